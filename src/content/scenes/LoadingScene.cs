/*
 * Builds the single root of the loading screen, then hands its splash image, bar fill and canvas
 * group to LoadingScreen, together with the name of the main scene to load.
 */
namespace Curlquest.Content;

/// <summary>The splash and its bar, which stay up while the game scene is built.</summary>
public static class LoadingScene
{
    public const string Name = "Loading";

    private const int AboveTheGame = 1000;

    public static IEnumerable<SceneObject> Build()
    {
        // Build is an iterator, so this wait happens when the first root is asked for, not when
        // Build is called. It must stay ahead of the drawing below, so that the worker has
        // finished by then.
        WarmUp.End();
        var day = SplashPicture.Of("Splash", SplashColors.Day);
        var root = Kit.Box("Loading screen").With(new Canvas { Order = AboveTheGame });
        root.Get<Canvas>()!.FitWindow();
        root.With(
            Kit.Picture(null, 0).Stretched().Colored(Theme.Ink).Blocking(),
            Kit.Stage(
                Kit.Picture(day, Canvas.ReferenceSize.X, Canvas.ReferenceSize.Y).Out(out Image splash),
                Kit.Praise("Curlquest", size: 190, width: 1000).At(Anchor.Top, 0, -300).Tilted(4),
                Kit.ProgressBar(out var fill, Tone.Main, width: 720, height: 64).At(Anchor.Bottom, 0, 150)));

        yield return root.With(new LoadingScreen
        {
            BackgroundImage = splash,
            DefaultSplashScreen = day,
            EventSplashScreen = SplashPicture.Of("Event splash", SplashColors.Gala),
            SceneNameToLoad = CorvUtil.MAIN_SCENE,
            ProgressImage = fill,
            canvasGroup = root.Add(new CanvasGroup()),
        });
    }
}
