/*
 * Builds the menu's fever and start-longer buttons, each able to wear several looks. Fever and
 * StartLonger put all the looks, tags and marks of a button on the same tile, then hand them to
 * its view, which has to choose among them. Look makes one face of the tile, Name its caption, and
 * Marks the corner signs for ads and the count.
 */
using StudioKestra.UI;
using static Curlquest.Content.Kit;
using FeverButton = StudioKestra.UI.FeverButton;

namespace Curlquest.Content;

/// <summary>The two one-shot boosters at the foot of the menu, in their own look and their sponsors'.</summary>
public static class PreLevelButtons
{
    private const float Size = MenuTileWidth;
    private const float CaptionY = -52;
    private const float TagY = -128;

    private static readonly Tone Ember = new(Color.Hex(0xFFC46B), Color.Hex(0xFF7A2F), Color.Hex(0xC9481A));
    private static readonly Tone Moonlight = new(Color.Hex(0x7C8CF0), Color.Hex(0x3D3FA8), Color.Hex(0x262570));

    /// <summary>
    /// The moonlit look carries its own name, while the other two rely on the separate one. That
    /// one alone is given to the view as _feverText, so if it stayed visible with the moonlit look,
    /// the words would be drawn twice in the same place.
    /// </summary>
    public static SceneObject Fever(out FeverButton view)
    {
        var looks = Pressable("Button fever", Size, Size, out var button,
            Look(Ember, Icon.Flame).Out(out SceneObject plain),
            Look(Tone.Diamond, Icon.Bolt, "QUON").Out(out SceneObject quon),
            Look(Moonlight, Icon.Flame, "LUNEVRA").With(Name(LangVal.FEVERMODE)).Out(out SceneObject lunevra),
            Name(LangVal.FEVERMODE).Out(out SceneObject name),
            Tag(LangVal.FREE, Tone.Claim, 160).At(0, TagY).Out(out SceneObject free),
            Marks(out var ad, out var lunevraAd, out var count));
        button.EventName = "fever_button";
        return looks.With(view = new FeverButton
        {
            _button = button,
            _defaultLook = plain,
            _quonLook = quon,
            _lunevraLook = lunevra,
            _adIcon = ad,
            _lunevraAdIcon = lunevraAd,
            _feverText = name,
            _freeText = free,
            _countText = count,
        });
    }

    /// <summary>
    /// Here a single name serves both looks and is not given to the view. The FREE tag and the
    /// price counter sit within 4 of each other, so they can't be shown together without
    /// overlapping.
    /// </summary>
    public static SceneObject StartLonger(out StartLongerButton view)
    {
        var looks = Pressable("Button start longer", Size, Size, out var button,
            Look(Tone.Diamond, Icon.HairLonger).Out(out SceneObject plain),
            Look(Moonlight, Icon.HairLonger, "LUNEVRA").Out(out SceneObject lunevra),
            Name(LangVal.STARTLONGER),
            Tag(LangVal.FREE, Tone.Claim, 160).At(0, TagY).Out(out SceneObject free),
            Counter(Icon.Diamond, out var price, 190, 68).At(0, TagY - 4),
            Marks(out var ad, out var lunevraAd, out var count));
        button.EventName = "start_longer_hair_button";
        return looks.With(view = new StartLongerButton
        {
            _button = button,
            _defaultLook = plain,
            _lunevraLook = lunevra,
            _adIcon = ad,
            _lunevraAdIcon = lunevraAd,
            _freeText = free,
            _priceText = price,
            _countText = count,
        });
    }

    /// <summary>
    /// A sponsor's tag is 48 high and centred 34 above the tile's top edge, so it floats 10 clear
    /// of it. Without a sponsor, With is given null in its place.
    /// </summary>
    private static SceneObject Look(Tone tone, Sprite icon, string? sponsor = null) =>
        Tile(Size, Size, tone).With(
            Picture(KitArt.Glow, Size).At(0, 22),
            Picture(icon, 130).At(0, 34).Pulsing(),
            sponsor is null ? null : Tag(sponsor, Tone.Second, 170, 48).At(0, Size / 2 + 34));

    private static SceneObject Name(Words words) => Title(words, 33, Size - 20, 66).At(0, CaptionY);

    /// <summary>
    /// The box has no size and serves as a point near the top right corner, where both ad marks and
    /// the count are placed. The two ad marks coincide, and the second differs by its sparkle.
    /// </summary>
    private static SceneObject Marks(out SceneObject ad, out SceneObject lunevraAd, out Label count) =>
        Box("Marks", 0, 0).At(Anchor.TopRight, -22, -8).With(
            AdMark().Out(out ad),
            AdMark().With(Picture(Icon.Sparkle, 44).At(28, 26)).Out(out lunevraAd),
            Badge(out count));
}
