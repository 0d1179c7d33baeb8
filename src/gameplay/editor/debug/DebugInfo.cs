namespace Curlquest.Gameplay;

/// <summary>A camera set-up as it stands in the debug file.</summary>
public sealed record DebugInfo(DebugInfo.Offset cameraOffset, float cameraRotX, bool isGreenScreen)
{
    public sealed record Offset(float x, float y, float z);
}
