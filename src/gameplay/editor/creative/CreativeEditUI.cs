/*
 * Connects the panel's toggles to the fog, the buildings, the creative mode and the picker. The
 * colour toggles share the picker's single callback: turning one on puts its painter there, and
 * turning any of them off empties it. Opening and closing the panel hides and shows the game's
 * start canvases.
 */
namespace Curlquest.Gameplay;

/// <summary>The creative panel's toggles. The last colour toggle to change decides what the picker paints.</summary>
public sealed class CreativeEditUI : Component
{
    /// <summary>Put away while the panel is open.</summary>
    public required SceneObject[] GameStartCanvases;
    public required SceneObject buildings;
    public required Toggle modeToggle;
    public required Toggle fogToggle;
    public required Toggle bgColorToggle;
    public required Toggle roadColorToggle;
    public required Toggle buildingsToggle;
    public required ColorPicker colorPicker;

    protected override void OnCreate()
    {
        // Both toggles take the scene's present state before the handlers are attached, so showing
        // it changes nothing.
        fogToggle.SetSilently(Atmosphere.Fog);
        buildingsToggle.SetSilently(buildings.ActiveInHierarchy);
        modeToggle.Changed += ModeToggleChanged;
        fogToggle.Changed += FogToggleChanged;
        bgColorToggle.Changed += BgColorToggleChanged;
        roadColorToggle.Changed += RoadColorToggleChanged;
        buildingsToggle.Changed += BuildingsToggleChanged;
    }

    protected override void OnEnable() => ShowGameStartCanvases(false);

    protected override void OnDisable() => ShowGameStartCanvases(true);

    private static void ModeToggleChanged(bool on)
    {
        // The flag is set here because EnableCreativeMode only repaints. CreativeMode reads it
        // when a run ends, to decide whether to show the interface.
        CreativeMode.instance!.isActive = on;
        CreativeMode.instance.EnableCreativeMode(on);
    }

    private static void OnFogColorChanged(Color color) => Atmosphere.FogColor = color;

    private static void BgColorChanged(Color color) => CreativeMode.SetBackground(color);

    private static void RoadColorChanged(Color color)
    {
        foreach (var road in ShaderManager.instance.roadMaterials)
            road.Color = color;
    }

    private void FogToggleChanged(bool on)
    {
        Atmosphere.Fog = on;
        // Assigned rather than added, so it replaces whatever was listening, the colour preview
        // included. With fog on, then road on, then fog off, the picker paints nothing until a
        // colour toggle is turned on again.
        colorPicker.onColorChanged = on ? OnFogColorChanged : null;
    }

    private void BgColorToggleChanged(bool on) => colorPicker.onColorChanged = on ? BgColorChanged : null;

    private void RoadColorToggleChanged(bool on) => colorPicker.onColorChanged = on ? RoadColorChanged : null;

    private void BuildingsToggleChanged(bool on) => buildings.SetActive(on);

    private void ShowGameStartCanvases(bool show)
    {
        // A canvas may have been destroyed before the panel is disabled, so only living ones are
        // switched.
        foreach (var canvas in GameStartCanvases.Where(canvas => canvas.IsAlive()))
            canvas.SetActive(show);
    }
}
