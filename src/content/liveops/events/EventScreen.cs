/*
 * Builds the seasonal event's page and connects it to the code that runs it. Build lays out the
 * header, theme switch, scrolling story and two offers, collecting each control through out
 * variables. Those then go into an EventPanel, and the panel goes into an EventPanelController
 * together with Seasons.List. The caller gets the tree as the result and the controller through
 * the out parameter.
 */
using StudioKestra.UI;
using static Curlquest.Content.Kit;

namespace Curlquest.Content;

/// <summary>The seasonal event's page. Its pictures and words come from <see cref="Seasons"/>.</summary>
public static class EventScreen
{
    private const float InfoWidth = 940;

    public static SceneObject Build(out EventPanelController controller)
    {
        var film = EventArt.FilmSize;
        // Made before the layout because the story's picture shows this very texture. Whatever the
        // player paints into Output appears there, so both must keep the same object.
        var player = new ClipPlayer { Output = new Texture((int)film.X, (int)film.Y) { Mipmaps = false } };

        // The event's name and the unlocked title sit on the same spot of the ribbon, and
        // EventPanel receives both.
        var header = Box("Header", 860, 270).At(0, 660).With(
            Picture(null, 860, 188).At(0, 40).Out(out Image ribbon),
            Title("", 76, 660, 124).At(0, 62).Out(out Label name),
            Title(TextName.UNLOCKED, 76, 660, 124).At(0, 62).PoppingIn().Out(out Label unlocked),
            Countdown(out var time, 300, 62).At(0, -76));

        // The knob is 104 high on a track of 120, which leaves 8 above and below, and 68 to either
        // side of the centre for it to slide. The row lies over the description's place, so the
        // two overlap whenever both are shown.
        var themeSwitch = Row(30,
            Title("", 60, 340, 90).Out(out Label enabled),
            Pressable("Theme switch", 240, 120, out var enable,
                Picture(null, 240, 120).Out(out Image track),
                Picture(null, 104).Out(out Image knob))).At(0, 470);

        // The frame is film.X + 44 = 884 wide, the same as the rewards picture, so their edges
        // line up inside the 940 of the plate. It leaves a border of 22 on each side of the film.
        var story = ScrollColumn(out var scroll, 14,
            Picture(null, film.X + 44, film.Y + 60).Out(out Image frame)
                .With(Picture(Sprite.FromTexture(player.Output), film.X, film.Y).At(0, 8)),
            Title("", 44, film.X, 112).Out(out Label rewardsText),
            Picture(null, EventArt.RewardsSize.X, EventArt.RewardsSize.Y).Out(out Image rewards),
            Title("Switch it on and off whenever you like", 40, film.X, 90));
        var info = Plate(InfoWidth, 1030, Theme.Ink, 56).At(0, -140).With(story.Stretched(new Edges(0, 24)));

        var page = Layer("Event page",
            Layer("Background").Blocking().With(new Image { KeepsAspect = false }).Out(out Image background),
            Stage(
                info,
                header,
                Title("", 48, 900, 130).At(0, 455).Out(out Label description),
                themeSwitch,
                Offer("Unlock for diamonds", "UNLOCK", out var claim, out var claimText, out var diamond, out var price),
                Offer("Unlock for ads", "WATCH", out var watch, out var watchText, out var adIcon, out var adCount)),
            Portrait(CloseButton(out var exit).Named("Leave event").At(Anchor.TopRight, -90, -90).Out(out Image exitFace)));
        // Offer makes its icons without a picture. EventPanel is given the advert's icon but not
        // this one, so the diamond is set here.
        diamond.Sprite = Icon.Diamond;
        track.BorderScale = 1.2f;

        // The player is attached to the page itself, so it belongs to the same object as the panel
        // that controls it. Each reference here comes from the layout above, so a control that is
        // removed there must be dropped here too.
        var panel = page.With(player).Add(new EventPanel
        {
            EventName = "event_panel",
            IsAutoEventActive = true,
            _exitButton = exit,
            _enableButton = enable,
            _claimButton = claim,
            _watchButton = watch,
            _remainingTimeText = time,
            _backgroundImage = background,
            _exitImage = exitFace,
            _headerContainer = header.Rect!,
            _headerImage = ribbon,
            _eventNameText = name,
            _unlockedText = unlocked,
            _descriptionText = description,
            _enableContainer = themeSwitch,
            _enableText = enabled,
            _enableImage = track,
            _enableKnob = knob,
            _themeInfoContainer = info.Rect!,
            _themeInfoScroll = scroll,
            _videoFrameImage = frame,
            _videoPlayer = player,
            _rewardsImage = rewards,
            _rewardsText = rewardsText,
            _claimImage = claim.Object.GetInChildren<Image>(includeInactive: true)!,
            _claimText = claimText,
            _priceText = price,
            _watchImage = watch.Object.GetInChildren<Image>(includeInactive: true)!,
            _watchIcon = adIcon,
            _watchText = watchText,
            _adCountText = adCount,
        });
        controller = new EventPanelController { _panels = [panel], _eventPanelList = Seasons.List() };
        // Only the page is hidden. The controller sits on the outer layer, which stays active and
        // can bring the page up.
        return Layer("Seasonal event", page.Hidden()).With(controller);
    }

    /// <summary>
    /// Makes a button with a verb, an icon and an amount in one row, and hands back the parts that
    /// change. The row takes 280 + 96 + 190 plus two gaps of 20, or 606 of the button's 700.
    /// </summary>
    private static SceneObject Offer(
        string name, string verb, out KestraButton button, out Label caption, out Image icon, out Label amount)
    {
        var content = Row(20,
            Title(verb, 64, 280, 100).Snug().Out(out caption),
            Picture(null, 96).Out(out icon),
            Title("", 64, 190, 100).Snug().Out(out amount));
        // The position is fixed, so both offers land on the same spot and cover each other if
        // shown together. EventPanel holds both buttons.
        return Button(name, content, out button, Tone.Claim, 700, 180).At(0, -770).Pulsing(0.03f);
    }
}
