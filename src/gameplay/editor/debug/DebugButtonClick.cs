namespace Curlquest.Gameplay;

public enum DebugButtonClickType
{
    gift,
    diamond,
    bar1,
    bar2,
}

/// <summary>One button of the access lock, and how far its taps have come.</summary>
public sealed class DebugButtonClick(Button button)
{
    public readonly Button button = button;
    public int targetClickCount;
    public int currentClickCount;
    public bool reached;

    public void Reset() => (currentClickCount, reached) = (0, false);
}
