/*
 * Builds one row of three tiles from a single template. Tile gives the template a whole look, a
 * cracked look made of shards, a floor and a trigger; Build copies it into each lane and lists the
 * copies' pieces in the PuzzleRoad. The breaking clip addresses shards by name, so the names in
 * Shard and Breaking must stay the same.
 */
using static Curlquest.Content.WorldScale;

namespace Curlquest.Content;

/// <summary>A row of three tiles. A sound one is mint and whole; a cracked one is orange and falls to pieces.</summary>
internal static class PuzzleTiles
{
    /// <summary>
    /// Joint relies on there being two columns: it treats column 1 as the inner crack and places 0
    /// and 2 on the tile's edges.
    /// </summary>
    private const int Columns = 2;
    private const int Rows = 4;
    private const float BreakSeconds = 1.05f;

    public static SceneObject Build()
    {
        // She must drop before the middle of a tile, or she would sail on to the next one.
        var road = new PuzzleRoad
        {
            IsTriggeringDownList = [true, false, true],
            WaitAfterFallDuration = 0.25f,
            FakeFallBeforeDuration = 0.15f,
        };
        var tile = Tile(road);
        // The root has no floor of its own. Each tile brings a deck, whose collider is handed to
        // that tile's piece.
        var root = Roads.Piece("PuzzleRoad", RoadWidth, Roads.Tile).With(road).With(new PuzzleRoadDataCapture());
        road.PuzzleRoadPieces = new PuzzleRoadPiece[3];
        for (int lane = 0; lane < 3; lane++)
        {
            // Lanes 0, 1 and 2 land at −LaneWidth, 0 and LaneWidth. The list must hold the piece
            // of the copy, because the template itself is never added to the root.
            var copy = tile.CopyDetached().Placed((lane - 1) * LaneWidth, 0, 0);
            road.PuzzleRoadPieces[lane] = copy.Get<PuzzleRoadPiece>()!;
            root.With(copy);
        }

        return root.KeepingItsLook();
    }

    private static SceneObject Tile(PuzzleRoad road)
    {
        var whole = Prop.Decal("Whole", Whole(), Palette.Matte);
        var cracked = Prop.Node("Cracked").With(Enumerable.Range(0, Columns * Rows).Select(Shard));
        var deck = Roads.Deck(LaneWidth, Roads.Tile);

        // Narrower than the tile, so that running beside it does not set it off.
        var zone = Prop.Node("Trigger", 0, RoadTop).With(Prop.Zone(LaneWidth - 1.4f, 0.6f, Roads.Tile - 1));
        // The animator sits on the cracked node, the direct parent of the shards that the clip
        // names.
        return Prop.Node("Tile").With(whole, cracked, deck, zone).With(new PuzzleRoadPiece
        {
            PuzzleRoad = road,
            PuzzleRoadTrigger = zone.Add(new PuzzleRoadTrigger()),
            FractureAnimator = cracked.Add(new Animator
            {
                Controller = new(new AnimationClip(PuzzleRoadPiece.RestState, 1), Breaking()),
            }),
            Collider = deck.Get<Collider>()!,
            FracturedRoad = cracked,
            DefaultRoad = whole,
        });
    }

    /// <summary>
    /// The slab's top is 0.04 below RoadTop, the pale face is level with it and the hearts are 0.03
    /// above, so no two layers share a plane and flicker.
    /// </summary>
    private static MeshBuilder Whole() => new(
        Shape.RoundedBox(LaneWidth - 0.1f, Roads.Thickness, Roads.Tile - 0.1f, 0.25f).Paint(Palette.Mint)
            .Move(0, RoadTop - Roads.Thickness / 2 - 0.04f, 0),
        Shape.Flat(Outline.RoundedRectangle(LaneWidth - 0.9f, Roads.Tile - 0.9f, 0.5f)).Turn(90, 0, 0)
            .Paint(Color.Hex(0xE0FFF4)).Move(0, RoadTop, 0),
        Shape.Flat(Outline.Heart(0.9f)).Turn(90, 0, 0).Paint(Color.Hex(0x8DF0CE))
            .Repeat(3, (copy, i) => copy.Move(0, RoadTop + 0.03f, (i - 1) * 3.5f)));

    private static SceneObject Shard(int index)
    {
        // Counts along a row first: index 5 is row 2, column 1.
        var (row, column) = Math.DivRem(index, Columns);
        Vector2[] corners =
        [
            Joint(column, row), Joint(column + 1, row),
            Joint(column + 1, row + 1), Joint(column, row + 1),
        ];
        var centre = corners.Aggregate(Vector2.Add) / corners.Length;
        // Pulling each corner 0.13 towards the centre opens the cracks. The outline is relative to
        // that centre, so the shard turns about its own middle.
        var outline = Array.ConvertAll(corners, corner => corner - centre - Vector2.Normalize(corner - centre) * 0.13f);
        var top = (row + column) % 2 == 0 ? Color.Hex(0xFFC58F) : Color.Hex(0xFFB26E);
        var shape = Shape.Extrude(outline, Roads.Thickness, 0.1f, 1).Turn(90, 0, 0)
            .Gradient(Color.Hex(0xB8405A), Color.Hex(0xE0693F), top);
        return Prop.Decal($"Shard{index}", shape, Palette.Matte).Placed(centre.X, RoadTop - Roads.Thickness / 2, centre.Y);
    }

    // The cracks zigzag, but the tile's own edges stay straight.
    private static Vector2 Joint(int column, int row)
    {
        // Neighbouring shards ask for the same joints and get the same answer, so their edges
        // match.
        float x = column == 1 ? (row % 2 == 0 ? -0.7f : 0.8f) : (column - 1) * LaneWidth / 2;
        // Rows are 3 apart and a joint strays by at most 0.85, so joints one above another cannot
        // swap places. Rows 0 and 4 do not stray.
        float stray = row is 0 or Rows ? 0 : MathF.Sin(row * 2.1f + column * 2.6f) * 0.85f;
        return new Vector2(x, (row - Rows / 2f) * Roads.Tile / Rows + stray);
    }

    private static AnimationClip Breaking()
    {
        var clip = new AnimationClip(PuzzleRoadPiece.BreakState, BreakSeconds);
        for (int i = 0; i < Columns * Rows; i++)
        {
            float wobble = MathF.Sin(i * 2.4f + 1);
            float start = 0.1f + 0.015f * i;
            // Stays at 0 until the shard's start, then grows with the square of the time, as in a
            // fall. Shard 0 starts at 0.1, so at 0.55 it is halfway through its time and has
            // covered a quarter of its drop, 3.75 of 15.
            float Fallen(float progress) => MathF.Pow(MathF.Max(progress - start, 0) / (1 - start), 2);

            // The small sine in the turn does not wait for the start, so shards tremble before
            // they drop. The eighth power keeps them nearly full size until late, and they reach
            // zero at the end.
            clip.Move($"Shard{i}", progress => new Vector3(wobble, -15, 0) * Fallen(progress))
                .Turn($"Shard{i}", progress =>
                new Vector3(70, 0, -90) * wobble * (Fallen(progress) + 0.05f * MathF.Sin(progress * 60)))
                .Scale($"Shard{i}", progress => new Vector3(1 - MathF.Pow(progress, 8)));
        }

        return clip;
    }
}
