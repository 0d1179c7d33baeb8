/*
 * Builds the menu slots for daily missions, seasonal events and the mummy offer, each a button
 * with a countdown tab under it. MenuSlot.Build returns them hidden, and the out parameters give
 * the caller the views to wire up, which decide nothing until then.
 */
using static Curlquest.Content.Kit;

namespace Curlquest.Content;

/// <summary>The menu's buttons for the missions, the seasonal events and the limited offer.</summary>
public static class FeatureButtons
{
    public static SceneObject DailyMissions(out DailyMissionMenuView view) =>
        MenuSlot.Build("Daily missions",
                MenuButton(Icon.Missions, TextName.DAILYMISSIONS, out var button, Tone.Diamond)
                    .Reporting("daily_mission_button").Badged(Badge().Out(out Image badge)),
                MenuSlot.CountdownTab(out var time))
            .With(view = new DailyMissionMenuView
            {
                _button = button,
                _exclamationMarkImage = badge,
                _dailyMissionMenuViewTimeText = time,
            });

    /// <summary>
    /// The view gets just the button. The countdown goes back to the caller separately, as for the
    /// other seasonal events, because the main panel has a field of its own for it.
    /// </summary>
    public static SceneObject Halloween(out HalloweenMenuView view, out RemainingTimeText time) =>
        Seasonal(Icon.Pumpkin, "SPOOKY", Tone.Second, out var button, out time)
            .With(view = new HalloweenMenuView { _button = button });

    /// <summary>
    /// The name serves twice, as the button's caption and in the slot's object name.
    /// </summary>
    public static SceneObject Seasonal(
        Sprite icon, string name, Tone tone, out KestraButton button, out RemainingTimeText time) =>
        MenuSlot.Build($"Event {name}", MenuButton(icon, name, out button, tone), MenuSlot.CountdownTab(out time));

    public static SceneObject MummyOffer(out MummyOfferMenuView view) =>
        MenuSlot.Build("Mummy offer",
                MenuButton(Icon.Mummy, TextName.EXCLUSIVE, out var button, Tone.Reward).Reporting("mummy_offer_button"),
                MenuSlot.CountdownTab(out var time))
            .With(view = new MummyOfferMenuView { _openPanelButton = button, _timerText = time });
}
