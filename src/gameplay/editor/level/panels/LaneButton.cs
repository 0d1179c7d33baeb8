namespace Curlquest.Gameplay;

/// <summary>Chooses the lane for the next narrow piece. It turns red when a piece lies there already.</summary>
public sealed class LaneButton : Component
{
    private static readonly Color Taken = new(1, 0, 0);

    /// <summary>−1 for the left lane, 0 for the middle, 1 for the right.</summary>
    public required int Side;
    public required Button Button;
    public required Image Image;

    /// <summary>Enabled on the chosen lane.</summary>
    public required Image Outline;

    public bool IsTaken
    {
        get => Image.Color == Taken;
        set => Image.Color = value ? Taken : Color.White;
    }
}
