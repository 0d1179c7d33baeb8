/*
 * Builds the screens that follow a run and connects them to their controllers. Build is the entry:
 * it puts the hint, the win screens and the fail screen in one layer, collects their panels and
 * gives them to a GameEndPanelController on that layer. Fail assembles its widgets first and then
 * passes the buttons and header to a GameFailPanel.
 */
using static Curlquest.Content.Kit;

namespace Curlquest.Content;

/// <summary>Everything that can follow a run.</summary>
public static class LevelEndScreens
{
    public static SceneObject Build(out GameEndPanelController controller)
    {
        // Out searches inactive objects too, which the fail screen needs as it arrives hidden. A
        // screen without its panel throws here.
        var screens = Layer("Screens",
            TapAndHold().Out(out SceneObject hint),
            WinScreens.Default().Out(out GameWinPanel win),
            WinScreens.League().Out(out GameWinPanel leagueWin),
            Fail().Out(out GameFailPanel fail),
            WinScreens.Bonus().Out(out GameWinPanel bonusWin));
        // The null holds index 3, so that the bonus panel stays at index 4; the order here differs
        // from that of the children above.
        controller = new GameEndPanelController { _panels = [win, leagueWin, fail, null, bonusWin], _tapAndHold = hint };
        return screens.With(controller);
    }

    // On a plate of its own, since the tower's numbers pass behind it.
    private static SceneObject TapAndHold()
    {
        var words = Capsule(680, 124, Theme.Ink).With(Text(TextName.TAP_AND_HOLD, 68, 600, 100).Colored(Color.White));
        return Stage(Column(10, Picture(Icon.Hand, 210), words).At(0, -600).Hidden()).Named("Tap and hold");
    }

    // Drawn afresh each time that the screen opens; with tips switched off its text is empty and nothing shows.
    private static SceneObject Tip()
    {
        var tip = Title("", 50, 920, 110, Tone.Second.Lip).Named("Tip").Out(out Label words);
        return tip.With(new TipText { tipText = words });
    }

    private static SceneObject Fail()
    {
        var skipButton = AdButton(TextName.SKIP, out var skip, 560, 150).At(0, -690);
        skip.EventName = "skip_level_button";
        // The CanvasGroup is added while the initializer runs, so it is on the button before the
        // controller that receives it.
        skipButton.Add(new SkipLevelButtonController { skipButton = skip, _canvasGroup = skipButton.Add(new CanvasGroup()) });

        // Children are placed from the stage's middle and painted in order, so the shine lies
        // behind the heart at the same point. The three buttons, 210, 160 and 150 high at -250,
        // -490 and -690, leave gaps of 55 and 45; a change of height means moving its neighbours.
        var screen = Layer("Fail screen", Dim().Colored(Theme.Ink with { A = 0.88f }), Stage(
            Shine(860, Tone.Main.Light with { A = 0.55f }).At(0, 215),
            Picture(Icon.HeartBroken, 320).At(0, 215).Rocking(5, 2.6f).PoppingIn(0.2f),
            Title(TextName.YOU_FAILED_TEXT, 150, 940, 330, Tone.Danger.Lip).At(0, 570).Out(out Label header),
            Tip().At(0, -40),
            AdButton(TextName.SECOND_CHANCE_TEXT, out var secondChance, 680, 210).At(0, -250),
            skipButton,
            Button(TextName.RETRY_TEXT, out var retry, Tone.Main, Icon.Restart, 560, 160).At(0, -490)));
        secondChance.EventName = "second_chance_button";
        // Title takes only an outline colour, so the gradient is set on the label afterwards.
        header.Gradient = new LinearGradient(Color.White, Color.Hex(0xFFD0DC));

        return screen.Hidden().With(new GameFailPanel
        {
            EventName = "fail_panel",
            IsAutoEventActive = true,
            _headerText = header,
            _secondChanceButton = secondChance,
            _skipLevelButton = skip,
            _retryButton = retry,
        });
    }
}
