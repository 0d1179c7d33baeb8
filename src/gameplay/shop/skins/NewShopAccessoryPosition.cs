namespace Curlquest.Gameplay;

/// <summary>A separate pose that a hand accessory takes in the shop's showroom.</summary>
public struct NewShopAccessoryPosition
{
    private const float ZeroLengthSquared = 1e-10f;

    public Vector3 objectLocalPos;
    public Vector3 objectLocalRot;
    public Vector3 objectLocalScale;

    /// <summary>Whether no shop pose was set.</summary>
    public readonly bool IsNull() => IsZero(objectLocalPos) && IsZero(objectLocalRot) && IsZero(objectLocalScale);

    private static bool IsZero(Vector3 vector) => vector.LengthSquared() < ZeroLengthSquared;
}
