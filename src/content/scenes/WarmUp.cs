using System.Runtime.CompilerServices;

namespace Curlquest.Content;

/// <summary>
/// Work that the game scene would otherwise do on the main thread, done by an idle core while the publisher's logo
/// shows. The loading screen waits for it before it is built, so no two threads ever touch what it makes at once.
/// </summary>
internal static class WarmUp
{
    // Classes whose static fields build shared meshes.
    private static readonly Type[] MeshHolders =
        [typeof(DollModel), typeof(Decorations), typeof(RunnerRig), typeof(FinishTower)];

    private static Task? _work;

    public static void Begin() => _work ??= Task.Run(Work);

    /// <summary>Waits for the work, if it is not over yet. Whatever failed is only logged: the main thread will redo it.</summary>
    public static void End()
    {
        var work = Interlocked.Exchange(ref _work, null);
        if (work == null)
            return;

        try
        {
            work.GetAwaiter().GetResult();
        }
        catch (Exception failure)
        {
            EngineLog.Warning($"Could not prepare the game scene ahead: {failure.Message}");
        }
    }

    // In the order in which they are needed. The splash is left alone: its reading makes garbage enough that, caught
    // in a collection on the way, it would linger in the oldest generation for good.
    private static void Work()
    {
        // The first reading teaches the JSON reader the records' shapes.
        LevelFile.Read(AssetFiles.ReadText(LevelFile.PathOf(1)));
        _ = Catalogues.PlacementsText;

        _ = Buildings.All;
        _ = Floaters.Cloud;
        DollBody.BuildAll();
        BaseHairs.BuildAll();
        foreach (var type in MeshHolders)
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
    }
}
