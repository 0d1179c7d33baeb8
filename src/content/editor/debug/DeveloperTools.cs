/*
 * Builds a canvas of its own, apart from the game's interface, for the debug overlay, the camera
 * panel, the console and a run timer, and hangs a few more pieces on the main menu's widgets. The
 * constructor does it in one pass: it finds the menu under the hub, builds the panels, hands the
 * overlay and camera panel to a CanvasManager and gathers the whole under Root. The access lock
 * reads four buttons that Key lays over widgets of the menu, not over this canvas.
 */
using static Curlquest.Content.Kit;

namespace Curlquest.Content;

/// <summary>The debug canvas. All of it starts hidden; only the access lock listens in ordinary play.</summary>
internal sealed class DeveloperTools
{
    /// <summary>
    /// The other layers are counted from this one: timer 948, console 949, this canvas 950, camera
    /// panel 951.
    /// </summary>
    private const int CanvasOrder = 950;

    public DeveloperTools(UIManager hub, CameraMovement camera, SceneObject buildings)
    {
        // The menu may be switched off at this moment, so inactive objects are searched too; a hub
        // without a MainPanel would fail a few lines on.
        var menu = hub.Object.GetInChildren<MainPanel>(includeInactive: true)!;

        // The console's tab leaves the picture along with the rest of the interface.
        Console = ConsolePanel.Build()
            .With(new Canvas { Order = CanvasOrder - 1, Viewer = hub.Object.Get<Canvas>()!.Viewer });
        // One timer object serves twice: the overlay gets a reference to it, and Root becomes its
        // parent.
        var timer = RunTimer().Lifted(CanvasOrder - 2);
        var cameraPanel = CameraPanel.Build(camera).Lifted(CanvasOrder + 1);

        // The holder of all the menu's widgets, which the menu itself never switches.
        var menuWidgets = menu._levelBar.Object.Parent!;
        var overlay = DebugOverlay.Build(CreativePanel.Build(camera, buildings, menuWidgets), timer);

        CanvasManager = new CanvasManager { debug = overlay, debugBase = overlay.Object, debugPanel = cameraPanel };
        Root = Box("Debug canvas").Lifted(CanvasOrder)
            .With(AccessLock(menu))
            .With(new ShaderManager { roadMaterials = RoadLooks.Surfaces })
            .With(new CreativeMode
            {
                cameraBackgroundColor = Color.Hex(0x8FE3FF),
                roadColor = Color.White,
                emptyMatTexture = Texture.White,
            })
            .With(timer, Console, overlay.Object, cameraPanel);
        Root.Get<Canvas>()!.FitWindow();

        menu._diamondDebugButtonGO.With(
            RoundButton(Icon.Plus, out _, Tone.Claim, 60).Named("Developer diamonds").At(Anchor.BottomRight, -10, 4)
                .Doing(DebugForLastBuild.GrantInGameCurrencyButton));
    }

    public SceneObject Root { get; }
    public SceneObject Console { get; }
    public CanvasManager CanvasManager { get; }

    /// <summary>
    /// The level bar carries two keys, so they sit at its opposite ends, each pushed 26 outwards.
    /// </summary>
    private static DebugClickController AccessLock(MainPanel menu) => new()
    {
        buttons = new()
        {
            [DebugButtonClickType.gift] = Key("gift", menu._giftBar.giftImage.Object, Anchor.Center),
            [DebugButtonClickType.diamond] = Key("diamond", menu._moneyView.Object, Anchor.Left, 30),
            [DebugButtonClickType.bar1] = Key("bar1", menu._levelBar.Object, Anchor.Left, -26),
            [DebugButtonClickType.bar2] = Key("bar2", menu._levelBar.Object, Anchor.Right, 26),
        },
    };

    // Silent and invisible, so that nothing gives the lock away.
    private static DebugButtonClick Key(string name, SceneObject widget, Vector2 anchor, float x = 0)
    {
        var button = new Button();
        widget.With(Box($"Lock {name}", 96, 96).At(anchor, x).Blocking().With(button));
        return new DebugButtonClick(button);
    }

    private static SceneObject RunTimer()
    {
        var timer = Timer(out var time, 230, 64).Named("Run timer").At(Anchor.Top, 0, -420).Zoomed(1.3f).Hidden();
        time.Text = "0.00";
        return timer.With(new BasicStopwatch { TimeText = time });
    }
}
