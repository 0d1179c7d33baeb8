/*
 * Gives each SVG picture a shared Sprite, so that widgets name an icon by property rather than by
 * path. The properties are initialised together, once, and each calls Load with a file name. Load
 * hands Sprite.FromSvg a delegate that reads the text, so creating the whole set needs no file
 * until a delegate runs. Since the names are plain strings, the compiler can't tell when one no
 * longer matches its file. Every picture gets the same nominal size, and the widgets choose the
 * size at which it is shown.
 */
namespace Curlquest.Content;

/// <summary>The pictures in assets/icons. Each is read and painted when it is first shown.</summary>
public static class Icon
{
    // In full colour, with an ink outline: they read on any background.
    public static Sprite Ad { get; } = Load("ad");
    public static Sprite Bolt { get; } = Load("bolt");
    public static Sprite Bonus { get; } = Load("bonus");
    public static Sprite Bow { get; } = Load("bow");
    public static Sprite Calendar { get; } = Load("calendar");
    public static Sprite Candy { get; } = Load("candy");
    public static Sprite Castle { get; } = Load("castle");
    /// <summary>
    /// The closed and open chests are separate pictures, so a widget shows the opening by changing
    /// its sprite.
    /// </summary>
    public static Sprite Chest { get; } = Load("chest");
    public static Sprite ChestOpen { get; } = Load("chest_open");
    public static Sprite Clock { get; } = Load("clock");
    public static Sprite Comb { get; } = Load("comb");
    public static Sprite Crown { get; } = Load("crown");
    /// <summary>
    /// Kit.PriceButton and Kit.Wallet show this beside an amount, so a change to the picture
    /// reaches prices and balances alike.
    /// </summary>
    public static Sprite Diamond { get; } = Load("diamond");
    /// <summary>
    /// Hud.DiamondCounter lays this, hidden, exactly over the ordinary diamond at the same width,
    /// so the two pictures should fill their squares alike.
    /// </summary>
    public static Sprite DiamondPink { get; } = Load("diamond_pink");
    public static Sprite Diamonds { get; } = Load("diamonds");
    public static Sprite Dice { get; } = Load("dice");
    public static Sprite Done { get; } = Load("done");
    public static Sprite Double { get; } = Load("double");
    public static Sprite Dress { get; } = Load("dress");
    /// <summary>
    /// Marks the far end of Hud.LevelBar.
    /// </summary>
    public static Sprite Flag { get; } = Load("flag");
    public static Sprite Flame { get; } = Load("flame");
    /// <summary>
    /// Also the hub's fallback image, set in GameInterface.
    /// </summary>
    public static Sprite Gift { get; } = Load("gift");
    public static Sprite GiftBox { get; } = Load("gift_box");
    public static Sprite GiftLid { get; } = Load("gift_lid");
    public static Sprite GiftOpen { get; } = Load("gift_open");
    /// <summary>
    /// The marker that moves along Hud.LevelBar.
    /// </summary>
    public static Sprite Girl { get; } = Load("girl");
    public static Sprite Hair { get; } = Load("hair");
    public static Sprite HairColor { get; } = Load("hair_color");
    public static Sprite HairLonger { get; } = Load("hair_longer");
    public static Sprite HairSafe { get; } = Load("hair_safe");
    public static Sprite Hand { get; } = Load("hand");
    public static Sprite Heart { get; } = Load("heart");
    public static Sprite HeartBroken { get; } = Load("heart_broken");
    public static Sprite Key { get; } = Load("key");
    public static Sprite Lock { get; } = Load("lock");
    public static Sprite Magnet { get; } = Load("magnet");
    public static Sprite MedalBronze { get; } = Load("medal_bronze");
    public static Sprite MedalDiamond { get; } = Load("medal_diamond");
    public static Sprite MedalGold { get; } = Load("medal_gold");
    public static Sprite MedalSilver { get; } = Load("medal_silver");
    public static Sprite Missions { get; } = Load("missions");
    public static Sprite Mummy { get; } = Load("mummy");
    public static Sprite Offline { get; } = Load("offline");
    public static Sprite Paw { get; } = Load("paw");
    public static Sprite Pumpkin { get; } = Load("pumpkin");
    public static Sprite Rocket { get; } = Load("rocket");
    public static Sprite Sale { get; } = Load("sale");
    public static Sprite SantaHat { get; } = Load("santa_hat");
    public static Sprite Scissors { get; } = Load("scissors");
    public static Sprite Shield { get; } = Load("shield");
    public static Sprite Shop { get; } = Load("shop");
    public static Sprite Skate { get; } = Load("skate");
    public static Sprite Sparkle { get; } = Load("sparkle");
    /// <summary>
    /// Shares the badge of Hud.LevelBar with the level number, where it starts hidden.
    /// </summary>
    public static Sprite Star { get; } = Load("star");
    public static Sprite Ticket { get; } = Load("ticket");
    public static Sprite Token { get; } = Load("token");
    public static Sprite Tree { get; } = Load("tree");
    public static Sprite Trophy { get; } = Load("trophy");
    public static Sprite Upgrade { get; } = Load("upgrade");
    public static Sprite Wand { get; } = Load("wand");
    /// <summary>
    /// Stands at the left of the toast capsule, whatever the message says.
    /// </summary>
    public static Sprite Warning { get; } = Load("warning");
    public static Sprite WitchHat { get; } = Load("witch_hat");

    // Plain white: for buttons, or to be coloured.
    public static Sprite Back { get; } = Load("back");
    /// <summary>
    /// Kit.Toggle puts this on a coloured plate and hides or shows the two as one mark.
    /// </summary>
    public static Sprite Check { get; } = Load("check");
    /// <summary>
    /// Kit.CloseButton uses this, and as RoundButton names its object after the sprite, the name
    /// given here shows up there too.
    /// </summary>
    public static Sprite Close { get; } = Load("close");
    /// <summary>
    /// Kit.Dropdown tints this with a theme colour, which works because the picture is white.
    /// </summary>
    public static Sprite Down { get; } = Load("down");
    public static Sprite Exclamation { get; } = Load("exclamation");
    public static Sprite Gear { get; } = Load("gear");
    public static Sprite Globe { get; } = Load("globe");
    public static Sprite Home { get; } = Load("home");
    public static Sprite Info { get; } = Load("info");
    public static Sprite Minus { get; } = Load("minus");
    public static Sprite Music { get; } = Load("music");
    public static Sprite Next { get; } = Load("next");
    public static Sprite Pause { get; } = Load("pause");
    public static Sprite Pencil { get; } = Load("pencil");
    public static Sprite Play { get; } = Load("play");
    public static Sprite Plus { get; } = Load("plus");
    public static Sprite Privacy { get; } = Load("privacy");
    public static Sprite Question { get; } = Load("question");
    public static Sprite Restart { get; } = Load("restart");
    public static Sprite Save { get; } = Load("save");
    public static Sprite Skip { get; } = Load("skip");
    public static Sprite Sound { get; } = Load("sound");
    public static Sprite Spinner { get; } = Load("spinner");
    public static Sprite Trash { get; } = Load("trash");
    /// <summary>
    /// Kit.Backdrop scatters 18 of these, faint and pulsing, over a full screen's background.
    /// </summary>
    public static Sprite Twinkle { get; } = Load("twinkle");
    public static Sprite Up { get; } = Load("up");
    public static Sprite Vibration { get; } = Load("vibration");
    public static Sprite Wrench { get; } = Load("wrench");

    /// <summary>
    /// The name serves twice: as the sprite's name and, with the folder and extension added, as the
    /// path, so "gift_box" reads icons/gift_box.svg. The size is 128 by 128 for every icon, so one
    /// that isn't drawn on a square needs its own handling here.
    /// </summary>
    private static Sprite Load(string name) =>
        Sprite.FromSvg(name, new Vector2(128), () => AssetFiles.ReadText($"icons/{name}.svg"));
}
