/*
 * Builds the rewarded ad's screen: three posters at the back, a tap area over them, and the skip
 * button, countdown and progress bar in front. The Kit helpers hand out the parts that have to
 * change later, and Build passes these to HouseAdCard. The posters start hidden, so one appears
 * only once it is switched on.
 */
namespace Curlquest.Content;

/// <summary>The rewarded ad: posters for the game's own attractions.</summary>
internal static class HouseAd
{
    /// <summary>
    /// Above an offer's 1200 and below the SDK dialogs' 2000, so a dialog can still cover the ad.
    /// </summary>
    private const int Order = 1500;

    public static SceneObject Build()
    {
        SceneObject[] posters =
        [
            Poster(Tone.Main, "Grow it\nlonger!", "How far down the tower can you reach?",
                Icon.HairLonger, Icon.Comb, Icon.Bow, Icon.Star, Icon.Trophy),
            Poster(Tone.Diamond, "Find your\nstyle!", "New looks are waiting in the shop",
                Icon.Dress, Icon.Crown, Icon.HairColor, Icon.Diamonds, Icon.Wand),
            Poster(Tone.Second, "Unlock the\ntreasure!", "Three keys open the chest room",
                Icon.ChestOpen, Icon.Key, Icon.Diamond, Icon.Gift, Icon.Sparkle),
        ];

        // The order of the children matters: the tap area comes before the controls, so that it
        // does not lie over the skip button.
        var root = SdkScreens.Root("House ad", Order, posters).With(
            Kit.TapArea("Poster", out var poster),
            Kit.Portrait(
                Kit.Picture(Icon.Ad, 120).At(Anchor.TopLeft, 110, -110),
                Kit.Button(TextName.SKIP, out var skip, Tone.Second, Icon.Skip, 300, 120).At(Anchor.TopRight, -190, -110),
                Kit.ProgressBar(out var progress, Tone.Claim, 700, 64).At(Anchor.Bottom, 0, 170).With(
                    Kit.Capsule(130, 130, Color.White).At(Anchor.Left, -10, 0)
                        .With(Kit.Text("3", 84, 110).Out(out Label countdown)),
                    Kit.Picture(Icon.Gift, 150).At(Anchor.Right, 10, 12).Rocking(8, 0.8f))));

        return root.With(new HouseAdCard
        {
            Countdown = countdown,
            Progress = progress,
            Skip = skip,
            Poster = poster,
            Posters = posters,
        });
    }

    private static SceneObject Poster(Tone tone, string headline, string line, Sprite star, params Sprite[] around)
    {
        // Zip pairs icons with places and stops at the shorter list, so a fifth icon would be
        // dropped without an error. The height also sets the rocking time, 1.59 at y = 190 and
        // 1.08 at y = -320, which keeps the icons out of step.
        Vector2[] places = [new(-370, 190), new(370, 150), new(-340, -300), new(350, -320)];
        return Kit.Layer("Poster",
            Kit.Backdrop(tone),
            Kit.Stage(
                    Kit.Shine(1250).At(0, -50),
                    Kit.Praise(headline, 150, 960, 340).At(0, 530).Tilted(4).PoppingIn(),
                    Kit.Picture(star, 560).At(0, -50).Pulsing(0.05f, 1),
                    Kit.Title(line, 60, 900, 170).At(0, -540))
                .With(around.Zip(places, (icon, place) =>
                    Kit.Picture(icon, 200).At(place.X, place.Y).Rocking(10, 1.4f + place.Y / 1000))))
            .Hidden();
    }
}
