/*
 * Switches the shop between kinds of item and their sub-tabs, and fills the grid to match.
 * InitializeTabs wires the clicks once. A click on a kind goes through OnShopTypeButtonClicked,
 * which records the kind, shows the sub-tabs that have items and then opens the Hot sub-tab.
 * OnSubShopTypeButtonClicked hands the items to the cells by index and resets the scroller. It
 * reads _openKind, so a kind must have been opened first, or taking the value of the null throws.
 */
namespace Curlquest.Gameplay;

// The tabs, the sub-tabs and the grid that they fill.
public sealed partial class NewShopPanel
{
    private const float ChosenTabScale = 1.25f;
    private const float TabSeconds = 0.25f;

    public required Dictionary<ShopType, ShopTab> _shopTypeButtons;

    /// <summary>Indexed by <see cref="SubShopType"/>, like the placeholders and the colours.</summary>
    public required ShopTab[] _subShopTypeButtons;
    public required SceneObject[] _emptySubShopTypeButtons;
    public required ShopColors[] _colors;
    public required float _tabletSubShopTypeParentMargin;
    public required Image _bottomPanelUIGradient;

    /// <summary>Its parent is the plate that it is written on.</summary>
    public required Label _infoText;
    public required TarnwheelRect _tarnwheelRect;

    /// <summary>
    /// A cell's index here is also the index of its item in the list of the open sub-tab.
    /// </summary>
    private NewShopPanelShopButton[] _shopButtons = [];
    private NewShopPanelShopButton? _selectedShopButton;

    // The kind that analytics report. An unlock from another screen changes it without opening its tab.
    private ShopType _selectedShopType;
    /// <summary>
    /// Null until a first kind has been opened, which OnShown uses to tell whether the grid was
    /// ever filled.
    /// </summary>
    private ShopType? _openKind;
    private SubShopType _selectedSubShopType;

    /// <summary>Whether the items of a sub-tab are unlocked by watching ads.</summary>
    public static bool IsAdTab(ShopType kind, SubShopType sub) =>
        sub == SubShopType.Star || (sub == SubShopType.Hot && kind is ShopType.HairStyle or ShopType.Pet);

    public string GetShopTypeEventName() => _selectedShopType switch
    {
        ShopType.Player => "skin",
        ShopType.HeadAccessory => "head_accessory",
        ShopType.HandAccessory => "hand_accessory",
        var kind => Lower(kind),
    };

    /// <summary>Draws the row of sub-tabs in from both sides.</summary>
    public void SetTablet() => _subShopTypeButtons[0].Object.Parent!.Get<LineLayout>()!.Spacing -=
        2 * _tabletSubShopTypeParentMargin / (_subShopTypeButtons.Length - 1);

    /// <summary>
    /// The former cell is cleared before the new one is marked, so choosing the same cell twice
    /// still leaves it marked.
    /// </summary>
    public void SetSelectedShopButton(NewShopPanelShopButton button)
    {
        _selectedShopButton?.SetSelected(false);
        _selectedShopButton = button;
        button.SetSelected(true);
    }

    private static string Lower(Enum name) => name.ToString().ToLowerInvariant();

    /// <summary>
    /// Maps a requested kind to one whose tab is visible. With the new shop active, a request for
    /// Accessory goes to the hand or the head tab at random, so two equal requests can open
    /// different tabs. With it inactive, both of these kinds fall back to Accessory.
    /// </summary>
    private static ShopType TabFor(ShopType kind) => kind switch
    {
        ShopType.HandAccessory or ShopType.HeadAccessory when !RemoteValues.NewShopActive => ShopType.Accessory,
        ShopType.Accessory when RemoteValues.NewShopActive =>
            Rng.Value > 0.5f ? ShopType.HandAccessory : ShopType.HeadAccessory,
        _ => kind,
    };

    /// <summary>
    /// The first matching arm wins, so the ad rule comes before the sub-tab's own text. Hot for Pet
    /// gives the ad hint, while Hot for Player falls through to the empty string, which hides the
    /// plate.
    /// </summary>
    private static string HintFor(ShopType kind, SubShopType sub) => sub switch
    {
        _ when IsAdTab(kind, sub) => CorvUtil.WATCH_FOR_SPECIAL_TEXT,
        SubShopType.Trendy => CorvUtil.PLAY_FOR_SPECIAL_TEXT,
        SubShopType.Exclusive when RemoteValues.IsBattlePassActive
            && PrefManager.GetLevel <= RemoteValues.BattlePassStartLevel
            && !DataUtility.IsBattlePassTimeEnded => "UNLOCK exclusive items as you play Dira Vive!",
        _ => "",
    };

    private static void Choose(IEnumerable<ShopTab> tabs, ShopTab chosen)
    {
        foreach (var tab in tabs)
        {
            tab.Highlight.SetActive(tab == chosen);
            // A scaling still under way from an earlier choice would otherwise compete with the
            // new one.
            tab.Transform.KillTweens();
            tab.Transform.TweenScale(tab == chosen ? ChosenTabScale : 1, TabSeconds).Ease(Ease.InOutSine);
        }
    }

    private void InitializeTabs()
    {
        foreach (var (kind, tab) in _shopTypeButtons)
        {
            tab.Button.Clicked += () => OnShopTypeButtonClicked(kind, isEventable: true);
            // Exactly one of the two accessory layouts is visible: the separate hand and head
            // tabs, or the single Accessory tab. TabFor follows the same switch, and the two must
            // stay in step.
            tab.Object.SetActive(kind switch
            {
                ShopType.Pet => RemoteValues.PetsEnabled,
                ShopType.HandAccessory or ShopType.HeadAccessory => RemoteValues.NewShopActive,
                ShopType.Accessory => !RemoteValues.NewShopActive,
                _ => true,
            });
        }

        foreach (var sub in Enum.GetValues<SubShopType>())
            _subShopTypeButtons[(int)sub].Button.Clicked += () => OnSubShopTypeButtonClicked(sub, isEventable: true);

        // Inactive cells are included because SetButton hides whole pages, and their cells must
        // still be found and filled later.
        _shopButtons = [.. Object.GetAllInChildren<NewShopPanelShopButton>(includeInactive: true)];
        foreach (var cell in _shopButtons)
            cell.Initialize(_uiManager, _shopPanelObjectsController, this);

        _tarnwheelRect.OnScrollCompleted += SendShopScrollEvent;
    }

    private void OnShopTypeButtonClicked(ShopType kind, bool isEventable)
    {
        // Both fields are set before the sub-tab is opened below, because that step copies
        // _openKind back into _selectedShopType and builds event names from it.
        _openKind = _selectedShopType = kind;
        Choose(_shopTypeButtons.Values, _shopTypeButtons[kind]);
        foreach (var sub in Enum.GetValues<SubShopType>())
        {
            var hasItems = _shop.HasShopItems(kind, sub);
            _subShopTypeButtons[(int)sub].Object.SetActive(hasItems);
            _emptySubShopTypeButtons[(int)sub].SetActive(!hasItems);
        }

        // Passing false keeps one tap on a kind from also being reported as a tap on Hot.
        OnSubShopTypeButtonClicked(SubShopType.Hot, isEventable: false);
        // Passing the equipped item turns the showroom to this kind without changing her clothes,
        // unless the showroom last displayed something else.
        _shopPanelObjectsController.CreatePrefab(kind, ShopPrefManager.GetActiveItem(kind));
        SetDiscountSettings(IsDiscounted(kind));
        if (isEventable)
            ReportTap($"shop_{GetShopTypeEventName()}_button");
    }

    private void OnSubShopTypeButtonClicked(SubShopType sub, bool isEventable)
    {
        // Restores the kind of the open tab, in case an unlock elsewhere has moved the reported
        // one.
        var kind = _selectedShopType = _openKind!.Value;
        var colors = _colors[(int)sub];
        _selectedSubShopType = sub;
        Choose(_subShopTypeButtons, _subShopTypeButtons[(int)sub]);
        _bottomPanelUIGradient.Gradient = colors.Panel;
        // The random purchase is offered on Hot alone, and not for HairStyle or Pet, whose Hot
        // items are won by ads.
        _purchaseButtons.Object.SetActive(sub == SubShopType.Hot && !IsAdTab(kind, sub));
        _infoText.Text = HintFor(kind, sub);
        _infoText.Object.Parent!.SetActive(_infoText.Text != "");
        _infoText.Color = colors.QuestionMark;

        var items = _shop.GetShopItems(kind, sub);
        // Cleared before the refill, because the old cell is about to hold another item. The cell
        // with the equipped item selects itself in SetButton, and if none has it, this stays null.
        _selectedShopButton = null;
        // Cells beyond the end of the list receive null and empty themselves. With 8 items, the
        // cells from index 8 on are emptied.
        foreach (var (index, cell) in _shopButtons.Index())
            cell.SetButton(items.ElementAtOrDefault(index), colors);

        // A tab without pages brings no page into view, and must not keep the last tab's candidates.
        _activeShopButtons.Clear();
        CheckRandom(null);
        _tarnwheelRect.Initialize();
        _tarnwheelRect.indexTableManager.SetColor(colors.Thumbnail);
        if (isEventable)
            ReportTap($"shop_{GetShopTypeEventName()}_{Lower(sub)}_tab_button");
    }

    private void SendShopScrollEvent(Swipe swipe) => Analytics.SendShopTabSwipe(
        PrefManager.GetLevel,
        $"shop_{GetShopTypeEventName()}_{Lower(_selectedSubShopType)}_tab_swipe_{Lower(swipe)}",
        EventSource);

    private void ReportTap(string button) => Analytics.SendButtonTapped(PrefManager.GetLevel, button, EventSource);
}
