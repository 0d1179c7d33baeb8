namespace Curlquest.Gameplay;

/// <summary>How far one strand has grown, and what it is painted with.</summary>
public readonly record struct ActivePartInfo(string activeLastName, float firstBoneXScale, Material[] activeMats);
