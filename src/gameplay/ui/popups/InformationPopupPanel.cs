/*
 * Offers feature cards when the game reaches the menu or a run, provided that the remote values
 * allow it and the card is not saved as seen. OfferOnce hands the type to ShowByType, which notes
 * it in _requested and asks the popup queue for this panel. When its turn comes, Show takes the
 * next type and picks its card, and OnShown fills the panel and saves the card as seen. Closing
 * flies the panel to a registered menu button, or hides it at once if there is none.
 */
namespace Curlquest.Gameplay;

/// <summary>The card that explains a feature, once, with a short clip.</summary>
public sealed class InformationPopupPanel : KestraPopupPanel
{
    /// <summary>Where a card flies when it is closed: the menu button of its feature.</summary>
    public static readonly Dictionary<InformationPanelType, UiRect> closePoints = [];

    /// <summary>Set when the level that was just built has moving roads.</summary>
    public static bool showMovingRoads;

    public required SceneObject closeButObject;
    public required Label titleText;
    public required Label subtitleText;
    public required Label contentText;
    public required List<InformationPanelData> datas;
    public required ClipPlayer vp;
    public required CanvasGroup cg;
    public float panelCloseAnimationSpeed = 0.5f;

    // One for each of this panel's requests in the popup queue, in the same order.
    private readonly Queue<InformationPanelType> _requested = [];
    private Button closeButton = null!;
    private InformationPanelType type;
    private InformationPanelData? data;
    /// <summary>
    /// Place and scale at rest, read once in Initialize. FlyTo moves and shrinks the panel itself,
    /// so OnShown has to put both back.
    /// </summary>
    private Vector3 cachedPos;
    private Vector3 cachedScale;

    public override void Initialize(UIManager uiManager, PopupPanelController popupPanelController)
    {
        base.Initialize(uiManager, popupPanelController);
        closeButton = closeButObject.GetInChildren<Button>(includeInactive: true)!;
        closeButton.Clicked += OnCloseButtonClicked;
        (cachedPos, cachedScale) = (Transform.LocalPosition, Transform.LocalScale);
        GameManager.OnGameStatusMainPanel += InitializationOnMainPanel;
        GameManager.OnGameStatusInGame += InitializationOnInGame;
    }

    public void ShowByType(InformationPanelType cardType)
    {
        // A waiting card is not saved as seen until it shows, so a second visit to the menu would
        // queue it twice without this check.
        if (_requested.Contains(cardType))
            return;

        // Noted before the popup is asked for: with no other popup up, ShowPopup calls Show at
        // once, and Show takes the type from here.
        _requested.Enqueue(cardType);
        _popupPanelController.ShowPopup(
            nameof(InformationPopupPanel), OpenType.self_open, null, hidePopupOnBackgroundClick: true);
    }

    public override void Show(OpenType openType, Dictionary<string, object>? openParameters)
    {
        if (_requested.TryDequeue(out var next))
            type = next;
        // The type is taken before this check, so _requested stays in step with the popup queue
        // even when there are no cards.
        if (datas.Count == 0)
            return;

        data = datas.Find(card => card.type == type) ?? data;
        base.Show(OpenType.self_open, null);
    }

    protected override void OnShown()
    {
        base.OnShown();
        (Transform.LocalPosition, Transform.LocalScale, cg.Alpha) = (cachedPos, cachedScale, 1);
        if (data != null)
            Present(data);
        PrefManager.SetInformationPanelInfo(type, true);
        closeButton.Interactable = true;
        closeButObject.SetActive(false);
        // The wait carries this panel's id, so OnHide kills it too. Left running, it would bring
        // up the next card's close button early.
        Tweens.Wait(RemoteValues.InformationPanelDuration).Id(this).OnComplete(() => closeButObject.SetActive(true));
        vp.Play();
    }

    protected override void OnHide()
    {
        // The fade outlasts the flight, and would make the next card invisible.
        Tweens.Kill(this);
        vp.Stop();
        base.OnHide();
    }

    protected override void OnDestroy()
    {
        GameManager.OnGameStatusMainPanel -= InitializationOnMainPanel;
        GameManager.OnGameStatusInGame -= InitializationOnInGame;
    }

    private void InitializationOnMainPanel()
    {
        var level = PrefManager.GetLevel;
        OfferOnce(InformationPanelType.BoosterInformationPanel,
            RemoteValues.BoosterUpgradeInfoPanelActive && RemoteValues.IsBoosterUpgradeActive
            && level >= RemoteValues.BoosterUpgradeInfoPanelLevel);
        OfferOnce(InformationPanelType.LeaderboardInformationPanel,
            RemoteValues.LeaderboardInfoPanelActive && level >= RemoteValues.LeaderboardInfoPanelLevel);
        OfferOnce(InformationPanelType.DailyMissionInformationPanel,
            RemoteValues.DailyMissionInfoPanelActive && level >= RemoteValues.DailyMissionInfoPanelLevel);
    }

    private void InitializationOnInGame()
    {
        // Due on one exact level, while the menu cards stay due from their level onwards: with a
        // setting of 3, level 4 no longer offers this card.
        OfferOnce(InformationPanelType.InformationPanel,
            RemoteValues.InformationPanelActive && PrefManager.GetLevel == RemoteValues.InformationPanelLevel);
        if (OfferOnce(InformationPanelType.MovingRoadsInformationPanel,
            RemoteValues.MovingRoadsInfoPanelActive && showMovingRoads))
        {
            showMovingRoads = false;
        }
    }

    private bool OfferOnce(InformationPanelType cardType, bool isDue)
    {
        if (!isDue || PrefManager.GetInformationPanelInfo(cardType))
            return false;

        ShowByType(cardType);
        return true;
    }

    private void Present(InformationPanelData card)
    {
        var texts = LanguageInitializer.Texts;
        titleText.Text = texts.Get(card.title);
        subtitleText.Text = texts.Get(card.subtitle);
        contentText.Text = texts.Get(card.content);
        vp.Clip = card.clip;
        AnalyticsManager.Instance.SendPanelShown(PrefManager.GetLevel, card.eventname);
    }

    private void OnCloseButtonClicked()
    {
        // Closing can put the next card on this panel at once.
        var closedName = data?.eventname;
        // Locked before closing, not after: HidePopup can show the next card at once, and OnShown
        // unlocks the button for it.
        closeButton.Interactable = false;
        // Remove takes the point out as it reads it, so a point serves one flight and must be
        // registered again for another.
        if (closePoints.Remove(type, out var point) && point.IsAlive())
            FlyTo(point.Transform.Position, panelCloseAnimationSpeed);
        else
            _popupPanelController.HidePopup();
        AnalyticsManager.Instance.SendButtonTapped(PrefManager.GetLevel, closedName + "_closed");
    }

    private void FlyTo(Vector3 point, float seconds)
    {
        _popupPanelController.HideBackground();
        // Lasts twice as long as the flight, so the card is still partly visible as it lands: 1
        // second of fade for 0.5 seconds of flight.
        cg.TweenAlpha(0, 2 * seconds).Id(this);
        Transform.TweenScale(0, seconds).Ease(Ease.InOutSine).Id(this);
        Transform.TweenPosition(point, seconds).Ease(Ease.InOutSine).Id(this).OnComplete(_popupPanelController.HidePopup);
    }
}
