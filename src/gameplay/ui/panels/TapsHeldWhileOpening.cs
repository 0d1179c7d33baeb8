namespace Curlquest.Gameplay;

/// <summary>
/// Keeps a popup that spends or pays from taking a tap for a double-click's time after it shows, and from one whose press
/// began before then. The click that opened it is often the first of two, and the second would otherwise buy with
/// whatever button lies under the pointer.
/// </summary>
public sealed class TapsHeldWhileOpening : Component
{
    public const float Seconds = 0.5f;

    /// <summary>On the popup itself, so that it locks every button on it.</summary>
    public required CanvasGroup Group;

    [NotCopied]
    private Routine? _hold;

    protected override void OnEnable()
    {
        Group.Interactable = false;
        _hold?.Stop();
        _hold = StartRoutine(LetGo());
    }

    protected override void OnDisable()
    {
        _hold?.Stop();
        Group.Interactable = true;
    }

    private IEnumerator<Wait> LetGo()
    {
        yield return Wait.RealSeconds(Seconds);

        // A press made while the popup was held would still click as it is let go.
        while (Pointer.Held || Pointer.Released)
            yield return Wait.Frame;
        Group.Interactable = true;
    }
}
