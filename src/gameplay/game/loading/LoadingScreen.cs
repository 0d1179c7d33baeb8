/*
 * Loads the named scene behind a splash picture while a bar shows the progress. OnCreate makes the
 * object outlast the scene change, and OnStart begins the Load routine, which fills the bar,
 * holds, fades, destroys the splash and then tells UIManager that the menu can be seen.
 */
namespace Curlquest.Gameplay;

/// <summary>The splash that covers the game scene's load, then fades away.</summary>
public sealed class LoadingScreen : Component
{
    private const float HoldSeconds = 0.5f;
    private const float FadeSeconds = 0.5f;

    public required Image BackgroundImage;
    public required Sprite DefaultSplashScreen;
    public required Sprite EventSplashScreen;
    public required string SceneNameToLoad;
    public required Image ProgressImage;
    public required CanvasGroup canvasGroup;

    protected override void OnCreate()
    {
        // The Load routine runs on this object and still has the fade to do after the new scene
        // has replaced the old.
        Scenes.Keep(Object);
        CrashAnalyticsManager.Instance.Initialize();
        BackgroundImage.Sprite = RemoteValues.AppleArcadeSplashActive ? EventSplashScreen : DefaultSplashScreen;
    }

    protected override void OnStart() => StartRoutine(Load());

    private IEnumerator<Wait> Load()
    {
        var load = Scenes.LoadAsync(SceneNameToLoad);
        while (!load.IsDone)
        {
            ProgressImage.Fill = load.Progress;
            yield return Wait.Frame;
        }

        ProgressImage.Fill = 1;
        yield return Wait.Seconds(HoldSeconds);

        // Not a tween: a level build kills every tween, and the splash would stay for good.
        float opacity = canvasGroup.Alpha;
        for (float elapsed = 0; elapsed < FadeSeconds; elapsed += GameTime.Delta)
        {
            // From an opacity of 1, a quarter of a second gives 0.5.
            canvasGroup.Alpha = float.Lerp(opacity, 0, elapsed / FadeSeconds);
            yield return Wait.Frame;
        }

        // The loop ends without having drawn a share of exactly 1, so the last step is set by
        // hand.
        canvasGroup.Alpha = 0;
        Object.Destroy();
        if (UIManager.Instance.IsAlive())
            UIManager.Instance.OnMenuUncovered?.Invoke();
    }
}
