namespace Curlquest.Engine;

/// <summary>
/// The root of a tree of widgets. It covers the window and is scaled so that the reference size always fits inside it.
/// All canvases share one place in the world, where the interface camera looks at them, so widgets have world
/// positions that 3D objects and particles can use. A canvas inside another only lifts its widgets to its own order.
/// </summary>
public sealed class Canvas : Widget
{
    /// <summary>The window's height in world units: twice the interface camera's half-height.</summary>
    public const float WorldHeight = 10;

    public static readonly Vector2 ReferenceSize = new(1080, 1920);

    /// <summary>
    /// The smallest window at the usual density, three eighths of the canvas: the menu's smallest words in any language,
    /// 16 of its units high (Ukrainian's "free", shrunk to fit its badge), are then still 6 pixels high, where a smaller
    /// window would set them too small to be read.
    /// </summary>
    public static readonly Vector2 LeastSize = ReferenceSize * 3 / 8;

    /// <summary>The world point at the middle of the window. The interface camera looks at it along +z.</summary>
    public static readonly Vector3 WorldCenter = Vector3.Zero;

    /// <summary>Canvases with a higher order are drawn later and hit first.</summary>
    public int Order { get; set; }

    /// <summary>While this camera is off, the canvas and those inside it are not drawn. They still hear the pointer.</summary>
    public Camera? Viewer { get; set; }

    public bool IsDrawn => Viewer == null
        ? Object.Parent?.GetInParent<Canvas>()?.IsDrawn ?? true
        : Viewer.Enabled && Viewer.Object.Active;

    /// <summary>Window pixels per canvas unit.</summary>
    public static float PixelsPerUnit =>
        MathF.Min(Screen.Size.X / ReferenceSize.X, Screen.Size.Y / ReferenceSize.Y);

    internal static Matrix3x2 WorldToScreenMatrix =>
        Matrix3x2.CreateTranslation(-WorldCenter.X, -WorldCenter.Y)
        * Matrix3x2.CreateScale(Screen.Size.Y / WorldHeight)
        * Matrix3x2.CreateTranslation(Screen.Size / 2);

    public static Vector3 ScreenToWorld(Vector2 screen) =>
        WorldCenter + new Vector3((screen - Screen.Size / 2) * (WorldHeight / Screen.Size.Y), 0);

    /// <summary>Sizes a root canvas to the window. Builders call it so that poses are right before anything runs.</summary>
    public void FitWindow()
    {
        if (Transform.Parent?.Object.Rect != null)
            return;
        var size = Screen.Size / PixelsPerUnit;
        var scale = new Vector3(WorldHeight / size.Y);
        if (size == Rect.Size && scale == Transform.LocalScale)
            return;
        Rect.Size = size;
        Transform.Position = WorldCenter;
        Transform.LocalScale = scale;
    }

    internal static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    protected override void OnEnable()
    {
        FitWindow();
        Layout.Refresh(Object);
        GameLoop.System<CanvasSystem>().Add(this);
    }

    protected override void OnDisable() => GameLoop.System<CanvasSystem>().Remove(this);
}
