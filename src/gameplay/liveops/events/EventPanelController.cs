/*
 * Picks the event's data by asking the remote flags in a fixed order, Christmas, Halloween,
 * Valentine's, so that the first wins when several are on.
 */
using StudioKestra.Data;

namespace StudioKestra.UI;

/// <summary>Owns the seasonal event's screen, and knows which season is on.</summary>
public sealed class EventPanelController : KestraPanelController
{
    public required EventPanelList _eventPanelList;

    /// <summary>
    /// Passes 0 on, whatever index is asked for.
    /// </summary>
    public override void Initialize(UIManager uiManager, int activeIndex) => base.Initialize(uiManager, 0);

    public EventPanelData? GetActiveEventPanelData()
    {
        ThemeType? theme =
            RemoteValues.IsChristmasActive ? ThemeType.christmas_theme
            : RemoteValues.IsHalloweenActive ? ThemeType.halloween_theme
            : RemoteValues.IsValentinesActive ? ThemeType.valentines_theme
            : null;
        // With no season on, theme is null and equals no entry's type, so Find returns null.
        return _eventPanelList.EventPanelDataList.Find(data => data.ThemeType == theme);
    }
}
