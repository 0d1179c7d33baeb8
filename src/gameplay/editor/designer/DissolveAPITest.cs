/*
 * Adds a Dissolver to its own object at the start, gives each renderer it finds the dissolve
 * material, and plays the appearance over five seconds.
 */
namespace Curlquest.Gameplay;

/// <summary>Lets its object appear through a dissolve material, to judge that material.</summary>
public sealed class DissolveAPITest : Component
{
    private const float Seconds = 5;

    public required Material dissolveMaterial;

    protected override void OnStart()
    {
        var dissolver = Object.Add(new Dissolver
        {
            Duration = Seconds,
            AutomaticallyRestoreDefaultMaterials = true,
            meshesDetection = Dissolver.MeshesDetection.GetComponentsInChildren,
        });
        // The order counts: renderers are found before the loop marks them, and materials are
        // swapped before the effect plays.
        dissolver.FindRenderers();
        foreach (var entry in dissolver.DissolveRenderers)
        {
            entry.shouldReplaceMaterials = true;
            entry.materialsToReplace = [dissolveMaterial];
        }

        dissolver.ReplaceMaterials();
        dissolver.Materialize();
    }
}
