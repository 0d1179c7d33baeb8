namespace Curlquest.Gameplay;

/// <summary>Owns the variants of one screen, and shows the one that it picked at start-up.</summary>
public abstract class KestraPanelController : Component
{
    /// <summary>Some controllers go by position, so a slot may be empty.</summary>
    public required KestraPanel?[] _panels;

    protected int _activePanelIndex;
    protected KestraPanel? _activePanel;
    protected UIManager _uiManager = null!;

    public OpenType OpeningSource { get; private set; }

    /// <summary>Initialises the chosen variant only.</summary>
    public virtual void Initialize(UIManager uiManager, int activeIndex)
    {
        _uiManager = uiManager;
        _activePanelIndex = activeIndex;
        _activePanel = GetPanel(activeIndex);
        _activePanel?.Initialize(uiManager, this);
    }

    public virtual void ShowPanel(OpenType openingSource)
    {
        OpeningSource = openingSource;
        _activePanel?.Show();
    }

    public virtual void HidePanel()
    {
        _activePanel?.Hide();
        UIManager.OnPanelChanged?.Invoke();
        _uiManager.OnMenuUncovered?.Invoke();
    }

    /// <summary>The first panel of exactly this type: a subclass does not match.</summary>
    public T? GetPanel<T>() where T : KestraPanel => (T?)Array.Find(_panels, panel => panel?.GetType() == typeof(T));

    public KestraPanel? GetPanel(int index) => index < _panels.Length ? _panels[index] : null;
}
