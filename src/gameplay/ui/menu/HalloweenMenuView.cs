/*
 * Offers the Halloween event's button while the event is active and not marked as ended for this
 * player; a tap opens the event panel and is reported to analytics.
 */
namespace Curlquest.Gameplay;

/// <summary>The menu's button for the Halloween event.</summary>
public sealed class HalloweenMenuView : MenuView
{
    public override bool CanShown() =>
        base.CanShown() && RemoteValues.IsHalloweenActive && !PrefManager.IsHalloweenEventEnded;

    protected override void OnButtonClicked()
    {
        _uiManager.ShowEventPanel();
        AnalyticsManager.Instance.SendButtonTapped(
            PrefManager.GetLevel, "event_icon",
            new() { ["event_theme"] = "halloween_theme", ["is_available"] = "yes" }, EventSource.Undefined);
    }
}
