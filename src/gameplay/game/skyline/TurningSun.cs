namespace Curlquest.Gameplay;

/// <summary>Swings the sun round when the camera turns to look back, so that the finish is never seen against it.</summary>
public sealed class TurningSun : Component
{
    // Lesser turns leave it be: shadows that follow every swerve would swim.
    private const float TurnStart = 30;
    private const float TurnEnd = 170;

    // Lower too, to light her face and the front of the tower.
    private const float PitchLookingBack = 30;
    private const float YawLookingBack = 205;

    public required Transform Viewer;
    public required Vector3 Euler;

    protected override void OnLateUpdate()
    {
        var turn = MathF.Abs(MathF.Atan2(Viewer.Forward.X, Viewer.Forward.Z)) * Maths.ToDegrees;
        var share = Maths.SmoothStep(Maths.InverseLerp(TurnStart, TurnEnd, turn));
        Transform.Euler = Vector3.Lerp(Euler, new Vector3(PitchLookingBack, YawLookingBack, 0), share);
    }
}
