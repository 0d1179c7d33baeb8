/*
 * Builds the looping tween for each kind of motion. SetMovement asks for SelfRotation and Motion
 * and hands both to Drive, which adds the ease and the id. StartMovement returns the object to its
 * rest pose first, so the shifts that some motions make before their tween begins do not add up
 * over restarts.
 */
namespace Curlquest.Gameplay;

// Motions are made in the object's own space, so that they survive the level turning around the runner.
public sealed partial class ObstacleControl
{
    private const float SelfRotationSeconds = 0.5f;
    private const float VerticalOvershoot = 6;
    private const float AtPointTolerance = 0.2f;
    private const float HammerDegrees = 90;

    private Vector3? _restScale;

    private float Overshoot => type == MovementType.Vertical ? VerticalOvershoot : Easing.DefaultOvershoot;

    private Tween Motion() => type switch
    {
        MovementType.Vertical => Vertical(),
        MovementType.Horizontal => Horizontal(),
        MovementType.Oscillation => Oscillation(),
        MovementType.Hammer => Hammer(),
        MovementType.Popper => Popper(),
        _ => Circular(),
    };

    private Tween SelfRotation()
    {
        var axis = rotationAxis switch
        {
            RotationAxis.X => Vector3.UnitX,
            RotationAxis.Y => Vector3.UnitY,
            _ => Vector3.UnitZ,
        };
        // The direction's numeric value is the multiplier. With a rotationSpeed of 180 and a value
        // of 1, the object turns 360 degrees per second.
        return Transform.TweenSpin(axis, rotationSpeed * (int)rotationDirection, SelfRotationSeconds).Forever(Loop.AddUp);
    }

    private Tween Vertical()
    {
        float height = Transform.Position.Y;
        float target = height + movementRange;
        if (StartPoint is not null && EndPoint is not null)
        {
            // Sets off for the end it is not at. With the start at 1 and the end at 5, a height of
            // 1.1 leads to 5, and 4.9 leads to 1.
            bool atStart = MathF.Abs(height - StartPoint.Position.Y) < AtPointTolerance;
            target = (atStart ? EndPoint : StartPoint).Position.Y;
        }

        return Transform.TweenPositionY(target, movementTime).Forever(loopType);
    }

    private Tween Horizontal()
    {
        if (StartPoint is not null && EndPoint is not null)
        {
            Transform.Position = StartPoint.Position;
            return Transform.TweenLocalPosition(EndPoint.LocalPosition, movementTime).Forever(loopType);
        }

        var reach = movementRange * Vector3.Transform(lateral ? Vector3.UnitY : Vector3.UnitZ, Transform.LocalRotation);
        // A reach of 3 sweeps from -3 to 3 when symmetrical and from 0 to 6 otherwise, so the
        // length is the same.
        if (symmetrical)
            Transform.LocalPosition -= reach;
        return Transform.TweenLocalPosition(Transform.LocalPosition + 2 * reach, movementTime).Forever(loopType);
    }

    private Tween Circular() => Transform.TweenSpin(Vector3.UnitZ, rotationSpeed, movementTime).Forever(Loop.AddUp);

    private Tween Oscillation()
    {
        // With a maxDegree of 30 it starts at 30 and swings to -30, so the rest pose is the
        // middle.
        Transform.LocalEuler += Vector3.UnitX * maxDegree;
        return Transform.TweenSpin(Vector3.UnitX, -2 * maxDegree, movementTime).Forever(Loop.BackAndForth);
    }

    private Tween Hammer()
    {
        var struck = Transform.LocalEuler with { Z = (int)rotationDirection * HammerDegrees };
        return Transform.TweenLocalEuler(struck, movementTime).Forever(Loop.BackAndForth);
    }

    private Tween Popper()
    {
        // Kept because the rest pose holds no scale: StopMovement restores it from here.
        _restScale = Transform.LocalScale;
        return Transform.TweenScale(Transform.LocalScale + Vector3.One, movementTime).Forever(Loop.BackAndForth);
    }
}
