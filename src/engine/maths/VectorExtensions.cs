namespace Curlquest.Engine;

public static class VectorExtensions
{
    extension(Vector3 vector)
    {
        /// <summary>Of length 1, or zero if it was too short to have a direction.</summary>
        public Vector3 Normalized => vector.LengthSquared() > 1e-12f ? Vector3.Normalize(vector) : Vector3.Zero;
    }

    extension(Quaternion)
    {
        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
    }
}
