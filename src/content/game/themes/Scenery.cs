/*
 * Assembles the scene around the track into one tree under Root, with Build as the only way in.
 * Build first sets the global Atmosphere from Environments.Day, then runs the private constructor,
 * which builds the city, equips the camera and hangs lights, city and managers under Root. The
 * theme and environment managers are handed the shared city and road materials, so they recolour
 * the world without touching its objects.
 */
namespace Curlquest.Content;

/// <summary>The world around the track: its lights, its city, and the managers that change how it looks.</summary>
public sealed class Scenery
{
    private const int FrameRateOrder = 900;

    // From behind her left shoulder: her hair shines towards the camera, and shadows fall where they can be seen.
    private static readonly Vector3 SunEuler = new(48, 42, 0);
    private static readonly Vector3 ShopLampEuler = new(35, 25, 0);

    private Scenery(Camera camera)
    {
        Builds = City.Build(camera.Transform);
        camera.Object.Add(new CameraFader());
        MainLight.Add(new TurningSun { Viewer = camera.Transform, Euler = SunEuler });

        // Starts hidden. The label inside comes out through Out, because DeviceQualityManager
        // needs both the whole layer and the text on it.
        var frameRate = Kit.Layer("FPSProfiler").Lifted(FrameRateOrder).Hidden().With(
            Kit.Capsule(130, 64, Theme.Ink).At(Anchor.BottomLeft, 90, 56).With(
                Kit.Text("", Theme.SmallText, 110).Colored(Color.White).Out(out Label current)));

        Root = new SceneObject("Scenery").With(MainLight, ShopLight, Builds, frameRate)
            .With(ThemeManager)
            .With(EnvironmentManager)
            .With(new DeviceQualityManager
            {
                FPSProfiler = frameRate,
                Builds = Builds.Get<Builds>()!,
                Current = current,
                MainLight = MainLight,
                MainCamera = camera,
            });
    }

    public SceneObject Root { get; }
    public SceneObject Builds { get; }
    /// <summary>
    /// Property initialisers run before the constructor body, so the lamps and the managers already
    /// exist when the constructor hangs them under Root.
    /// </summary>
    public SceneObject MainLight { get; } = Lamp("Main Light", SunEuler, shadows: true);
    public SceneObject ShopLight { get; } = Lamp("Shop Light", ShopLampEuler, shadows: false).Hidden();

    public ThemeManager ThemeManager { get; } = new()
    {
        _defaultSkyBox = Environments.Day.SkyBox,
        _defaultFogColor = Environments.Day.FogColor,
        _defaultAmbientColor = Environments.Day.AmbientColor,
        _themeList = Themes.List(),
    };

    /// <summary>
    /// These five materials are also the ones that Themes tints, so both managers work on the same
    /// objects. The cloud material is tinted by the themes and is not handed over here.
    /// </summary>
    public EnvironmentManager EnvironmentManager { get; } = new()
    {
        _buildingTopMat = CityMaterials.Roofs,
        _buildingEdgeMat = CityMaterials.Walls,
        _buildingWindowMat = CityMaterials.Windows,
        _roadMat = RoadLooks.Paving,
        _kerbMat = RoadLooks.Kerb,
        _environmentDatas = Environments.Cycle,
    };

    /// <summary>Also puts the everyday sky up, and a fader on the camera.</summary>
    public static Scenery Build(Camera camera)
    {
        var day = Environments.Day;
        Atmosphere.Set(day.SkyBox, day.FogColor, day.AmbientColor);
        Atmosphere.ShadowColor = day.RealtimeShadowColor;
        return new Scenery(camera);
    }

    private static SceneObject Lamp(string name, Vector3 euler, bool shadows)
    {
        var lamp = new SceneObject(name).With(new Light { CastsShadows = shadows });
        lamp.Transform.Euler = euler;
        return lamp;
    }
}
