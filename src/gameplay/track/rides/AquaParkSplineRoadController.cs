/*
 * Carries the rider down a spline on a slider, and lets the path be edited point by point. Board
 * notes her outfit, dresses her for the water, hangs the camera from the follower and her from the
 * slider, and sets the follower going. When the follower reaches the end, PlayerSit(false) is
 * called; Alight gives back the outfit and frees the camera. AddPoint and DeletePoint leave
 * endPoint where it is until SetEndPointPos is called.
 */
namespace Curlquest.Gameplay;

/// <summary>A water slide. She rides it in a swimsuit, with the camera fixed behind the slider.</summary>
public sealed class AquaParkSplineRoadController : SeatedRide
{
    /// <summary>How far below the path she sits.</summary>
    public const float SeatOffset = 4.44f;

    private const float SettleSeconds = 0.75f;
    /// <summary>
    /// Squared, so points closer than 0.00001 units count as the same.
    /// </summary>
    private const float SamePointDistanceSquared = 1e-10f;

    public required Spline splineComputer;
    public required SplineFollower follower;

    /// <summary>The slider, which hangs from the follower.</summary>
    public required Transform parent;
    public required Transform endPoint;

    /// <summary>Only there for the level editor to pick the slide by.</summary>
    public required Collider meshCollider;
    public Vector3 cameraFollowPos = new(0, 10, -15);
    public Vector3 cameraFollowRot = new(35, 0, 0);

    private string lastDress = "";

    public SplineFollower Follower => follower;

    protected override Transform Tilted => parent;

    protected override string AnimatorFlag => "WaterSlide";

    private static CharacterChanger Wardrobe => PlayerCreater.instance.CharacterChanger;

    /// <summary>
    /// Model types other than the two named keep their outfit when she sits.
    /// </summary>
    public void SetCharacterVisual(bool sit)
    {
        if (!sit)
            Wardrobe.SetDress(lastDress);
        else if (Wardrobe.ActiveModelType == ModelType.Female)
            Wardrobe.SetDress("Player41");
        else if (Wardrobe.ActiveModelType == ModelType.Male)
            Wardrobe.SetDress("Player43");
    }

    public void SetAquaParkData(SplinePoint[] points, float followSpeed)
    {
        splineComputer.WorldPoints = points;
        follower.Speed = followSpeed;
        follower.Rewind();
        SetEndPointPos();
    }

    public SplinePoint[] GetSplinePoints() => splineComputer.WorldPoints;

    public Vector3[] GetPointPositions() => Array.ConvertAll(GetSplinePoints(), point => point.Position);

    public int GetPointCount() => splineComputer.PointCount;

    public bool CanAddPoint(Vector3 position) =>
        GetPointPositions().All(point => Vector3.DistanceSquared(point, position) >= SamePointDistanceSquared);

    /// <summary>
    /// A point that coincides with any on the path is dropped without notice; CanAddPoint tells
    /// beforehand.
    /// </summary>
    public void AddPoint(Vector3 position)
    {
        if (CanAddPoint(position))
            splineComputer.WorldPoints = [.. GetSplinePoints(), new SplinePoint(position)];
    }

    public void DeletePoint() => splineComputer.LocalPoints = [.. splineComputer.LocalPoints.SkipLast(1)];

    public void SetEndPointPos()
    {
        if (GetPointPositions() is [.., var last])
            endPoint.Position = last;
    }

    /// <summary>
    /// Subscribed on creation, not on enabling, so that enabling the slide again adds no second
    /// handler.
    /// </summary>
    protected override void OnCreate() => follower.EndReached += () => PlayerSit(false);

    protected override void OnEnable()
    {
        base.OnEnable();
        meshCollider.Enabled = LevelEditor.IsActive;
        parent.LocalEuler = new Vector3(0, 0, 180);
    }

    protected override void OnStart() => sensitivity = RemoteValues.AquaParkSensitivity;

    protected override Tween Board(PlayerController rider)
    {
        // Has to be read before the change of outfit, as Alight dresses her by this name.
        lastDress = Wardrobe.DressSkinInfo.Name;
        SetCharacterVisual(true);

        var camera = CameraMovement.instance;
        camera.IsAquaPark = true;
        camera.Transform.SetParent(follower.Transform);
        camera.Transform.TweenLocalPosition(cameraFollowPos, SettleSeconds).Id(this);
        camera.Transform.TweenLocalEuler(cameraFollowRot, SettleSeconds).Id(this);

        // The path may start on a slope, and she should lean with it.
        rider.Transform.SetParent(parent);
        // Taken from the follower, not the slider: the slider is turned by 180 degrees and would
        // have her upside down.
        rider.Transform.Rotation = follower.Transform.Rotation;
        follower.Following = true;
        // The slider's half turn points its Y axis down, so a positive offset seats her below the
        // path.
        return rider.Transform.TweenLocalPosition(Vector3.UnitY * SeatOffset, SettleSeconds);
    }

    protected override void Alight(PlayerController rider)
    {
        // Ends the camera's settling if she leaves within 0.75 s. Its targets are local to the
        // follower and would mean another place once the camera has no parent.
        Tweens.Kill(this);
        SetCharacterVisual(false);
        CameraMovement.instance.IsAquaPark = false;
        CameraMovement.instance.Transform.SetParent(null);
        follower.Rewind();
    }
}
