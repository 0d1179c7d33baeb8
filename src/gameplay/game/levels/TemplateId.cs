namespace Curlquest.Gameplay;

/// <summary>The ids by which level files name templates. They are stored in levels, so never renumber one.</summary>
/// <remarks>
/// A road piece's origin is its centre, with its top 1.5 above. Everything else stands on its origin, which levels put
/// on the road's top, facing +z. 0 and 38 to 43 belong to <see cref="ParticleType"/>.
/// </remarks>
public static class TemplateId
{
    // Markers, and the extras that the set-up shows or hides.
    public const int RoadColliders = 1;
    public const int RoadObjects = 2;
    public const int ItemPoint = 3;
    public const int KeyPoint = 4;
    public const int ChestKey = 5;
    public const int FallTrigger = 6;
    public const int Building = 7;
    public const int RespawnPoint = 11;
    public const int RotationPivot = 32;
    public const int Reserved = 33;
    public const int PlayerStart = 36;
    public const int PassPoint = 74;
    public const int SecondPassPoint = 75;
    public const int ExclusiveItemPoint = 76;

    /// <summary>Its origin is the finish line. It brings its own floor from there on.</summary>
    public const int Finish = 29;

    /// <summary>Full width, 48 long.</summary>
    public const int Road = 8;

    // Full width, 12 long.
    public const int ShortRoad = 9;
    public const int PuzzleRoad = 64;
    public const int ReverseDoor = 65;
    public const int SkateRoad = 82;
    public const int IceRoad = 85;

    // One lane wide, 12 long. The moving ones shuttle between the left and the right lane.
    public const int LaneRoad = 10;
    public const int MovingRoad = 61;
    public const int MovingRoadWithCard = 62;

    /// <summary>A square of the road's width, open at the back and to the right.</summary>
    public const int CornerRoad = 12;

    /// <summary>A thin trigger, 20 wide, that levels lay along a corner's diagonal.</summary>
    public const int TurningPoint = 35;

    // 7 wide and 24 long: straight, or bowing 4 to one side and back.
    public const int WavyRoad = 102;
    public const int WavyRoadLeft = 103;
    public const int WavyRoadRight = 104;

    // Arches over the whole road.
    public const int SkaterStart = 83;
    public const int SkaterFinish = 84;
    public const int IceWayStart = 86;
    public const int IceWayFinish = 87;

    // Cutters. Each is at most one lane wide, apart from what its motion sweeps.
    public const int Saw = 13;
    public const int SlidingSaw = 14;
    public const int RisingSaw = 15;
    public const int Pendulum = 17;
    public const int Windmill = 19;
    public const int Popper = 20;

    /// <summary>As many lanes wide as its x scale.</summary>
    public const int Guillotine = 16;

    /// <summary>Stands at the road's edge and chops the lane to its left; turned about, the lane to its right.</summary>
    public const int Chopper = 18;

    /// <summary>As many lanes wide as its x scale. Its sideways motions shift it by its own width.</summary>
    public const int ElectricFence = 21;

    /// <summary>One lane wide. It slides 12 towards the runner when she comes within its range.</summary>
    public const int ElectricSled = 22;

    public const int StopSign = 23;
    public const int FloorButton = 63;

    // Rides catch her across the whole road at their origin. The swing and the rails set her down 48 further on.
    public const int Swing = 24;
    public const int WaterSlide = 26;
    public const int Rails = 27;

    /// <summary>One lane wide.</summary>
    public const int Trampoline = 25;

    /// <summary>A target that only the level editor knows.</summary>
    public const int TrampolineLandPoint = 47;

    // Pick-ups.
    public const int SpeedPad = 28;
    public const int HairPickUp = 30;
    public const int MovingHairPickUp = 31;
    public const int RunningHairPickUp = 34;
    public const int Gem = 37;
    public const int FlyingGem = 44;
    public const int Magnet = 45;
    public const int Doubler = 46;

    // Bubbles in a line along z, 4 apart, from the origin on.
    public const int ComboRowOfThree = 77;
    public const int ComboRowOfFour = 79;
    public const int ComboRowOfFive = 80;
    public const int ComboRowOfSix = 81;

    /// <summary>Scenery that circles beside the road.</summary>
    public const int Traffic = 48;

    public const int CutHairStraight = 68;
    public const int CutHairBraid = 69;
    public const int CutHairCurly = 70;
    public const int CutHairWavy = 71;
}
