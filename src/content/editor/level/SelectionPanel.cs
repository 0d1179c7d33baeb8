/*
 * Builds the settings panel for selected objects and hands its controls to an ObjectMenuPart,
 * which Build returns. The rows for single kinds of setting start hidden, so a new panel shows its
 * heading and the hint. The three toggles and the puzzle row are made elsewhere and passed in,
 * while the count label and the Delete button go back out to the caller.
 */
using static Curlquest.Content.EditorKit;
using static Curlquest.Content.Kit;

namespace Curlquest.Content;

/// <summary>The editor's panel of settings for whatever is selected.</summary>
internal static class SelectionPanel
{
    public static ObjectMenuPart Build(
        Toggle add, Toggle select, Toggle move, SceneObject puzzle, out Label count, out KestraButton delete)
    {
        var empty = Note("Switch Select on, then click something or drag a box around it.", lines: 2);
        // Both settings share one column, so hiding or showing that column covers the offset, the
        // duration and the Stopped tick together.
        var timing = Column(Gap,
            Setting("Time offset", Number("Time offset", out var offset)),
            Setting("Duration", Number("Duration", out var duration), Tick("Stopped", out var stopped, 300)));
        var range = Setting("Range", Number("Range", out var rangeField));
        var motion = Setting("Motion", Choice("Motion", out var motions, ControlWidth));
        var sign = Setting("Sign", Choice("Sign", out var signs, ControlWidth));
        var buttons = Setting("Floor button",
            Command("Bind", out var bind, Tone.Claim, 270, Icon.Plus),
            Command("Unbind", out var unbind, Tone.Second, 270, Icon.Minus));
        var trampoline = Well(Inner, 120).Named("Trampoline options")
            .With(Note("A trampoline throws her straight ahead.\nLanding puts a target on the road.", 2, Inner - 40));

        // Scale and Rotation have no Hidden call here because Axes returns its row hidden, and
        // RoadPanel.Build hides the puzzle row before handing it over.
        var panel = Panel("Selection",
            Heading(Icon.Select, "Selection",
                Capsule(100, 64, Theme.PanelTint).With(Text("0", 40, 84).Out(out count)),
                Command("Delete", out delete, Tone.Danger, 240, Icon.Trash)),
            empty,
            Axes("Scale", out var scale),
            Axes("Rotation", out var rotation),
            timing.Hidden(),
            range.Hidden(),
            motion.Hidden(),
            sign.Hidden(),
            buttons.Hidden(),
            puzzle,
            trampoline.Hidden());

        // With gives back the panel but Add gives back the new component, so Add has to come last
        // for Build to return the part. The trampoline box is held by its own component, not by
        // the part.
        return panel.With(new LevelEditorTrampolineOptionsUI { baseObject = trampoline }).Add(new ObjectMenuPart
        {
            AddObjectToggle = add,
            SelectObjectToggle = select,
            MoveToggle = move,
            EmptyHint = empty,
            TimingArea = timing,
            TimeOffsetField = offset,
            DurationField = duration,
            IsStoppedToggle = stopped,
            RangeArea = range,
            RangeInputField = rangeField,
            ScaleVector3InputField = scale,
            RotationVector3InputField = rotation,
            MotionArea = motion,
            MotionDropDown = motions,
            StopSignArea = sign,
            StopSignDropdown = signs,
            ButtonArea = buttons,
            AddMotionButton = bind,
            DeleteMotionButtonData = unbind,
        });
    }

    private static SceneObject Axes(string name, out Vector3InputField fields)
    {
        // The field gets the full name, such as "Scale X", while the corner shows just the letter.
        SceneObject Axis(string axis, out InputField field) => Number($"{name} {axis}", out field)
            .With(Text(axis, 24, 24).Colored(Tone.Muted.Body).At(Anchor.TopRight, -22, -22));

        // The out variables tie each field to its axis, so the X, Y and Z here must match the
        // properties set on the next line.
        var row = Setting(name, Axis("X", out var x), Axis("Y", out var y), Axis("Z", out var z));
        fields = row.Add(new Vector3InputField { XInputField = x, YInputField = y, ZInputField = z });
        return row.Hidden();
    }
}
