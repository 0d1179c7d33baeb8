namespace Curlquest.Gameplay;

/// <summary>Draws the box that a designer drags, and selects with it. It pays no heed to the panels.</summary>
public sealed class LevelEditorAreaSelection : Component
{
    private const float ShortestDragSeconds = 0.2f;
    private const float ShortestDrag = 0.2f;
    private const float FreeLookLift = 2.5f;
    private const float HalfThickness = 0.1f;

    // In the flat views the corners lie at the camera itself, where it could not see them.
    private static readonly Vector3 downAmount = -Vector3.UnitY * 10;

    public required LineRenderer LineRenderer;

    private Camera mCamera = null!;
    private Vector3 mStartPosition;
    private float mStartTime;

    public bool IsSelecting { get; private set; }

    private static ObjectMenuPart Objects => ObjectMenuPart.Instance;

    private static bool IsAllowed => Objects.SelectObjectToggle.IsOn && !Objects.MoveToggle.IsOn;

    private static bool InFreeLook => MotionMenuPart.Instance.FreeLookToggle.IsOn;

    protected override void OnCreate() => mCamera = Camera.Main!;

    protected override void OnUpdate()
    {
        if (Pointer.Pressed && IsAllowed)
            (IsSelecting, mStartTime, mStartPosition) = (true, GameTime.Real, AreaPoint());
        if (!IsSelecting)
            return;

        if (Pointer.Held && IsAllowed)
            Draw(mStartPosition, AreaPoint());
        else
            Finish(mStartPosition, AreaPoint());
    }

    private Vector3 AreaPoint()
    {
        if (!InFreeLook)
            return mCamera.ScreenToWorldPoint(Pointer.Position);
        return RaycastManager.Raycast(out var hit) ? hit.Point + Vector3.UnitY * FreeLookLift : Vector3.Zero;
    }

    private void Draw(Vector3 start, Vector3 end)
    {
        var first = InFreeLook ? start : start + downAmount;
        var opposite = end with { Y = first.Y };
        LineRenderer.Points.Clear();
        LineRenderer.Points.AddRange(first, first with { Z = end.Z }, opposite, first with { X = end.X }, first);
    }

    private void Finish(Vector3 start, Vector3 end)
    {
        LineRenderer.Points.Clear();
        IsSelecting = false;

        // A slow click is no box: it would meet what its own press has just selected, and unselect it.
        if (GameTime.Real - mStartTime < ShortestDragSeconds || Vector3.Distance(start, end) < ShortestDrag)
            return;

        var direction = InFreeLook ? mCamera.Transform.Forward : mCamera.ScreenPointToRay(Pointer.Position).Direction;
        var center = ((start + end) / 2) with { Y = start.Y };
        var halfExtents = (Vector3.Abs(start - end) / 2) with { Y = HalfThickness };
        Objects.TrySelectObject(center, halfExtents, direction);
    }
}
