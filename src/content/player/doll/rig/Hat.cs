namespace Curlquest.Content;

/// <summary>Marks headwear, so that the hair can make room for the kind that is pulled down over it.</summary>
public sealed class Hat : Component
{
    public bool CoversHair;

    /// <summary>Whether headwear goes round the back of the head, as a cap or a wreath does and a tiara does not.</summary>
    /// <param name="headwear">Its mesh.</param>
    /// <param name="origin">Where the mesh's origin is worn, from the centre of the skull.</param>
    public static bool WouldCoverHair(Mesh? headwear, Vector3 origin = default)
    {
        foreach (var vertex in headwear is null ? [] : headwear.Vertices)
        {
            if (vertex.Position + origin is { Y: > 0 and < 0.14f, Z: < -0.2f })
                return true;
        }

        return false;
    }
}
