namespace Curlquest.Gameplay;

/// <summary>A card over a dimmed screen. Only the <see cref="PopupPanelController"/> shows and hides it.</summary>
public abstract class KestraPopupPanel : Component
{
    /// <summary>The name of the analytics event that says the popup was shown.</summary>
    public string EventName = "";
    public bool IsAutoEventActive;

    protected UIManager _uiManager = null!;
    protected PopupPanelController _popupPanelController = null!;
    protected OpenType _openType;

    /// <summary>The opener's own dictionary, which is emptied on closing: pass a fresh one each time.</summary>
    protected Dictionary<string, object>? _openParameters;

    /// <summary>Called once at start-up, while the popup is still inactive.</summary>
    public virtual void Initialize(UIManager uiManager, PopupPanelController popupPanelController)
    {
        _uiManager = uiManager;
        _popupPanelController = popupPanelController;
        _openParameters = [];
    }

    public virtual void Show(OpenType openType, Dictionary<string, object>? openParameters)
    {
        _openType = openType;
        _openParameters = openParameters;
        Object.SetActive(true);
    }

    public void Hide()
    {
        _openParameters?.Clear();
        Object.SetActive(false);
    }

    public void SendShownEvent()
    {
        _openParameters ??= [];
        _openParameters["open_type"] = _openType.ToString();
        AnalyticsManager.Instance.SendPanelShown(PrefManager.GetLevel, EventName, _openParameters);
    }

    protected virtual void OnShown() => KestraLogger.SpecialLog(_openType.ToString(), LogEnvironment.Development);

    protected virtual void OnHide()
    {
    }

    protected sealed override void OnEnable()
    {
        if (IsAutoEventActive)
            SendShownEvent();
        OnShown();
    }

    protected sealed override void OnDisable() => OnHide();
}
