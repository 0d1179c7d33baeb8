namespace Curlquest.Gameplay;

/// <summary>Shows popups one at a time over a shared background. The others wait in the order they were asked for.</summary>
public sealed class PopupPanelController : Component
{
    public required SceneObject _popupBackground;
    public required List<PopupPanelData> _popupPanelDatas;

    private readonly Queue<PanelOpenData> _popupQueue = [];
    private KestraPopupPanel? _activePopupPanel;
    private Button _popupBackgroundButton = null!;
    private UIManager _uiManager = null!;

    public void Initialize(UIManager uiManager)
    {
        _uiManager = uiManager;
        _popupBackgroundButton = _popupBackground.Get<Button>()!;
        _popupBackgroundButton.Clicked += HidePopup;
        foreach (var data in _popupPanelDatas)
            data.PopupPanel.Initialize(uiManager, this);
    }

    public void ShowPopup(
        string popupName, OpenType openType, Dictionary<string, object>? openParameters,
        bool hidePopupOnBackgroundClick)
    {
        var popup = _popupPanelDatas.Find(data => data.PopupKey == popupName)?.PopupPanel;
        if (!popup.IsAlive())
        {
            KestraLogger.WarningLog("Not a valid popup key!!", LogEnvironment.Development);
            return;
        }

        _popupQueue.Enqueue(new PanelOpenData(popup, openType, openParameters));
        _popupBackgroundButton.Interactable = hidePopupOnBackgroundClick;
        if (_activePopupPanel is null)
            ShowNext();
    }

    /// <summary>Closes the popup on screen, and shows the next one that waits.</summary>
    public void HidePopup()
    {
        if (_activePopupPanel.IsAlive())
            _activePopupPanel.Hide();
        _activePopupPanel = null;

        // A popup that flies away put its background away as it began to, and the menu was uncovered then: once.
        if (_popupBackground.Active)
            _uiManager.OnMenuUncovered?.Invoke();

        if (_popupQueue.Count == 0)
            HideBackground();
        else
            ShowNext();
    }

    /// <summary>For a popup that animates away before it calls <see cref="HidePopup"/>.</summary>
    public void HideBackground()
    {
        bool wasUp = _popupBackground.Active;
        _popupBackground.SetActive(false);
        if (wasUp)
            _uiManager.OnMenuUncovered?.Invoke();
    }

    private void ShowNext()
    {
        var request = _popupQueue.Dequeue();
        _activePopupPanel = request.PopupPanel;

        // The background first: a popup that finds nothing to show closes itself, and the background with it.
        _popupBackground.SetActive(true);
        if (request.PopupPanel.IsAlive())
            request.PopupPanel.Show(request.OpenType, request.OpenEventParameters);
    }

    private sealed record PanelOpenData(
        KestraPopupPanel PopupPanel, OpenType OpenType, Dictionary<string, object>? OpenEventParameters);
}
