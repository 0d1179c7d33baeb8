namespace Curlquest.Playtest;

/// <summary>Plays one run with one finger. It reads the scene, but the pointer is all that it touches.</summary>
public sealed class Autopilot
{
    private const int FramesPerLook = 3;
    private const float FastestSwerve = 0.45f;
    private const float FingerHeight = 0.42f;
    private const float WindowMargin = 0.1f;

    // The game pays a drag out over several frames, 30% of what is left in each, and twice the sensitivity in all.
    private const float PayOutShare = 0.3f;
    private const float DragGain = 2;

    private readonly RacingLine _line = new();
    private RoadMap? _map;
    private float _goalX;
    private float _stillToCome;

    /// <summary>Go for the chest key and the item on the road. Otherwise avoid them, and the screens that they open.</summary>
    public bool TakesPrizes { get; init; }

    /// <summary>Chooses the x to make for instead of the autopilot: to run into something, say. Null leaves it free.</summary>
    public Func<Vector3, float?>? Override { get; init; }

    private static PlayerMovementController Runner => PlayerController.instance.movementController;

    private static float PixelsPerUnit =>
        Screen.Height / (2 * WorldScale.InputCameraHalfHeight)
        / (DragGain * Runner.Sensitivity * RemoteValues.CharacterHorizontalSpeed)
        * (Runner.IsReserveInputActive ? -1 : 1);

    /// <summary>Moves the finger for the coming frame. The first call presses, which starts the run.</summary>
    public void Steer()
    {
        var position = Runner.Transform.Position;
        if (!Pointer.Held)
            Press(position.X);
        else if (Runner is { Enabled: true, FirstClick: true, CanMove: true, CanSteer: true })
            Drag(position);
    }

    public static void LetGo() => InputFeed.SetButton(MouseButton.Left, down: false);

    private void Press(float runnerX)
    {
        InputFeed.MovePointer(new Vector2(Screen.Width / 2f + runnerX * PixelsPerUnit, Screen.Height * FingerHeight));
        InputFeed.SetButton(MouseButton.Left, down: true);
        _goalX = runnerX;
        _stillToCome = 0;
    }

    private void Drag(Vector3 position)
    {
        if (GameTime.Frame % FramesPerLook == 0)
            _goalX = Override?.Invoke(position) ?? Look(position);

        float swerve = Math.Clamp(_goalX - position.X - _stillToCome, -FastestSwerve, FastestSwerve);
        var finger = Pointer.Position + new Vector2(swerve * PixelsPerUnit, 0);
        if (finger.X / Screen.Width is < WindowMargin or > 1 - WindowMargin)
        {
            LetGo();
            return;
        }

        InputFeed.MovePointer(finger);
        _stillToCome = (_stillToCome + swerve) * (1 - PayOutShare);
    }

    private float Look(Vector3 position)
    {
        _map ??= new RoadMap(TakesPrizes);
        _map.Survey(position);
        return _line.NextX(_map, position.X);
    }
}
