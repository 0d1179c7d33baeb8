namespace Curlquest.Gameplay;

/// <summary>Flattens the sky and the road and hides the interface during a run, for marketing captures.</summary>
public sealed class CreativeMode : Component
{
    private const string EmissionKeyword = "_EMISSION";

    public required Color cameraBackgroundColor;
    public required Color roadColor;
    public required Texture emptyMatTexture;
    public bool isActive;

    private Color defaultFogColor;
    private Color[] defaultMatColors = [];
    private Texture?[] defaultTextures = [];

    public static CreativeMode? instance { get; private set; }

    private static Material[] Roads => ShaderManager.instance.roadMaterials;

    /// <summary>The fog takes the colour too, so that the track fades into the background.</summary>
    public static void SetBackground(Color color)
    {
        Camera.Main!.Backdrop = Backdrop.Color;
        Camera.Main.BackgroundColor = Atmosphere.FogColor = color;
    }

    /// <summary>
    /// A run ended, at the finish or in a fail: the capture is over, and the screen that follows is shown, so that its
    /// buttons can be seen where they are tapped.
    /// </summary>
    public static void ShowInterfaceAfterRun()
    {
        if (instance.IsAlive() && instance.isActive)
            ObjectManager.instance.UICamera.Enabled = true;
    }

    public void EnableCreativeMode(bool enable)
    {
        if (enable)
            Flatten();
        else
            Restore();
    }

    protected override void OnCreate()
    {
        instance = this;
        PlayerController.OnPlayerTouchedFinish += ShowInterface;
    }

    protected override void OnDestroy() => PlayerController.OnPlayerTouchedFinish -= ShowInterface;

    private static bool IsMetallic(Material road) => road.Shading is not (Shading.Matte or Shading.Unlit);

    private void Flatten()
    {
        // Taken now rather than at start-up, since the levels bring their own colours.
        defaultFogColor = Atmosphere.FogColor;
        defaultMatColors = [.. Roads.Select(road => road.Color)];
        defaultTextures = [.. Roads.Select(road => road.MainTexture)];

        SetBackground(cameraBackgroundColor);
        foreach (var road in Roads)
        {
            if (IsMetallic(road))
            {
                (road.Metallic, road.Gloss, road.EmissionColor) = (0, 0, Color.Black);
                road.DisableKeyword(EmissionKeyword);
            }
            else
            {
                (road.Color, road.MainTexture) = (roadColor, emptyMatTexture);
            }
        }
    }

    // Metal, gloss and glow stay off for as long as the game runs.
    private void Restore()
    {
        Camera.Main!.Backdrop = Backdrop.Sky;
        Atmosphere.FogColor = defaultFogColor;
        foreach (var (road, color, texture) in Roads.Zip(defaultMatColors, defaultTextures))
        {
            (road.Color, road.MainTexture) = (color, texture);
            if (IsMetallic(road))
                road.EnableKeyword(EmissionKeyword);
        }
    }

    private static void ShowInterface(Collider finish) => ShowInterfaceAfterRun();
}
