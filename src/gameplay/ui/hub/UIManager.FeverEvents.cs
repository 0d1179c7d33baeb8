namespace Curlquest.Gameplay;

// The fever bar.
public sealed partial class UIManager
{
    public KestraAction<bool>? OnFeverBarControlIsFeverActive;
    public KestraAction? OnFeverBarPlayScaleAnimation;

    /// <summary>Seconds of fever, and whether the bar pops in.</summary>
    public KestraAction<float, bool>? OnFeverBarStartBar;

    public KestraAction? OnFeverBarCancelBar;
    public KestraAction<float>? OnFeverBarIncrementRushBar;
    public KestraAction<float>? OnFeverBarSetRushBar;
}
