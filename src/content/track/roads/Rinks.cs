/*
 * Builds two floors, one a grid of coloured patches and the other a shaded sheet with glints and
 * snowdrifts. Both end in Rink, which adds the deck and a single material. With no second slot for
 * the kerbs, each floor paints its own edging.
 */
using static Curlquest.Content.WorldScale;

namespace Curlquest.Content;

/// <summary>The floors of the roller rink and the ice way.</summary>
internal static class Rinks
{
    public static SceneObject Skate()
    {
        const int Columns = 6;
        const float Row = 3;
        const float Width = RoadWidth / Columns;

        Color[] lights = [Palette.Pink, Palette.Yellow, Palette.Diamond, Palette.Mint];
        var floor = new MeshBuilder();
        foreach (var (row, z) in Roads.Sections(Roads.Tile, Row).Index())
        {
            foreach (var (column, x) in Roads.Sections(RoadWidth, Width).Index())
            {
                // Lights one patch in four along a row and shifts by two columns with each row:
                // columns 0 and 4 in row 0, column 2 in row 1. Lit columns are thus even, so
                // halving them for the colour index loses nothing.
                bool lit = (column + 2 * row) % 4 == 0;
                var dark = (column + row) % 2 == 0 ? Color.Hex(0x7D5BE0) : Color.Hex(0x9173F0);
                floor.Add(Roads.Patch(x, z, Width, Row,
                    lit ? Color.Lerp(lights[(row + column / 2) % 4], Color.White, 0.35f) : dark));
            }
        }

        return Rink("SkateRoad", floor.Add(Roads.Edging(RoadWidth, Roads.Tile, Row).Paint(Palette.Yellow)));
    }

    public static SceneObject Ice()
    {
        // The colour is set per vertex, so the sheet is split into six strips to have vertices
        // between its edges. The blend is 0 in the middle, about 0.11 and 0.44 at the inner seams,
        // and 1 at the edges.
        var sheet = new MeshBuilder(Roads.Sections(RoadWidth,
            RoadWidth / 6).Select(x => Roads.Patch(x, 0, RoadWidth / 6, Roads.Tile, Color.White)))
            .Paint(vertex =>
            Color.Lerp(Color.Hex(0x8FDCFF), Color.Hex(0xE2F8FF), MathF.Pow(vertex.Position.X / (RoadWidth / 2), 2)));
        (float X, float Z, float Length)[] glints =
        [
            (-4.2f, -2, 5), (-3.5f, -1, 2.5f), (0.6f, 3, 4),
            (1.2f, 3.4f, 2), (4.4f, -3, 4.5f),
        ];
        // The disc has a radius of 1, so half the length gives the full length. Stretching comes
        // before turning, or the glint would be skewed.
        var shine = glints.Select(glint => Shape.Disc(1, 6).Scale(0.14f, 1, glint.Length / 2).Turn(0, 24, 0)
            .Paint(Color.White).Move(glint.X, RoadTop + 0.03f, glint.Z));
        var drifts = Roads.Sections(Roads.Tile, 3).Select((z, i) =>
            Shape.Dome(1, 8).Scale(0.65f, i % 2 == 0 ? 0.75f : 0.5f, 1.9f).Paint(Color.White)
                .Move(RoadWidth / 2, RoadTop, z).Mirror());
        return Rink("IceRoad", sheet.Add(shine).Add(drifts).Add(Roads.Edging(RoadWidth, Roads.Tile, 3).Paint(Palette.Ice)));
    }

    private static SceneObject Rink(string name, MeshBuilder shape) => Roads.Piece(name, RoadWidth, Roads.Tile).With(
        Prop.Decal("Model", shape, Palette.Matte).With(new RoadQualityChange { LowRoadMaterial = Palette.Unlit }),
        Roads.Deck(RoadWidth, Roads.Tile));
}
