/*
 * Follows the runner through a row of bubbles. collectedBoosterCount is both the number taken and
 * the index of the next bubble. OnGroupObjectCollected moves it on and arms the next bubble or,
 * after the last, starts the booster through ComboBoosterManager. OnUpdate fails the row once the
 * next bubble is left behind. OnEnable resets it all, so a row can be used again.
 */
namespace Curlquest.Gameplay;

/// <summary>A row of bubbles. All of them, taken in order, set off its booster; one miss bursts the row.</summary>
public sealed class ComboBoosterGroup : Component
{
    private const float MissDistance = 3.5f;
    private const float LingerSeconds = 2;

    // By then the level has said which kind of row this is.
    private const float LookDelay = 0.01f;

    public required Texture rocketSprite;
    public ComboBoosterType comboBoosterType;
    public List<ComboBoosterObject> comboBoosterGroup = [];
    public int collectedBoosterCount;
    public bool isAvailableForCollecting;

    public ComboBoosterType GetComboBoosterType() => comboBoosterType;

    public void SetComboBoosterType(ComboBoosterType type) => comboBoosterType = type;

    public void SetBoosterTypeVisuals()
    {
        foreach (var (i, bubble) in comboBoosterGroup.Index())
        {
            bubble.spriteRenderer.Texture = rocketSprite;
            // Compares with the count and not with 0, so the right bubble is lit even if one was
            // taken before this delayed call. Triggers are left alone.
            bubble.UpdateVisuals(i == collectedBoosterCount, comboBoosterType);
        }
    }

    public void OnGroupObjectCollected()
    {
        // Takes the bubble at the old count, then moves on. In a row of 3, the first call takes
        // index 0, shows x1 and arms index 1; the third takes index 2, and the count of 3 sets off
        // the booster.
        var taken = comboBoosterGroup[collectedBoosterCount++];
        string text = $"x{collectedBoosterCount}";
        if (collectedBoosterCount < comboBoosterGroup.Count)
        {
            comboBoosterGroup[collectedBoosterCount].SetReadyForCollecting(true, comboBoosterType);
        }
        else
        {
            // The count now equals the length of the list, so OnUpdate must stop here or it would
            // index past the end.
            isAvailableForCollecting = false;
            ComboBoosterManager.instance.StartComboBooster(comboBoosterType);
            Report("combo_booster_succeed", []);
            text = comboBoosterType == ComboBoosterType.ROCKET ? "Explode!" : "Freeze!";
        }

        UIManager.Instance.OnStartComboBoosterVisualFeedback?.Invoke(text, taken.Transform);
    }

    protected override void OnEnable()
    {
        if (comboBoosterGroup.Count == 0)
            comboBoosterGroup = Object.GetAllInChildren<ComboBoosterObject>(includeInactive: true);

        foreach (var (i, bubble) in comboBoosterGroup.Index())
        {
            // Collect switched off the bubbles taken last time.
            bubble.Object.SetActive(true);
            // The type may still be that of an earlier use, which is why the looks are set again
            // after LookDelay.
            bubble.SetReadyForCollecting(i == 0, comboBoosterType);
        }

        collectedBoosterCount = 0;
        isAvailableForCollecting = true;
        After(LookDelay, SetBoosterTypeVisuals);
    }

    protected override void OnUpdate()
    {
        var runner = PlayerController.instance;
        if (!isAvailableForCollecting || !runner.IsAlive() || GameManager.instance.ActiveStatus != GameStatus.InGame)
            return;

        // With the next bubble at Z 20, the row fails once the runner is past 23.5.
        if (runner.Transform.Position.Z > comboBoosterGroup[collectedBoosterCount].Transform.Position.Z + MissDistance)
            Fail();
    }

    private void Fail()
    {
        Report("combo_booster_failed", new() { ["collected_booster"] = collectedBoosterCount });
        // Stops OnUpdate from failing the row again on the next frame, as the object stays active
        // while the bubbles pop.
        isAvailableForCollecting = false;
        comboBoosterGroup.ForEach(bubble => bubble.Pop());
        After(LingerSeconds, () => Object.SetActive(false));
    }

    /// <summary>
    /// Writes two more keys into the dictionary it is given, so each caller passes a fresh one.
    /// </summary>
    private void Report(string eventName, Dictionary<string, object> details)
    {
        details["combo_booster_type"] = comboBoosterType.ToString();
        details["required_combo"] = comboBoosterGroup.Count;
        AnalyticsManager.Instance.SendEvent(PrefManager.GetLevel, eventName, details);
    }
}
