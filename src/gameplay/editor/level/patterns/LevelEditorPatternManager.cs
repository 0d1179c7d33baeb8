/*
 * Turns the selected objects into a named pattern and makes a click on one member select its whole
 * copy. AddPattern tags the objects with an identity and stores their records; SetGroupSelected
 * later finds the members again by that tag. The pattern ID tells patterns apart, and the instance
 * ID tells the copies of one pattern apart. The drop-down must list the patterns in the order of
 * PatternDatas, so adding or removing one is followed by UpdateDropDown.
 */
namespace Curlquest.Gameplay;

/// <summary>Keeps the selection as a named pattern, and selects the members of a placed copy together.</summary>
public sealed partial class LevelEditorPatternManager : LevelEditorMenuPartBase
{
    public required ObjectPatternsData Patterns;
    public required InputField PatternInputField;
    public required Dropdown PatternDropDown;
    public required Button AddPatternButton;
    public required Button RemovePatternButton;
    public required Toggle AddPatternToggle;

    /// <summary>A click picks one member of a pattern, not its whole copy.</summary>
    public required Toggle SeperatedPatternPieceSelectionToggle;

    /// <summary>A click picks roads as well as objects, and adds to the selection.</summary>
    public required Toggle SelectAllObjectsToggle;

    public required SceneObject SelectedPatternInfo;
    public required Label SelectedPatternNameText;

    public static LevelEditorPatternManager Instance { get; private set; } = null!;

    protected override Toggle[] Modes => [AddPatternToggle];

    /// <summary>
    /// The drop-down's value is used as an index into the list; null comes back when it lies
    /// outside, as with an empty list.
    /// </summary>
    public LevelEditorObjectPattern? GetSelectedPattern() =>
        Patterns.PatternDatas.ElementAtOrDefault(PatternDropDown.Value);

    /// <summary>Keeps the selection under the typed name. The selection itself becomes the first copy.</summary>
    public void AddPattern()
    {
        if (SelectedGridObjects.Count == 0 || PatternInputField.Text.Length == 0)
            return;

        // One above the highest ID kept: 1 and 4 give 5, and the appended 0 gives 1 for an empty
        // list. No pattern thus gets 0, which SetGroupSelected treats as belonging to none.
        int patternId = Patterns.PatternDatas.Select(pattern => pattern.Identity.PatternID).Append(0).Max() + 1;
        // The order matters when a copy is laid: without a road in the pattern, the first member
        // is the one put at the grid point.
        var members = SelectedGridObjects.OrderBy(selected => selected.Transform.Position.Z).ToList();
        var identity = GroupObjects(members, PatternInputField.Text, patternId, instanceId: 1);
        Patterns.PatternDatas.Add(new(identity, members.ConvertAll(DataCaptureMain.GetObjectData)));
        UpdateDropDown();
        PatternInputField.Text = "";
    }

    public void RemovePattern()
    {
        // Only the kept pattern goes; copies already in the level stay, with their tags, and are
        // still selected as groups.
        if (GetSelectedPattern() is { } pattern)
            Patterns.PatternDatas.Remove(pattern);
        UpdateDropDown();
    }

    public void SetGroupSelected(DataCapturePrefabInfo gridObject, bool selected)
    {
        if (!SeperatedPatternPieceSelectionToggle.IsOn && IdentityOf(gridObject) is { PatternID: not 0 } identity)
        {
            foreach (var member in MembersOf(identity.PatternID))
            {
                // MembersOf returns only tagged objects, so the identity is not null here. The
                // test leaves out other copies of the same pattern.
                if (IdentityOf(member)!.InstanceID == identity.InstanceID)
                    Editor.SetSelected(member, selected);
            }

            SelectedPatternInfo.SetActive(true);
            SelectedPatternNameText.Text = identity.DisplayName;
        }

        // For an object without a pattern, or with single-piece picking on, this is the only
        // selection made.
        Editor.SetSelected(gridObject, selected);
    }

    protected override void OnCreate()
    {
        Instance = this;
        AddPatternButton.Clicked += AddPattern;
        RemovePatternButton.Clicked += RemovePattern;
        MakeExclusive(AddPatternToggle);
        UpdateDropDown();
    }

    private static ObjectPatternIdentity? IdentityOf(DataCapturePrefabInfo placed) =>
        placed.Object.Get<PatternDataCapture>()?.ObjectPatternIdentity;

    /// <summary>The members of all of a pattern's copies.</summary>
    private static List<DataCapturePrefabInfo> MembersOf(int patternId) =>
        Scenes.FindAll<DataCapturePrefabInfo>().FindAll(placed => IdentityOf(placed)?.PatternID == patternId);

    /// <summary>
    /// All members share one identity object; those without a PatternDataCapture are passed over
    /// and will not be selected with the group.
    /// </summary>
    private static ObjectPatternIdentity GroupObjects(
        List<DataCapturePrefabInfo> members, string name, int patternId, int instanceId)
    {
        var identity = new ObjectPatternIdentity(name, patternId, instanceId);
        members.ForEach(member => member.Object.Get<PatternDataCapture>()?.SetData(identity));
        return identity;
    }

    /// <summary>
    /// The ID after the bar keeps two patterns of the same name apart, as in Arch|1 and Arch|2.
    /// </summary>
    private void UpdateDropDown() => PatternDropDown.SetOptions(
        Patterns.PatternDatas.Select(pattern => $"{pattern.Identity.DisplayName}|{pattern.Identity.PatternID}"));
}
