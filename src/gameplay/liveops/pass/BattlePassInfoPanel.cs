/*
 * Shows a panel whose three containers fade in from top to bottom when the object becomes active.
 * ShowPopup and HidePopup just switch the object; OnEnable and OnDisable start and stop the fade.
 * Initialize is meant to run once, since a further call would add a second handler to the exit
 * button.
 */
namespace StudioKestra.BattlePass;

/// <summary>Explains the pass in three steps, which fade in one after another.</summary>
public sealed class BattlePassInfoPanel : Component
{
    public const string EventName = "battle_pass_info_panel";

    private const float FadeSeconds = 0.7f;

    public required KestraButton _exitButton;
    public required CanvasGroup _topContainer;
    public required CanvasGroup _midContainer;
    public required CanvasGroup _bottomContainer;

    private Tween? _fade;

    public void Initialize() => _exitButton.Clicked += () =>
    {
        BattlePassAnalytics.Closed(EventName);
        HidePopup();
    };

    public void ShowPopup() => Object.SetActive(true);

    public void HidePopup() => Object.SetActive(false);

    protected override void OnEnable()
    {
        // A finished or interrupted fade leaves its alphas behind, so they are cleared on each
        // opening. The steps take 0.7 s each, 2.1 s together.
        _topContainer.Alpha = _midContainer.Alpha = _bottomContainer.Alpha = 0;
        _fade = Tweens.Sequence()
            .Append(_topContainer.TweenAlpha(1, FadeSeconds))
            .Append(_midContainer.TweenAlpha(1, FadeSeconds))
            .Append(_bottomContainer.TweenAlpha(1, FadeSeconds));
    }

    protected override void OnDisable() => _fade?.Kill();
}
