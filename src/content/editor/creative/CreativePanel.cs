/*
 * Builds the creative layer from two docked sheets. The looks sheet's toggles and colour wheel are
 * handed to a CreativeEditUI, and the other sheet's keys drive a CreativeCamera. Both the "Free
 * camera" and the "Colours" button call CreativeCamera.OnOff, which is given the looks sheet to
 * work with. The layer and the camera sheet start hidden.
 */
using static Curlquest.Content.DebugKit;
using static Curlquest.Content.Kit;

namespace Curlquest.Content;

/// <summary>The creative mode's two sheets, which take turns: its looks, and the free camera.</summary>
internal static class CreativePanel
{
    private const float PickerSize = 440;
    private const float KeySize = 104;

    public static SceneObject Build(CameraMovement camera, SceneObject buildings, SceneObject menuWidgets)
    {
        var wheel = ColorWheel.Build(PickerSize, out var picker);
        var swatch = Capsule(76, 76, Theme.PanelEdge).At(Anchor.BottomRight, -24, 24)
            .With(Capsule(64, 64, Color.Black).Out(out Image preview))
            .With(new ColorPreview { previewGraphic = preview, colorPicker = picker });
        var looks = Sheet("CREATIVE",
            Row(Gap,
                Column(16,
                    Toggle("Creative mode", out var mode, HalfWidth),
                    Toggle("Buildings", out var showsBuildings, HalfWidth),
                    Toggle("Fog", out var fog, HalfWidth),
                    Toggle("Paint background", out var background, HalfWidth),
                    Toggle("Paint road", out var road, HalfWidth)),
                wheel.With(swatch))).Docked();

        // The looks sheet has to exist before the camera can refer to it, and its "Free camera"
        // button needs the camera, so that button is added last.
        var freeCamera = FreeCamera(camera, looks);
        looks.With(Command("Free camera", Icon.Next, Tone.Main, RowWidth).Doing(freeCamera.OnOff));
        return Layer("Creative panel", looks, freeCamera.Object).Hidden().With(new CreativeEditUI
        {
            GameStartCanvases = [menuWidgets],
            buildings = buildings,
            modeToggle = mode,
            fogToggle = fog,
            bgColorToggle = background,
            roadColorToggle = road,
            buildingsToggle = showsBuildings,
            colorPicker = picker,
        });
    }

    /// <summary>
    /// Returns the component rather than its sheet, since the caller needs both: OnOff for a
    /// button, and Object to place the sheet in the layer.
    /// </summary>
    private static CreativeCamera FreeCamera(CameraMovement follower, SceneObject looks)
    {
        var step = Dial("Step", 0.1f, 5, out var slider);
        // Starts at a step of 1 without raising Changed. The dial's readout still shows it,
        // because it polls the slider.
        slider.SetSilently(1);
        // Made before its sheet, because the keys bind to its methods. The sheet takes it in at
        // the end of the chain, which is what makes camera.Object the sheet.
        var camera = new CreativeCamera { _debugPanelGO = looks, _cameraMovement = follower, slider = slider };
        Sheet("FREE CAMERA",
            Row(Gap,
                Pad("Move", Tone.Second, camera.MoveUp, camera.MoveDown, camera.MoveLeft, camera.MoveRight),
                Well(140, 360).With(
                    Key("Move forward", Icon.Plus, Tone.Claim, camera.MoveForward).At(0, KeySize),
                    Text("Dolly", 32, 120),
                    Key("Move backward", Icon.Minus, Tone.Claim, camera.MoveBackward).At(0, -KeySize)),
                Pad("Turn", Tone.Diamond, camera.RotateUp, camera.RotateDown, camera.RotateLeft, camera.RotateRight)),
            step,
            Command("Colours", Icon.Back, Tone.Main, RowWidth).Doing(camera.OnOff))
            .Docked().Hidden().With(camera);
        return camera;
    }

    /// <summary>
    /// Four keys round a name, placed from the centre. The side keys stand 8 further out, at 112:
    /// with keys 104 wide that leaves 120 between them for the label's 100, and 16 to the well's
    /// edge.
    /// </summary>
    private static SceneObject Pad(string name, Tone tone, Action up, Action down, Action left, Action right) =>
        Well(360, 360).With(
            Text(name, 32, 100),
            Key($"{name} up", Icon.Up, tone, up).At(0, KeySize),
            Key($"{name} down", Icon.Down, tone, down).At(0, -KeySize),
            Key($"{name} left", Icon.Back, tone, left).At(-KeySize - 8, 0),
            Key($"{name} right", Icon.Next, tone, right).At(KeySize + 8, 0));

    /// <summary>
    /// The two pads use the same four icons, so the callers put the pad's name into the key's name,
    /// as in "Move up" and "Turn up".
    /// </summary>
    private static SceneObject Key(string name, Sprite icon, Tone tone, Action action) =>
        RoundButton(icon, out _, tone, KeySize).Named(name).Doing(action);
}
