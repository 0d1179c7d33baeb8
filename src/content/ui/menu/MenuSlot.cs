using static Curlquest.Content.Kit;

namespace Curlquest.Content;

/// <summary>
/// A feature's place in a column of the menu: a tile, and perhaps a tab that hangs from under it. All slots are as
/// high as each other, so the two columns' rows line up, and they have slack below, which a crowded column overlaps.
/// </summary>
public static class MenuSlot
{
    public const float TabWidth = 176;

    private const float Width = 216;
    private const float Height = 312;
    private const float TabHeight = 56;
    private const float TabOverlap = 44;
    private const float TileY = -MenuTileHeight / 2;
    private const float TabY = (TabOverlap - TabHeight - MenuTileHeight) / 2;

    private static readonly Tone Night = new(Theme.SoftInk, Theme.Ink, Color.Hex(0x281B54));

    /// <summary>A hidden slot for a <see cref="Kit.MenuButton"/>.</summary>
    public static SceneObject Build(string name, SceneObject button, SceneObject? tab = null) =>
        Box(name, Width, Height).Hidden()
            .With(tab?.At(Anchor.Top, 0, TileY + TabY), button.At(Anchor.Top, 0, TileY));

    /// <summary>A tab placed for a tile in the middle of the same parent. Its contents go in the part that shows.</summary>
    public static SceneObject Tab(Tone tone, params SceneObject[] contents) =>
        Box("Tab", TabWidth, TabHeight + TabOverlap).With(new Image { Sprite = KitArt.Tile(tone), BorderScale = 0.6f })
            .At(0, TabY)
            .With(Box("Contents", TabWidth, TabHeight).At(0, 7 - TabOverlap / 2).With(contents));

    public static SceneObject TimerTab(out Label time) =>
        Tab(Night, Picture(Icon.Clock, 36).At(Anchor.Left, 28), TabTime().Out(out time));

    /// <summary>The time on a tab, with room for a mark before it.</summary>
    public static SceneObject TabTime() => Text("", 27, TabWidth - 58, 40).Colored(Color.White).At(19, 0);

    public static SceneObject CountdownTab(out RemainingTimeText countdown) =>
        TimerTab(out var time).With(countdown = new RemainingTimeText { _text = time });

    /// <summary>Puts a badge on a menu button's upper right corner, hidden.</summary>
    public static SceneObject Badged(this SceneObject button, SceneObject badge) =>
        button.With(badge.At(Anchor.TopRight, -14, -8).Hidden());
}
