namespace Curlquest.Gameplay;

/// <summary>One view of the follow camera: its place relative to the runner and its Euler angles.</summary>
public record struct CameraMode(Vector3 offset, Vector3 rotation);
