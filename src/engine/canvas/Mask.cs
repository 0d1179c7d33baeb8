namespace Curlquest.Engine;

/// <summary>Cuts everything under this widget, 3D objects included, to its box, for drawing and for the pointer.</summary>
public sealed class Mask : Widget;
