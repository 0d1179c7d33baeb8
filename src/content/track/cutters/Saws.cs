/*
 * Assembles three saws from the same Housing and Blade. Blade carries an ObstacleControl that
 * spins the disc, and the moving saws add a second one from Shuttle on an enclosing node, so spin
 * and travel never share a transform. The sliding saw takes its housing along, whereas the rising
 * one leaves it on the road and moves only the blade. AsCutter finishes each root with the disc's
 * diameter as both width and height.
 */
namespace Curlquest.Content;

/// <summary>Circular saws: one that stands, one that slides across the road, and one that rises out of it.</summary>
internal static class Saws
{
    private const float Radius = 2.1f;
    private const float AxleHeight = 1.3f;

    private static readonly ParticleStyle SparkSpray = new()
    {
        PerSecond = 16,
        Loops = true,
        Direction = new Vector3(0.5f, 1, -0.2f),
        Spread = (0, 25),
        Lifetime = (0.25f, 0.45f),
        Speed = (5, 9),
        Size = (0.12f, 0.2f),
        Gravity = 20,
        Stretch = 0.035f,
        Colors = [Palette.Gold, Palette.Orange],
    };

    public static SceneObject Standing() => Prop.Node("Saw").With(Housing(), Blade()).AsCutter(2 * Radius, 2 * Radius);

    public static SceneObject Sliding()
    {
        // A horizontal motion follows the mover's forward axis, so the carriage looks across the road.
        var wheels = Shape.Cylinder(0.34f, 1.5f, 10, 0.1f).Turn(90, 0, 0).Paint(Palette.Danger).Move(1.75f, 0.34f, 0)
            .Mirror();
        // This quarter turn cancels the carriage's opposite one: the carriage's forward axis lies
        // across the road, while the saw itself still faces along it. Change both turns or
        // neither.
        var saw = Prop.Node("Saw").Turned(0, -90, 0).With(Housing(), Prop.Model("Wheels", wheels), Blade());
        var carriage = Prop.Node("Carriage").Turned(0, 90, 0).With(saw)
            .With(Shuttle(MovementType.Horizontal, WorldScale.LaneWidth, 1.7f));
        return Prop.Node("SlidingSaw").With(carriage).AsCutter(2 * Radius, 2 * Radius);
    }

    public static SceneObject Rising()
    {
        // The travel is -1.3 - 2.1 + 0.2 = -3.2. The disc's top starts at 3.4 and sinks to 0.2,
        // below the dark slot strip at 0.615, so the housing hides it.
        var lift = Prop.Node("Lift").With(Blade()).With(Shuttle(MovementType.Vertical, -AxleHeight - Radius + 0.2f, 1.1f));
        return Prop.Node("RisingSaw").With(Housing(), lift).AsCutter(2 * Radius, 2 * Radius);
    }

    private static ObstacleControl Shuttle(MovementType type, float range, float seconds) =>
        new()
        {
            type = type,
            movementRange = range,
            movementTime = seconds,
            ease = Ease.InOutSine,
            loopType = Loop.BackAndForth,
        };

    private static SceneObject Housing() => Prop.Model("Housing", Hardware.Plinth(4.5f, 0.6f, 1.2f, 6)
        .Add(Shape.Floor(4.1f, 0.45f).Paint(Palette.Ink, Finish.Matte).Move(0, 0.615f, 0)));

    /// <summary>
    /// Returns a mount whose origin is at road level. The cutting edge and the sparks hang on the
    /// mount and not on the spinner, so they don't turn with the disc but do follow a carriage or
    /// lift.
    /// </summary>
    private static SceneObject Blade()
    {
        var newSaw = Prop.Model("NewSaw", Disc(teeth: 14, Palette.Danger));
        // Starts hidden; the spinner's control is given both discs.
        var oldSaw = Prop.Model("DefaultSaw", Disc(teeth: 24, Palette.DarkSteel)).Unshown();
        var sparks = Hardware.Sparks("Sparks", SparkSpray).Placed(1.7f, 0.7f, -0.2f);
        var spinner = Prop.Node("Blade", ObstacleControl.NewSawLocalX).With(newSaw, oldSaw).With(new ObstacleControl
        {
            rotationSpeed = 120,
            movementTime = 0.5f,
            IsChangableSaw = true,
            NewSaw = newSaw,
            DefaultSaw = oldSaw,
            AnimationVfxs = [sparks],
        });

        // The axle is off centre by as much as the rules push the blade the other way.
        var axle = Prop.Node("Axle", -ObstacleControl.NewSawLocalX, AxleHeight).With(spinner);
        // The box is 3.7 wide against a disc of 4.2, so the outermost teeth don't cut. Placing it
        // at half its height puts its base on the mount's origin.
        var edge = Hardware.CuttingEdge("SawEdge", new BoxCollider { Size = new Vector3(3.7f, Hardware.CutHeight, 1) });
        return Prop.Node("Mount").With(axle, edge.Placed(0, Hardware.CutHeight / 2, 0), sparks);
    }

    /// <summary>
    /// Makes a toothed disc in the xy plane, centred on the origin so that it spins true.
    /// </summary>
    private static MeshBuilder Disc(int teeth, Color accent)
    {
        float pitch = 360f / teeth;
        // Each tooth adds three points: its root, a point on its back and its tip. The tip lies at
        // 1.08 of the pitch, past the next root at 1, which hooks the tooth forward. With 14 teeth
        // the pitch is 25.7 degrees, so the first tip is at 27.8.
        Vector2[] outline =
        [
            .. Enumerable.Range(0, teeth).SelectMany(i => new[]
            {
                Outline.Polar(Radius - 0.48f, i * pitch),
                Outline.Polar(Radius - 0.14f, (i + 0.5f) * pitch),
                Outline.Polar(Radius, (i + 1.08f) * pitch),
            }),
        ];
        // The outer arc runs from 0 to 70 degrees and the inner one back from 70 to only 25, so
        // the swoosh tapers to a point. Its depth of 0.33 lets it stand out from the steel plate,
        // which is 0.3 deep.
        var swoosh = Shape.Extrude([.. Outline.Arc(Vector2.Zero, 1.3f, 0, 70, 5),
            .. Outline.Arc(Vector2.Zero, 1.02f, 70, 25, 3)], 0.33f);
        return new MeshBuilder(
            Shape.Extrude(outline, 0.14f).Paint(Color.Hex(0x6C6AA0)),
            Shape.Cylinder(Radius - 0.55f, 0.3f, 24, 0.1f).Turn(90, 0, 0).Paint(Palette.Steel, Hardware.Polished),
            swoosh.Paint(accent).Ring(3, Vector3.UnitZ),
            Hardware.Hub(0.48f, 0.44f));
    }
}
