/*
 * Plays the special offers of the shop from start to finish: the gift popup, the limited skin, the
 * hair rescue and the offers sent by the live service. Each scenario starts its own game from
 * saved and remote values, brings an offer on by waiting, by visiting the shop or by running a
 * course, and then accepts or declines it. Success is judged by diamonds, owned items and what the
 * character wears, as well as by what can be tapped. One scenario goes round the screen and hands
 * its purchase straight to GameManager.
 */
using Curlquest.Services;

namespace Curlquest.Tests;

public sealed class OfferTests
{
    private static readonly Dictionary<string, string> LiveOps = new() { ["live_ops_tool_enabled"] = "true" };

    [Scenario]
    public void Just_for_you_asks_an_ad_for_each_item_and_stops_when_all_are_owned()
    {
        // Player0 counts as owned from the start, so the first item on offer is Player6, and it
        // gets the first text.
        using var game = Game.Start(remote: new()
        {
            ["just_for_you_active"] = "true",
            ["just_for_you_session"] = "1",
            ["just_for_you_level"] = "0",
            ["just_for_you_type"] = "Player0, Player6, WavyHair",
            ["just_for_you_type_offer_text"] = "only,two",
        }, config: null);
        game.Until(() => game.CanTap("Claim offer"));
        Assert.Equal("only", OfferText);
        game.WatchAd("Claim offer");
        Assert.Equal(1, game.Saved.Int("Player6"));
        game.Tap("Button CONTINUE_TEXT");
        // Claiming leads into the shop, and the next offer comes up only after the shop is left.
        game.LeaveShop();

        // The texts stop short of hair styles, which keep the popup's own.
        game.Until(() => game.CanTap("Decline offer"));
        Assert.Equal("A gift, picked for you!", OfferText);
        game.Tap("Decline offer");
        Assert.False(game.Saved.Has("WavyHair"));

        // A declined item stays unowned, so another visit to the shop brings WavyHair back.
        game.OpenShop();
        game.LeaveShop();
        game.WatchAd("Claim offer");
        game.Tap("Button CONTINUE_TEXT");
        game.LeaveShop();
        // With all three items owned nothing is left to offer; the second gives a popup time to
        // appear if one were coming.
        game.Wait(1);
        Assert.Null(Scenes.Find<JustForYouPopUpPanel>());
        Assert.Equal(("Player6", "WavyHair"), (game.Saved.Text("Player"), game.Saved.Text("HairStyle")));
        game.WinLevel();
    }

    [Scenario]
    public void Just_for_you_offers_nothing_when_its_first_unowned_item_is_unknown()
    {
        // Player37 stands before Player6 on purpose: the unknown name must end the search with a
        // log entry, not pass the offer on to Player6.
        using var game = Game.Start(remote: new()
        {
            ["just_for_you_active"] = "true",
            ["just_for_you_session"] = "1",
            ["just_for_you_level"] = "0",
            ["just_for_you_type"] = "Player0, Player37, Player6",
        }, config: null);
        game.Wait(1);

        Assert.False(game.CanTap("Claim offer"));
        Assert.Contains(game.Log, entry => entry.Message.Contains("Player37", StringComparison.Ordinal));
        // Winning a level shows that the bad list did not block play.
        game.WinLevel();
    }

    [Scenario]
    [InlineData("en-US", "GET FREE")]
    [InlineData("de", "GRATIS HOLEN")]
    [InlineData("zh-CN", "免费领")]
    public void Diamonds_for_an_upgrade_are_offered_in_the_players_language(string language, string text)
    {
        using var game = Game.Start(language: language);
        game.Tap("Button UPGRADES");
        game.Tap("Buy upgrade");
        // The purse is empty, so trying to buy an upgrade brings up the popup instead.
        game.Wait(1);
        var popup = Scenes.Find<NeedMoreDiamondPopupPanel>()!;
        Assert.StartsWith(text, popup._getFreeButtonText.Text, StringComparison.Ordinal);

        game.WatchAd(popup._getFreeButton);
        // The whole balance equals the reward because the game began without diamonds.
        Assert.Equal(RemoteValues.ShopFreeMoneyButton, PrefManager.GetMoney);
    }

    [Scenario]
    [InlineData(1, false, 2)]
    [InlineData(2, true, 1)]
    [InlineData(3, false, 4)]
    public void Just_for_you_comes_only_in_the_session_that_is_due(int counter, bool isShown, int counterAfter)
    {
        // The counter must match the due session exactly. At 2 the offer shows and the counter
        // goes back to 1, while 1 and 3 show nothing and move on to 2 and 4, so a counter past the
        // mark does not trigger a late offer.
        using var game = Game.Start(
            new() { ["JustForYouSessionCounter"] = counter },
            new() { ["just_for_you_active"] = "true", ["just_for_you_level"] = "0" }, config: null);
        game.Wait(1);
        Assert.Equal((isShown, counterAfter), (game.CanTap("Decline offer"), PrefManager.JustForYouSessionCounter));
    }

    [Scenario]
    public void The_last_ad_of_the_limited_offer_gives_the_mummy_and_diamonds()
    {
        // Two ads are already counted for Player30, so one more finished ad completes the offer.
        using var game = Game.Start(
            new() { ["AD_Player30"] = 2 },
            new() { ["mummy_offer_active"] = "true", ["mummy_offer_end_time"] = "{every 30}" }, config: null);
        game.Tap("Button EXCLUSIVE");
        // A skipped ad must pay nothing and leave the offer open for the second try.
        game.WatchAd("Watch for mummy", AdOutcome.Skipped);
        Assert.Equal(0, PrefManager.GetMoney);

        game.WatchAd("Watch for mummy");
        // Visiting another tab checks that the new skin leaves exactly one active cell there.
        game.OpenShop("hair styles");
        Assert.Single(Scenes.FindAll<NewShopPanelShopButton>(), cell => cell.IsActive);
        game.LeaveShop();
        Assert.Equal((1000, ModelType.Mummy), (PrefManager.GetMoney, PlayerCreater.instance.CharacterChanger.ActiveModelType));
        Assert.False(game.CanTap("Button EXCLUSIVE"));
    }

    [Scenario]
    [InlineData(0)]
    [InlineData(2)]
    public void The_rescue_gives_back_what_was_cut_for_a_stored_rescue_or_an_ad(int stored)
    {
        using var game = Game.Start(
            new() { ["SaveYourHairCount"] = stored }, new() { ["save_your_hair_active"] = "true" }, config: null);
        // Both totals are summed from the game's own events, so the rescue is compared with what
        // the saw really cut, whatever that amount is.
        int lost = 0, regained = 0;
        PlayerController.OnPlayerLostHair += (_, loss) => lost += loss;
        PlayerController.OnAddPlayerCuttedHair += count => regained += count;
        // The saw stands in the middle of the lane, so running straight on is sure to lose hair.
        new Course().Hairs(30).Put(TemplateId.Saw, 0, 60).Lay(game);
        game.RunUntil(() => game.CanTap("Save your hair"), Course.StraightOn);
        game.Release();
        game.Wait(1);
        if (stored == 0)
            game.WatchAd("Save your hair");
        else
            game.Tap("Save your hair");

        // Half of the stored count gives the right remainder for these two cases only: 0 stays 0
        // because the ad pays, and 2 becomes 1. Another case would need its own expected value.
        Assert.Equal((lost, stored / 2), (regained, PrefManager.SaveYourHairCount));
        Assert.False(game.CanTap("Save your hair"));
    }

    /// <summary>
    /// The first button sells the skin for 1200 diamonds, so 1199 buys nothing and 1200 leaves 0.
    /// The second button pays 750 diamonds for an ad and gives no skin.
    /// </summary>
    [Scenario]
    [InlineData(1199, 0, 1199, false)]
    [InlineData(1200, 0, 0, true)]
    [InlineData(0, 1, 750, false)]
    public void The_services_offer_is_paid_once_and_not_made_again(int diamonds, int button, int left, bool ownsSkin)
    {
        using var game = Game.Start(Veteran(diamonds), LiveOps, config: null);
        game.Until(() => game.ShowsLiveOffer);
        if (button == 1)
            game.WatchAd(game.LiveOfferButtons[button]);
        else
            game.Tap(game.LiveOfferButtons[button]);
        game.Step(2);

        // Owning the skin and standing in the shop go together: a paid purchase opens the shop,
        // while a refusal or an ad does not.
        Assert.Equal((left, ownsSkin, ownsSkin), (PrefManager.GetMoney, ShopPrefManager.GetIsBuy("Player6"), game.InShop));
        // Remaining popups are closed first, so that the next visit to the shop tests whether the
        // offer returns.
        game.DeclineOffers();
        game.OpenShop();
        game.LeaveShop();
        game.Wait(1);
        Assert.False(game.ShowsLiveOffer);
    }

    [Scenario]
    [InlineData("Player37", "300")]
    [InlineData("Player0", "300")]
    [InlineData("Player6", "cheap")]
    [InlineData("Player6", "-300")]
    public void An_offer_that_cannot_be_honoured_costs_nothing(string product, string price)
    {
        // The balance of 500 covers the price of 300, so a refusal has to come from the product or
        // the price and not from a lack of diamonds. Player0 is refused as already owned.
        using var game = Game.Start(Veteran(500), config: null);
        GameManager.instance.HandlePurchaseRequest(new PurchaseOption("skin", [new(product, 1)], "Soft_Currency", price));
        Assert.Equal((500, false), (PrefManager.GetMoney, game.InShop));
    }

    /// <summary>
    /// The flag tells whether the rest of the offer survives the bad component. A strange font name
    /// or a null component leaves it on show, while an unknown name, colour or image address drops
    /// the offer as a whole.
    /// </summary>
    [Scenario]
    [InlineData("""{"type":"text","name":"title","font_post_script_name":"../../prefs.db"}""", true)]
    [InlineData("""{"type":"text","name":"unheard of"}""", false)]
    [InlineData("""{"type":"text","name":"title","fill":"pinkish"}""", false)]
    [InlineData("""{"type":"image","url":"../prefs.db"}""", false)]
    [InlineData("null", true)]
    public void A_malformed_offer_is_skipped_and_its_names_never_become_paths(string component, bool isShown)
    {
        using var game = Game.Start(remote: LiveOps, config: null);
        var close = $$"""
            {"type":"button","action":"close","url":"{{Endpoints.At("/offers/close.png")}}","width":99,"height":99}
            """;
        // The answer is scripted before the shop opens, since that visit fetches the offer. The
        // space between the last two braces is needed: in a raw string with two dollar signs, two
        // closing braces in a row would not compile.
        game.Service.Script.Answer(HalvorixLiveOpsManager.OffersPath, new(200, $$"""
            {"show":true,"offer_name":"../x","template_fields":[{"key":"title","value":"Hello"}],
             "template":{"container":{"width":500,"height":500},"components":[{{component}},{{close}}]} }
            """), times: 1);
        game.OpenShop();

        Assert.Equal(isShown, game.ShowsLiveOffer);
        // Stored files are named by 64 hexadecimal digits, so no text from the offer, such as
        // "../x", can steer where a file is written.
        Assert.All(Directory.GetFiles(DataFolder.Root, "*", SearchOption.AllDirectories)
            .Where(file => file.Contains("/offers/")),
            file => Assert.Matches("^[0-9a-f]{64}$", Path.GetFileName(file)));
        game.DeclineOffers();
        game.LeaveShop();
    }

    /// <summary>
    /// Throws when the popup is not open, so callers first wait until one of its buttons can be
    /// tapped.
    /// </summary>
    private static string OfferText => Scenes.Find<JustForYouPopUpPanel>()!.offerText.Text;

    private static Dictionary<string, object> Veteran(int diamonds) =>
        new() { [CorvUtil.PKEY_MONEY] = diamonds, [MetaDataUtils.LevelCompleteCount] = 20 };
}
