namespace Curlquest.Gameplay;

/// <summary>One of the five plain colours.</summary>
public sealed class NormalSpray : SprayBase
{
    public HairColorGroupType groupName;
    public required Material normalMat;
    public Color[] particleColors = [];
}
