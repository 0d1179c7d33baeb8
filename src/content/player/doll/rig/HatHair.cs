namespace Curlquest.Content;

/// <summary>Hair that is worn differently under a hat: flat on the crown, and tied low.</summary>
public sealed class HatHair : Component
{
    /// <summary>The part that has a mesh for each case: a scalp, or a style's ties.</summary>
    public MeshRenderer? Swapped;
    public Mesh? Bareheaded;
    public Mesh? UnderHat;
    public StrandRenderer[] Strands = [];

    public void Wear(bool underHat)
    {
        Swapped?.Mesh = underHat ? UnderHat : Bareheaded;
        foreach (var strand in Strands)
            strand.IsUnderHat = underHat;
    }
}
