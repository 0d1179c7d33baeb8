using SkiaSharp;

namespace Curlquest.Services;

/// <summary>Decides who gets an offer, and serves its layout, prices and pictures.</summary>
internal static class OfferRoutes
{
    private const string StateFile = "offers";

    // The game asks at every menu and every opening of the shop, and sets itself no limit.
    private static readonly TimeSpan Pause = TimeSpan.FromHours(20);

    public static void AddTo(EmbeddedService service)
    {
        service.Post(HalvorixLiveOpsManager.OffersPath, request => ServiceAnswer.Json(Decide(request.ReadEnveloped<OfferRequest>())));
        service.Post(HalvorixLiveOpsManager.AssetsPath, _ => ServiceAnswer.Json(
            new OfferAssets([.. GlamDeal.Pictures.Keys.Select(GlamDeal.Url)], [], GlamDeal.Options)));
        foreach (var (name, (file, size)) in GlamDeal.Pictures)
            service.Get(GlamDeal.PathOf(name), _ => new ServiceAnswer(200) { Bytes = Render(file, size) });
    }

    private static Offer Decide(OfferRequest player)
    {
        var offer = new Offer { status = "ok", timestamp = WallClock.UnixMilliseconds };
        if (SegmentOf(player) is not { } segment
            || player.inventory_items.Exists(item => item.name == GameManager.OfferSkin)
            || WallClock.UtcNow - ServiceFiles.Load<State>(StateFile)?.LastOffer < Pause)
        {
            return offer;
        }

        ServiceFiles.Save(StateFile, new State(WallClock.UtcNow));
        return offer with
        {
            show = true,
            pop_up_type = 1,
            offer_name = GlamDeal.Name,
            segment = segment,
            template = GlamDeal.Layout,
            template_fields = GlamDeal.Fields,
        };
    }

    /// <summary>
    /// Offers keep off the menus on which something else opens by itself: a player's first ones, the one with a week's
    /// result, and those after a session's sixth to ninth win, where the shipped configuration has its reminders.
    /// None is made in the shop, which also opens behind every prize.
    /// </summary>
    private static string? SegmentOf(OfferRequest player) => player.trigger_point switch
    {
        _ when player.total_stats.level_complete_count < 11 => null,
        GameManager.LaunchOfferTrigger when !LeagueRoutes.IsResultDue => "returning",
        GameManager.LevelOfferTrigger when player.session_stats.level_complete_count is (>= 3 and < 6) or > 9 => "on_a_roll",
        _ => null,
    };

    private static byte[] Render(string file, Vector2 size)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        Sprite.FromSvg(file, size, () => AssetFiles.ReadText(file)).Paint(surface.Canvas, SKRect.Create(size.X, size.Y));
        using var picture = surface.Snapshot();
        using var png = picture.Encode();
        return png.ToArray();
    }

    private sealed record State(DateTime LastOffer);
}
