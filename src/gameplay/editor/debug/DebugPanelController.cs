/*
 * Lets a tester turn and shift the follow camera with sliders while the runner is held still.
 * OnEnable stops the runner and fills the sliders from the camera, and from then on each slider
 * writes its change straight to cameraController. ExitButton releases the runner and makes the
 * camera follow it, while SetDebugData applies the offset gathered in debugOffset. Level jumps,
 * the backdrop switch and a small JSON file of camera set-ups stand apart from that path.
 */
using System.Globalization;

namespace Curlquest.Gameplay;

/// <summary>Tunes the follow camera while the runner waits. Its first run grants every shop item.</summary>
public sealed class DebugPanelController : Singleton<DebugPanelController>
{
    private const string fileName = "Debug.txt";
    private const float TabletY = -231;
    private const float TabletScale = 0.75f;
    private const float TallPhoneY = 70;

    public required Slider cameraRotSlider;
    public required Slider cameraRotYSlider;
    public required Slider cameraPosSliderX;
    public required Slider cameraPosSliderY;
    public required Slider cameraPosSliderZ;
    public required Slider levelSlider;
    public required Button unlockItemsButton;
    public required Label skyButtonText;
    public required Label levelText;
    public required Label languageButtonText;
    public required CameraMovement cameraController;

    /// <summary>When set, closing the panel switches it off, and with it the whole interface.</summary>
    public SceneObject? UICamera;

    private bool isSkyActive = true;
    private int levelIndex = 1;
    /// <summary>
    /// Gathers the slider values axis by axis for SetDebugData. An axis whose slider has not moved
    /// yet is still zero here, whatever the camera's own offset is.
    /// </summary>
    private Vector3 debugOffset = Vector3.Zero;
    private DebugLanguageCycle? _languages;

    private Vector3 CameraEuler => cameraController.Transform.LocalEuler;

    /// <summary>
    /// The single set-up is wrapped in an array because ReadJson parses the file as an array.
    /// </summary>
    public static void WriteJson(DebugInfo info) =>
        DataFolder.WriteText(fileName, JsonHelper.ToJson([info], prettyPrint: true));

    /// <summary>Reading uses the file up.</summary>
    public static DebugInfo[]? ReadJson()
    {
        if (DataFolder.ReadText(fileName) is not { } json)
            return null;
        // The file is deleted before it is parsed, so text that fails to parse is used up as well.
        DataFolder.Delete(fileName);
        return JsonHelper.FromJson<DebugInfo>(json);
    }

    public void LevelSliderChange(float value)
    {
        // The cast drops the fraction, so a slider at 7.9 selects level 7.
        levelIndex = (int)value;
        levelText.Text = levelIndex.ToString(CultureInfo.InvariantCulture);
    }

    public void GotoLevel()
    {
        PrefManager.SetLevel(levelIndex);
        GameManager.instance.RestartLevel();
    }

    public void SkyBoxButton()
    {
        isSkyActive = !isSkyActive;
        cameraController.mainCam.Backdrop = isSkyActive ? Backdrop.Sky : Backdrop.Color;
        cameraController.mainCam.BackgroundColor = new Color(0, 1, 0);
        Atmosphere.Fog = isSkyActive;
        // The caption names what the next tap brings: "Green" while the sky is showing, "SkyBox"
        // while it is not.
        skyButtonText.Text = isSkyActive ? "Green" : "SkyBox";
    }

    public void UnlockItemsButton()
    {
        ShopPrefManager.OpenAllProducts();
        unlockItemsButton.Interactable = false;
    }

    public void LanguageButton() => _languages?.Advance();

    public void ApplyButton() => ExitButton();

    public void ExitButton()
    {
        UICamera?.SetActive(false);
        var runner = PlayerController.instance.movementController;
        // Lifts the hold that OnEnable put on the runner, and sets FirstClick too, which OnEnable
        // leaves alone.
        runner.CanMove = runner.Moving = runner.FirstClick = true;
        cameraController.SetFollowObject(runner.Transform);
        Object.SetActive(false);
    }

    public void SetDebugData()
    {
        // X stays as the camera has it, so only Y and Z are taken from debugOffset.
        cameraController.DebugPanelTargetOffsetChange(debugOffset with { X = cameraController.TargetOffset.X });
        Object.SetActive(false);
    }

    protected override void OnCreate()
    {
        // Each rotation handler reads the camera's present angles and replaces one of them, so
        // that moving the pitch slider does not undo the yaw.
        cameraRotSlider.Changed += pitch => cameraController.CurrentCameraRot = CameraEuler with { X = pitch };
        cameraRotYSlider.Changed += yaw => cameraController.CurrentCameraRot = CameraEuler with { Y = yaw };
        cameraPosSliderX.Changed += x => SetOffset(axis: 0, x);
        cameraPosSliderY.Changed += y => SetOffset(axis: 1, y);
        // The slider shows Z with its sign turned: an offset of -8 stands at 8. ShowCurrentView
        // turns it the same way, so the two must change together.
        cameraPosSliderZ.Changed += distance => SetOffset(axis: 2, -distance);
        levelSlider.Changed += LevelSliderChange;
        levelSlider.SetSilently(PrefManager.GetLevel);
        // The slider was set silently, so its handler is called by hand to fill levelIndex and the
        // label.
        LevelSliderChange(PrefManager.GetLevel);
    }

    protected override void OnStart()
    {
        _languages = new DebugLanguageCycle(languageButtonText);
        UnlockItemsButton();
        // The first child must be the block of controls and must have a Rect, since FitScreen
        // moves and scales it.
        FitScreen(Transform.Children[0].Object);
    }

    protected override void OnEnable()
    {
        UICamera?.SetActive(true);
        var runner = PlayerController.instance.movementController;
        runner.CanMove = runner.Moving = false;
        // Comes before the sliders are filled, so that they show the view the camera has after
        // this call.
        cameraController.LeaveBoosterMainPanelPosition();
        ShowCurrentView();
    }

    /// <summary>
    /// The iPad test comes first and wins if both flags hold. A device with neither flag keeps the
    /// layout it was built with.
    /// </summary>
    private static void FitScreen(SceneObject controls)
    {
        var system = GameManager.instance.SystemControlManager;
        if (system.IsIpad)
        {
            controls.Rect!.AnchoredY = TabletY;
            controls.Transform.LocalScale = new Vector3(TabletScale);
        }
        else if (system.AboveIphone8)
        {
            controls.Rect!.AnchoredY = TallPhoneY;
        }
    }

    private void ShowCurrentView()
    {
        var (offset, angles) = (cameraController.TargetOffset, cameraController.CurrentCameraRot);
        // The remainder brings an angle into the range from -180 to 180, so 350 degrees shows as
        // -10.
        cameraRotSlider.SetSilently(MathF.IEEERemainder(angles.X, 360));
        cameraRotYSlider.SetSilently(MathF.IEEERemainder(angles.Y, 360));
        cameraPosSliderX.SetSilently(offset.X);
        cameraPosSliderY.SetSilently(offset.Y);
        cameraPosSliderZ.SetSilently(-offset.Z);
    }

    /// <summary>
    /// The other two axes come from the camera's present offset, so one slider moves one axis. The
    /// value is also kept in debugOffset for SetDebugData.
    /// </summary>
    private void SetOffset(int axis, float value)
    {
        var offset = cameraController.TargetOffset;
        offset[axis] = debugOffset[axis] = value;
        cameraController.DebugPanelTargetOffsetChange(offset);
    }
}
