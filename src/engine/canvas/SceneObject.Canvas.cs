namespace Curlquest.Engine;

public sealed partial class SceneObject
{
    /// <summary>Its box on a canvas, if it is a widget. Anything else under a widget is drawn there as a 3D model.</summary>
    public UiRect? Rect { get; internal set; }
}
