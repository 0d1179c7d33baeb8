namespace Curlquest.Gameplay;

// The settings that all selected objects share. A control is shown only when it applies to every one of them.
public sealed partial class ObjectMenuPart
{
    /// <summary>Holds the time offset, the duration and the stopped tick.</summary>
    public required SceneObject TimingArea;
    public required InputField TimeOffsetField;
    public required InputField DurationField;
    public required Toggle IsStoppedToggle;

    public required SceneObject RangeArea;
    public required InputField RangeInputField;
    public required Vector3InputField ScaleVector3InputField;
    public required Vector3InputField RotationVector3InputField;

    public required SceneObject MotionArea;
    public required Dropdown MotionDropDown;
    public required SceneObject StopSignArea;
    public required Dropdown StopSignDropdown;

    public required SceneObject ButtonArea;
    public required Button AddMotionButton;
    public required Button DeleteMotionButtonData;

    /// <summary>Stands in for the controls while nothing is selected.</summary>
    public required SceneObject EmptyHint;

    private static List<MotionObjectBase> Movers => InSelection<MotionObjectBase>();

    private static bool SameTemplate => SelectedGridObjects.DistinctBy(selected => selected.PrefabId).Count() == 1;

    /// <summary>Refreshes every control, silently, so that no refresh counts as an edit.</summary>
    public void OnSelectionChanged()
    {
        EmptyHint.SetActive(SelectedGridObjects.Count == 0);
        Show(ButtonArea, AllHave<MotionsButtonActivatorDataCapture>());
        CheckTimingFields();
        if (Show(RangeArea, AllHave<DynamicObstacle>()))
            RangeInputField.ShowShared(InSelection<DynamicObstacle>().Select(obstacle => obstacle.GetRange()));
        CheckPoseFields();
        CheckDropdowns();
        Roads.CheckParalelRoadIcons();
        Roads.CheckPuzzleRoadTriggers();
    }

    private static bool AllHave<T>() where T : class =>
        SelectedGridObjects.Count > 0 && SelectedGridObjects.TrueForAll(each => each.Object.GetInChildren<T>() != null);

    private static List<T> InSelection<T>() where T : class =>
        [.. SelectedGridObjects.SelectMany(selected => selected.Object.GetAllInChildren<T>())];

    private static bool Show(SceneObject area, bool shown)
    {
        area.SetActive(shown);
        return shown;
    }

    // A dropdown reports only changes, so one left on the last selection's entry could not give it to this one.
    private static void ShowChoice(Dropdown dropdown, string[] options, int present)
    {
        dropdown.SetOptions(options);
        dropdown.SetSilently(present);
    }

    // Something that reshapes itself keeps a scale of 1, so it is asked for its size.
    private static Vector3 ScaleOf(DataCapturePrefabInfo placed) =>
        placed.Object.Get<ICustomScale>()?.GetScale() ?? placed.Transform.LocalScale;

    private void CheckTimingFields()
    {
        if (!Show(TimingArea, AllHave<MotionObjectBase>()))
            return;

        var movers = Movers;
        TimeOffsetField.ShowShared(movers.Select(mover => mover.Delay));
        DurationField.ShowShared(movers.Select(mover => mover.Duration));
        IsStoppedToggle.SetSilently(movers.TrueForAll(mover => mover.IsStopped));
    }

    private void CheckPoseFields()
    {
        bool shown = SelectedGridObjects.Count > 0 && !Roads.RoadToggle.IsOn;
        if (Show(ScaleVector3InputField.Object, shown))
            ScaleVector3InputField.ShowShared(SelectedGridObjects.ConvertAll(ScaleOf));
        if (Show(RotationVector3InputField.Object, shown))
            RotationVector3InputField.ShowShared(SelectedGridObjects.ConvertAll(each => each.Transform.LocalEuler));
    }

    private void CheckDropdowns()
    {
        if (Show(MotionArea, AllHave<MotionObjectDataCapture>() && SameTemplate))
            ShowChoice(MotionDropDown, Movers[0].MotionNames, Movers[0].MotionID);
        if (Show(StopSignArea, AllHave<StopSignDataCapture>() && SameTemplate))
            ShowChoice(StopSignDropdown, Enum.GetNames<StopSignType>(), (int)InSelection<StopSign>()[0].signType);
    }
}
