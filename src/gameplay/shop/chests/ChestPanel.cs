namespace Curlquest.Gameplay;

/// <summary>The chest room. Three keys open three chests, each with diamonds or the room's one prize.</summary>
public sealed partial class ChestPanel : KestraPanel
{
    private const int KeysPerRound = 3;
    private const string FirstRoomKey = "FirstKeyPanel";
    private const float CountSeconds = 0.75f;

    private static readonly int[] BuiltInChances = [50, 75, 100];

    /// <summary>Its children are the keys that are left.</summary>
    public required SceneObject _keyBase;
    public required ChestButton[] _chestButtons;
    public required KestraButton _continueButton;
    public required Label _moneyText;
    public required SceneObject _tapChest;
    public required Image _bestPrize;

    /// <summary>Takes the prize's place when the player owns every item that a chest can hold.</summary>
    public required SceneObject _prizeEndGO;
    public required SceneObject _coinAnimationPrefab;

    private int _keyCount;
    private bool _areKeysPaid;
    private bool _isAllowPrize;
    private bool _isPrized;

    // In percent: the chance that the first, second and third chest hold the prize.
    private int[] _firstChestPrizeProbability = [];

    public ShopItemData? RewardItemData { get; private set; }

    public bool IsMoreKeyRewardedWatched { get; private set; }

    /// <summary>The chests are showing what they hold, and ignore taps.</summary>
    public bool IsInAnimation { get; set; }

    private static GameManager Game => GameManager.instance;

    public override void Initialize(UIManager uiManager, KestraPanelController panelController)
    {
        base.Initialize(uiManager, panelController);
        foreach (var chest in _chestButtons)
            chest.Initialize(this);
        _openAllButton.Clicked += OnOpenAllButtonClicked;
        _moreKeysButton.Clicked += OnMoreKeysButtonClicked;
        _continueButton.Clicked += OnContinueButtonClicked;
    }

    /// <summary>Spends a key, if one is left.</summary>
    public bool OpenChest()
    {
        if (_keyCount == 0)
            return false;

        // The run's key is spent here, so the level's end must not count it.
        ChestKeyUI.instance.IsTakeKey = false;
        _tapChest.SetActive(false);
        SetKeyCount(_keyCount - 1);

        // Each saved key goes as its chest opens, so that a quit keeps those that were not used. The keys of an ad are
        // not the player's saved ones.
        if (!_areKeysPaid)
            PrefManager.SpendKey();
        if (_keyCount > 0)
            return true;

        _areKeysPaid = true;
        _endOfKeys?.Stop();
        _endOfKeys = StartRoutine(EndOfKeys());
        return true;
    }

    /// <summary>Rolls for the prize being in the next chest.</summary>
    public void UpdateProbability()
    {
        if (_keyCount == 0 || Rng.Range(0, 100) >= _firstChestPrizeProbability.ElementAtOrDefault(KeysPerRound - _keyCount))
            return;

        _isAllowPrize = true;
        _firstChestPrizeProbability = [];
    }

    /// <summary>Answers whether the prize is due, in which case it goes to the chest that asks.</summary>
    public bool TakeAllowedPrize()
    {
        (var allowed, _isAllowPrize) = (_isAllowPrize, false);
        return allowed;
    }

    public void GivePrize(bool forAd)
    {
        _isPrized = true;
        if (RewardItemData is not { } item)
            return;

        _uiManager.OnUnlockShopItem?.Invoke(item.ItemId, forAd ? EventSource.chest_rw : EventSource.chest);
        ShopPrefManager.SetActiveItem(item.ShopType, item.ItemId);
        AnalyticsManager.Instance.SendShopEquipped(
            PrefManager.GetLevel, item.ShopType, item.ItemId, forAd ? EventInfoType.chest_rw : EventInfoType.chest);
    }

    public void CoinAnimation(Transform? from)
    {
        var burst = _uiManager.PoolGetObject(_coinAnimationPrefab);
        burst.Transform.SetParent(Transform);
        burst.Transform.LocalScale = Vector3.One;
        burst.SetActive(true);
        burst.Get<CoinAnimation>()!.AnimateCoin(from ?? Transform, () =>
        {
            UpdateMoneyUI(CountSeconds, 0);
            _uiManager.PoolReturnObject(burst);
        });
    }

    public void UpdateMoneyUI(float time, float delay) => _moneyText.CountToDiamonds(time, delay);

    public void OnContinueButtonClicked()
    {
        AnalyticsManager.Instance.SendButtonTapped(PrefManager.GetLevel, "chest_continue_button");
        if (_isPrized && RewardItemData is { } prize)
        {
            _uiManager.ProcessToShop(prize.ItemId);
            _uiManager.OnSelectShopItem?.Invoke(prize.ItemId);
        }
        else
        {
            _uiManager.OpenShopWithoutEvent();
        }

        Game.SetAppClosedLocation(AppClosedLocation.shop_chest);
        Hide();
    }

    protected override void OnShown()
    {
        base.OnShown();
        ResetPanel();
    }

    /// <summary>Only the very first room is generous.</summary>
    private static int[] PrizeChances()
    {
        if (Prefs.Has(FirstRoomKey))
            return [];

        // Spent only once its chances are in hand.
        var chances = RemoteValues.GetChestProbability();
        Prefs.SetString(FirstRoomKey, "False");
        if (chances.Length >= KeysPerRound)
            return chances;

        ShopLog.Warn("Unexcected Remote");
        return BuiltInChances;
    }

    private void ResetPanel()
    {
        Game.ActiveStatus = GameStatus.ChestPanel;
        _randomPrizeIndex = NoChest;
        IsMoreKeyRewardedWatched = IsInAnimation = _isAllowPrize = _isPrized = _areKeysPaid = false;
        StartRound();
        _tapChest.SetActive(true);
        _firstChestPrizeProbability = PrizeChances();
        UpdateProbability();
        _moneyText.ShowDiamonds();

        RewardItemData = ShopPrefManager.GetRandomProduct(SubShopType.Trendy);
        _bestPrize.Sprite = RewardItemData?.ItemImage;
        _bestPrize.Object.SetActive(RewardItemData is not null);
        _prizeEndGO.SetActive(RewardItemData is null);
    }

    private void StartRound()
    {
        _endOfKeys?.Stop();
        _continueButton.Object.SetActive(false);
        _chestRewardedABContentGO.SetActive(false);
        _keyBase.SetActive(true);
        SetKeyCount(KeysPerRound);
    }

    private void SetKeyCount(int count)
    {
        _keyCount = count;
        foreach (var (index, key) in _keyBase.Transform.Children.Index())
            key.Object.SetActive(index < count);
    }
}
