namespace Corvanta.Scriptables;

/// <summary>Tells layouts what shape of screen they are on.</summary>
public sealed class SystemControlManager : ScriptableBase
{
    private const float SmallestTabletInches = 6.5f;

    public bool IsIpad => CheckIsIpad();

    public bool AboveIphone8 => CheckAboveIphone8();

    public bool CheckIsIpad()
    {
        int longSide = Math.Max(Screen.Width, Screen.Height);
        int shortSide = Math.Min(Screen.Width, Screen.Height);
        return DeviceDiagonalSizeInInches() > SmallestTabletInches && longSide < 2 * shortSide;
    }

    /// <summary>True for any screen that is not about 9:16.</summary>
    public bool CheckAboveIphone8() => (double)Screen.Height / Screen.Width is not (> 1.7f and < 1.8f);

    public float DeviceDiagonalSizeInInches() => new Vector2(Screen.Width, Screen.Height).Length() / Screen.Dpi;
}
