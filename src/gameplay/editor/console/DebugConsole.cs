/*
 * Collects log entries from whichever thread writes them and draws them on the game's update.
 * Remember queues an entry and marks the view stale, and OnUpdate redraws only while it is stale
 * and the log page is showing, so a hidden page catches up when it opens. The option pages are a
 * separate static list that does not depend on any console being alive.
 */
using System.Collections.Concurrent;
using System.Text.RegularExpressions;

namespace Curlquest.Gameplay;

/// <summary>Shows the newest lines of the log, beside the option pages. It hears nothing until it is activated.</summary>
public sealed partial class DebugConsole : Component
{
    private const int LongestLine = 150;

    private static readonly List<IDebugOptions> Pages = [];

    /// <summary>Top first, which is newest first.</summary>
    public required Label[] Lines;
    public required Dictionary<LogKind, Color> LineColors;
    public required SceneObject LogPage;

    // Any thread may log.
    private readonly ConcurrentQueue<LogEntry> _entries = [];
    private volatile bool _isStale = true;

    public static IReadOnlyList<IDebugOptions> OptionPages => Pages;

    public static void AddOptions(IDebugOptions page) => Pages.Add(page);

    protected override void OnEnable() => EngineLog.Written += Remember;

    protected override void OnDisable() => EngineLog.Written -= Remember;

    protected override void OnUpdate()
    {
        if (!_isStale || !LogPage.ActiveInHierarchy)
            return;
        // Cleared before the queue is copied: an entry that arrives during the copy sets it again
        // and is drawn in the next update.
        _isStale = false;
        var entries = _entries.ToArray();
        for (int i = 0; i < Lines.Length; i++)
        {
            // The queue runs oldest first, so label 0 takes entries[^1]. With 3 entries, the
            // labels from index 3 on are hidden.
            Lines[i].Object.SetActive(i < entries.Length);
            if (i < entries.Length)
                Show(entries[^(i + 1)], Lines[i]);
        }
    }

    [GeneratedRegex("</?color[^>]*>")]
    private static partial Regex ColorTags();

    private void Show(LogEntry entry, Label line)
    {
        // Tags go before the cut, so they neither count towards the limit nor get cut in half.
        var text = ColorTags().Replace(entry.Message, "").ReplaceLineEndings(" ");
        line.Text = text.Length > LongestLine ? text[..LongestLine] + "…" : text;
        line.Color = LineColors[entry.Kind];
    }

    private void Remember(LogEntry entry)
    {
        _entries.Enqueue(entry);
        if (_entries.Count > Lines.Length)
            _entries.TryDequeue(out _);
        _isStale = true;
    }
}
