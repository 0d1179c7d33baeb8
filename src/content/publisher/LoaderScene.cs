/*
 * Yields the first scene's objects in order: the language service, the SDK core with its live-ops
 * adapter and the ads loader, and last the logo screen. Being an iterator, it builds each only
 * when the caller asks for the next.
 */
using KestraGames.Advertisements;

namespace Curlquest.Content;

/// <summary>The first scene: the studio's logo, shown while the publisher SDK starts.</summary>
public static class LoaderScene
{
    public const string Name = "Loader";

    public static IEnumerable<SceneObject> Build()
    {
        yield return Languages.Service();
        var core = new HalvorixCore();
        core.AddAdapters(new HalvorixLiveOpsManager());
        yield return new SceneObject(nameof(HalvorixCore)).With(core).With(new KestraAdsLoad());

        var logo = Kit.Layer("Studio logo",
            Kit.Shine(1100, Color.White with { A = 0.35f }).At(0, 190),
            Kit.Picture(null, 460).At(0, 190).Out(out Image emblem).PoppingIn(),
            Kit.Title("Corvanta", 140).At(0, -170),
            Kit.Title("G A M E S", 54).At(0, -290));
        // The logo gets a canvas of its own at order 1, above the root's 0. The emblem has no
        // sprite yet, so the helper is given its image.
        logo.Add(new HalvorixStudioLogoHelper { canvas = logo.Add(new Canvas { Order = 1 }), logoImage = emblem });

        var loader = Kit.Spinner(120).Named("loader").At(Anchor.Bottom, 0, 260).Hidden();
        yield return SdkScreens.Root(nameof(HalvorixUI), order: 0, Kit.Backdrop(), logo, loader)
            .With(new HalvorixUI { Loader = loader });
    }
}
