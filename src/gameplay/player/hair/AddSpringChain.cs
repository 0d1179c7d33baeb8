using Corvanta;

namespace Curlquest.Gameplay;

/// <summary>Finishes a hair template. It is for building templates, not for hair that is being worn.</summary>
public static class AddSpringChain
{
    /// <summary>Numbers the strands from 1 and hangs a spring chain from each.</summary>
    public static void SpringChain(SpringBones springs)
    {
        var strands = springs.Transform.Children.Where(child => child.Object.Name != HairBaseController.TrimmingsName).ToList();
        foreach (var (index, strand) in strands.Index())
            strand.Object.Name = $"{index + 1}";
        springs.Roots = [.. strands.Select(strand => strand.FindDeepChild(HairController.ChainName)!)];
    }
}
