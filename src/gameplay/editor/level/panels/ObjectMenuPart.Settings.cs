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
    public void OnObjectSelected() => Refresh();

    /// <inheritdoc cref="OnObjectSelected"/>
    public void OnObjectDeselected() => Refresh();

    private static bool AllHave<T>() where T : class =>
        SelectedGridObjects.Count > 0 && SelectedGridObjects.TrueForAll(each => each.Object.GetInChildren<T>() != null);

    private static List<T> InSelection<T>() where T : class =>
        [.. SelectedGridObjects.SelectMany(selected => selected.Object.GetAllInChildren<T>())];

    private static bool Show(SceneObject area, bool shown)
    {
        area.SetActive(shown);
        return shown;
    }

    // A dropdown reports only changes, so one left on the last selection's entry could not give it to this one. Where
    // the selected things differ it shows so, and then any choice reaches them all.
    private static void ShowChoice(Dropdown dropdown, string[] options, IEnumerable<int> present)
    {
        dropdown.SetOptions(options);
        if (present.Distinct().ToList() is [var shared])
            dropdown.SetSilently(shared);
        else
            dropdown.ShowMixed(NumberFields.Mixed);
    }

    // Something that reshapes itself keeps a scale of 1, so it is asked for its size.
    private static Vector3 ScaleOf(DataCapturePrefabInfo placed) =>
        placed.Object.Get<ICustomScale>()?.GetScale() ?? placed.Transform.LocalScale;

    private void Refresh()
    {
        EmptyHint.SetActive(SelectedGridObjects.Count == 0);
        CheckAddMotionButtonField();
        CheckTimeOffsetField();
        CheckDurationField();
        CheckIsStoppedField();
        CheckRangeField();
        CheckScaleField();
        CheckRotationField();
        CheckMotionType();
        CheckStopSignType();
        Roads.CheckParalelRoadIcons();
        Roads.CheckPuzzleRoadTriggers();
    }

    private void CheckAddMotionButtonField() => Show(ButtonArea, AllHave<MotionsButtonActivatorDataCapture>());

    // The time offset, the duration and the stopped tick share one area.
    private void CheckTimeOffsetField()
    {
        if (Show(TimingArea, AllHave<MotionObjectBase>()))
            TimeOffsetField.ShowShared(Movers.Select(mover => mover.Delay));
    }

    private void CheckDurationField()
    {
        if (TimingArea.Active)
            DurationField.ShowShared(Movers.Select(mover => mover.Duration));
    }

    private void CheckIsStoppedField()
    {
        if (TimingArea.Active)
            IsStoppedToggle.SetSilently(Movers.TrueForAll(mover => mover.IsStopped));
    }

    private void CheckRangeField()
    {
        if (Show(RangeArea, AllHave<DynamicObstacle>()))
            RangeInputField.ShowShared(InSelection<DynamicObstacle>().Select(obstacle => obstacle.GetRange()));
    }

    private bool PoseShown => SelectedGridObjects.Count > 0 && !Roads.RoadToggle.IsOn;

    private void CheckScaleField()
    {
        if (Show(ScaleVector3InputField.Object, PoseShown))
            ScaleVector3InputField.ShowShared(SelectedGridObjects.ConvertAll(ScaleOf));
    }

    private void CheckRotationField()
    {
        if (Show(RotationVector3InputField.Object, PoseShown))
            RotationVector3InputField.ShowShared(SelectedGridObjects.ConvertAll(each => each.Transform.LocalEuler));
    }

    private void CheckMotionType()
    {
        if (Show(MotionArea, AllHave<MotionObjectDataCapture>() && SameTemplate))
            ShowChoice(MotionDropDown, Movers[0].MotionNames, Movers.Select(mover => mover.MotionID));
    }

    private void CheckStopSignType()
    {
        if (Show(StopSignArea, AllHave<StopSignDataCapture>() && SameTemplate))
        {
            var signs = InSelection<StopSign>().Select(sign => (int)sign.signType);
            ShowChoice(StopSignDropdown, Enum.GetNames<StopSignType>(), signs);
        }
    }
}
