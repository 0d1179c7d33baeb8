/*
 * Builds the tower meshes once and shares them between the city and the building template. Each
 * design takes a wall and a roof colour and joins a Block or Drum, which hangs down from y = 0,
 * with Trim parts above it, then moves the whole down to bring its top near y = 0. Walls use the
 * first material slot, which has windows, and trim uses the second, which has none. Design sizes
 * are in units before ModelScale shrinks them.
 */
namespace Curlquest.Content;

/// <summary>The city's towers. Each has its highest point near y = 0 and reaches far down into the mist.</summary>
public static class Buildings
{
    // Small beside the road, which makes the road seem high above them.
    private const float ModelScale = 0.72f;
    /// <summary>
    /// After scaling this is 302.4 units of tower below the roof.
    /// </summary>
    private const float Depth = 420;
    /// <summary>
    /// Divided by the scale so that a storey is StoreyHeight again once the mesh has shrunk: about
    /// 3.1 here becomes 2.23.
    /// </summary>
    private const float Storey = CityMaterials.StoreyHeight / ModelScale;
    private const float Bay = 2.4f;

    private static readonly (Color Wall, Color Roof)[] Pastels =
    [
        (Color.Hex(0xFFB3DA), Color.Hex(0xFF6FAE)),
        (Color.Hex(0xC3ADFF), Color.Hex(0x9572F7)),
        (Color.Hex(0x9FDEFF), Color.Hex(0x58B4F9)),
        (Color.Hex(0xFFD8AE), Color.Hex(0xFF9580)),
        (Color.Hex(0xA9F2DB), Color.Hex(0x48D6B4)),
    ];

    private static readonly Func<Color, Color, MeshBuilder>[] Designs = [Spired, Terraced, Round, Gabled, Garden, Domed];

    /// <summary>
    /// Static fields are set from top to bottom, so this one must stay below Pastels and Designs.
    /// Six designs in five colour pairs give 30 meshes, grouped by design, and All[0] is the Spired
    /// tower in the first pair.
    /// </summary>
    public static readonly Mesh[] All =
    [
        .. from design in Designs
           from colors in Pastels
           select design(colors.Wall, colors.Roof).Scale(ModelScale).Build("Building"),
    ];

    /// <summary>
    /// Makes a new object around the mesh it is given. The materials must stay in this order, as
    /// Trim puts its parts in slot 1, the roofs.
    /// </summary>
    public static SceneObject Build(Mesh mesh) => new SceneObject("Building")
        .With(new MeshRenderer(mesh, CityMaterials.Walls, CityMaterials.Roofs) { CastsShadows = false });

    /// <summary>A tower that a level places by itself, close enough to the road to get in the camera's way.</summary>
    public static PrefabData Template() => LevelTemplate.Placed(TemplateId.Building, () =>
        Build(All[0]).With(new ObjectFader { applyMultipleMaterial = true }).With(new Builds()));

    /// <summary>
    /// The lathe has four sides, which makes the roof a pyramid, and the turn by 45 degrees lines
    /// its sides up with the walls.
    /// </summary>
    private static MeshBuilder Spired(Color wall, Color roof) => new MeshBuilder(
        Block(4, 4, Depth, wall),
        Trim(
            Ledge(4, 4),
            Shape.Lathe([new(6.6f, 0.6f), new(2.6f, 3.8f), new(0, 8)], 4).Turn(0, 45, 0).Faceted().Paint(roof),
            Shape.Sphere(0.55f, 6).Move(0, 8.1f, 0).Paint(Palette.Yellow))).Move(0, -6, 0);

    /// <summary>
    /// The upper block is two storeys high and also hangs from its top, so it is lifted by its own
    /// height plus 0.6. That sets its foot on the lower ledge, whose top is at 0.6.
    /// </summary>
    private static MeshBuilder Terraced(Color wall, Color roof) => new MeshBuilder(
        Block(4, 4, Depth, wall),
        Block(3, 3, 2 * Storey, wall).Move(0, 2 * Storey + 0.6f, 0),
        Trim(
            Ledge(4, 4),
            Ledge(3, 3).Move(0, 2 * Storey + 0.6f, 0),
            Shape.Box(3.6f, 1.6f, 3.6f).Move(0, 8.2f, 0).Paint(roof),
            Shape.Cone(0.25f, 4, 4).Move(0, 9, 0))).Move(0, -9, 0);

    /// <summary>
    /// The rim and the cone have twelve sides like the Drum, so their corners meet those of the
    /// wall.
    /// </summary>
    private static MeshBuilder Round(Color wall, Color roof) => new MeshBuilder(
        Drum(4.6f, wall),
        Trim(
            Shape.Lathe([new(5.2f, -0.2f), new(5.2f, 0.7f), new(0, 0.7f)], 12),
            Shape.Lathe([new(4.9f, 0.7f), new(2.1f, 4.2f), new(0, 9.5f)], 12).Paint(roof),
            Shape.Flat([new(0, 0), new(2.4f, 0.7f), new(0, 1.4f)]).TwoSided().Move(0, 9.2f, 0).Paint(Palette.Yellow)))
        .Move(0, -7, 0);

    /// <summary>
    /// The gable is 7.2 wide and 9.6 long, the same as a block of 3 by 4 bays, and the roof is 10.6
    /// long to hang over each end by 0.5. The hearts sit 0.05 in front of the gable ends so that
    /// the two surfaces do not flicker.
    /// </summary>
    private static MeshBuilder Gabled(Color wall, Color roof) => new MeshBuilder(
        Block(3, 4, Depth, wall),
        Trim(
            Ledge(3, 4),
            Shape.Extrude([new(-3.6f, 0.6f), new(3.6f, 0.6f), new(0, 4.2f)], 9.6f).Paint(wall),
            Shape.Extrude([new(-4.4f, 0.5f), new(-3.7f, 0.5f), new(0, 4.1f), new(3.7f, 0.5f), new(4.4f, 0.5f), new(0, 5)], 10.6f)
                .Paint(roof),
            Shape.Flat(Outline.Heart(0.9f)).Move(0, 2, -4.85f).Ring(2),
            Shape.Box(1.1f, 2.6f, 1.1f).Move(2, 4, 2))).Move(0, -4, 0);

    /// <summary>
    /// The lawn is 0.1 above the ledge and the pool 0.1 above the lawn, because flat surfaces at
    /// one height would flicker.
    /// </summary>
    private static MeshBuilder Garden(Color wall, Color roof) => new MeshBuilder(
        Block(4, 4, Depth, wall),
        Trim(
            Ledge(4, 4),
            Shape.Floor(8.8f, 8.8f).Move(0, 0.7f, 0).Paint(Color.Hex(0x9BEBB8)),
            Shape.Floor(4, 5).Move(-1.8f, 0.8f, -1.2f).Paint(Color.Hex(0x6FD6FF)),
            Shape.Sphere(1.7f, 8).Move(2.4f, 3, 2.2f).Paint(Color.Hex(0xFFA3D1)),
            Shape.Box(0.4f, 1.4f, 0.4f).Move(2.4f, 1.2f, 2.2f).Paint(Color.Hex(0xC98F7A)),
            Shape.Cone(1.7f, 0.9f, 8).Move(2.2f, 2.3f, -2.2f).Paint(roof),
            Shape.Box(0.15f, 1.8f, 0.15f).Move(2.2f, 1.5f, -2.2f))).Move(0, -3, 0);

    /// <summary>
    /// The drum under the dome starts at 0.6, the top of the ledge, and the dome begins at the
    /// radius and height where the drum ends.
    /// </summary>
    private static MeshBuilder Domed(Color wall, Color roof) => new MeshBuilder(
        Block(4, 3, Depth, wall),
        Trim(
            Ledge(4, 3),
            Shape.Lathe([new(3.1f, 0.6f), new(3.1f, 1.6f)], 12),
            Shape.Lathe([new(3.1f, 1.6f), new(3.4f, 2.8f), new(2.7f, 4.3f), new(0.9f, 5.5f), new(0, 7.2f)], 12).Paint(roof)))
        .Move(0, -5, 0);

    /// <summary>Four walls hanging from y = 0, a whole number of windows wide.</summary>
    private static MeshBuilder Block(int baysWide, int baysDeep, float height, Color color)
    {
        // Ring(2) adds the opposite wall to each. The second pair swaps width and depth before its
        // quarter turn, so that the four meet at the corners of a block that is not square.
        return new MeshBuilder(Wall(baysWide, baysDeep).Ring(2), Wall(baysDeep, baysWide).Turn(0, 90, 0).Ring(2)).Paint(color);

        // The quad is centred, so it moves down by half its height to put its top at y = 0, and
        // out by half the block's depth. One unit of UV is one window across and one storey down.
        MeshBuilder Wall(int bays, int baysAcross) => Shape.Quad(bays * Bay, height)
            .MapUv(corner => corner.Uv * new Vector2(bays, height / Storey))
            .Move(0, -height / 2, -baysAcross * Bay / 2);
    }

    /// <summary>
    /// Twelve sides at radius 4.6 are each about 2.4 wide, close to one Bay, so each side gets one
    /// window. Storeys are counted from the position, so this mapping has to come before any Move.
    /// </summary>
    private static MeshBuilder Drum(float radius, Color color) =>
        Shape.Lathe([new(radius, -Depth), new(radius, 0)], 12)
            .MapUv(corner => new Vector2(corner.Uv.X * 12, -corner.Position.Y / Storey))
            .Paint(color);

    /// <summary>
    /// The slab reaches from -0.2 to 0.6, which hides the top edge of the wall, and sticks out by
    /// 0.45 on each side.
    /// </summary>
    private static MeshBuilder Ledge(int baysWide, int baysDeep) =>
        Shape.Box(baysWide * Bay + 0.9f, 0.8f, baysDeep * Bay + 0.9f).Move(0, 0.2f, 0);

    private static MeshBuilder Trim(params MeshBuilder[] parts) => new MeshBuilder(parts).Slot(1);
}
