namespace Curlquest.Playtest;

public sealed partial class Game
{
    public bool InDebugOverlay => Scenes.Find<DebugForLastBuild>() is not null;

    /// <summary>Taps the access lock's sequence, on the menu or in a run.</summary>
    public void OpenDebugOverlay()
    {
        Release();
        var (first, second) = OnMenu ? ("Lock gift", "Lock diamond") : ("Lock bar1", "Lock bar2");
        foreach (var key in Enumerable.Repeat(first, 5).Concat(Enumerable.Repeat(second, 3)))
            Tap(key);
        Until(() => InDebugOverlay, 1);
        Step(2);
    }

    /// <summary>The window pixel at a share of a widget's box, from its bottom left.</summary>
    public static Vector2 PointOn(Widget widget, float x, float y = 0.5f) => widget.Rect.ScreenArea.At(new Vector2(x, y));
}
