using static Curlquest.Content.WorldScale;

namespace Curlquest.Content;

/// <summary>The plain road pieces, and the parts that every piece is made of.</summary>
internal static class Roads
{
    public const float Tile = 12;
    public const float Thickness = 1.3f;

    private const float StripeLength = 3;
    private const float WavyWidth = 7;
    private const float WavyLength = 24;
    private const float WavyBow = 4;

    public static readonly Color Stripe = Color.Hex(0xEBE2FF);

    public static SceneObject Long() => Plain("Road", RoadWidth, 4 * Tile);

    public static SceneObject Short() => Plain("ShortRoad", RoadWidth, Tile);

    public static SceneObject Lane() => Plain("LaneRoad", LaneWidth, Tile);

    public static SceneObject Plain(string name, float width, float length)
    {
        var shape = Stripes(width, length, StripeLength).Add(Edging(width, length, StripeLength).Slot(1));
        return Paved(name, shape, width, length);
    }

    /// <summary>A piece whose first material slot takes the normal and the reverse look.</summary>
    public static SceneObject Paved(string name, MeshBuilder shape, float width, float length)
    {
        var model = Prop.Decal("Model", shape, RoadLooks.Paving, RoadLooks.Kerb);
        var road = Piece(name, width, length).With(model, Deck(width, length));
        var definer = road.Get<RoadDefiner>()!;
        definer._modelRenderer = model.Get<MeshRenderer>();
        definer._materialName = RoadLooks.Paving.Name;
        definer._roadMaterialData = RoadLooks.All;
        return road;
    }

    /// <summary>A narrow ribbon that bows to one side (−1 or 1) and back, or runs straight.</summary>
    public static SceneObject Wavy(int side)
    {
        const float Step = 1.5f;

        float Bow(float z) => side * WavyBow * (0.5f + 0.5f * MathF.Cos(z / WavyLength * MathF.Tau));

        var shape = Stripes(WavyWidth, WavyLength, Step).Add(Edging(WavyWidth, WavyLength, Step).Slot(1))
            .Deform(point => point with { X = point.X + Bow(point.Z) });
        var model = Prop.Decal("Model", shape, RoadLooks.LightWave, RoadLooks.Kerb);
        var decks = Sections(WavyLength, Step).Select(z => Deck(WavyWidth, Step).Placed(Bow(z), 0, z));
        return Piece("WavyRoad", WavyWidth, WavyLength).With(model).With(decks)
            .With(new WavyRoad
            {
                mesh = model.Get<MeshRenderer>()!,
                darkMat = RoadLooks.DarkWave,
                lightMat = RoadLooks.LightWave,
            });
    }

    /// <summary>A piece's root, still without a model or a floor.</summary>
    public static SceneObject Piece(string name, float width, float length)
    {
        var back = Prop.Node("BackTopPoint", 0, RoadTop, -length / 2);
        var front = Prop.Node("ForwardTopPoint", 0, RoadTop, length / 2);
        return Prop.Node(name).Tagged(CorvUtil.GROUND).With(back, front)
            .With(new RoadDefiner
            {
                BackTopPoint = back.Transform,
                ForwardTopPoint = front.Transform,
                // A little under a third, so that rounding never makes three lanes overfill the road.
                HorizontalRatio = width <= LaneWidth ? 0.33f : width / RoadWidth,
            })
            .With(new GiyotinFader { isRoad = true, applyMultipleMaterial = true })
            .With(new FaderReset());
    }

    /// <summary>The solid floor.</summary>
    public static SceneObject Deck(float width, float length) => Prop.Node("Deck").OnLayer(Layers.Road)
        .With(new BoxCollider
        {
            Size = new Vector3(width, Thickness, length),
            Center = Vector3.UnitY * (RoadTop - Thickness / 2),
        });

    /// <summary>A flat patch of the road's top. Textures repeat once a lane across it, and twice a tile along.</summary>
    public static MeshBuilder Patch(float x, float z, float width, float length, Color color) =>
        Shape.Floor(width, length).Move(x, RoadTop, z).Paint(color, Finish.Matte)
            .MapUv(vertex => new Vector2(vertex.Position.X / LaneWidth + 0.5f, -vertex.Position.Z / (Tile / 2)));

    /// <summary>Both kerbs and both end faces, in shades of white.</summary>
    public static MeshBuilder Edging(float width, float length, float step)
    {
        // Lanes are laid side by side, and she must be able to run from one to the next.
        bool flush = width <= LaneWidth;
        var kerb = flush ? Kerb(length, step, 0.26f, 0.05f).Move(-0.13f, 0, 0) : Kerb(length, step, 0.62f, 0.24f);
        return kerb.Move(width / 2, 0, 0).Mirror().Add(EndFace(width, length).Ring(2));
    }

    public static MeshBuilder EndFace(float width, float length) =>
        Shape.Quad(width, Thickness).Gradient(Color.Hex(0xC9B8E8), Color.White)
            .Move(0, RoadTop - Thickness / 2, -length / 2);

    /// <summary>A rounded rail along z, on the line x = 0.</summary>
    public static MeshBuilder Kerb(float length, float step, float width, float rise)
    {
        float height = Thickness + rise;
        var block = Shape.Extrude(Outline.RoundedRectangle(width, height, width * 0.4f, 2), step)
            .Move(0, RoadTop + rise - height / 2, 0);
        var rail = new MeshBuilder(Sections(length, step).Select((z, i) =>
            block.Copy().Paint(i % 2 == 0 ? Color.White : Color.Hex(0xECD4E8)).Move(0, 0, z)));

        // The caps between two blocks are never seen.
        return rail.Remove(centre => MathF.Abs(centre.Z) < length / 2 - 0.01f
            && MathF.Abs(MathF.IEEERemainder(centre.Z + length / 2, step)) < 0.01f);
    }

    /// <summary>The z of the middle of each section of a piece.</summary>
    public static IEnumerable<float> Sections(float length, float step) =>
        Enumerable.Range(0, (int)MathF.Round(length / step)).Select(i => (i + 0.5f) * step - length / 2);

    private static MeshBuilder Stripes(float width, float length, float step) => new(Sections(length, step).Select(z =>
        Patch(0, z, width, step, (int)((z + length / 2) / StripeLength) % 2 == 0 ? Color.White : Stripe)));
}
