namespace Curlquest.Gameplay;

/// <summary>A word of praise that floats up from the runner's head.</summary>
public sealed class VisualFeedback() : FloatingText("VisualEffect", seconds: 2)
{
    public void StartVisualFeedback(string txt, Transform head) => Float(txt, head);

    protected override void OnCreate()
    {
        base.OnCreate();
        UIManager.Instance.OnStartVisualFeedback += StartVisualFeedback;
    }
}
