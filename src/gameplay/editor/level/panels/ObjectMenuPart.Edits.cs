/*
 * Carries each edit from its control to the selected objects. WireSettings connects the controls
 * to their handlers, and the handlers for typed numbers stop early if the field cannot be read,
 * which covers the dashes shown for differing values. Timing and range edits go through
 * EditMotions, which also restarts motions that are playing, while scale and rotation go straight
 * to the objects. Movers are tied to a floor button by the ButtonActivatorData they are given, and
 * Unbind takes that tie away.
 */
namespace Curlquest.Gameplay;

// What the settings controls do to the selection. Text that is no number changes nothing.
public sealed partial class ObjectMenuPart
{
    private const float ButtonLead = 1;

    /// <summary>Lets an object's motions go from every floor button. A button left with none removes itself.</summary>
    public static void Unbind(SceneObject placed)
    {
        var buttons = Scenes.FindAll<ActivaterButton>();
        foreach (var mover in placed.GetAllInChildren<MotionObjectBase>())
        {
            // The tie has two ends: here the buttons forget the mover, and on the next line the
            // mover forgets its button.
            buttons.ForEach(button => button.BindedObjects.RemoveAll(bound => bound == mover));
            mover.SetButtonData(null);
        }
    }

    private static void EditMotions<T>(Action<T> edit) where T : MotionObjectBase
    {
        // One selected object without a T blocks the edit for all of them, and so does an empty
        // selection.
        if (!AllHave<T>())
            return;

        InSelection<T>().ForEach(edit);
        MotionMenuPart.Instance.RestartMotions();
    }

    private static void OnValueChangedMotionType(int motionId) => Movers.ForEach(mover => mover.MotionID = motionId);

    /// <summary>
    /// The dropdown lists Enum.GetNames, so its index can be cast only while the enum counts up
    /// from 0 without gaps.
    /// </summary>
    private static void OnValueChangedStopSignType(int stopSignId) =>
        InSelection<StopSign>().ForEach(sign => sign.SetSignType((StopSignType)stopSignId));

    private static void OnAddMotionButtonClicked()
    {
        if (!AllHave<MotionsButtonActivatorDataCapture>())
            return;

        var first = SelectedGridObjects.MinBy(selected => selected.Transform.Position.Z)!;
        // Takes off the object's own height above the road and adds the button's. An object at Y
        // 1.5 with an offset of 1.2 and a button lift of 0.1 give −1.1, so the button lies at 0.4.
        float lift = Editor.gamePrefabData.Find(Builder.ActivatorButtonPrefabID)!.Lift - first.PlacementYOffset;
        var position = first.Transform.Position + new Vector3(0, lift, -ButtonLead);
        // All movers get the same data, so the whole selection shares one button and one id.
        var button = new ButtonActivatorData(++LevelEditor.LastButtonID, position, Vector3.One);
        Movers.ForEach(mover => mover.SetButtonData(button));
    }

    private static void OnDeleteMotionButtonDataClicked() =>
        SelectedGridObjects.ForEach(selected => Unbind(selected.Object));

    private void OnValueChange_TimeOffset()
    {
        if (TimeOffsetField.TryRead(out float delay))
            EditMotions<MotionObjectBase>(mover => mover.Delay = delay);
    }

    private void OnValueChange_Duration()
    {
        if (DurationField.TryRead(out float seconds))
            EditMotions<MotionObjectBase>(mover => mover.Duration = seconds);
    }

    private void OnValueChange_IsStopped(bool stopped) => EditMotions<MotionObjectBase>(mover => mover.IsStopped = stopped);

    private void OnValueChange_Range()
    {
        if (RangeInputField.TryRead(out float range))
            EditMotions<DynamicObstacle>(obstacle => obstacle.SetRange(range));
    }

    private void OnValueChange_Scale()
    {
        if (!ScaleVector3InputField.GetValue(out var scale))
            return;

        foreach (var selected in SelectedGridObjects)
        {
            if (selected.Object.Get<ICustomScale>() is { } custom)
                custom.SetScale(scale);
            else
                selected.Transform.LocalScale = scale;
        }
    }

    private void OnValueChange_Rotation()
    {
        // The angles replace each object's own and are not added to them, so the whole selection
        // ends with the same local rotation.
        if (RotationVector3InputField.GetValue(out var euler))
            SelectedGridObjects.ForEach(selected => selected.Transform.LocalEuler = euler);
    }

    private void WireSettings()
    {
        MotionDropDown.Changed += OnValueChangedMotionType;
        StopSignDropdown.Changed += OnValueChangedStopSignType;
        AddMotionButton.Clicked += OnAddMotionButtonClicked;
        DeleteMotionButtonData.Clicked += OnDeleteMotionButtonDataClicked;

        // The fields report when editing ends, so a half-typed number is not applied.
        TimeOffsetField.EditEnded += _ => OnValueChange_TimeOffset();
        DurationField.EditEnded += _ => OnValueChange_Duration();
        RangeInputField.EditEnded += _ => OnValueChange_Range();
        IsStoppedToggle.Changed += OnValueChange_IsStopped;
        ScaleVector3InputField.OnEdited(OnValueChange_Scale);
        RotationVector3InputField.OnEdited(OnValueChange_Rotation);
    }
}
