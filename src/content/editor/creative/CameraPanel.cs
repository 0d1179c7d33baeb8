/*
 * Builds the camera sheet and connects it to a DebugPanelController, which receives the sliders,
 * the labels and the camera, and whose methods the buttons call. The widgets that the controller
 * refers to are made first, then the controller, and last the handlers that need it.
 */
using static Curlquest.Content.DebugKit;
using static Curlquest.Content.Kit;

namespace Curlquest.Content;

/// <summary>The sliders that tune the follow camera, hung from the top so that the runner stays in sight.</summary>
internal static class CameraPanel
{
    private const int LastLevel = 200;

    public static SceneObject Build(CameraMovement camera)
    {
        var sky = Command("Green", null, width: ThirdWidth).Named("Button sky");
        var language = Command("Language", null, width: ThirdWidth);
        var unlock = Command("Unlock all", null, Tone.Diamond, ThirdWidth);
        // The level's dial uses the overload that hands out its label, so the controller writes
        // that number itself. The other dials have a readout that follows the slider with one
        // decimal.
        var sheet = Sheet("CAMERA",
            Dial("Pitch", -20, 90, out var pitch),
            Dial("Yaw", -180, 180, out var yaw),
            Dial("Sideways", -CameraMovement.SidewaysLimit, CameraMovement.SidewaysLimit, out var x),
            Dial("Height", 0, 40, out var y),
            Dial("Distance", -20, 50, out var z),
            Dial("Level", 1, LastLevel, out var level, out var levelText));
        // Levels are counted in whole steps, so the slider must not rest between two of them.
        level.WholeNumbers = true;

        var panel = new DebugPanelController
        {
            cameraRotSlider = pitch,
            cameraRotYSlider = yaw,
            cameraPosSliderX = x,
            cameraPosSliderY = y,
            cameraPosSliderZ = z,
            levelSlider = level,
            unlockItemsButton = unlock.Get<Button>()!,
            skyButtonText = sky.GetInChildren<Label>()!,
            levelText = levelText,
            languageButtonText = language.GetInChildren<Label>()!,
            cameraController = camera,
        };
        // The button rows can join the sheet only now, because their handlers are methods of the
        // panel, which itself needed the sheet's sliders.
        sheet.ClosedBy("Close camera", panel.ExitButton).Pivoted(Anchor.Top).At(Anchor.Top, 0, -80).Zoomed(0.84f).With(
            Row(Gap,
                sky.Doing(panel.SkyBoxButton),
                language.Doing(panel.LanguageButton),
                unlock.Doing(panel.UnlockItemsButton)),
            Row(Gap,
                Command("Go to level", Icon.Flag, Tone.Main).Doing(panel.GotoLevel),
                Command("Apply", Icon.Check, Tone.Claim).Doing(panel.ApplyButton)));
        return Layer("Camera panel", Stage(sheet)).Blocking().Hidden().With(panel);
    }
}
