/*
 * Builds the sheet of test actions around a DebugForLastBuild component, which receives the
 * widgets it works on and supplies most of the buttons' handlers. Widgets come first, then the
 * component, then the rows that call it. The creative panel passed in becomes part of this
 * overlay's layer, while the run timer is only switched on and off. Closing the sheet and opening
 * the camera panel go through CanvasManager.
 */
using static Curlquest.Content.DebugKit;
using static Curlquest.Content.Kit;

namespace Curlquest.Content;

/// <summary>The sheet of test actions that the access lock opens.</summary>
internal static class DebugOverlay
{
    private const string RainbowSkin = "Player21";
    /// <summary>
    /// 900 - 286 - 20 = 594, so that the password field, one gap and the "Log in" button fill a row
    /// exactly.
    /// </summary>
    private const float FieldWidth = RowWidth - ThirdWidth - Gap;

    public static DebugForLastBuild Build(SceneObject creativePanel, SceneObject runTimer)
    {
        var dim = Dim();
        // Left empty for now: the component needs the sheet, and the sheet's rows need the
        // component.
        var sheet = Sheet("DEBUG");
        var language = Command("Language", Icon.Globe);
        var unlock = Command("Unlock all", Icon.Key, Tone.Diamond);
        // Its handler needs nothing from the component, so it can be attached straight away.
        var camera = Command("Camera", null, Tone.Main, ThirdWidth).Doing(OpenCameraPanel);
        // Two thirds of a row: the "Load" button joins once the component exists, and 3 × 286 plus
        // two gaps of 20 makes 898 of the 900 available.
        var level = Row(Gap,
            Well(ThirdWidth, RowHeight).With(Text("", 44, ThirdWidth - Gap).Out(out Label levelId)),
            InputField("Level id", out var levelField, InputKind.Integer, ThirdWidth, RowHeight));
        var login = Row(Gap,
            InputField("Password", out var password, InputKind.Password, FieldWidth, RowHeight),
            Command("Log in", null, Tone.Claim, ThirdWidth).Out(out Button loginButton));
        var quality = Dropdown(out var qualityDropdown, HalfWidth, 96).Named("Quality");

        var overlay = new DebugForLastBuild
        {
            languageButtonText = language.GetInChildren<Label>()!,
            levelIdLabel = levelId,
            unlockItemsButton = unlock.Get<Button>()!,
            loginButton = loginButton,
            levelIdInputfield = levelField,
            passInputfield = password,
            panelBgImage = dim.Get<Image>()!,
            debugPanelGo = sheet,
            creativePanelGo = creativePanel,
            loginPanel = login,
            _cameraPanelButton = camera,
            qualityDropdown = qualityDropdown,
        };

        var timerToggle = Toggle("Run timer", out var showsTimer, HalfWidth);
        // Goes straight to the timer's object, without passing through the component.
        showsTimer.Changed += runTimer.SetActive;

        // Rows are listed from the top of the sheet down. Handlers named on the type are static,
        // while those named on overlay use the widgets it was given above.
        sheet.ClosedBy("Close debug", Close).With(
            Heading("LEVEL"),
            level.With(Command("Load", null, Tone.Claim, ThirdWidth).Doing(overlay.LoadLevel)),
            Row(Gap, Command("Skip level", Icon.Skip).Doing(DebugForLastBuild.SkipLevel), timerToggle),
            Heading("PLAYER"),
            Row(Gap,
                Command("+1000", Icon.Diamond, Tone.Diamond).Doing(DebugForLastBuild.GrantInGameCurrencyButton),
                unlock.Doing(overlay.UnlockAllItemsButton)),
            Row(Gap,
                Character("Own look", Icon.Girl, DebugForLastBuild.EquippedCharacter),
                Character("Rainbow look", Icon.HairColor, RainbowSkin)),
            Heading("LEAGUE AND MISSIONS"),
            Row(Gap,
                Command("+1000 score", null, Tone.Reward, ThirdWidth).Doing(DebugForLastBuild.AddHairScore),
                Command("End week", null, Tone.Reward, ThirdWidth).Doing(DebugForLastBuild.ResetLeaderboard),
                Command("Next day", null, Tone.Reward, ThirdWidth).Doing(DebugForLastBuild.NextDayToDailyMissions)),
            Heading("NEXT LANGUAGE AND QUALITY"),
            Row(Gap, language.Doing(overlay.LanguageButton), quality),
            Dropdown(out _, RowWidth, 96, upwards: true).Named("Languages").With(new LanguageSelector()),
            Heading("TOOLS"),
            Row(Gap,
                camera,
                Command("Creative", null, Tone.Main, ThirdWidth).Doing(overlay.CreativeButton),
                Command("Test scene", null, Tone.Main, ThirdWidth).Doing(() => Scenes.Load(TestScene.Name))),
            Box("Space", 0, 10),
            login);
        // Added here rather than where the creative panel is built, because its handler belongs to
        // this overlay.
        creativePanel.With(
            BackButton(out _).Named("Close creative").At(Anchor.TopLeft, 100, -112).Doing(overlay.CloseCreativeButton));

        // The layer itself is not returned: once the component is attached, the caller can reach
        // the layer through the component's Object.
        Layer("Debug overlay", dim, sheet, creativePanel).Blocking().Hidden().With(overlay);
        return overlay;
    }

    /// <summary>
    /// The skin's name is settled when the sheet is built, and each click passes on that same name.
    /// </summary>
    private static SceneObject Character(string text, Sprite icon, string skin) =>
        Command(text, icon).Doing(() => DebugForLastBuild.SwitchCharacter(skin));

    /// <summary>
    /// The manager is looked up at the click, so it need not exist yet while Build runs.
    /// </summary>
    private static void Close() => CanvasManager.instance.OpenCloseDebug(false);

    private static void OpenCameraPanel()
    {
        // Closed first, so that this sheet does not stay up together with the camera's sliders.
        Close();
        CanvasManager.instance.ActivateDebugPanel(true);
    }
}
