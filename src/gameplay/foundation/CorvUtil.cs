/*
 * Gathers the strings by which code, saved data, scene objects and animations refer to each other,
 * plus two material property ids looked up from names. The strings are matched at run time, so
 * changing one still compiles but breaks the link to whatever holds the old spelling. Change a
 * value only together with the data or objects that use it.
 */
namespace Curlquest.Gameplay;

/// <summary>Names that several features share, spelled once. Its localized texts live with the languages.</summary>
public static partial class CorvUtil
{
    // Saved keys. Players' progress is filed under these exact spellings.
    public const string PKEY_BYPASS = "Bypass";
    /// <summary>
    /// Has the same text as LEVEL below, but this one names a saved value; keep them separate, so
    /// that a change to LEVEL and its path leaves the save key alone.
    /// </summary>
    public const string PKEY_LEVEL = "Level";
    public const string PKEY_LOOPLEVEL = "LoopLevel";
    public const string PKEY_MONEY = "Money";
    public const string PKEY_VIBRATION = "Vibration";
    public const string PKEY_SOUND = "Sound";
    public const string PKEY_MUSIC = "Music";
    public const string PKEY_HIGH_SCORE = "HighScore";
    /// <summary>
    /// The constant's name and its text differ; the text is the key that saves are filed under.
    /// </summary>
    public const string LAST_LOOP_PLAYED = "LastLoopFailed";
    public const string FORCE_QUIT = "ForceQuit";
    public const string INTER_ACTIVATED = "InterActivated";
    public const string KEY = "Key";
    public const string LANGUAGE = "Language";
    public const string GIFT_PROGRESS = "GiftProgress";
    public const string GIFT_INDEX = "GiftIndex";
    public const string ITEM_ON_LANE_TYPE_LOOP = "ItemOnLaneTypeLoop";
    public const string ITEM_ON_LANE_SUBTYPE_LOOP = "ItemOnLaneSubTypeLoop";

    // Object tags, by which the runner routes her contacts.
    public const string UNTAGGED = "Untagged";
    public const string PLAYER = "Player";
    public const string FINISH = "Finish";
    public const string HAIR_ADDER = "HairAdder";
    public const string DYNAMIC_HAIR_ADDER = "DynamicHairAdder";
    public const string BOOSTER = "Booster";
    public const string COMBO_BOOSTER = "ComboBooster";
    public const string CHEST_KEY = "ChestKey";
    public const string ITEM_ON_LANE = "ItemOnLane";
    public const string DIAMOND_ADDER = "DiamondAdder";
    public const string ACTIVATER_BUTTON = "ActivaterButton";
    public const string SKATER_START = "SkaterStart";
    public const string SKATER_FINISH = "SkaterFinish";
    public const string TRAMPOLINE = "Trampoline";
    public const string SPEEDCOLLECTABLE = "SpeedCollectable";
    public const string ICEWAYSTARTER = "IceWayStarter";
    public const string ICEWAYFINISH = "IceWayFinish";
    public const string HAIR_BONE = "HairBone";
    public const string HAIR_CONTACT = "HairContact";
    public const string GROUND = "Ground";

    // Animation parameters. FAIL is also the tag of whatever ends a run.
    public const string FAIL = "Fail";
    public const string FALLBACK = "FallBack";
    public const string SWING = "Swing";
    public const string DANCE = "Dance";
    public const string RUN = "Run";

    // Markers looked for inside ids and object names.
    public const string RAINBOW_HAIR = "Rainbow";
    public const string GUILLOTINE = "Guillotine";
    public const string EXCMARK = "!";

    public const string MAIN_SCENE = "Main";
    public const string LEVEL = "Level";
    public const string LEVELS = "Levels";
    /// <summary>
    /// Comes out as Levels/Level, so a change to either part changes the path as well.
    /// </summary>
    public const string LEVELS_PATH = LEVELS + "/" + LEVEL;
    public const string DEFAULT_LANGUAGE = "English";

    /// <summary>
    /// Forty numbers joined by dashes. Up to place 30, odd places hold their own number and even
    /// places hold 40 plus half the place: place 2 holds 41 and place 30 holds 55. Places 31 to 40
    /// hold their own numbers. The dash that ends the first piece is needed, or 55 and 31 would run
    /// together as 5531.
    /// </summary>
    public const string ROTATABLE_ROAD_LEVEL_ORDER =
        "1-41-3-42-5-43-7-44-9-45-11-46-13-47-15-48-17-49-19-50-21-51-23-52-25-53-27-54-29-55-" +
        "31-32-33-34-35-36-37-38-39-40";

    public const string EMISSION_COLOR = "_EmissionColor";
    /// <summary>
    /// Looked up once, when the class is initialized; a method's result cannot be a const, hence
    /// static readonly.
    /// </summary>
    public static readonly int EMISSION_COLOR_ID = Material.PropertyId(EMISSION_COLOR);
    public static readonly int EMISSION_MAP_ID = Material.PropertyId("_EmissionMap");
}
