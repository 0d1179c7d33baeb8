namespace Curlquest.Gameplay;

/// <summary>A marker that a level template may carry. It has no data and no behaviour.</summary>
public sealed class QVDataObject : Component;
