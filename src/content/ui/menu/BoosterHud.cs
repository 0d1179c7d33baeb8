/*
 * Builds the booster layer of the run's screen: a frost picture over everything, a column for
 * timers, the fever gauge and the combo text. Each part carries the component that drives it, with
 * its images and labels already assigned, so nothing has to be looked up later.
 */
using static Curlquest.Content.Kit;

namespace Curlquest.Content;

/// <summary>What the boosters show on the screen during a run.</summary>
public static class BoosterHud
{
    private const float IconSize = 170;

    public static SceneObject Build() => Layer("Booster HUD",
        Frost(),
        Portrait(Timers().At(Anchor.TopLeft, 115, -400), Gauge().At(Anchor.Top, 20, -305)),
        Praise("", 110, 460).Named("Combo count").Out(out Label count)
            .With(new ComboBoosterVisualFeedback { _visualText = count }));

    private static SceneObject Frost()
    {
        var frost = Picture(BoosterPictures.Frost, 0).Stretched().Out(out Image image);
        // The picture has to fill a screen of whatever shape, so it must be free to distort.
        image.KeepsAspect = false;
        return frost.With(new FreezeScreenController { image = image });
    }

    private static SceneObject Timers()
    {
        var column = Column(20).Named("Booster timers").Pivoted(Anchor.Top);
        // The timers are handed over as prefabs and are not added to the column here. The column
        // starts empty, and the manager gets it as the parent for them.
        return column.With(new BoosterManager
        {
            BoosterUIParent = column,
            BoosterPrefabs =
            [
                Timer(BoosterType.Magnet, Icon.Magnet, Theme.Diamond),
                Timer(BoosterType.x2, Icon.Double, Theme.Main),
            ],
        });
    }

    private static BoosterUI Timer(BoosterType type, Sprite icon, Color color)
    {
        var disc = new Sprite("Disc", new Vector2(IconSize), canvas =>
            canvas.FillCircle(IconSize / 2, IconSize / 2, IconSize / 2, color));
        // Painted from back to front. The disc is 154 wide and the white capsule over it 118,
        // which leaves a ring 18 wide. As the disc's fill shrinks, the PanelEdge capsule of the
        // same size shows as the track.
        var timer = Box($"{type} timer", IconSize, IconSize).With(
            Capsule(IconSize, IconSize, Tone.Pale.Lip).At(0, -8),
            Capsule(IconSize, IconSize, Color.White),
            Capsule(IconSize - 16, IconSize - 16, Theme.PanelEdge),
            Picture(disc, IconSize - 16).Out(out Image ring),
            Capsule(IconSize - 52, IconSize - 52, Color.White),
            Picture(icon, IconSize - 68));
        ring.FillDirection = FillDirection.Clockwise;
        return timer.Add(new BoosterUI { FillImage = ring, BoosterType = type });
    }

    private static SceneObject Gauge()
    {
        var gauge = ProgressBar(out var fill, Tone.Reward, width: 380, height: 46).Named("Fever gauge")
            .With(Picture(Icon.Flame, 96).At(Anchor.Left, -16, 10).Pulsing(0.08f))
            .With(new ScaleAnimation());
        // Alpha 0 keeps the gauge invisible at the start while the object itself stays active.
        return gauge.With(new StudioKestra.UI.FeverBar
        {
            _fillImage = fill,
            _canvasGroup = gauge.Add(new CanvasGroup { Alpha = 0 }),
            _quonFillSprite = KitArt.Bar(Tone.Second),
        });
    }
}
