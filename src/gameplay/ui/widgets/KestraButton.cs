namespace Curlquest.Gameplay;

/// <summary>The game's button. It clicks, squashes, tints all of its graphics and can report each tap.</summary>
public sealed class KestraButton : Button
{
    private const float PressedScale = 0.92f;
    private const float PressSeconds = 0.06f;
    private const float ReleaseSeconds = 0.22f;

    public string EventName = "_button";
    public bool IsAutoEventActive;
    public AudioType AudioType = AudioType.GeneralButton;
    public Graphic[] TargetGraphics = [];

    /// <summary>The child that squashes, so that screens stay free to scale the button itself.</summary>
    public Transform? Body;

    public void SendTappedEvent() => AnalyticsManager.Instance.SendButtonTapped(PrefManager.GetLevel, EventName);

    public void PlayButtonAudio()
    {
        // The consent screens come before the game's scene, and so before its sounds.
        if (GameManager.instance.IsAlive())
            GameManager.instance.AudioManager.PlayAudio(AudioType, 0, 1);
    }

    protected override void OnClicked()
    {
        if (IsAutoEventActive)
            SendTappedEvent();
        PlayButtonAudio();
        base.OnClicked();
    }

    protected override void ShowState(ControlState state, bool instant)
    {
        if (TargetGraphics.Length == 0)
            base.ShowState(state, instant);
        foreach (var graphic in TargetGraphics)
            graphic.FadeTint(Colors[state], instant ? 0 : Colors.FadeSeconds);
        if (Body != null)
            Squash(Body, state == ControlState.Pressed, instant);
    }

    private static void Squash(Transform body, bool pressed, bool instant)
    {
        body.KillTweens();
        if (instant)
            body.LocalScale = Vector3.One;
        else if (pressed)
            body.TweenScale(PressedScale, PressSeconds).Unscaled();
        else if (body.LocalScale != Vector3.One)
            body.TweenScale(1, ReleaseSeconds).Ease(Ease.OutBack, 4).Unscaled();
    }
}
