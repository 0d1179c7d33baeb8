namespace Curlquest.Gameplay;

/// <summary>A colour that a base hair mesh can be painted in, by name.</summary>
public sealed record HairMatInfo(string Name, Material Mat);
