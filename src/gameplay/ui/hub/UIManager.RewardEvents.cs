using StudioKestra.UI;

namespace Curlquest.Gameplay;

// Rewards on their way to a counter.
public sealed partial class UIManager
{
    public KestraAction<Vector3>? OnMoneyParticleFlySetStartPosition;

    /// <summary>Pays the level. See <see cref="MoneyParticleFlyView.MoneyFly"/> for the arguments.</summary>
    public KestraAction<bool, EventInfoType, EventInfoType, bool, bool, bool>? OnMoneyParticleFlyMoneyFly;

    /// <summary>Pays diamonds: where they fly from, and how many.</summary>
    public KestraAction<Vector3, int>? OnMoneyParticleFlyJustMoneyFly;

    public KestraAction<Transform>? OnMoneyParticleFlyHairFly;
    public KestraAction? OnMoneyParticleFlyCloseHairs;
    public KestraAction? OnMoneyParticleFlyCloseDiamonds;
    public KestraAction<bool>? OnMoneyParticleFlyMoneyPanelControl;
    public KestraAction<int>? OnChestKeyUIIncrementKeyCount;

    /// <summary>Start, icon size, seconds and booster count, as for the other two icon flies.</summary>
    public KestraAction<Vector3, float, float, int>? OnFeverModeIconFly;

    public KestraAction<Vector3>? OnFeverButtonSetPosition;
    public KestraAction<int>? OnFeverButtonIncreaseFeverCount;
    public KestraAction<Vector3, float, float, int>? OnStartLongerIconFly;
    public KestraAction<Vector3>? OnStartLongerButtonSetPosition;
    public KestraAction<int>? OnStartLongerButtonIncreaseStartLongerCount;
    public KestraAction<Vector3, float, float, int>? OnSaveYourHairIconFly;
    public KestraAction<Vector3>? OnSaveYourHairButtonSetPosition;
    public KestraAction<int>? OnSaveYourHairButtonIncreaseSaveYourHairCount;
}
