namespace Curlquest.Gameplay;

/// <summary>Makes an obstacle solid again when it comes back from its pool faded.</summary>
public sealed class FaderReset : Component
{
    protected override void OnEnable()
    {
        if (Object.Get<GiyotinFader>() is { isStart: true } fader)
            fader.ResetFade();
    }
}
