/*
 * Builds three popups and the rescue button as object trees and hangs on each the component that
 * runs it. The public methods follow one course: make the parts, catch those that change later
 * through out variables, name the button's event, then pass everything to the component.
 * JustForYou and Mummy show a doll on a rug through Window; Preview makes the turning doll for the
 * first of them. Rescue also hands its view back to the caller.
 */
using static Curlquest.Content.Kit;

namespace Curlquest.Content;

/// <summary>The popups that offer something for an ad, and the rescue button of the run.</summary>
public static class OfferScreens
{
    private const float ModelScale = 330;
    /// <summary>
    /// Window puts both the rug and the model's feet here. The plate is 740 high, so this is 80
    /// above its lower edge.
    /// </summary>
    private const float FloorY = -290;

    public static SceneObject JustForYou()
    {
        // The words and the spinner share the face of the button and neither starts hidden, so the
        // panel is given both, to show one at a time. The gift and the tick in the window below
        // share a spot in the same way.
        var claimFace = Box("Caption").With(
            Row(18, Picture(Icon.Ad, 92), Caption(TextName.SHOWROOM_CLAIM_TEXT, Tone.Claim, 64, 430, 110).Snug())
                .Out(out SceneObject claimText),
            Picture(Icon.Spinner, 90).Spinning(-60).Out(out SceneObject loading));
        var popup = Popup("JUST FOR YOU",
            Text("A gift, picked for you!", 50, 760, 80).Out(out Label text),
            Window(Tone.Main, Preview(out var updater), 0).With(
                Picture(Icon.Gift, 190).At(250, -220).Rocking().Out(out SceneObject gift),
                Picture(Icon.Done, 150).At(250, -220).PoppingIn(0).Out(out SceneObject won)),
            Button("Claim offer", claimFace, out var claim, Tone.Claim, 620, 170),
            Button(TextName.CONTINUE_TEXT, out var proceed, width: 620, height: 170),
            TextButton(TextName.NOTHANKS, out var lose, onCard: true).Named("Decline offer"));
        claim.EventName = "just_for_you_claim_button";
        return popup.HoldingTaps(lose, proceed).With(new JustForYouPopUpPanel
        {
            offerText = text,
            offerCharacterUpdater = updater,
            platform = won,
            giftImage = gift,
            _claimButton = claim,
            buttonText = claimText,
            buttonLoading = loading,
            loseButton = lose,
            continueButton = proceed,
        });
    }

    public static SceneObject Mummy()
    {
        var character = DollRig.Display();
        // Ten degrees short of a half turn, so she is seen slightly from the side.
        character.Transform.LocalEuler = new Vector3(0, 170, 0);
        // The doll stands 110 left of the middle, which leaves the right side to the prize. The
        // "0/0" only holds the place of the count: the label is picked out of the button and given
        // to the panel. The button gets a name of its own, since its text says nothing about it.
        var popup = Popup(TextName.EXCLUSIVE, out var close,
            Countdown(out var time, 360, 80),
            Window(Tone.Second, character.Object, -110).With(
                Prize(Icon.Diamonds, out _, out var diamonds, 250).At(220, -60)),
            AdButton("0/0", out var watch).Named("Watch for mummy").Out(out Label count));
        watch.EventName = "limited_time_offer_button";
        diamonds.Text = $"+{LimitedOffer.Diamonds}";
        return popup.HoldingTaps(close).With(new MummyPopupPanel
        {
            EventName = "limited_time_offer_panel",
            IsAutoEventActive = true,
            _backButton = close,
            _watchButton = watch,
            _watchButtonRWText = count,
            _remainingTime = time,
            _showroomCharacter = character,
        });
    }

    public static SceneObject NeedMoreDiamonds()
    {
        // The caption starts empty and its label goes to the panel, which has to fill in the
        // amount.
        var popup = Popup(TextName.GET_FREE_TEXT, out var close,
            Box("Diamonds", 400, 380).With(Shine(620, Tone.Diamond.Light), Picture(Icon.Diamonds, 330).Pulsing()),
            Text(TextName.NEEDMOREDIAMOND, 52, 740, 140),
            Button("Free diamonds", Row(24, Picture(Icon.Ad, 110), Caption("", Tone.Claim, 54, 330, 130).Out(out Label amount)),
                out var getFree, Tone.Claim, 620, 190));
        getFree.EventName = "need_more_diamond_button";
        return popup.HoldingTaps(close).With(new NeedMoreDiamondPopupPanel
        {
            EventName = "need_more_diamond_panel",
            IsAutoEventActive = true,
            _exitButton = close,
            _getFreeButton = getFree,
            _getFreeButtonText = amount,
        });
    }

    public static SceneObject Rescue(out SaveYourHairView view)
    {
        const float BarWidth = 480;
        const float Disc = 200;

        // The bar counts as empty with a third left, so the disc covers that third.
        var discX = (SaveYourHairView.EmptyFill - 0.5f) * BarWidth - Disc / 2 + 14;
        // With EmptyFill at a third, discX is -80 - 100 + 14 = -166. The disc then reaches from
        // -266 to -66: 14 past the point where the bar counts as empty, and just inside the
        // button's left edge at -270, which is why the button is 60 wider than the bar. The ad
        // mark and the count badge share one spot, so only one of them can be seen properly at a
        // time.
        var rescue = Pressable("Save your hair", BarWidth + 60, Disc, out var button,
            ProgressBar(out var bar, Tone.Claim, BarWidth, 64).At(0, -34),
            Title("", 42, 310, 100).At(92, 54).Out(out Label words),
            Picture(KitArt.Pill(Tone.Main), Disc).At(discX, 0).Pulsing(0.03f).With(Picture(Icon.HairSafe, 140).At(0, 12)),
            AdMark().At(discX - 70, 76).Out(out SceneObject ad),
            Badge(out var count, Tone.Second).At(discX - 70, 76));
        bar.Fill = 1;
        button.EventName = "save_your_hair_button";
        // It starts hidden, so nothing is seen of it until the view's owner shows it.
        return rescue.PoppingIn(0.3f).Hidden().With(view = new SaveYourHairView
        {
            _barImage = bar,
            _saveYourHairButton = button,
            _saveYourHairDescText = words,
            _saveYourHairCountText = count,
            _adIcon = ad,
        });
    }

    /// <summary>A lit shop window with a model on a rug.</summary>
    private static SceneObject Window(Tone tone, SceneObject model, float x) =>
        Plate(760, 740, Color.Lerp(tone.Light, Color.White, 0.45f), 54).With(
            Layer("Beams", Shine(1000, Color.White).At(x, 20)).Masked(),
            Picture(ShopArt.Rug, 440, 106).At(x, FloorY),
            Model(model, ModelScale).At(x, FloorY));

    private static SceneObject Preview(out OfferCharacterUpdater updater)
    {
        var character = DollRig.Display();
        var turntable = new SceneObject("Turntable");
        turntable.Transform.LocalEuler = new Vector3(-90, 0, 0);
        // She is put under the tilted turntable first, because the turn set below is in world
        // space and so makes up for the tilt. Set through LocalEuler it would be added to the
        // tilt, and she would lie down.
        turntable.With(character.Object);

        // A little turned, so that her hair shows as well as her dress.
        character.Transform.Euler = new Vector3(0, 165, 0);
        // The twirl is on the root, so the doll and anything hung on the turntable, the viewer's
        // accessoryParent, turn together. Both components are given the same doll.
        return new SceneObject("Preview") { Layer = Layers.UI }.With(turntable).Twirling()
            .With(updater = new OfferCharacterUpdater { ShowroomCharacter = character })
            .With(new OfferItemViewer
            {
                ShowroomCharacterRef = character,
                platform = turntable.Transform,
                accessoryParent = turntable.Transform,
                players = [],
            });
    }
}
