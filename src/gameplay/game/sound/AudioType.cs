namespace Curlquest.Gameplay;

/// <summary>Each is also the name of its clip.</summary>
public enum AudioType
{
    ClaimButton,
    GeneralButton,
    DiamondFly,
    ChestOpen,
    ChestDiamondEarn,
    BigPrize,
    Collect,
    Cut,
    BGMusic,
    ElectricWall,
    x2Booster,
    MagnetBooster,
    ButtonActivated,
    PuzzleTiles,
    ElectricHit,
}
