/*
 * Photographs the screens that stand between the player and the game: loader, consent dialogs,
 * forced update, block, lost connection, privacy view and ads. Stops that need a special answer
 * from the service give the local Start an action, which alters game.Service.Open while the game
 * is being prepared, and do not ask to be taken to the menu. Look then waits until a button can be
 * tapped, gives the screen half a second and takes the picture.
 */
using Curlquest.Services;

namespace Curlquest.Playtest;

internal static class PublisherStops
{
    [TourStop]
    private static void LoaderTermsAndConsent()
    {
        using var game = Start(open =>
        {
            var asked = open.Compliance;
            asked.tos!.required = asked.vppa!.required = asked.ccpa!.required = asked.gdpr_ad_consent!.required = true;
        });
        // The answer is held back for 2 seconds and the picture is taken after 1, while the loader
        // is still waiting for it.
        game.Service.Script.Delay("/v3/open", seconds: 2);
        game.Wait(1);
        game.Picture("sdk-loader");
        (string, string)[] dialogs =
            [("terms", "Accept"), ("video-privacy", "Accept"), ("data-sharing", "Decline"), ("ad-consent", "Agree")];
        // The order matters: Look waits for the button of one dialog, and the next can only be
        // reached once that button is tapped.
        foreach (var (picture, button) in dialogs)
        {
            Look(game, button, picture);
            game.Tap(button);
        }

        game.Until(() => game.OnMenu);
    }

    [TourStop]
    private static void ForcedUpdate()
    {
        using var game = Start(open => open.Switches.min_app_version = "99.0");
        Look(game, "Update", "forced-update");
    }

    [TourStop]
    private static void BlockedPlayer()
    {
        using var game = Start(open => open.Compliance.blocked!.is_blocked = true);
        Look(game, "Contact Support", "blocked");
    }

    [TourStop]
    private static void NoConnection()
    {
        using var game = Start(open => open.Switches.reachability_check_enabled = true);
        game.Services.Device.IsConnected = false;
        game.Until(() => game.Shows("No connection"));
        game.Wait(0.5f);
        game.Picture("sdk-offline");
    }

    [TourStop]
    private static void PrivacyView()
    {
        using var game = Game.Start(window: true);
        game.Tap("Button gear");
        game.Tap("Privacy");
        Look(game, "Back to game", "privacy");
        game.Tap("Back to game");
    }

    [TourStop]
    private static void AdCard()
    {
        Dictionary<string, string> noPrizes = new() { ["item_on_lane_v2"] = "false", ["key_levels_interval"] = "99" };
        using var game = Game.Start(saved: new() { ["Level"] = 3 }, remote: noPrizes, config: null, window: true);
        for (int poster = 1; poster <= 3; poster++)
        {
            game.WinLevel();
            game.Tap("Button multiply");
            game.Until(() => game.Ads.IsShowing);
            // The waits are 0.8, 1.6 and 2.4 seconds, so each round catches the ad at a later
            // moment.
            game.Wait(poster * 0.8f);
            game.Picture($"sdk-ad-{poster}");
            // Only the first ad is skipped; the other two must end by themselves before the menu
            // returns.
            if (poster == 1)
                game.Tap("Skip");
            game.Until(() => game.OnMenu);
        }
    }

    private static Game Start(Action<OpenRoutes> arrange) =>
        Game.Start(window: true, toMenu: false, prepare: game => arrange(game.Service.Open));

    private static void Look(Game game, string button, string picture)
    {
        game.Until(() => game.CanTap(button));
        game.Wait(0.5f);
        game.Picture($"sdk-{picture}");
    }
}
