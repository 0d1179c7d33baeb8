/*
 * Builds one row per bonus level and carries the player from a tapped row to the next unlocked
 * one. A row calls StartBonusLevel after its ad, which remembers the row, raises OnBonusLevelStart
 * and hides the popup. The win comes back through OnBonusLevelComplete, which only saves and flags
 * it, and the next OnShown plays the matching animation. Rows, saved win counts and saved unlock
 * flags share one index, the position in _bonusLevels.
 */
namespace Curlquest.Gameplay;

/// <summary>The list of bonus levels. Each is played for an ad, and unlocks the next.</summary>
public sealed class BonusLevelPopupPanel : KestraPopupPanel
{
    private const float StepSeconds = 1;
    private const float UnlockDelay = 0.75f;

    /// <summary>Carries the level's id.</summary>
    public static KestraAction<int>? OnBonusLevelStart;

    public required BonusLevelRow _bonusLevelRowPrefab;
    /// <summary>
    /// Progress is saved by position here and not by LevelID, so reordering the entries hands saved
    /// wins to other levels.
    /// </summary>
    public required BonusLevelRowData[] _bonusLevels;
    public required ScrollView _scrollRect;
    public required KestraButton _exitButton;

    private readonly List<BonusLevelRow> _bonusLevelRows = [];
    private int _lastUnlockedRowIndex;
    /// <summary>
    /// Set by a win on the furthest unlocked row, and used up by UnlockNextRow at the next showing.
    /// </summary>
    private bool _nextRowUnlocked;
    private BonusLevelRow? _selectedRow;

    /// <summary>How often a level must be won to count as completed, or -1 if it never does.</summary>
    public static int GetMaxCompleteCount() => RemoteValues.BonusLevelLogic switch
    {
        1 => 1,
        2 => 3,
        _ => -1,
    };

    public override void Initialize(UIManager uiManager, PopupPanelController popupPanelController)
    {
        base.Initialize(uiManager, popupPanelController);
        uiManager.OnBonusLevelComplete += OnBonusLevelComplete;
        _exitButton.Clicked += popupPanelController.HidePopup;
        // Ascending order matters: a flag set for row 1 in this pass can let row 2 open in the
        // same pass.
        foreach (var (index, data) in _bonusLevels.Index())
        {
            // The game may have been closed between a win and the showing that unlocks the next row.
            if (index == 0 || (PrefManager.GetBonusLevelUnlocked(index - 1) && Wins(index - 1) > 0))
                PrefManager.SetBonusLevelUnlocked(index);

            var row = _bonusLevelRowPrefab.Object.Copy(_scrollRect.Content.Transform).Get<BonusLevelRow>()!;
            row.Initialize(this, data);
            _bonusLevelRows.Add(row);
            if (PrefManager.GetBonusLevelUnlocked(index))
                _lastUnlockedRowIndex = index;
        }

        ShowSavedRows();
    }

    public void StartBonusLevel(int levelId, BonusLevelRow row)
    {
        // The completion event carries no level, so this reference is how the win finds its row.
        _selectedRow = row;
        OnBonusLevelStart?.Invoke(levelId);
        _popupPanelController.HidePopup();
    }

    protected override void OnShown()
    {
        base.OnShown();
        PrefManager.BonusLevelPopupForceLandingDone = true;
        foreach (var (index, row) in _bonusLevelRows.Index())
            row.ShowTries(GetMaxCompleteCount() - Wins(index), GetMaxCompleteCount());

        var last = _bonusLevelRows.Count - 1;
        // The last row has no successor whose unlocking would tick it off, so that happens here.
        // Clearing the selection keeps the animation from replaying at the next showing.
        if (_selectedRow == _bonusLevelRows[last] && IsCompleted(last))
        {
            _selectedRow.Complete(StepSeconds);
            PrefManager.SetBonusLevelCompleteCount(last, Wins(last) + 1);
            _selectedRow = null;
        }
        else
        {
            StartRoutine(_nextRowUnlocked ? UnlockNextRow() : ScrollToCurrentRow());
        }
    }

    // Closing the popup cuts an unlock sequence short.
    protected override void OnHide() => ShowSavedRows();

    private static int Wins(int index) => PrefManager.GetBonusLevelCompleteCount(index);

    /// <summary>
    /// With logic 2, three wins are needed, so 2 gives false and 3 gives true. A needed count of -1
    /// fails the first test, whatever the wins.
    /// </summary>
    private static bool IsCompleted(int index) => GetMaxCompleteCount() is > 0 and var needed && Wins(index) >= needed;

    private void ShowSavedRows()
    {
        foreach (var (index, row) in _bonusLevelRows.Index())
        {
            // Locking first stops a running fill and clears the tick, so every row is rebuilt from
            // a known state.
            row.Lock();
            if (!PrefManager.GetBonusLevelUnlocked(index))
                continue;

            row.Unlock();
            if (IsCompleted(index))
                row.Complete();
            else if (index == _lastUnlockedRowIndex)
                row.MarkCurrent();
        }
    }

    private void OnBonusLevelComplete()
    {
        if (_selectedRow is null)
            return;

        var index = _bonusLevelRows.IndexOf(_selectedRow);
        PrefManager.SetBonusLevelCompleteCount(index, Wins(index) + 1);
        // A win on the furthest row waits for the next showing to be animated. An older row has
        // nothing to unlock, so it is ticked off at once.
        if (index == _lastUnlockedRowIndex)
            _nextRowUnlocked = index + 1 < _bonusLevelRows.Count;
        else if (IsCompleted(index))
            _selectedRow.Complete();
    }

    private IEnumerator<Wait> UnlockNextRow()
    {
        // Index and flag move on before the first wait, so ShowSavedRows already shows the new row
        // as open if the popup closes midway.
        var won = _lastUnlockedRowIndex++;
        _nextRowUnlocked = false;
        PrefManager.SetBonusLevelUnlocked(_lastUnlockedRowIndex);
        if (IsCompleted(won))
            _bonusLevelRows[won].Complete(StepSeconds);
        else
            _bonusLevelRows[won].DrainConnectors(StepSeconds);

        yield return Wait.Seconds(StepSeconds);
        StartRoutine(ScrollToCurrentRow());
        // The scroll takes 1 second and this wait 0.75, so the unlock starts just before the
        // scroll settles.
        yield return Wait.Seconds(UnlockDelay);
        _bonusLevelRows[_lastUnlockedRowIndex].PlayUnlockAnimation(StepSeconds);
    }

    private IEnumerator<Wait> ScrollToCurrentRow()
    {
        // The rows are laid out only once they are on screen.
        yield return Wait.PhysicsStep;
        yield return Wait.PhysicsStep;
        _scrollRect.ScrollToTarget(
            _bonusLevelRows[_lastUnlockedRowIndex].Object.Rect!, ScrollSnapPos.Top, StepSeconds, Ease.InOutSine);
    }
}
