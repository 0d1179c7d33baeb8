/*
 * Marks which of the three lanes ahead of the selected road are taken, and ties a row of toggles
 * to a selected puzzle road. CheckParalelRoadIcons finds the pieces that begin near the selected
 * road's front and marks their lanes. AddPlatform later reads those marks through ChosenLane, so
 * they are only as fresh as the last check. CheckPuzzleRoadTriggers copies the other way too: road
 * to toggles on a new selection, then toggles to road.
 */
namespace Curlquest.Gameplay;

// The lanes ahead of the selected piece, and the tiles of a selected puzzle road.
public sealed partial class RoadMenuPart
{
    public const float RoadsOneOfThirdLength = 4.643223f;
    private const float OffsetOfRoadsOneOf = 0.1f;
    private const float MiddleTolerance = 0.3f;

    public required LaneButton RoadButtonL;
    public required LaneButton RoadButtonM;
    public required LaneButton RoadButtonR;

    public required SceneObject PuzzleRoadTriggerArea;
    public required Toggle[] PuzzleRoadToggles;

    /// <summary>Tells which puzzle road the toggles show; 0 for none.</summary>
    public int hashID;

    private LaneButton[] Lanes => [RoadButtonL, RoadButtonM, RoadButtonR];

    /// <summary>
    /// Falls back to the middle while no outline is on; the click handlers set in OnCreate leave
    /// only the clicked lane outlined.
    /// </summary>
    private LaneButton ChosenLane => Array.Find(Lanes, lane => lane.Outline.Enabled) ?? RoadButtonM;

    public void CheckParalelRoadIcons()
    {
        foreach (var lane in Lanes)
            lane.Object.SetActive(RoadToggle.IsOn);
        if (!RoadToggle.IsOn || SelectedRoad is not { } reference)
            return;

        var neighbours = Neighbours(reference);
        bool overfull = neighbours.Sum(road => road.HorizontalRatio) > 1;
        // When the widths fit, this clears the last check's marks. It must precede Occupy, which
        // takes a set mark for a second piece in the same lane.
        Array.ForEach(Lanes, lane => lane.IsTaken = overfull);
        if (overfull)
            Complain("Horizontal ratio is not adding up. inspect here. 1");
        else
            neighbours.ForEach(road => Occupy(road, reference));
    }

    /// <summary>Loads the ticks of a newly selected puzzle road, and hands the ticks back to the road.</summary>
    public void CheckPuzzleRoadTriggers()
    {
        var puzzles = SelectedGridObjects.ConvertAll(selected => selected.Object.Get<PuzzleRoad>());
        PuzzleRoadTriggerArea.SetActive(puzzles.Count > 0 && !puzzles.Contains(null));
        if (!PuzzleRoadTriggerArea.Active)
            return;

        var road = puzzles[0]!;
        // Loading only on a change of road keeps the road's old values from overwriting a tick
        // that has not been handed back yet.
        if (hashID != road.GetHashCode())
            InitPuzzleRoadTriggers(road);

        // A new array, since the old one may also be a pattern's.
        road.SetTriggerList(Array.ConvertAll(PuzzleRoadToggles, toggle => toggle.IsOn));
    }

    private static void Complain(string message) => KestraLogger.ErrorLog(message, LogEnvironment.Production);

    private void InitPuzzleRoadTriggers(PuzzleRoad road)
    {
        hashID = road.GetHashCode();
        foreach (var (toggle, falls) in PuzzleRoadToggles.Zip(road.IsTriggeringDownList))
            toggle.SetSilently(falls);
    }

    /// <summary>
    /// A piece one lane aside lies 4.643 away, within the limit of 4.743.
    /// </summary>
    private List<RoadDefiner> Neighbours(RoadDefiner reference) => mCurrentRoads.FindAll(road =>
        Vector3.Distance(road.BackTopPoint.Position, reference.ForwardTopPoint.Position)
        < RoadsOneOfThirdLength + OffsetOfRoadsOneOf);

    private void Occupy(RoadDefiner road, RoadDefiner reference)
    {
        float across = road.BackTopPoint.Position.X - reference.ForwardTopPoint.Position.X;
        // An offset of 0.2 is the middle, -4.6 the left and 4.6 the right; exactly 0.3 is already
        // the right.
        var (lane, code) = MathF.Abs(across) < MiddleTolerance ? (RoadButtonM, 2)
            : across < 0 ? (RoadButtonL, 1)
            : (RoadButtonR, 0);
        if (lane.IsTaken)
            Complain($"Already In there. inspect here. {code}");
        else if (road.HorizontalRatio > WideRatio)
            Array.ForEach(Lanes, each => each.IsTaken = true);
        lane.IsTaken = true;
    }
}
