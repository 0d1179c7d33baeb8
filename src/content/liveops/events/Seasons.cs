/*
 * Builds the data for the seasonal event panels, one entry per event, in code. List makes a fresh
 * EventPanelList on each call, and both of its entries go through Event, which joins a Season's
 * palette and icons with the event's texts and key names. Background, film and rewards picture are
 * painted from the Season by EventArt, while the claim, watch and on/off pieces use shared tones
 * and look the same in both events. A further event therefore needs a Season, a ThemeType and one
 * more Event call.
 */
using StudioKestra.Data;

namespace Curlquest.Content;

/// <summary>The seasonal events.</summary>
public static class Seasons
{
    /// <summary>
    /// The accent lies behind the white exit button and header title, and its Lip is paired with
    /// the title's white, so a new accent has to keep white lettering readable.
    /// </summary>
    private static readonly Season Halloween = new(
        Accent: new Tone(Color.Hex(0xFFB054), Color.Hex(0xFF7A1F), Color.Hex(0xB8460F)),
        SkyTop: Color.Hex(0x24124F), SkyBottom: Color.Hex(0xA04BC4), Windows: Color.Hex(0xFFC84D),
        Emblems: [Icon.Pumpkin, Icon.WitchHat, Icon.Candy], Rewards: [Icon.Castle, Icon.Pumpkin, Icon.Missions]);

    /// <summary>
    /// Borrows Tone.Main instead of mixing its own accent, so a change to that shared tone
    /// recolours this event too.
    /// </summary>
    private static readonly Season Valentines = new(
        Accent: Tone.Main,
        SkyTop: Color.Hex(0xF55FA6), SkyBottom: Color.Hex(0xFFD6E4), Windows: Color.White,
        Emblems: [Icon.Heart, Icon.Bow, Icon.Gift], Rewards: [Icon.Sparkle, Icon.Castle, Icon.Heart]);

    /// <summary>
    /// The end dates are plain strings with the day first, as 31/10/2022 shows; a new event has to
    /// keep that order.
    /// </summary>
    public static EventPanelList List() => new()
    {
        EventPanelDataList =
        [
            Event(ThemeType.halloween_theme, "Halloween", Halloween, "HALLOWEEN", "31/10/2022",
                "Unlock the Halloween theme and run through a haunted night!",
                "A moonlit city, a pumpkin runway and a week of daily missions"),
            Event(ThemeType.valentines_theme, "Valentines", Valentines, "VALENTINE'S", "21/02/2022",
                "Unlock the Valentine's theme and fall in love with the runway!",
                "A rosy sky, a candy-pink city and a sweetheart runway"),
        ],
    };

    /// <param name="key">The event's name in its saved keys and, in lower case, in its remote ones.</param>
    private static EventPanelData Event(
        ThemeType theme, string key, Season season, string title, string defaultEnd, string description, string rewards)
    {
        // One key yields two families of names. "Halloween" gives halloween_end_time and
        // halloween_unlock_type for the remote values, but IsHalloweenThemeUnlocked and
        // HalloweenRwCount for the saved ones. Changing a key's spelling cuts the event off from
        // both, so players' progress would no longer be found. The invariant lower-casing keeps
        // the remote names the same in every device language, even for a key with a capital I.
        string remote = key.ToLowerInvariant();
        // The number beside a remote name is its default: 1500 diamonds or 3 rewarded views, for
        // instance, for both events alike.
        return new EventPanelData
        {
            ThemeType = theme,
            Background = EventArt.Background(season),
            ExitButton = KitArt.Pill(season.Accent),
            ExitButtonColor = Color.White,
            HeaderBackground = KitArt.Ribbon(season.Accent),
            HeaderEventNameText = title,
            HeaderEventNameTextColor = new(Color.White, season.Accent.Lip),
            HeaderTimeTextColor = Color.White,
            DescriptionText = description,
            DescriptionTextColor = Color.White,
            DescriptionTextOutlineColor = Theme.Ink,
            EnabledTextColor = Color.White,
            EnabledOnSprite = KitArt.Bar(Tone.Claim),
            EnabledOffSprite = KitArt.Bar(Tone.Muted),
            EnableOnOffButton = KitArt.Pill(Tone.Pale),
            VideoPanelFrame = KitArt.Tile(season.Accent),
            VideoPanelClip = EventArt.Film(season),
            RewardsSprite = EventArt.Rewards(season),
            RewardsText = rewards,
            RewardsTextColor = Color.White,
            ClaimButtonSprite = KitArt.Pill(Tone.Second),
            ClaimButtonTextColor = Color.White,
            ClaimButtonTextShadowColor = Tone.Second.Lip,
            ClaimButtonTextOutlineColor = Tone.Second.Lip,
            WatchButtonSprite = KitArt.Pill(Tone.Claim),
            WatchButtonTextColor = Color.White,
            WatchButtonTextShadowColor = Tone.Claim.Lip,
            WatchButtonTextOutlineColor = Tone.Claim.Lip,
            WatchButtonWatchSprite = Icon.Ad,

            EndTime = $"{remote}_end_time",
            EndTimeDefaultValue = defaultEnd,
            UnlockType = new($"{remote}_unlock_type", 1),
            UnlockDiamondAmount = new($"{remote}_unlock_diamond_amount", 1500),
            UnlockRewardedAmount = new($"{remote}_unlock_rw_amount", 3),
            ForceLanding = new($"{remote}_force_landing", 3),

            IsUnlocked = $"Is{key}ThemeUnlocked",
            RewardedCount = $"{key}RwCount",
            ForceLandingDone = $"Is{key}ForceLandingDone",
            ForceLandingLevelCount = $"{key}ForceLandingLevelCount",
            IsEnded = $"Is{key}EventEnded",
        };
    }
}
