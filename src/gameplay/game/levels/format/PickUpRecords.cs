namespace StudioKestra;

/// <summary>The colour of a hair pick-up. Only the name that matches the colour type counts.</summary>
public sealed record HairAddData
{
    public HairColorType colorType;
    public HairColorGroupType normalHairName;
    public GradientTypes gradientHairName;
    public RainbowHairTypes rainBowHairName;
}

/// <summary>How fast a running pick-up flees, and how near the runner must come to start it.</summary>
public sealed record RunningHairData
{
    public float runningHairSpeed;
    public float distanceRequestForMovement;
}

/// <summary>The combo that a row of bubbles sets off.</summary>
public sealed record ComboBoosterTypeData
{
    public ComboBoosterType ComboBoosterType;
}
