/*
 * Base for menu buttons that open a feature: Initialize stores the hub and wires the click, and
 * ShowView then asks CanShown, which by default needs only that.
 */
namespace Curlquest.Gameplay;

/// <summary>A feature's button on the menu, which decides by itself whether it may be shown.</summary>
public abstract class MenuView : Component
{
    public required KestraButton _button;

    protected UIManager _uiManager = null!;
    protected bool _isFirstTimeShown = true;

    public virtual void Initialize(UIManager uiManager)
    {
        _uiManager = uiManager;
        _button.Clicked += OnButtonClicked;
    }

    public virtual void ShowView()
    {
        // This runs before CanShown, so the first call is used up even if the view stays hidden.
        // An override must call the base, or it runs at each showing.
        if (_isFirstTimeShown)
            OnFirstTimeShown();
        if (CanShown())
            Object.SetActive(true);
    }

    public virtual void HideView() => Object.SetActive(false);

    public virtual bool CanShown() => _uiManager != null;

    protected abstract void OnButtonClicked();

    protected virtual void OnFirstTimeShown() => _isFirstTimeShown = false;
}
