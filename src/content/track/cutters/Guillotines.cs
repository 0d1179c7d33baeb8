/*
 * Builds a guillotine that holds two sets of models in one tree: a new frame and blade that can
 * widen, and a hidden old pair. Both blades and the cutting edge hang on the Drop node, which
 * ObstacleControl moves up and down; the frames stay outside it. GuillotineScale receives the new
 * renderers and the same edge collider, so the visible blade and the part that cuts can widen in
 * step.
 */
using static Curlquest.Content.WorldScale;

namespace Curlquest.Content;

/// <summary>A guillotine, one to three lanes wide. The new model widens by a blend shape; the old one is stretched.</summary>
internal static class Guillotines
{
    private const float Height = 8.6f;
    /// <summary>
    /// Serves both as the starting height of the Drop node and, negated, as its travel, so the
    /// blade's lowest point comes down exactly to the road.
    /// </summary>
    private const float RaisedEdge = 5.4f;
    private const float PostRoom = 0.9f;

    public static SceneObject Build()
    {
        var frame = Widening("Frame", width => Frame(width, Palette.Violet));
        var blade = Widening("Blade", Blade);
        var oldFrame = Prop.Model("OldFrame", Frame(LaneWidth, Palette.DarkSteel)).Unshown();
        var oldBlade = Prop.Model("OldBlade", Blade(LaneWidth)).Unshown();
        // Centred at half its height, so the bottom of the box lies at the Drop node's origin,
        // level with the tip of the blade.
        var edge = new BoxCollider { Size = new Vector3(LaneWidth - PostRoom, 2.2f, 0.8f), Center = Vector3.UnitY * 1.1f };

        var drop = Prop.Node("Drop", 0, RaisedEdge).With(blade, oldBlade, Hardware.CuttingEdge("GuillotineEdge", edge));
        drop.Add(new ObstacleControl
        {
            type = MovementType.Vertical,
            movementRange = -RaisedEdge,
            movementTime = 0.7f,
            ease = Ease.InCubic,
            loopType = Loop.BackAndForth,
            IsChangableGuillotine = true,
            NewGuillotineModels = [frame, blade],
            DefaultGuillotineModels = [oldFrame, oldBlade],
        });
        // Both curves run from 1 to 3, the width in lanes. At 2 the blend weight is 50 and the
        // collider is midway between its lane and road widths.
        return Prop.Node("Guillotine").With(frame, oldFrame, drop).AsCutter(LaneWidth, Height).With(new GuillotineScale
        {
            Renderers = [frame.Get<MeshRenderer>()!, blade.Get<MeshRenderer>()!],
            Collider = edge,
            BlendShapeValueCurve = Curve.Linear((1, 0), (3, 100)),
            ColliderSizeValueCurve = Curve.Linear((1, LaneWidth - PostRoom), (3, RoadWidth - PostRoom)),
        });
    }

    /// <summary>
    /// The blend shape moves each vertex of the narrow mesh to its partner in the wide one. The
    /// shape function must therefore give the same vertices in the same order at any width: let the
    /// width change positions, never counts.
    /// </summary>
    private static SceneObject Widening(string name, Func<float, MeshBuilder> shape) =>
        Prop.Node(name).With(new MeshRenderer(shape(LaneWidth).Build(name, shape(RoadWidth)), Palette.Glossy));

    private static MeshBuilder Frame(float width, Color color) => new(
        Hardware.Post(Height, color).Move(width / 2 - 0.3f, 0, 0).Mirror(),
        Hardware.Plinth(width - 0.5f, 0.85f, 0.95f, 7).Move(0, Height - 0.95f, 0),
        Shape.RoundedBox(width - 1, 0.16f, 0.7f, 0.06f).Paint(Palette.Danger).Move(0, 0.06f, 0));

    private static MeshBuilder Blade(float width)
    {
        float half = (width - PostRoom) / 2;
        // The lower edge slants, 0.9 higher on the right than on the left. Lift raises only that
        // edge, so the second slab marks where the ground bevel begins while the back stays at
        // 2.1.
        Vector2[] Slab(float lift) => [new(-half, lift), new(half, 0.9f + lift), new(half, 2.1f), new(-half, 2.1f)];

        // Always four rivets, at ±0.25 and ±0.75 of the half width; spacing that follows the width
        // keeps the blend shape's vertex count fixed.
        var rivets = Shape.Ellipsoid(0.11f, 0.11f, 0.34f, 6).Paint(Hardware.Edge)
            .Repeat(4, (copy, i) => copy.Move((i - 1.5f) * half / 2, 2.15f, 0));
        return Hardware.Blade(Slab(0), Slab(0.4f), 0.26f)
            .Add(Shape.RoundedBox(2 * half, 0.6f, 0.5f, 0.15f).Paint(Palette.Danger).Move(0, 2.15f, 0), rivets);
    }
}
