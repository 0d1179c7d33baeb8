namespace Curlquest.Content;

/// <summary>The three scenes, in the order in which a launch goes through them.</summary>
public static class GameScenes
{
    public static void Define()
    {
        SdkScreens.Define();
        Scenes.Define("Loader", LoaderScene.Build);
        Scenes.Define(LoadingScene.Name, LoadingScene.Build);
        Scenes.Define(CorvUtil.MAIN_SCENE, MainScene.Build);
    }
}
