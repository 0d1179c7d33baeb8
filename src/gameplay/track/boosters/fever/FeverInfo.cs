namespace Curlquest.Gameplay;

/// <summary>How a hair style fans out in a fever. All in degrees.</summary>
public sealed class FeverInfo
{
    public bool changeX = true;
    public float spacing = 3;
    public float midAngle = 180;
    public float highAngle;
    public float highAngleTolerance = 10;

    /// <summary>The rotation of one of a row of strands, counted from the left.</summary>
    public Vector3 Fanned(Vector3 rest, int index, int count) => rest with
    {
        X = changeX ? highAngle + Rng.Range(-highAngleTolerance, highAngleTolerance) : rest.X,
        Z = midAngle + spacing * (index - (count - 1) / 2f),
    };
}
