using System.Globalization;

namespace Curlquest.Gameplay;

/// <summary>The editor's hands: placing, selecting and moving objects, and the settings of those selected.</summary>
public sealed partial class ObjectMenuPart : LevelEditorMenuPartBase
{
    public required Toggle AddObjectToggle;
    public required Toggle SelectObjectToggle;
    public required Toggle MoveToggle;

    public static ObjectMenuPart Instance { get; private set; } = null!;

    protected override Toggle[] Modes => [SelectObjectToggle, MoveToggle, AddObjectToggle];

    private static RoadMenuPart Roads => RoadMenuPart.Instance;

    private static LevelEditorPatternManager Patterns => LevelEditorPatternManager.Instance;

    /// <summary>Puts a fresh copy of a template into the level. Null when the catalogue lacks it.</summary>
    public DataCapturePrefabInfo? AddObject(int prefabId)
    {
        if (Builder.GetPrefabInstanceWithID(prefabId) is not { } placed)
            return null;

        placed.SetParent(Builder.LevelParent, keepWorldPose: false);
        Builder.AddToCurrentObjects(placed);
        MotionMenuPart.Instance.HoldIfStopped(placed.Object);
        return placed.Object.Get<DataCapturePrefabInfo>();
    }

    /// <summary>Places the template that is chosen in the dropdown.</summary>
    public void AddObject(Vector3 closestGridPoint)
    {
        var id = Editor.ObjectDropDown.Text.Split('|')[0];
        if (int.TryParse(id, CultureInfo.InvariantCulture, out int prefabId) && AddObject(prefabId) is { } placed)
            LevelEditor.StandOnRoad(placed, closestGridPoint);
    }

    /// <summary>Places a marker of which a level has only one.</summary>
    public void AddOrRepositionObject(Vector3 closestGridPoint, int prefabId)
    {
        if ((LevelEditor.FindPlaced(prefabId) ?? AddObject(prefabId)) is { } marker)
            LevelEditor.StandOnRoad(marker, closestGridPoint);
    }

    /// <summary>Flips what lies under the pointer.</summary>
    public void TrySelectObject(bool unselectOthers)
    {
        var hits = Picking.UnderPointer();
        bool roadMode = Roads.RoadToggle.IsOn;
        if (roadMode || !unselectOthers)
            Roads.TrySelectRoad(hits, unselectOthers);
        if (!(roadMode && unselectOthers) && hits.Find(Picking.IsSelectable) is { } nearest)
            Patterns.SetGroupSelected(nearest, !SelectedGridObjects.Contains(nearest));
    }

    /// <summary>Selects what a swept box meets, or unselects it all if the first thing met is selected.</summary>
    public void TrySelectObject(Vector3 center, Vector3 halfExtends, Vector3 direction)
    {
        var hits = Picking.InBox(center, halfExtends, direction);
        if (Roads.RoadToggle.IsOn)
        {
            Roads.SelectRoad(hits.Find(Picking.IsRoad), unselectOthers: true);
        }
        else if (hits.FindAll(Picking.IsSelectable) is [var first, ..] objects)
        {
            bool selecting = !SelectedGridObjects.Contains(first);
            objects.ForEach(placed => Patterns.SetGroupSelected(placed, selecting));
        }
    }

    /// <summary>The pointer is on an object that is not selected yet.</summary>
    public bool CanSelectObject() =>
        Picking.UnderPointer().Find(Picking.IsSelectable) is { } nearest && !SelectedGridObjects.Contains(nearest);

    /// <summary>Slides the selection level, until the member nearest the hit stands at the grid point.</summary>
    public void MoveSelectedObjects(Vector3 closestGridPoint, Vector3 hitPoint)
    {
        if (SelectedGridObjects.MinBy(each => Vector3.DistanceSquared(each.Transform.Position, hitPoint)) is not { } held)
            return;

        var shift = (closestGridPoint - held.Transform.Position) with { Y = 0 };
        foreach (var selected in SelectedGridObjects)
            selected.Transform.Position += shift;
    }

    protected override void OnCreate()
    {
        Instance = this;
        MakeExclusive(AddObjectToggle);
        MakeExclusive(SelectObjectToggle, () => [MoveToggle, Roads.RoadToggle]);
        MakeExclusive(MoveToggle, () => [SelectObjectToggle]);
        SelectObjectToggle.Changed += isOn =>
        {
            if (!isOn)
                Editor.UnselectSelectedObjects();
        };
        WireSettings();
    }
}
