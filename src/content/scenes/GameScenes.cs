namespace Curlquest.Content;

/// <summary>The scenes, in the order in which a launch goes through them, and last the developers' own.</summary>
public static class GameScenes
{
    /// <param name="editor">The game scene opens in the level editor.</param>
    public static void Define(bool editor = false)
    {
        WarmUp.Begin();

        // The menu's tune is made first, while the loader shows, so that it is ready when the menu plays it.
        Sounds.Clip(AudioType.BGMusic).Prepare();
        SdkScreens.Define();
        Scenes.Define("Loader", LoaderScene.Build);
        Scenes.Define(LoadingScene.Name, LoadingScene.Build);
        Scenes.Define(CorvUtil.MAIN_SCENE, () => MainScene.Build(editor));
        Scenes.Define(TestScene.Name, TestScene.Build);
        DebugConsoleOptions.OnStartup();
    }
}
