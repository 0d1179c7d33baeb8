namespace Curlquest.Content;

/// <summary>Marks headwear, so that the hair can make room for the kind that is pulled down over it.</summary>
public sealed class Hat : Component
{
    public bool CoversHair;

    /// <summary>Whether headwear goes both over the crown and round the back of the head, unlike a band or a tiara.</summary>
    /// <param name="headwear">Its mesh.</param>
    /// <param name="origin">Where the mesh's origin is worn, from the centre of the skull.</param>
    public static bool WouldCoverHair(Mesh? headwear, Vector3 origin = default)
    {
        var (overCrown, roundBack) = (false, false);
        foreach (var vertex in headwear is null ? [] : headwear.Vertices)
        {
            var point = vertex.Position + origin;
            overCrown |= point is { Y: > 0.22f, X: > -0.1f and < 0.1f, Z: > -0.15f and < 0.1f };
            roundBack |= point is { Y: > 0 and < 0.14f, Z: < -0.2f };
        }

        return overCrown && roundBack;
    }
}
