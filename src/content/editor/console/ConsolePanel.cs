/*
 * Builds a hidden layer with a round button that opens the console window, where an options page
 * and a log take turns. The option rows are generated from DebugConsole.OptionPages, with a widget
 * to suit each kind of option. The log's labels start blank and are handed to the DebugConsole
 * component, along with a colour for each kind of message.
 */
using System.Text.RegularExpressions;
using static Curlquest.Content.DebugKit;
using static Curlquest.Content.Kit;

namespace Curlquest.Content;

/// <summary>The debug console: a tab on the window's edge that opens the option pages and the log.</summary>
internal static partial class ConsolePanel
{
    private const int LogLines = 60;
    private const float PageHeight = 1060;

    public static SceneObject Build()
    {
        var options = ScrollColumn(out _, 12, [.. DebugConsole.OptionPages.SelectMany(Rows)]).Sized(RowWidth, PageHeight);
        SceneObject[] lines =
            [.. Enumerable.Range(0, LogLines).Select(_ => Text("", 27, RowWidth - 50, 74).Aligned(Anchor.Left))];
        var log = Plate(RowWidth, PageHeight, Theme.Ink, 30).Hidden().With(ScrollColumn(out _, 6, lines).Stretched(18));
        var optionsTab = Tab(Icon.Gear, "Options", out _, out var optionsChosen, HalfWidth, 110);
        var logTab = Tab(Icon.Info, "Log", out _, out var logChosen, HalfWidth, 110);

        // Sets both pages and both tab markers together, so that exactly one page shows and its
        // own tab is the marked one.
        void ShowLog(bool show)
        {
            log.SetActive(show);
            logChosen.SetActive(show);
            options.SetActive(!show);
            optionsChosen.SetActive(!show);
        }

        // Brings the tab markers into step with the pages before the window is first opened.
        ShowLog(false);
        var window = Layer("Console window", Dim()).Hidden();
        var tabs = Row(Gap, optionsTab.Doing(() => ShowLog(false)), logTab.Doing(() => ShowLog(true)));
        window.With(Sheet("CONSOLE", tabs, options, log).ClosedBy("Close console", () => window.SetActive(false)));
        var opener = RoundButton(Icon.Wrench, out _, size: 84).Named("Open console").At(Anchor.BottomRight, -54, 54)
            .Doing(() => window.SetActive(true));

        return Layer("Debug console", opener, window).Hidden().With(new DebugConsole
        {
            Lines = [.. lines.Select(line => line.Get<Label>()!)],
            LogPage = log,
            LineColors = new()
            {
                [LogKind.Info] = Theme.PanelTint,
                [LogKind.Warning] = Theme.Reward,
                [LogKind.Error] = Tone.Danger.Light,
                [LogKind.Exception] = Tone.Danger.Light,
            },
        });
    }

    /// <summary>
    /// Grouping keeps the order in which categories first appear, and gathers options that stand
    /// apart: categories A, B, A give heading A with two rows, then heading B with one.
    /// </summary>
    private static IEnumerable<SceneObject> Rows(IDebugOptions page) =>
        page.Entries.GroupBy(option => option.Category).SelectMany(category =>
            category.Select(option => OptionRow(page, option)).Prepend(Heading(category.Key.ToUpperInvariant())));

    private static SceneObject OptionRow(IDebugOptions page, DebugOption option)
    {
        var name = WordBreaks().Replace(option.Name, " ");
        var row = Well(RowWidth, 124);
        // Ties the row to its option by the unspaced name, and leaves it to DebugOptionRow to call
        // showValue. An action has no value to show, so it gets no such component.
        void Follow(Action showValue) =>
            row.With(new DebugOptionRow { Page = page, OptionName = option.Name, ShowValue = showValue });

        switch (option)
        {
            case DebugAction action:
                row.With(Command(name, null, Tone.Reward, RowWidth - Gap).Doing(action.Run));
                break;
            case DebugSwitch flag:
                row.With(Toggle(name, out var toggle, RowWidth - 60));
                toggle.Changed += flag.Set;
                Follow(() => toggle.SetSilently(flag.Get()));
                break;
            case DebugRange range:
                row.With(Dial(name, range.Min, range.Max, out var slider).Zoomed(0.94f));
                slider.Changed += range.Set;
                // Set silently, so that showing the current value does not come back through
                // Changed and write it again.
                Follow(() => slider.SetSilently(range.Get()));
                break;
        }

        return row;
    }

    /// <summary>
    /// Matches the empty place between a small letter and a capital, so no letter is lost:
    /// SkipLevel becomes "Skip Level", while a run of capitals stays whole.
    /// </summary>
    [GeneratedRegex("(?<=[a-z])(?=[A-Z])")]
    private static partial Regex WordBreaks();
}
