namespace Curlquest.Content;

/// <summary>One of the locks that a strand is drawn as.</summary>
/// <param name="Offset">From the strand: to her right, and outwards.</param>
/// <param name="Reach">The share of the strand's length that it covers.</param>
/// <param name="Phase">Where in its swing it starts, in turns.</param>
/// <param name="Shade">Darkens the locks that lie underneath.</param>
public readonly record struct HairLock(Vector2 Offset, float Reach = 1, float Phase = 0, float Shade = 1);
