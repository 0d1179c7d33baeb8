/*
 * Works on the whole scene for motions, on the editor's camera for views and on the shared
 * selection for deletion. Movers are looked up afresh at each start or stop, so no list of placed
 * objects has to be kept here. A deleted object is unselected, unbound from its floor buttons,
 * hidden and moved under the pool's parent, whereas a road is handed to RoadMenuPart.
 */
namespace Curlquest.Gameplay;

/// <summary>Chooses the view, plays and stops everything that moves, and deletes the selection.</summary>
public sealed class MotionMenuPart : LevelEditorMenuPartBase
{
    private static readonly Vector3 SideViewEuler = new(180, 90, 180);
    private static readonly Vector2 SideViewPlace = new(30, 5);

    public required Toggle MotionObjectsToggle;
    public required Toggle SideLookToggle;
    public required Toggle FreeLookToggle;

    public static MotionMenuPart Instance { get; private set; } = null!;

    /// <summary>Makes a changed setting show at once, if motions are playing.</summary>
    public void RestartMotions()
    {
        if (!MotionObjectsToggle.IsOn)
            return;

        MotionsObjectsValueChanged(false);
        MotionsObjectsValueChanged(true);
    }

    /// <summary>A new object starts by itself a moment after it appears, even while the rest stand still.</summary>
    public void HoldIfStopped(SceneObject placed) => After(TrackRules.RecordDelay, () =>
    {
        if (placed.IsAlive() && !MotionObjectsToggle.IsOn)
            placed.GetAllInChildren<MotionObjectBase>().ForEach(mover => mover.StopMovement());
    });

    public void DeleteSelectedObjects()
    {
        if (RoadMenuPart.Instance.RoadToggle.IsOn)
            return;

        // Each turn must take the last entry out of the selection, or the loop never ends. PutAway
        // does so through SetSelected, and DeletePlatform has to do the same for a road.
        while (SelectedGridObjects is [.., var last])
        {
            if (Picking.IsRoad(last))
                RoadMenuPart.Instance.DeletePlatform(last.Object.Get<RoadDefiner>()!);
            else
                PutAway(last);
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        MotionObjectsToggle.Changed += MotionsObjectsValueChanged;
        FreeLookToggle.Changed += OnValueChangedLookFree;
        SideLookToggle.Changed += OnValueChangedLookFromSide;
    }

    private static void PutAway(DataCapturePrefabInfo placed)
    {
        // Comes first, so that the object has its own colours back before it is hidden.
        Editor.SetSelected(placed, false);
        ObjectMenuPart.Unbind(placed.Object);
        if (placed.Object.Get<ActivaterButton>() is { } button)
            Builder.DeleteMeButton(button);
        placed.Object.SetActive(false);
        placed.Transform.SetParent(Builder.PoolParent);
    }

    private static void MotionsObjectsValueChanged(bool playing)
    {
        foreach (var mover in Scenes.FindAll<MotionObjectBase>())
        {
            if (playing)
                mover.StartMovement();
            else
                mover.StopMovement();
        }
    }

    private static void OnValueChangedLookFromSide(bool fromSide)
    {
        var eye = Editor.Camera!.Transform;
        eye.Euler = fromSide ? SideViewEuler : LevelEditor.TopViewEuler;
        // Z is kept, so a change of view stays at the same stretch: at Z 40 the side view stands
        // at (30, 5, 40) and the top view at (0, 30, 40).
        eye.Position = new Vector3(fromSide ? SideViewPlace : new Vector2(0, LevelEditor.TopViewHeight), eye.Position.Z);
    }

    private void OnValueChangedLookFree(bool free)
    {
        // Free look may have left the eye anywhere, so the fixed view that the side toggle still
        // names is set again.
        if (!free)
            OnValueChangedLookFromSide(SideLookToggle.IsOn);
        Editor.Camera!.Orthographic = !free;
        SideLookToggle.Object.SetActive(!free);
    }
}
