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
            buttons.ForEach(button => button.BindedObjects.RemoveAll(bound => bound == mover));
            mover.SetButtonData(null);
        }
    }

    private static void EditMotions<T>(Action<T> edit) where T : MotionObjectBase
    {
        if (!AllHave<T>())
            return;

        InSelection<T>().ForEach(edit);
        MotionMenuPart.Instance.RestartMotions();
    }

    private static void OnValueChangedMotionType(int motionId) => Movers.ForEach(mover => mover.MotionID = motionId);

    private static void OnValueChangedStopSignType(int stopSignId) =>
        InSelection<StopSign>().ForEach(sign => sign.SetSignType((StopSignType)stopSignId));

    private static void OnAddMotionButtonClicked()
    {
        if (!AllHave<MotionsButtonActivatorDataCapture>())
            return;

        var first = SelectedGridObjects.MinBy(selected => selected.Transform.Position.Z)!;
        float lift = Editor.gamePrefabData.Find(Builder.ActivatorButtonPrefabID)!.Lift - first.PlacementYOffset;
        var position = first.Transform.Position + new Vector3(0, lift, -ButtonLead);
        var button = new ButtonActivatorData(++LevelEditor.LastButtonID, position, Vector3.One);
        Movers.ForEach(mover => mover.SetButtonData(button));
    }

    private static void OnDeleteMotionButtonDataClicked() =>
        SelectedGridObjects.ForEach(selected => Unbind(selected.Object));

    private static void SetScale(Vector3 scale)
    {
        foreach (var selected in SelectedGridObjects)
        {
            if (selected.Object.Get<ICustomScale>() is { } custom)
                custom.SetScale(scale);
            else
                selected.Transform.LocalScale = scale;
        }
    }

    private void WireSettings()
    {
        MotionDropDown.Changed += OnValueChangedMotionType;
        StopSignDropdown.Changed += OnValueChangedStopSignType;
        AddMotionButton.Clicked += OnAddMotionButtonClicked;
        DeleteMotionButtonData.Clicked += OnDeleteMotionButtonDataClicked;

        TimeOffsetField.OnNumberEntered(delay => EditMotions<MotionObjectBase>(mover => mover.Delay = delay));
        DurationField.OnNumberEntered(seconds => EditMotions<MotionObjectBase>(mover => mover.Duration = seconds));
        RangeInputField.OnNumberEntered(range => EditMotions<DynamicObstacle>(obstacle => obstacle.SetRange(range)));
        IsStoppedToggle.Changed += stopped => EditMotions<MotionObjectBase>(mover => mover.IsStopped = stopped);
        ScaleVector3InputField.OnValueEntered(SetScale);
        RotationVector3InputField.OnValueEntered(
            euler => SelectedGridObjects.ForEach(selected => selected.Transform.LocalEuler = euler));
    }
}
