/*
 * Assembles small widget trees and wires each to the component that drives it. A method builds its
 * pictures and labels, picks out the parts that change with Out, and stores them in a controller
 * that it attaches to the same tree. Labels start empty, and the progress pictures start without a
 * sprite. LevelBar and DiamondCounter also hand their controller to the caller, while the praise
 * text and progress picture keep theirs on the tree.
 */
using static Curlquest.Content.Kit;

namespace Curlquest.Content;

/// <summary>The widgets along the top of the screen, and those that play over a run.</summary>
public static class Hud
{
    /// <summary>
    /// Also sets how far the marker travels in LevelBar, so a change here moves both together.
    /// </summary>
    private const float BarWidth = 440;
    private const float BarEndSize = 78;

    /// <summary>
    /// Sizes and speeds are in world units, which Confetti scales up to canvas units. At 45 pieces
    /// a second for 2.5 seconds, a burst is about 112 pieces.
    /// </summary>
    private static readonly ParticleStyle ConfettiFall = new()
    {
        PerSecond = 45,
        Seconds = 2.5f,
        Area = new Vector3(6, 0, 0),
        Direction = -Vector3.UnitY,
        Spread = new(0, 25),
        Lifetime = new(3, 4),
        Speed = new(2, 4),
        Size = new(0.13f, 0.22f),
        Spin = new(-260, 260),
        Aspect = 0.55f,
        Flutter = 2,
        Colors = [Theme.Main, Theme.Second, Theme.Diamond, Theme.Claim, Theme.Reward, Color.White],
    };

    // The panel sets small font sizes, so the row is enlarged as a whole.
    public static SceneObject LevelTitle(out Label level, out Label number) =>
        Row(12, Title("", 40, 140, 56).Snug().Out(out level), Title("", 33, 52, 56).Snug().Out(out number))
            .Named("Level title").Zoomed(2);

    public static SceneObject LevelBar(out LevelBarController controller)
    {
        // The badge and the flag are centred 26 units beyond the bar's two ends. The level label
        // and the hidden star share the badge, and the controller receives both.
        var bar = ProgressBar(out var fill, width: BarWidth, height: 46).With(
            Picture(KitArt.Pill(Tone.Second), BarEndSize).At(Anchor.Left, -26, -2)
                .With(Caption("", Tone.Second, 34, BarEndSize * 0.7f).At(0, 4).Out(out Label level))
                .With(Picture(Icon.Star, BarEndSize * 0.66f).At(0, 5).Hidden().Out(out SceneObject star)),
            Picture(Icon.Flag, BarEndSize + 8).At(Anchor.Right, 26, 8),
            Picture(Icon.Girl, 66).At(0, 4).Out(out Image marker));
        // The marker is placed from the middle of the bar, so its range is symmetric: 440 / 2 - 30
        // gives -190 to 190, which stops it 30 units short of either end.
        var reach = BarWidth / 2 - 30;
        controller = new LevelBarController
        {
            slider = marker,
            fill = fill,
            levelText = level,
            bonusStar = star,
            minValue = -reach,
            maxValue = reach,
        };
        return bar.Named("Level bar").With(controller);
    }

    public static SceneObject DiamondCounter(out MoneyView view)
    {
        var counter = Counter(Icon.Diamond, out var amount).Out(out Image pill);
        // Relies on Counter keeping its icon as its second child. The new icon copies this one's
        // width and anchored position, so that one can replace the other without a jump.
        var oldIcon = counter.Transform.Children[1].Object;
        var newIcon = Picture(Icon.DiamondPink, oldIcon.Rect!.Width).Hidden()
            .At(Anchor.Left, oldIcon.Rect.AnchoredX, oldIcon.Rect.AnchoredY).With(new UIDiamond { axis = RotationAxis.Y });
        view = new MoneyView
        {
            _moneyText = amount,
            _backgroundImage = pill,
            _defaultColor = Color.White,
            _earnedColor = Color.Lerp(Theme.Reward, Color.White, 0.3f),
        };
        return counter.With(newIcon).With(view).With(new DiamondIconChange { _oldIcon = oldIcon, _newIcon = newIcon });
    }

    // Hung well below her head, which it is pinned to: above it, it would hide the road ahead, and nearer, her hair.
    public static SceneObject PraiseText() =>
        Praise("", 96, 760, 130).Named("Praise").Pivoted(new(0.5f, 6.5f)).Out(out Label text)
            .With(new VisualFeedback { _visualText = text });

    public static SceneObject ProgressPicture()
    {
        // The fill is a child of the shadow, so hiding the shadow hides both. The controller sits
        // on the outer box, which stays active meanwhile.
        var picture = Picture(null, 300).Out(out Image shadow).With(Picture(null, 300).Out(out Image fill)).Hidden();
        fill.FillDirection = FillDirection.Up;
        return Box("Progress picture").With(picture)
            .With(new ProgressBarController { progressGO = picture, shadowImage = shadow, fillImage = fill });
    }

    /// <summary>Falls from the top edge each time that it is shown, over the win screen too.</summary>
    public static SceneObject Confetti() =>
        Model(ParticleEffects.Layered("Confetti", (ParticleArt.Paper, ConfettiFall)),
                Canvas.ReferenceSize.Y / Canvas.WorldHeight)
            .At(Anchor.Top, 0, 30).Lifted(1);
}
