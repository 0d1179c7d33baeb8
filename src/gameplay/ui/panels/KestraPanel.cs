namespace Curlquest.Gameplay;

/// <summary>A full screen. It is shown and hidden by switching its object, so its fields survive in between.</summary>
public abstract class KestraPanel : Component
{
    /// <summary>The name of the analytics event that says the panel was shown.</summary>
    public string EventName = "";
    public bool IsAutoEventActive;

    protected UIManager _uiManager = null!;
    protected KestraPanelController _panelController = null!;

    /// <summary>Called once at start-up, usually while the panel is still inactive.</summary>
    public virtual void Initialize(UIManager uiManager, KestraPanelController panelController)
    {
        _uiManager = uiManager;
        _panelController = panelController;
    }

    public void Show() => Object.SetActive(true);

    public void Hide() => Object.SetActive(false);

    public void SendShownEvent() => AnalyticsManager.Instance.SendPanelShown(PrefManager.GetLevel, EventName);

    protected virtual void OnShown()
    {
        if (IsAutoEventActive)
            SendShownEvent();
    }

    protected virtual void OnHide()
    {
    }

    protected sealed override void OnEnable() => OnShown();

    protected sealed override void OnDisable() => OnHide();
}
