/*
 * Moves the pick-up forward along z while its model hops in an endless tween. OnUpdate polls
 * CheckPlayerPos until that sets IsMove, and from then on it advances the object itself. The hop
 * touches only the model's local position, so the two motions do not disturb each other.
 */
namespace Curlquest.Gameplay;

/// <summary>A hair pick-up that hops away down the track when she comes near.</summary>
public sealed class RunningHair : Component
{
    private const float HopHeight = 1;
    private const float HopSeconds = 0.25f;
    private static readonly Vector3 HopDrift = new(0, 0.01f, 0);

    /// <summary>The part that hops.</summary>
    public required Transform model;
    public float Speed = 5;
    public float DistanceRequestForMovement = 25;

    /// <summary>Without a record it never moves.</summary>
    public RunningHairData? RunningHairData;

    private Vector3 _modelRest;

    public bool IsMove { get; private set; }

    private static Vector3 Player => PlayerController.instance.Transform.Position;

    public void SetData(RunningHairData? data)
    {
        if (data is null)
            return;

        RunningHairData = data;
        Speed = data.runningHairSpeed;
        DistanceRequestForMovement = data.distanceRequestForMovement;
    }

    public void CheckPlayerPos()
    {
        if (IsMove || Vector3.Distance(Player, Transform.Position) >= DistanceRequestForMovement)
            return;

        IsMove = true;
        // Stored before the hop starts, because OnDisable kills the tween at any height and puts
        // the model back here.
        _modelRest = model.LocalPosition;
        model.TweenLocalJump(_modelRest + HopDrift, HopHeight, 1, HopSeconds).Forever(Loop.BackAndForth);
    }

    protected override void OnUpdate()
    {
        if (RunningHairData is null || GameManager.instance.ActiveStatus != GameStatus.InGame)
            return;

        // Once started, it advances only while she is level with it or behind, so it stands
        // hopping as soon as she has passed.
        if (!IsMove)
            CheckPlayerPos();
        else if (Player.Z <= Transform.Position.Z)
            Transform.Position += Vector3.UnitZ * Speed * GameTime.Delta;
    }

    protected override void OnDisable()
    {
        if (!IsMove)
            return;

        IsMove = false;
        model.KillTweens();
        model.LocalPosition = _modelRest;
    }
}
