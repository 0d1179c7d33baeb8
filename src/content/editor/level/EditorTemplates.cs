using static Curlquest.Content.WorldScale;

namespace Curlquest.Content;

/// <summary>What templates carry only in the editor: grids, handles, and looks for the invisible markers.</summary>
internal static class EditorTemplates
{
    private const float GridLift = 0.06f;
    private const float LineShare = 0.06f;
    private const float HandleSize = 2;
    private const float HandleHeight = 0.3f;

    private static readonly Material GridLines = new()
    {
        Name = "Editor grid",
        Shading = Shading.Unlit,
        Blending = Blending.Fade,
        MainTexture = Texture.FromFunction(64, 64, CellColor, repeats: true),
    };

    // Cells are counted from the far right corner, as the snap points are.
    private static readonly Mesh GridQuad = Shape.Floor(1, 1)
        .MapUv(vertex => new Vector2(0.5f - vertex.Position.X, 0.5f - vertex.Position.Z)).Build("Grid");

    /// <summary>Must come before any pool is filled.</summary>
    public static void Equip(GamePrefabData catalogue)
    {
        SceneObject Template(int id) => catalogue.Find(id)!.Prefab;

        var byType = catalogue.PrefabDatas.ToLookup(template => template.LevelEditorObjectType);
        foreach (var road in byType[LevelEditorObjectType.Road])
            AddGrid(road.Prefab, road.PrefabID is TemplateId.WavyRoadLeft or TemplateId.WavyRoadRight);

        // From above a blade is a thin line, and often a moving one: a handle lies still where the thing was placed.
        foreach (var template in byType[LevelEditorObjectType.Obstacle].Append(catalogue.Find(TemplateId.MovingHairPickUp)!))
            template.Prefab.With(Prop.Node("Handle").With(Prop.Zone(HandleSize, HandleHeight, HandleSize)));

        Template(TemplateId.PlayerStart).With(Spot(Palette.Mint, Arrow()));
        Template(TemplateId.TurningPoint).With(Spot(Palette.Orange, Arrow().Turn(0, 90, 0)));
        Template(TemplateId.KeyPoint).With(UnderPrize(Palette.Gold, Key()));
        Template(TemplateId.ItemPoint).With(UnderPrize(Palette.Pink, Star()));
        Template(TemplateId.PassPoint).With(UnderPrize(Palette.Violet, Star()));
        Template(TemplateId.SecondPassPoint).With(UnderPrize(Palette.Lavender, Star()));

        // The editor keeps it just under the road's top, where its upper half would catch clicks meant for the road.
        var fall = Template(TemplateId.FallTrigger).Get<BoxCollider>()!;
        fall.Center = -Vector3.UnitY * fall.Size.Y / 2;

        catalogue.PrefabDatas.Add(
            LevelTemplate.Placed(TemplateId.TrampolineLandPoint, LandPoint, LevelEditorObjectType.Collectable));
    }

    private static void AddGrid(SceneObject piece, bool bowed)
    {
        var road = piece.Get<RoadDefiner>()!;
        float width = bowed ? RoadWidth : MathF.Max(LaneWidth, road.HorizontalRatio * RoadWidth);
        float length = road.ForwardTopPoint.Position.Z - road.BackTopPoint.Position.Z;

        var lines = new MeshRenderer(GridQuad, GridLines) { CastsShadows = false };
        var grid = Prop.Node("Grid", 0, RoadTop + GridLift).OnLayer(Layers.Grid).With(lines)
            .With(new BoxCollider { IsTrigger = true, Size = new Vector3(1, GridLift, 1) });
        grid.Transform.LocalScale = new Vector3(width, 1, length);
        piece.With(grid.Unshown()).With(new GridController { GridRenderer = lines });
    }

    private static Color CellColor(float u, float v)
    {
        bool onLine = MathF.Max(MathF.Abs(u - 0.5f), MathF.Abs(v - 0.5f)) > 0.5f - LineShare / 2;
        return Palette.Violet with { A = onLine ? 0.6f : 0 };
    }

    private static SceneObject LandPoint() => Prop.Node("TrampolineLandPoint").With(Prop.Zone(3, 1, 3))
        .With(Spot(Palette.Diamond, Shape.Torus(0.8f, 0.16f).Add(Shape.Sphere(0.3f, 10))));

    /// <summary>A coloured coin with a white emblem, which reads from above.</summary>
    private static SceneObject Spot(Color color, MeshBuilder emblem) => Prop.Model("Indicator", new MeshBuilder(
        Shape.Cylinder(1.5f, 0.24f, 24, 0.08f).Paint(color).Move(0, 0.12f, 0),
        emblem.Paint(Palette.White).Move(0, 0.3f, 0)));

    private static SceneObject UnderPrize(Color color, MeshBuilder emblem) =>
        Spot(color, emblem).Placed(0, -PrizeHeight, 0);

    private static MeshBuilder Arrow() => Lying(
    [
        new(0, 1.1f), new(-0.9f, 0), new(-0.35f, 0), new(-0.35f, -0.9f),
        new(0.35f, -0.9f), new(0.35f, 0), new(0.9f, 0),
    ]);

    private static MeshBuilder Star() => Lying(Outline.Star(1.15f, 0.55f));

    private static MeshBuilder Key() => new(
        Shape.Torus(0.42f, 0.15f).Move(0, 0, 0.55f),
        Shape.Box(0.26f, 0.2f, 1.3f).Move(0, 0, -0.45f),
        Shape.Box(0.5f, 0.2f, 0.22f).Repeat(2, (tooth, i) => tooth.Move(0.25f, 0, -0.6f - i * 0.39f)));

    private static MeshBuilder Lying(Vector2[] outline) => Shape.Extrude(outline, 0.16f).Turn(90, 0, 0);
}
