/*
 * Builds the editor's road controls and connects them to a RoadMenuPart. Build makes the controls
 * first and collects them through out variables, then sets them on the part and subscribes the
 * part's handlers to the Remove and Apply clicks. The puzzle row is not added to this panel, so
 * the caller has to place it, and the tile area goes back to the caller to be filled. PieceButton
 * makes one tile for that area.
 */
using static Curlquest.Content.EditorKit;
using static Curlquest.Content.Kit;

namespace Curlquest.Content;

/// <summary>The editor's panel of road pieces and lanes.</summary>
internal static class RoadPanel
{
    /// <param name="tiles">Where the editor puts a copy of <see cref="PieceButton"/> for each road template.</param>
    /// <param name="puzzle">The tiles of a selected puzzle road, for the selection's panel.</param>
    public static RoadMenuPart Build(out SceneObject tiles, out SceneObject puzzle)
    {
        // The ticks go into PuzzleRoadToggles below in this same order, so index 0 is the left
        // tile and index 2 the right.
        puzzle = Setting("Falling tiles",
            Tick("L", out var left, 112), Tick("M", out var middle, 118), Tick("R", out var right, 112),
            Command("Apply", out var apply, Tone.Claim, 174)).Hidden();

        var lanes = Row(Gap, Lane("Left", -1, out var l), Lane("Middle", 0, out var m), Lane("Right", 1, out var r));
        var panel = Panel("Roads",
            Heading(Icon.Road, "Roads", Tick("Road mode", out var mode, 290)),
            tiles = Tiles(),
            Box("Foot", Inner, 84).With(
                lanes.Pivoted(Anchor.Left).At(Anchor.Left),
                Command("Remove", out var remove, Tone.Danger, 270, Icon.Trash).Pivoted(Anchor.Right).At(Anchor.Right)));

        var part = panel.Add(new RoadMenuPart
        {
            RoadToggle = mode,
            RoadButtonL = l,
            RoadButtonM = m,
            RoadButtonR = r,
            PuzzleRoadTriggerArea = puzzle,
            PuzzleRoadToggles = [left, middle, right],
        });
        remove.Clicked += part.DeletePlatform;
        apply.Clicked += part.CheckPuzzleRoadTriggers;
        return part;
    }

    public static SceneObject PieceButton()
    {
        // The picture starts as null and the caption as empty. RoadButtonFace keeps references to
        // both, so that they can be filled in once the tile stands for a piece.
        var tile = Pressable("Road piece", Cell.X, Cell.Y, out var button,
            Tile(Cell.X, Cell.Y),
            Plate(Cell.X - 20, 86, Tone.Second.Light, 32).At(0, 25),
            Picture(null, 100).At(0, 27).Out(out Image picture),
            TileCaption("", Cell.X).Out(out Label caption));
        var piece = tile.Add(new EditorPrefabReferenceButton { Button = button });
        return tile.With(new RoadButtonFace { Piece = piece, Picture = picture, Caption = caption });
    }

    private static SceneObject Lane(string name, int side, out LaneButton lane)
    {
        // Side runs from -1 on the left to 1 on the right. Just 0, the middle lane, starts with
        // its outline enabled.
        var outline = new Image { Sprite = KitArt.Ring, Color = Theme.Ink, BorderScale = 0.36f, Enabled = side == 0 };
        var tile = Pressable($"{name} lane", 148, LineHeight, out var button,
            Plate(148, LineHeight, Theme.PanelEdge, 34),
            Plate(138, LineHeight - 10, Color.White, 30).Out(out Image face),
            Plate(118, LineHeight - 30, Color.White, 22),
            Text(name, 30, 110),
            Layer("Outline").With(outline));
        // The LaneButton gets the 138-wide plate as its image, not the edge plate behind it or the
        // smaller white one on top.
        lane = tile.Add(new LaneButton { Side = side, Button = button, Image = face, Outline = outline });
        return tile.Hidden();
    }
}
