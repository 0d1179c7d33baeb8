/*
 * Builds the panel for naming, keeping, choosing, stamping and forgetting patterns, and binds its
 * controls to a LevelEditorPatternManager. The patterns live in a static object, so each panel
 * built during a run works on the same collection.
 */
using static Curlquest.Content.EditorKit;
using static Curlquest.Content.Kit;

namespace Curlquest.Content;

/// <summary>The editor's panel of kept patterns.</summary>
internal static class PatternPanel
{
    // Outlives the scene.
    private static readonly ObjectPatternsData Kept = new();

    public static LevelEditorPatternManager Build(Toggle select)
    {
        var info = Capsule(380, 60, Theme.PanelTint).With(Text("", TextSize, 340).Out(out Label chosenName));
        // All three rows come to the inner width of 764, the second as 416 + 84 + 240 with two
        // gaps of 12. The list opens upwards because the panel is docked at the bottom of the
        // window.
        var panel = Panel("Patterns",
            Heading(Icon.Pattern, "Patterns", info),
            Row(Gap,
                InputField("Name (keys off to type)", out var name, width: 512, height: 80).Named("Pattern name"),
                Command("Keep", out var keep, Tone.Claim, 240, Icon.Plus)),
            Row(Gap,
                Choice("Pattern", out var patterns, 416, upwards: true),
                RoundButton(Icon.Trash, out var remove, Tone.Danger, 84).Named("Forget pattern"),
                Tick("Stamp", out var place, 240)),
            Row(Gap, Tick("Pick single parts", out var single, 388), Tick("Pick roads too", out var all, 364)));

        // The name belongs to the selection, which ends with the select mode.
        var indicator = panel.Add(new LevelEditorIndicatorDestroyer { obj = info });
        // Runs on a change in either direction, since the new value is ignored.
        select.Changed += _ => indicator.CloseForTryLevel();

        // The name is typed by the user, so anything in it that looks like a tag is shown as plain
        // text.
        chosenName.ReadsTags = false;
        name.MaxLength = 20;
        return panel.Add(new LevelEditorPatternManager
        {
            Patterns = Kept,
            PatternInputField = name,
            PatternDropDown = patterns,
            AddPatternButton = keep,
            RemovePatternButton = remove,
            AddPatternToggle = place,
            SeperatedPatternPieceSelectionToggle = single,
            SelectAllObjectsToggle = all,
            SelectedPatternInfo = info,
            SelectedPatternNameText = chosenName,
        });
    }
}
