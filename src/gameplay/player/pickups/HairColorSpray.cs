using Corvanta.Scriptables;

namespace Curlquest.Gameplay;

/// <summary>A wig on the road. Touching it grows the runner's hair and gives it the wig's colour.</summary>
public sealed partial class HairColorSpray : Component
{
    private const int FirstNudge = 10;
    private const int NudgeLimit = 1000;
    private const float NudgeUnit = 1 / 100000f;

    public static int posPlus = FirstNudge;

    public required BoxCollider Trigger;

    public HairColorType colorType;
    public HairColorGroupType normalHairName;
    public GradientTypes gradientHairName;
    public RainbowHairTypes rainBowHairName;

    /// <summary>The name of the colour that it shows now.</summary>
    public string hairName = "";

    [NotCopied] private ColorSpray myColorSpray;

    public ColorSpray ColorSpray => myColorSpray;

    private static MaterialManager materialManager => GameManager.instance.MaterialManager;

    public static void IncreasePosPlus() => posPlus = posPlus + 1 < NudgeLimit ? posPlus + 1 : FirstNudge;

    public HairAddData GetData() => new()
    {
        colorType = colorType,
        normalHairName = normalHairName,
        gradientHairName = gradientHairName,
        rainBowHairName = rainBowHairName,
    };

    /// <summary>Takes the three names but not the kind: it stays plain until the level's set-up colours it.</summary>
    public void SetData(HairAddData data)
    {
        normalHairName = data.normalHairName;
        gradientHairName = data.gradientHairName;
        rainBowHairName = data.rainBowHairName;
    }

    public void InitColor() => SetInitialColorInfo(HairColorType.Normal);

    /// <summary>Shows the colour of that kind which the level gave it.</summary>
    public void SetInitialColorInfo(HairColorType colorType) => UpdateHairInfo(
        colorType switch
        {
            HairColorType.Rainbow => rainBowHairName.ToString(),
            HairColorType.Gradient => gradientHairName.ToString(),
            _ => normalHairName.ToString(),
        },
        colorType);

    public void UpdateHairInfo(string hairName, HairColorType type)
    {
        colorType = type;
        this.hairName = hairName;
        myColorSpray = default;
        if (type == HairColorType.Rainbow)
            SetRainbow(hairName);
        else if (type == HairColorType.Gradient)
            SetGradient(hairName);
        else if (type == HairColorType.Normal)
            SetNormal(hairName);
    }

    /// <summary>A name that the catalogue lacks gives the colour of the pick-up's own group.</summary>
    public void SetNormal(string hairName)
    {
        var entry = materialManager.GetNormalHairInfo(hairName)
            ?? materialManager.GetNormalHairInfo(normalHairName.ToString());
        if (entry is not null)
            SetNormal(entry);
    }

    public void SetNormal(NormalHairColor normalHairColor) => Show(new NormalSpray
    {
        groupName = normalHairColor.colorType,
        normalMat = normalHairColor.hairMaterial,
        particleColors = normalHairColor.hairParticleColors,
    });

    public void SetGradient(string hairName)
    {
        if (materialManager.GetGameGradientHairMaterial(hairName) is { } entry)
            Show(new GradientSpray { gradientMaterial = entry.hairMat, gradientHeadMaterial = entry.characterHeadMat });
        else
            UpdateHairInfo(hairName, HairColorType.Normal);
    }

    public void SetRainbow(string hairName)
    {
        if (materialManager.GetRainBowHair(hairName) is { } entry)
            Show(RainBowSpray.Of(entry));
    }

    protected override void OnCreate()
    {
        SetInitialColorInfo(colorType);
        Trigger.Size = Trigger.Size with { X = Trigger.Size.X * RemoteValues.HairCollectHitbox };
    }

    protected override void OnEnable()
    {
        Trigger.Enabled = true;
        SetRenderer();
        InitColor();
        DeviceQualityManager.OnDeviceQualitySettedLow += UpdateRenderers;
        BoosterManager.OnBoosterActivenessChanged += OnBoosterActivenessChanged;
        Run.After(TrackRules.RecordDelay, Nudge);
    }

    protected override void OnDisable()
    {
        DeviceQualityManager.OnDeviceQualitySettedLow -= UpdateRenderers;
        BoosterManager.OnBoosterActivenessChanged -= OnBoosterActivenessChanged;
    }

    private void Show(SprayBase color)
    {
        myColorSpray = new ColorSpray(color);
        Paint();
    }

    // No two pick-ups stand at exactly the same z, so a row is always drawn and collected in one order.
    private void Nudge()
    {
        IncreasePosPlus();
        if (this.IsAlive())
            Transform.Position += Vector3.UnitZ * (posPlus * NudgeUnit);
    }
}
