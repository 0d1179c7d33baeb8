namespace Curlquest.Gameplay;

/// <summary>The toast: one short message at a time, which rises and goes.</summary>
public sealed class MessageController : Component
{
    private const float ShownSeconds = 1;
    private const float Rise = 200;
    private const float RiseSeconds = 0.5f;

    public required SceneObject _messageGO;
    public required Label _messageText;
    public required UiRect _messageRect;

    private Routine? _closing;
    private Vector2 _defaultMessagePos;

    /// <param name="seconds">How long it shows; a moment unless told.</param>
    public void ShowMessage(string message, UiRect? buttonTransform, float? seconds = null)
    {
        Tweens.Kill(_messageGO);
        _closing?.Stop();
        _messageText.Text = message;
        _messageRect.AnchoredPosition = _defaultMessagePos;
        if (buttonTransform.IsAlive())
            MoveToHeightOf(buttonTransform);
        _messageGO.SetActive(true);
        _closing = StartRoutine(CloseLater(seconds ?? ShownSeconds));
        _messageRect.TweenAnchoredY(_messageRect.AnchoredY + Rise, RiseSeconds)
            .Ease(Ease.Linear).Unscaled().Id(_messageGO);
    }

    protected override void OnCreate() => _defaultMessagePos = _messageRect.AnchoredPosition;

    // The button may hang from any anchor of any parent, and one near the top must not send the toast off the screen.
    private void MoveToHeightOf(UiRect button)
    {
        var screen = _messageRect.Transform.Parent!.Object.Rect!;
        var highest = screen.Area.Max.Y - Rise - _messageRect.Height;
        var toast = _messageRect.Transform;
        toast.LocalPosition = toast.LocalPosition with { Y = Math.Min(button.AreaIn(screen).Center.Y, highest) };
    }

    private IEnumerator<Wait> CloseLater(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        _messageGO.SetActive(false);
    }
}
