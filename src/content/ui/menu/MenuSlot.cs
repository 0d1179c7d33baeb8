using static Curlquest.Content.Kit;

namespace Curlquest.Content;

/// <summary>A feature's place in a column of the menu. It has slack below, which a crowded column overlaps.</summary>
public static class MenuSlot
{
    private const float Height = 285;

    /// <summary>A hidden slot for a <see cref="Kit.MenuButton"/>, with perhaps a timer under it.</summary>
    public static SceneObject Build(string name, SceneObject button, SceneObject? footer = null) =>
        Box(name, 200, Height).With(button.At(Anchor.Top, 0, -95), footer?.Pivoted(Anchor.Top).At(Anchor.Top, 0, -192))
            .Hidden();

    /// <summary>Puts a badge on a menu button's upper right corner, hidden.</summary>
    public static SceneObject Badged(this SceneObject button, SceneObject badge) =>
        button.With(badge.At(Anchor.TopRight, -10, -8).Hidden());
}
