namespace Curlquest.Gameplay;

/// <summary>The placement of one accessory on a body model.</summary>
public sealed record AccessorySkinInfo(int ID, CharacterData CharacterData);
