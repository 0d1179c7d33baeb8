namespace Curlquest.Content;

/// <summary>The size of the world. The rules' constants are tuned to these figures, so models and levels share them.</summary>
public static class WorldScale
{
    public const float LaneWidth = 4.643223f;
    public const float RoadWidth = 3 * LaneWidth;
    public const float RoadTop = 1.5f;
    public const float SteeringBorder = 6.2f;
    public const float BaseRoadZ = 54.02485f;
    public const float RunSpeed = 16;
    public const float Gravity = 20;
    public static readonly Vector3 PlayerStart = new(0, 1.81f, 33.44f);

    public const float RunnerScale = 3;
    public const float RunnerHeight = 5;
    public const float HairAnchorHeight = 4.5f;

    // A light body would be thrown off the map by the swing's parting push.
    public const float RunnerMass = 45;
    public const float SteeringSensitivity = 1.5f;

    public const int HairStrands = 10;
    public const int HairBones = 24;
    public const float HairBoneLength = 0.0755f;
    public const float HairScale = 5.3f;

    public const float LargePickUpScale = 3;
    public const float PickUpTriggerWidth = 2;
    public const float PickUpTriggerDepth = 1.5f;

    /// <summary>How far above the road the key, the pass tokens and an offered item float.</summary>
    public const float PrizeHeight = 2.6f;

    public const int PlacedPlates = 20;
    public const float PlatePitch = 0.078f;
    public const float TowerScale = 25.64f;
    public const float PlateTriggerDepth = 6;

    /// <summary>From the finish line to the podium's far edge, where she dances and the tower hangs.</summary>
    public const float PodiumDistance = 20;

    public const float FieldOfView = 60;
    public const float InputCameraHalfHeight = 5;
}
