namespace Curlquest.Gameplay;

/// <summary>The ids by which level files name templates. They are stored in levels, so never renumber one.</summary>
/// <remarks>0 and 38 to 43 belong to <see cref="ParticleType"/>.</remarks>
public static class TemplateId
{
    public const int RoadColliders = 1;
    public const int RoadObjects = 2;
    public const int ItemPoint = 3;
    public const int KeyPoint = 4;
    public const int ChestKey = 5;
    public const int FallTrigger = 6;
    public const int Building = 7;
    public const int RespawnPoint = 11;
    public const int Finish = 29;
    public const int HairPickUp = 30;
    public const int MovingHairPickUp = 31;
    public const int RotationPivot = 32;
    public const int Reserved = 33;
    public const int RunningHairPickUp = 34;
    public const int PlayerStart = 36;
    public const int MovingRoad = 61;
    public const int MovingRoadWithCard = 62;
    public const int FloorButton = 63;
    public const int CutHairStraight = 68;
    public const int CutHairBraid = 69;
    public const int CutHairCurly = 70;
    public const int CutHairWavy = 71;
    public const int PassPoint = 74;
    public const int SecondPassPoint = 75;
    public const int ExclusiveItemPoint = 76;
    public const int ComboRowOfThree = 77;
    public const int ComboRowOfFour = 79;
    public const int ComboRowOfFive = 80;
    public const int ComboRowOfSix = 81;
    public const int WavyRoad = 102;
    public const int WavyRoadLeft = 103;
    public const int WavyRoadRight = 104;
}
