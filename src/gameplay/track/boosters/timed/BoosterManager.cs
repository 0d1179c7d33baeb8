/*
 * Keeps a pool of idle icons and a list of running boosters, and moves icons between the two.
 * OnCreate fills the pool, ActivateBooster takes an icon out and DeactivateBooster puts it back,
 * both announcing the change through OnBoosterActivenessChanged. OnUpdate counts down the time
 * held on each icon and ends the boosters that run out, and touching the finish ends them all.
 */
namespace StudioKestra.BoosterSystem;

/// <summary>Runs the magnet and the doubler. What they do is up to those who listen or ask.</summary>
public sealed class BoosterManager : Component
{
    private const int poolCount = 2;

    public static BoosterManager instance = null!;
    public static Action<BoosterType, bool>? OnBoosterActivenessChanged;

    /// <summary>Raised by the upgrade screens.</summary>
    public static KestraAction<BoosterType>? OnBoosterUpgraded;

    public required BoosterUI[] BoosterPrefabs;
    public required SceneObject BoosterUIParent;
    public readonly List<BoosterUI> DeactiveBoosters = [];
    public readonly List<ActiveBooster> ActiveBoosters = [];

    /// <summary>Starts a booster, or fills the time of one that is running.</summary>
    public void ActivateBooster(BoosterType type, PlayerController player)
    {
        if (Running(type) is { } running && running.UI.IsAlive())
        {
            running.UI.Refill();
            return;
        }

        // With no idle icon of this type, the call has no effect.
        if (DeactiveBoosters.Find(idle => idle.BoosterType == type) is not { } icon)
            return;

        // Refills the time at the current upgrade level, since an idle icon still holds the
        // duration from when it was put away.
        icon.ResetUI();
        DeactiveBoosters.Remove(icon);
        ActivateBooster(icon, player);
        AnalyticsManager.Instance.SendBoosterActivated(PrefManager.GetLevel, type.ToString().ToLowerInvariant());
    }

    /// <summary>
    /// Expects an icon already reset and taken out of DeactiveBoosters, as the overload above does;
    /// it only lists, announces and shows it.
    /// </summary>
    public void ActivateBooster(BoosterUI booster, PlayerController player)
    {
        ActiveBoosters.Add(new ActiveBooster(booster, player, booster.BoosterType));
        OnBoosterActivenessChanged?.Invoke(booster.BoosterType, true);
        booster.Object.SetActive(true);
    }

    public bool IsBoosterExist(BoosterType type, PlayerController player) => Running(type)?.Player == player;

    public bool IsAnyBoosterExist(BoosterType type) => Running(type) != null;

    public void DeactivateBooster(ActiveBooster activeBooster)
    {
        activeBooster.UI.ResetUI();
        DeactiveBoosters.Add(activeBooster.UI);
        ActiveBoosters.Remove(activeBooster);
        // Raised after both lists have changed, so a listener that looks there finds this booster
        // already gone.
        OnBoosterActivenessChanged?.Invoke(activeBooster.BoosterType, false);
    }

    public void DeactivateAllBoosters()
    {
        // Backwards, because DeactivateBooster removes the entry: going forwards, the one after it
        // would move into its place and be skipped.
        for (int i = ActiveBoosters.Count - 1; i >= 0; i--)
            DeactivateBooster(ActiveBoosters[i]);
    }

    protected override void OnCreate()
    {
        instance = this;
        foreach (var template in BoosterPrefabs.SelectMany(template => Enumerable.Repeat(template, poolCount)))
        {
            var icon = template.Object.Copy(BoosterUIParent.Transform).Get<BoosterUI>()!;
            icon.ResetUI();
            DeactiveBoosters.Add(icon);
        }

        PlayerController.OnPlayerTouchedFinish += OnPlayerTouchedFinish;
    }

    /// <summary>
    /// The event is static and would otherwise go on calling a destroyed manager.
    /// </summary>
    protected override void OnDestroy() => PlayerController.OnPlayerTouchedFinish -= OnPlayerTouchedFinish;

    protected override void OnUpdate()
    {
        // Outside a run the boosters keep their remaining time.
        if (GameManager.instance.ActiveStatus != GameStatus.InGame)
            return;

        for (int i = ActiveBoosters.Count - 1; i >= 0; i--)
        {
            var icon = ActiveBoosters[i].UI;
            icon.RemainingDuration -= GameTime.Delta;
            icon.UpdateUI();
            if (icon.RemainingDuration <= 0)
                DeactivateBooster(ActiveBoosters[i]);
        }
    }

    private ActiveBooster? Running(BoosterType type) => ActiveBoosters.Find(booster => booster.BoosterType == type);

    private void OnPlayerTouchedFinish(Collider finish) => DeactivateAllBoosters();
}
