/*
 * Keeps its own position and rotation, read once from the camera's first offset mode at creation.
 * Each tap adds a step to one of them, then Apply writes both back and calls CreativeInit on the
 * camera. A change made to that mode elsewhere is therefore overwritten at the next tap.
 */
namespace Curlquest.Gameplay;

/// <summary>Nudges the follow camera's first view, by the slider's step at each tap.</summary>
public sealed class CreativeCamera : Component
{
    /// <summary>The panel that this one takes turns with.</summary>
    public required SceneObject _debugPanelGO;
    public required CameraMovement _cameraMovement;
    public required Slider slider;

    private Vector3 positon;
    private Vector3 rotation;

    public void MoveUp() => Move(Vector3.UnitY);
    public void MoveDown() => Move(-Vector3.UnitY);
    public void MoveRight() => Move(Vector3.UnitX);
    public void MoveLeft() => Move(-Vector3.UnitX);
    public void MoveForward() => Move(Vector3.UnitZ);
    public void MoveBackward() => Move(-Vector3.UnitZ);
    public void RotateUp() => Turn(-Vector3.UnitX);
    public void RotateDown() => Turn(Vector3.UnitX);
    public void RotateRight() => Turn(Vector3.UnitY);
    public void RotateLeft() => Turn(-Vector3.UnitY);

    public void OnOff()
    {
        // Each object is flipped by itself, so the two take turns only if they start in opposite
        // states.
        Object.SetActive(!Object.Active);
        _debugPanelGO.SetActive(!_debugPanelGO.Active);
    }

    protected override void OnCreate() => (positon, rotation) = _cameraMovement.offsetModes[0];

    private void Move(Vector3 direction)
    {
        // The step follows the offset's own axes, whatever the rotation: at a slider value of 0.5,
        // MoveUp adds (0, 0.5, 0).
        positon += direction * slider.Value;
        Apply();
    }

    private void Turn(Vector3 axis)
    {
        rotation += axis * slider.Value;
        Apply();
    }

    private void Apply()
    {
        _cameraMovement.offsetModes[0] = new CameraMode(positon, rotation);
        _cameraMovement.CreativeInit();
    }
}
