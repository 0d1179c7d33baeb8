/*
 * Keeps the choices that describe the next track item. OnCreate makes the mode toggles exclude one
 * another and wires the buttons, which change HairGroup and ComboBoosterType through their
 * setters. Those setters also repaint the images, so value and colour change together. Enabling
 * the panel sets group 0 and FREEZE again. The delay is not stored but read from its field at each
 * request.
 */
namespace Curlquest.Gameplay;

/// <summary>The panel of track items: which one a press places, and in what colour, kind and timing.</summary>
public sealed class LevelEditorHairUI : LevelEditorMenuPartBase
{
    private static readonly Color FreezeColor = new(0, 1, 1);
    private static readonly Color RocketColor = new(1, 0, 0);

    public required Toggle AddHairToggle;
    public required Toggle AddMegaHairToggle;
    public required Toggle AddDynamicHairToggle;
    public required Toggle AddRunningHairToggle;
    public required Toggle x2Toggle;
    public required Toggle MagnetToggle;
    public required Toggle ComboBoosterGroup3Toggle;
    public required Toggle ComboBoosterGroup4Toggle;
    public required Toggle ComboBoosterGroup5Toggle;
    public required Toggle ComboBoosterGroup6Toggle;
    public required Toggle TrampolineToggle;
    public required Toggle TrampolineLandPointToggle;
    public required Toggle AddSpeedUpCollectableToggle;

    public required Button LeftButton;
    public required Button RightButton;
    public required Image HairAddImage;

    /// <summary>One for each hair group.</summary>
    public required Color[] Colors;

    public required Button ComboBoosterTypeButton;
    public required List<Image> ComboBoosterBackgrounds;

    public required SceneObject dynamicHairOptionsPanel;
    public required InputField dynamicHairDelayValue;

    public static LevelEditorHairUI Instance { get; private set; } = null!;

    /// <summary>Wraps around at both ends.</summary>
    public int HairGroup
    {
        get;
        set
        {
            // With four colours, stepping down from 0 gives −1 and lands on 3, and stepping up
            // from 3 gives 4 and lands on 0. Colors needs at least one entry, or the next line has
            // nothing to index.
            field = value < 0 ? Colors.Length - 1 : value >= Colors.Length ? 0 : value;
            HairAddImage.Color = Colors[field];
        }
    }

    public ComboBoosterType ComboBoosterType
    {
        get;
        private set
        {
            field = value;
            foreach (var background in ComboBoosterBackgrounds)
                background.Color = value == ComboBoosterType.FREEZE ? FreezeColor : RocketColor;
        }
    }

    /// <summary>0 for an empty field, and null for text that is no number.</summary>
    public float? DynamicHairDelay =>
        dynamicHairDelayValue.Text.Length == 0 ? 0 : dynamicHairDelayValue.TryRead(out float delay) ? delay : null;

    protected override Toggle[] Modes =>
    [
        .. HairModes, x2Toggle, MagnetToggle,
        ComboBoosterGroup3Toggle, ComboBoosterGroup4Toggle, ComboBoosterGroup5Toggle, ComboBoosterGroup6Toggle,
        TrampolineToggle, TrampolineLandPointToggle, AddSpeedUpCollectableToggle,
    ];

    private Toggle[] HairModes => [AddHairToggle, AddMegaHairToggle, AddDynamicHairToggle, AddRunningHairToggle];

    protected override void OnCreate()
    {
        Instance = this;
        foreach (var mode in Modes)
            MakeExclusive(mode);
        // Added after MakeExclusive so that it runs second: when another hair mode takes over from
        // the dynamic one, the dynamic toggle is already off by the time the handler reads it. The
        // other way round, the options panel would stay open.
        foreach (var mode in HairModes)
            mode.Changed += OnHairModeChanged;

        LeftButton.Clicked += () => HairGroup--;
        RightButton.Clicked += () => HairGroup++;
        ComboBoosterTypeButton.Clicked += () => ComboBoosterType =
            ComboBoosterType == ComboBoosterType.FREEZE ? ComboBoosterType.ROCKET : ComboBoosterType.FREEZE;
    }

    protected override void OnEnable()
    {
        HairGroup = 0;
        ComboBoosterType = ComboBoosterType.FREEZE;
    }

    private void OnHairModeChanged(bool isOn)
    {
        // Toggles that are being switched off report here too, but only the one switched on
        // decides whether the options show.
        if (isOn)
            dynamicHairOptionsPanel.SetActive(AddDynamicHairToggle.IsOn);
    }
}
