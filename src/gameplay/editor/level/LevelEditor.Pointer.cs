/*
 * Runs the editor's frame and turns the pointer into placing, selecting and moving. OnUpdate
 * steers the camera, then passes a new press to Press and, in move mode, a held one to Drag. Both
 * look for a cell with GetClosestGridPoint, which casts the pointer's ray at the placement grids.
 * The move flag links them: Press decides whether the selection is being dragged, and Drag reads
 * that decision on later frames.
 */
namespace Curlquest.Gameplay;

// What a press does in each mode.
public sealed partial class LevelEditor
{
    /// <summary>
    /// A bit mask for ray casts, not a layer number.
    /// </summary>
    public const int GRID_LAYER = 1 << Layers.Grid;
    private const float DragLineLength = 100;

    // Each places one marker and switches itself off.
    public required Toggle PlaceItemPointToggle;
    public required Toggle PlaceKeyPointToggle;
    public required Toggle BattlePassCurrencyPointToggle;
    public required Toggle BattlePassRemotePointToggle;

    // The present press drags the selection.
    private bool move;

    public Ray PointerRay => Camera!.ScreenPointToRay(Pointer.Position);

    private static ObjectMenuPart Objects => ObjectMenuPart.Instance;

    private static LevelEditorPatternManager Patterns => LevelEditorPatternManager.Instance;

    /// <summary>
    /// Projects the point onto the line without clamping, so the result may lie beyond either end.
    /// For (3, 4, 0) and a line from the origin to (10, 0, 0), the factor is 30 / 100 and the
    /// result (3, 0, 0). Ends that coincide give lineStart, which avoids a division by zero.
    /// </summary>
    public static Vector3 GetClosestPointOnInfiniteLine(Vector3 point, Vector3 lineStart, Vector3 lineEnd)
    {
        var line = lineEnd - lineStart;
        float lengthSquared = line.LengthSquared();
        return lengthSquared < float.Epsilon
            ? lineStart
            : lineStart + line * (Vector3.Dot(point - lineStart, line) / lengthSquared);
    }

    public bool GetClosestGridPoint(out Vector3 closestGridPoint, out Vector3 hitPoint)
    {
        closestGridPoint = hitPoint = Vector3.Zero;
        var ray = PointerRay;
        // The pattern rejects both a hit outside any grid and a grid with no points, so the search
        // below has at least one point to choose from. On false, both results are zero and must
        // not be used.
        if (!RaycastManager.Raycast(ray.At(1), ray.Direction, out var hit, GRID_LAYER)
            || hit.Collider.Object.GetInParent<GridController>() is not { GridPoints.Count: > 0 } grid)
        {
            return false;
        }

        hitPoint = hit.Point;
        // All points of a grid share one height, so the horizontal distance alone decides.
        closestGridPoint = grid.GridPoints.MinBy(point => Vector3.DistanceSquared(point, hit.Point));
        return true;
    }

    protected override void OnUpdate()
    {
        if (Camera is null)
            return;

        SteerCamera(Camera.Transform);
        if (ShortCutActive)
            FlipModesByKey();
        // Steering and the mode keys come before this test and so work over a widget, while
        // zooming and presses do not.
        if (CanvasProbe.IsPointerOverWidget)
            return;

        Zoom(Camera);
        if (Pointer.Pressed)
            Press();
        if (Pointer.Held && Objects.MoveToggle.IsOn)
            Drag();
        if (Pointer.Released)
            move = false;
    }

    private static void SelectUnderPointer() => Objects.TrySelectObject(!Patterns.SelectAllObjectsToggle.IsOn);

    private static bool TryPlaceMarker(Toggle toggle, int prefabId, Vector3 point)
    {
        if (!toggle.IsOn)
            return false;

        Objects.AddOrRepositionObject(point, prefabId);
        toggle.IsOn = false;
        return true;
    }

    private void FlipModesByKey()
    {
        if (Keyboard.Pressed(Key.Q))
            Objects.MoveToggle.IsOn ^= true;
        if (Keyboard.Pressed(Key.E))
            Objects.SelectObjectToggle.IsOn ^= true;
    }

    private void Press()
    {
        bool moving = Objects.MoveToggle.IsOn;
        // Asked once per press and kept, so that the whole drag follows the decision made at its
        // start.
        if (moving)
            move = !Objects.CanSelectObject();

        // Armed markers come first: a press that places one does not also place, move or select
        // anything in this block.
        if (GetClosestGridPoint(out var point, out var hitPoint) && !TryPlaceMarkers(point))
        {
            if (!moving)
                PlaceChosen(point);
            else if (move)
                Objects.MoveSelectedObjects(point, hitPoint);
            else
                SelectUnderPointer();
        }

        // Outside move mode, selecting needs no grid under the pointer, so it also works where the
        // cast above found nothing.
        if (Objects.SelectObjectToggle.IsOn && !moving)
            SelectUnderPointer();
    }

    // Not short-circuited: one press places every marker that is armed.
    private bool TryPlaceMarkers(Vector3 point) =>
        TryPlaceMarker(PlaceItemPointToggle, TemplateId.ItemPoint, point)
        | TryPlaceMarker(PlaceKeyPointToggle, TemplateId.KeyPoint, point)
        | TryPlaceMarker(BattlePassCurrencyPointToggle, TemplateId.PassPoint, point)
        | TryPlaceMarker(BattlePassRemotePointToggle, TemplateId.SecondPassPoint, point);

    private void Drag()
    {
        if (move && GetClosestGridPoint(out var point, out var hitPoint))
            Objects.MoveSelectedObjects(point, hitPoint);
        // The first selected object is read below, so an empty selection must stop here.
        if (SelectedGridObjects.Count == 0 || Objects.CanSelectObject())
            return;

        // Moved again and unsnapped on purpose: this is how a thing gets between cells, or off the road.
        var ray = PointerRay;
        // The first object stands for the whole selection: its nearest point on the pointer's ray
        // is the target. No cell is involved, so the same point serves as both target and hit.
        var held = SelectedGridObjects[0].Transform.Position;
        var free = GetClosestPointOnInfiniteLine(held, ray.Origin, ray.At(DragLineLength));
        Objects.MoveSelectedObjects(free, free);
    }
}
