/*
 * Builds two cutters on a round foot, each with a still stand, a part that an ObstacleControl
 * moves, and a cutting edge. The windmill's edge is a fixed box beside the rotor, so it covers the
 * same space however the blades stand. The popper's edge sits inside the moving node together with
 * the ball and shares its motion. AsCutter wraps each finished root with its overall size.
 */
namespace Curlquest.Content;

/// <summary>Cutters that keep to their own lane: a whirl of sickles, and a burr that swells.</summary>
internal static class StandingBlades
{
    public static SceneObject Windmill()
    {
        const float Height = 3.6f;

        // Grind pulls back only the last four points, the cutting side, while the first three
        // stay. Both outlines must keep the same number of points, since Hardware.Blade receives
        // them as a pair.
        Vector2[] Sickle(float grind) =>
        [
            new(0.2f, -0.35f), new(1.2f, -0.55f), new(1.9f, -0.2f), new(2.3f - grind * 0.6f, 0.75f - grind),
            new(1.6f, 0.42f - grind), new(1, 0.35f - grind), new(0.2f, 0.42f - grind),
        ];

        var tier = Hardware.Blade(Sickle(0), Sickle(0.25f), 0.2f).Turn(24, 0, 0).Ring(3, Vector3.UnitZ)
            .Add(Shape.Cylinder(0.62f, 0.45f, 12, 0.15f).Turn(90, 0, 0).Paint(Palette.Danger));
        // The tiers lie at 1.1, 2.15 and 3.2 along the rotor's own z axis, which becomes height
        // once the rotor is turned. Each tier is twisted by 60 degrees, so the second fills the
        // gaps of the first, and the third, at 120, lines up with the first again.
        var blades = tier.Repeat(3, (copy, i) => copy.Turn(0, 0, i * 60).Move(0, 0, 1.1f + i * 1.05f));

        // A circular motion turns about the mover's z axis, so that axis points up.
        var rotor = Prop.Model("Rotor", blades).Turned(-90, 0, 0)
            .With(new ObstacleControl { rotationSpeed = 360, movementTime = 1.1f });
        var stand = new MeshBuilder(
            Round(1.35f),
            Shape.Cylinder(0.3f, Height, 10).Paint(Palette.DarkSteel).Move(0, Height / 2, 0),
            Shape.Cone(0.45f, 0.9f, 10).Paint(Palette.Steel, Hardware.Polished).Move(0, Height - 0.2f, 0));
        var edge = Hardware.CuttingEdge("WindmillEdge", new BoxCollider { Size = new Vector3(3.8f, Hardware.CutHeight, 3) })
            .Placed(0, Hardware.CutHeight / 2, 0);
        return Prop.Node("Windmill").With(Prop.Model("Stand", stand), rotor, edge).AsCutter(4.4f, Height);
    }

    public static SceneObject Popper()
    {
        const int Spikes = 26;
        const float Radius = 0.68f;
        const float Centre = 1.05f;

        // The spike is lifted before it is aimed, so aiming swings it round the ball's centre. Its
        // base lies 0.06 inside the ball, which hides the seam, and its tip reaches 1.14.
        var spike = Shape.Cone(0.2f, 0.52f, 6).Gradient(Hardware.Blued, Hardware.Edge).Finished(Hardware.Polished)
            .Move(0, Radius - 0.06f, 0);
        var burr = Shape.Sphere(Radius, 14).Paint(Palette.Danger).Add(spike.Repeat(Spikes, (copy, i) =>
        {
            // A sunflower spiral spreads them evenly.
            float y = 1 - 2 * (i + 0.5f) / Spikes;
            // The ring's radius follows from y so that the direction has length one. For i = 0, y
            // is 0.962 and the radius 0.275, close to the pole. The turn of 137.5 degrees is the
            // golden angle, which keeps neighbouring spikes from lining up.
            var around = Outline.Polar(MathF.Sqrt(1 - y * y), i * 137.5f);
            return copy.Aim(new Vector3(around.X, y, around.Y));
        }));
        var ball = Prop.Model("Burr", burr).Placed(0, Centre, 0).With(new Spinner { Speed = 0.25f });
        var edge = Hardware.CuttingEdge("PopperEdge", new SphereCollider { Radius = 0.8f }).Placed(0, Centre, 0);
        // The control acts on this outer node and the Spinner on the ball, so the two motions
        // don't overwrite each other. The sphere that cuts has radius 0.8, between the ball's 0.68
        // and the spike tips.
        var swell = Prop.Node("Swell").With(ball, edge)
            .With(new ObstacleControl { type = MovementType.Popper, movementTime = 0.8f, ease = Ease.InOutBack });
        return Prop.Node("Popper").With(Prop.Model("Stand", Round(1.5f)), swell).AsCutter(4, 4);
    }

    // A round foot with a hazard rim.
    private static MeshBuilder Round(float radius) =>
        Shape.Cone(radius, 0.3f, 16, radius - 0.3f).Finished(Finish.Matte).PaintFaces(centre =>
            centre.Y is > 0.01f and < 0.29f && MathF.Sin(MathF.Atan2(centre.X, centre.Z) * 8) > 0
                ? Palette.Yellow
                : Palette.DarkSteel);
}
