/*
 * Follows a rewarded ad from the button to its result, along with loading, revenue and the
 * billboards. Start connects the services, lets a test change the ad configuration, plays, and
 * waits for the first load. Ask shows an ad and writes what the button is told into _heard: first
 * whether there is an ad, then how it ended. Outcomes are queued on the ads service before asking;
 * without one the ad appears as a card that runs in real time or is skipped by a tap.
 */
using Curlquest.Services;
using KestraGames.Advertisements;

namespace Curlquest.Tests;

public class RewardedAdTests
{
    /// <summary>
    /// The test framework makes a new instance for each case, so the list starts empty in every
    /// row.
    /// </summary>
    private readonly List<string> _heard = [];

    /// <summary>
    /// A skipped ad earns the same 0.01 as a finished one; one that failed to show earns nothing.
    /// </summary>
    [Scenario]
    [InlineData(AdOutcome.Finished, "finished", 0.01f)]
    [InlineData(AdOutcome.Skipped, "skipped", 0.01f)]
    [InlineData(AdOutcome.FailedToShow, "failed", 0f)]
    public void A_button_hears_one_result_and_the_next_ad_loads(AdOutcome outcome, string result, float revenue)
    {
        var ads = Start().Ads;
        ads.Next.Enqueue(outcome);
        Ask();
        Headless.Wait(1);

        Assert.Equal(["True", result], _heard);
        Assert.Equal(revenue, LtvManager.GetInstance().LifeTimeRevenue);
        Assert.True(ads.HasAd);
    }

    /// <summary>
    /// The row with a scale of 0 stands for a game already paused: closing the card must bring back
    /// the 0, not set play going at 1.
    /// </summary>
    [Scenario]
    [InlineData(false, 1f)]
    [InlineData(true, 1f)]
    [InlineData(false, 0f)]
    public void The_card_freezes_play_until_it_ends_or_is_skipped(bool skip, float timeScale)
    {
        Start();
        GameTime.Scale = timeScale;
        Ask();
        float shownAt = GameTime.Now;
        Headless.Wait(2);
        Assert.Equal(shownAt, GameTime.Now);
        // A hit in the very corner shows that the card covers the screen and keeps taps from what
        // lies beneath.
        Assert.NotNull(CanvasProbe.HitAt(new Vector2(1, 1)));

        if (skip)
            Sdk.Tap("SKIP");
        // By now 3.1 s have passed, enough for the card to end by itself when it was not skipped.
        Headless.Wait(1.1f);
        Assert.Equal(["True", skip ? "skipped" : "finished"], _heard);
        Assert.Equal(timeScale, GameTime.Scale);
        Assert.Null(CanvasProbe.HitAt(new Vector2(1, 1)));
    }

    [Scenario]
    public void A_card_left_in_a_minimised_window_counts_only_the_time_it_was_shown()
    {
        Start();
        Ask();
        Headless.Wait(1);
        InputFeed.SetMinimised(true);
        Headless.Step();
        // The clock jumps an hour while the window is minimised. Had that counted, the card would
        // be over on return; instead 1 + 1.5 = 2.5 s shown leaves it running, and one more second
        // ends it.
        WallClock.Set(WallClock.UtcNow.AddHours(1));
        InputFeed.SetMinimised(false);
        Headless.Wait(1.5f);
        Assert.Equal(["True"], _heard);

        Headless.Wait(1);
        Assert.Equal(["True", "finished"], _heard);
    }

    [Scenario]
    public void With_no_fill_nothing_is_called_back_and_loads_back_off()
    {
        var services = Sdk.Connect();
        // Set before Play, as is the listener below, because loading starts with the SDK and the
        // first load must already fail and be heard.
        services.Ads.HasFill = false;
        List<float> loads = [];
        services.Journal.Noted += call => loads.AddRange(call.Name == "load" ? [GameTime.Real] : []);
        Sdk.Play();
        // Six loads make gaps of 2 + 4 + 8 + 16 + 2 = 32 s, inside the 40 allowed; after 16 the
        // delay starts again from 2.
        Headless.Until(() => loads.Count == 6, seconds: 40);
        Ask();
        Headless.Step(2);

        Assert.Equal([2, 4, 8, 16, 2], loads.Zip(loads.Skip(1), (earlier, later) => MathF.Round(later - earlier)));
        // Not even the has-ad callback is made, unlike with disabled ads, where the button is told
        // False. The failed request shows up as an event instead.
        Assert.Empty(_heard);
        Assert.Contains("rw_ad_is_not_ready", Sdk.Events);
        services.Ads.HasFill = true;
        Headless.Until(() => services.Ads.HasAd, seconds: 5);
    }

    [Scenario]
    public void Disabled_ads_answer_no()
    {
        Sdk.Connect().Service!.Open.Switches.ads_disabled = true;
        Sdk.Play();
        Headless.Wait(10);
        Ask();
        Assert.Equal(["False"], _heard);
    }

    [Scenario]
    public void Tiers_fill_from_the_top_and_the_dearest_is_shown()
    {
        var services = Start(config => config.bidfloor_enabled = config.bidfloor_rw_enabled = true);
        // The dearest tier is shown first and fails; the journal then has the two lower tiers
        // loading again.
        services.Ads.Next.Enqueue(AdOutcome.FailedToShow);
        Ask();
        Headless.Wait(1);

        var (high, mid, normal) = AdUnits.RewardedTiers;
        Assert.Equal(
            [$"load {high}", $"load {mid}", $"load {normal}", $"show {high}", $"load {mid}", $"load {normal}"],
            services.Journal.Calls.Where(call => call.Name is "load" or "show").Select(call => $"{call.Name} {call.Details}"));
    }

    /// <summary>
    /// Small earnings are added up before they are forwarded: 600 + 600 goes out as 1200, then 50 +
    /// 50 as 100. At 25 hours the first day is over and the same four ads forward nothing.
    /// </summary>
    [Scenario]
    [InlineData(23, "1200 100")]
    [InlineData(25, "")]
    public void Revenue_is_forwarded_only_for_those_who_earn_it_on_their_first_day(int hoursLater, string purchases)
    {
        var services = Start();
        // The clock moves after Start, so the player's first launch stays at the default date and
        // the hours count from there.
        WallClock.Set(Headless.DefaultDate.AddHours(hoursLater));
        services.Ads.Usually = AdOutcome.Finished;
        foreach (int revenue in new[] { 600, 600, 50, 50 })
        {
            services.Ads.Revenue = revenue;
            Ask();
            Headless.Wait(1);
        }

        Assert.Equal(purchases, string.Join(' ', services.Journal.Calls.Where(call => call.Name == "purchase").Select(call => call.Details)));
    }

    [Scenario]
    public void Billboards_are_hidden_or_removed()
    {
        Start();
        // Inactive objects have to be included, or hidden boards could not be told from removed
        // ones: the two in the level exist but are off, while those at its end are gone.
        Assert.Equal([false, false], Scenes.FindAll<BillboardIngameObjectController>(includeInactive: true).Select(board => board.Object.Active));
        Assert.Empty(Scenes.FindAll<LevelEndBillboard>(includeInactive: true));
    }

    private static OutsideServices Start(Action<AdConfig>? arrange = null)
    {
        var services = Sdk.Connect();
        // The ad configuration is changed before Play, so the first load already follows it.
        arrange?.Invoke(services.Service!.Open.Ads);
        Sdk.Play();
        Headless.Wait(3);
        return services;
    }

    /// <summary>
    /// The has-ad answer is written as True or False, and comes first in the list although its
    /// callback is passed last.
    /// </summary>
    private void Ask() => AdvertisementManager.Instance.ShowRewarded(
        "test_button", null, () => _heard.Add("finished"), () => _heard.Add("skipped"), () => _heard.Add("failed"), has => _heard.Add($"{has}"));
}
