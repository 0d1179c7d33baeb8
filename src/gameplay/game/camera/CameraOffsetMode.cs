namespace Curlquest.Gameplay;

/// <summary>The follow camera's views. The values index its list of modes.</summary>
public enum CameraOffsetMode
{
    CAMERA_OFFSET_1,
    CAMERA_OFFSET_2,
    SWING_CAMERA_OFFSET,
    FEVER_CAMERA_OFFSET,
    NEW_BOOSTER_TAPTOSTART,
    TRAMPOLINE_CAMERA_OFFSET,
}
