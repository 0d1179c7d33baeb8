/*
 * Moves, turns and zooms the editor's camera. SteerCamera picks a direction by the view in use,
 * with free look first, then side, then top, and passes it to MoveCamera. In free look a held
 * right button turns the camera through RotateCamera, with mCameraEulerAngles carrying the angles
 * from frame to frame. Zoom works apart from these and changes only the orthographic size.
 */
namespace Curlquest.Gameplay;

// The keys and the mouse movements that steer the camera.
public sealed partial class LevelEditor
{
    private const float ShiftSpeedFactor = 2.5f;
    private const float SmallestViewSize = 1;

    public float CameraSpeed = 5;
    public required float ScrollSpeed;
    public required float CameraRotateSensitivity;

    /// <summary>The only thing that silences the keys: typing in a field does not.</summary>
    public required Toggle shortCutToogle;

    private Vector3 mCameraEulerAngles;

    public bool ShortCutActive => shortCutToogle.IsOn;

    private static MotionMenuPart Views => MotionMenuPart.Instance;

    /// <summary>
    /// Frame time keeps the speed independent of the frame rate: a direction of length 1 at
    /// CameraSpeed 5 gives 5 units a second, or 12.5 with Shift.
    /// </summary>
    public void MoveCamera(Vector3 move) =>
        Camera!.Transform.Position += move * GameTime.Delta * (Keyboard.Held(Key.Shift) ? ShiftSpeedFactor : 1);

    public void RotateCamera()
    {
        mCameraEulerAngles += new Vector3(-Pointer.Delta.Y, Pointer.Delta.X, 0) * CameraRotateSensitivity * 2;
        Camera!.Transform.Euler = mCameraEulerAngles;
    }

    private static Vector3 FreeLookDirection(Transform eye)
    {
        // Opposite keys held together cancel to 0, unlike in the side and top views, where the
        // first key tested wins.
        static int Axis(Key plus, Key minus) => (Keyboard.Held(plus) ? 1 : 0) - (Keyboard.Held(minus) ? 1 : 0);
        return eye.Forward * Axis(Key.W, Key.S) + eye.Right * Axis(Key.D, Key.A);
    }

    private static Vector3 SideViewDirection() =>
        Keyboard.Held(Key.W) ? Vector3.UnitY
        : Keyboard.Held(Key.S) ? -Vector3.UnitY
        : Keyboard.Held(Key.A) ? -Vector3.UnitZ
        : Keyboard.Held(Key.D) ? Vector3.UnitZ
        : Vector3.Zero;

    private static Vector3 TopViewDirection() =>
        Keyboard.Held(Key.W) ? Vector3.UnitZ : Keyboard.Held(Key.S) ? -Vector3.UnitZ : Vector3.Zero;

    private void SteerCamera(Transform eye)
    {
        bool free = Views.FreeLookToggle.IsOn;
        if (ShortCutActive)
        {
            var direction = free ? FreeLookDirection(eye)
                : Views.SideLookToggle.IsOn ? SideViewDirection()
                : TopViewDirection();
            MoveCamera(direction * CameraSpeed);
        }

        // A press takes over the camera's present angles, so that the drag goes on from there and
        // does not jump back to where an earlier one ended.
        if (free && Pointer.WentDown(MouseButton.Right))
            mCameraEulerAngles = eye.Euler;
        else if (free && Pointer.IsDown(MouseButton.Right))
            RotateCamera();
    }

    /// <summary>
    /// The lower limit keeps the view size from reaching zero or turning negative.
    /// </summary>
    private void Zoom(Camera camera) => camera.OrthographicSize =
        MathF.Max(SmallestViewSize, camera.OrthographicSize - Pointer.Wheel * GameTime.Delta * ScrollSpeed);
}
