/*
 * Builds two blades that swing about a raised pivot. In each, the arm's mesh is modelled round the
 * pivot's own origin, so that turning the node swings the blade; the cutting edge is attached
 * below the same node and goes with it. The gantry or stand is a separate model at the root and
 * keeps still. Blade outlines are local functions called twice, once whole and once ground back,
 * to give Hardware.Blade the two sides of the bevel.
 */
using static Curlquest.Content.WorldScale;

namespace Curlquest.Content;

/// <summary>Blades on an arm: a pendulum that sweeps the whole road, and a cleaver that chops one lane.</summary>
internal static class SwingingBlades
{
    public static SceneObject Pendulum()
    {
        const float Height = 9.4f;
        const float Drop = 6.7f;

        // Grinding shrinks the arc and shortens it at both ends: 0.36 gives radius 1.84 from 199
        // to 341 degrees instead of 2.2 from 195 to 345. The four inner points stay put.
        Vector2[] Crescent(float grind) =>
        [
            .. Outline.Arc(Vector2.Zero, 2.2f - grind, 195 + grind * 12, 345 - grind * 12, 10),
            new(0.9f, -0.75f), new(0.35f, -0.2f), new(-0.35f, -0.2f), new(-0.9f, -0.75f),
        ];

        // Everything hangs down from the origin, where the hub sits. The blade's lowest point is
        // 6.7 + 2.2 = 8.9 below the pivot, which leaves 0.5 above the road at a height of 9.4;
        // keep that gap when changing Height or Drop.
        var arm = new MeshBuilder(
            Shape.Rod(Vector3.Zero, new(0, -Drop, 0), 0.16f, 8).Paint(Palette.DarkSteel),
            Hardware.Hub(0.42f, 1.1f),
            Hardware.Blade(Crescent(0), Crescent(0.36f), 0.3f).Add(Hardware.Hub(0.34f, 0.4f).Move(0, -0.6f, 0))
                .Move(0, -Drop, 0));
        var edge = Hardware.CuttingEdge("PendulumEdge", new BoxCollider { Size = new Vector3(3.8f, 2.2f, 1.4f) });
        // Turned back by the quarter turn that the pivot makes, so the blade still faces along the
        // road. The edge is centred 8.1 below the pivot and 2.2 tall, so it hangs to 0.2 above the
        // road at rest.
        var blade = Prop.Model("Arm", arm).Turned(0, -90, 0).With(edge.Placed(0, -Drop - 1.4f, 0));

        // An oscillation turns about the mover's x axis, so that axis lies along the road.
        var pivot = Prop.Node("Pivot", 0, Height).Turned(0, 90, 0).With(blade)
            .With(new ObstacleControl
            {
                type = MovementType.Oscillation,
                maxDegree = 36,
                movementTime = 1.3f,
                ease = Ease.InOutSine,
            });
        // The posts stand 0.6 outside the road and begin 1.1 below its surface, so their feet
        // don't show at road level.
        var gantry = new MeshBuilder(
            Hardware.Post(Height + 1.6f, Palette.Violet).Move(RoadWidth / 2 + 0.6f, -1.1f, 0).Mirror(),
            Hardware.Plinth(RoadWidth + 1, 0.8f, 0.7f, 14).Move(0, Height - 0.4f, 0));
        return Prop.Node("Pendulum").With(Prop.Model("Gantry", gantry), pivot).AsCutter(RoadWidth, Height);
    }

    /// <summary>Stands on the right-hand kerb.</summary>
    public static SceneObject Chopper()
    {
        const float PivotHeight = 2.1f;
        const float Reach = 4.8f;

        // The cutting side faces -x. Grind moves only its three outer points inwards, from -1.95
        // to -1.55 for the lower two, and leaves the back along x 0 as it is.
        Vector2[] Cleaver(float grind) =>
            [
                new(0, 1.2f), new(0, Reach), new(-1.5f + grind, Reach + 0.1f),
                new(-1.95f + grind, Reach - 0.5f), new(-1.95f + grind, 1.5f), new(-1.2f, 1.2f),
            ];

        var arm = new MeshBuilder(
            Hardware.Blade(Cleaver(0), Cleaver(0.4f), 0.3f),
            Shape.Rod(new(0, -0.9f, 0), new(0, Reach, 0), 0.26f).Paint(Palette.Danger),
            Shape.Ellipsoid(0.22f, 0.22f, 0.2f, 8).Paint(Palette.DarkSteel).Move(-0.7f, Reach - 0.6f, 0),
            Shape.Sphere(0.5f, 10).Paint(Palette.DarkSteel).Move(0, -0.9f, 0));
        var edge = Hardware.CuttingEdge("ChopperEdge", new BoxCollider { Size = new Vector3(2, 3.6f, 1.4f) });
        // In the arm's space the edge spans x from -2 to 0 and y from 1.1 to 4.7, which covers
        // nearly the whole cleaver. As a child of the arm it comes down with the blade.
        var pivot = Prop.Model("Arm", arm).Placed(0, PivotHeight, 0).With(edge.Placed(-1, 2.9f, 0))
            .With(new ObstacleControl { type = MovementType.Hammer, movementTime = 0.7f, ease = Ease.InCubic });

        var cheek = Shape.Extrude([new(-0.75f, 0), new(0.75f, 0), new(0.45f, PivotHeight + 0.3f),
            new(-0.45f, PivotHeight + 0.3f)], 0.25f, 0.08f);
        // Ring(2) copies the cheek by half a turn, putting one at z 0.5 and the other at -0.5 with
        // the arm between them. The hub, 1.35 long, passes through both.
        var stand = new MeshBuilder(
            Hardware.Plinth(2, 1.6f, 1.7f, 2).Move(0, -0.9f, 0),
            cheek.Paint(Palette.Violet).Move(0, 0, 0.5f).Ring(2),
            Hardware.Hub(0.36f, 1.35f).Move(0, PivotHeight, 0));
        return Prop.Node("Chopper").With(Prop.Model("Stand", stand), pivot).AsCutter(2, PivotHeight + Reach);
    }
}
