namespace Curlquest.Gameplay;

/// <summary>A popup and the key by which it is opened: its class name, unless another is given.</summary>
public sealed record PopupPanelData(string PopupKey, KestraPopupPanel PopupPanel)
{
    public PopupPanelData(KestraPopupPanel popupPanel)
        : this(popupPanel.GetType().Name, popupPanel)
    {
    }
}
