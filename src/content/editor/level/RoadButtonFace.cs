/*
 * When a road button starts, looks up its piece in the level editor's catalogue and sets the
 * object's name, the caption and a photograph from it.
 */
namespace Curlquest.Content;

/// <summary>Gives a road button the picture and the short name of its piece.</summary>
internal sealed class RoadButtonFace : Component
{
    private static readonly Framing FromAbove = new(Yaw: 25, Pitch: 38, Zoom: 1.05f);

    /// <summary>
    /// A piece missing here still gets a caption, the name of its prefab, so a new road works
    /// without an entry.
    /// </summary>
    private static readonly Dictionary<int, string> Names = new()
    {
        [TemplateId.Road] = "Long",
        [TemplateId.ShortRoad] = "Short",
        [TemplateId.LaneRoad] = "Lane",
        [TemplateId.CornerRoad] = "Corner",
        [TemplateId.WavyRoad] = "Ribbon",
        [TemplateId.WavyRoadLeft] = "Bow left",
        [TemplateId.WavyRoadRight] = "Bow right",
        [TemplateId.MovingRoad] = "Raft",
        [TemplateId.MovingRoadWithCard] = "Raft + tip",
        [TemplateId.PuzzleRoad] = "Puzzle",
        [TemplateId.ReverseDoor] = "Reverse",
        [TemplateId.SkateRoad] = "Skate",
        [TemplateId.IceRoad] = "Ice",
    };

    public required EditorPrefabReferenceButton Piece;
    public required Image Picture;
    public required Label Caption;

    protected override void OnStart()
    {
        // Needs the LevelEditor instance to exist, and Piece to carry its final id by the time the
        // button starts, because the id is read only this once.
        var template = LevelEditor.Instance!.gamePrefabData.Find(Piece.PrefabID)!;
        Object.Name = Caption.Text = Names.GetValueOrDefault(Piece.PrefabID, template.Prefab.Name);
        Picture.Sprite = EditorKit.Photo(template, FromAbove);
    }
}
