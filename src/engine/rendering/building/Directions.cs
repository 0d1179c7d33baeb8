namespace Curlquest.Engine;

/// <summary>Unit vectors that stay finite at poles, tips and other places where a shape has no area.</summary>
internal static class Directions
{
    public static Vector3 UnitOr(Vector3 vector, Vector3 fallback)
    {
        var length = vector.Length();
        return length > 1e-15f ? vector / length : fallback;
    }

    public static Vector3 AnyAcross(Vector3 direction) => UnitOr(
        Vector3.Cross(direction, MathF.Abs(direction.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitZ), Vector3.UnitX);
}
