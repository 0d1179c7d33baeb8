namespace Curlquest.Gameplay;

// The switches of single widgets.
public sealed partial class MainPanel
{
    private const float BlockerSeconds = 0.6f;
    private const float ShortLevelFontSize = 40;
    private const float LongLevelFontSize = 33;
    private const float ColumnSpacing = 50;
    private const float CrowdedColumnSpacing = -40;

    private Routine? _blockerRoutine;
    private float _rightPanelOriginalYPos;
    private float _rightPanelOriginalSpacing;

    private static bool IsDebugging => GameManager.instance.debugActive;

    public void InitializeLevelTexts()
    {
        var level = PrefManager.GetLevel.ToString();
        var language = LanguageInitializer.instance.activeLaneguageType;
        var isChinese = LanguageInitializer.Texts.isChina || language == LanguageType.Chinese;
        var isShort = isChinese || language == LanguageType.English;
        _levelText.FontSize = isShort ? ShortLevelFontSize : LongLevelFontSize;
        _levelText.Text = isShort ? (isChinese ? CorvUtil.LVL_TEXT : "Lv.") + level : CorvUtil.LVL_TEXT;
        _levelNumberText.Text = level;
        _levelNumberText.Object.SetActive(!isShort);

        // The number follows the word, so it stands on the left in a script that is read from the right.
        var readsFromTheRight = language is LanguageType.Arabic or LanguageType.Hebrew or LanguageType.Persian;
        _levelNumberText.Transform.SiblingIndex = readsFromTheRight ? 0 : 1;
    }

    public void ControlGiftBar(bool active)
    {
        _giftBar.Object.SetActive(active);
        if (active)
            _giftBar.SetData();
    }

    public void SwipeToPlayControl(bool active)
    {
        if (!IsDebugging)
            _swipeToPlayGO.SetActive(active);
    }

    public void FirstClickControl(bool active) => _firstClickControlGO.SetActive(active);

    public void FeverButtonControl(bool feverButtonActive)
    {
        if (!IsDebugging && !(feverButtonActive && GameManager.instance.IsBonusLevel))
            _feverObject.SetActive(feverButtonActive);
    }

    /// <summary>Makes room in the right column for the bonus levels' button.</summary>
    public void ControlBonusLevelMenuView(bool value)
    {
        _rightPanel.Spacing = value ? CrowdedColumnSpacing : ColumnSpacing;
        UpdateVerticalLayouts();
    }

    /// <summary>Leaves the blocker up until it is switched off through the hub.</summary>
    public void OnStopBlockerCoroutine() => _blockerRoutine?.Stop();

    public void UpdateVerticalLayouts()
    {
        _leftPanel.MarkDirty();
        _rightPanel.MarkDirty();
    }

    private static void PlaceColumn(LineLayout column, float y, float spacing) =>
        (column.Rect.AnchoredY, column.Spacing) = (y, spacing);

    /// <summary>
    /// The click that closed what lay over the menu is often the first of two, and the second must not start the run
    /// or open another screen. A blocker that is held until it is switched off stays as it is.
    /// </summary>
    public void OnMenuUncovered()
    {
        var isHeld = _blockerButton.Object.Active && _blockerRoutine is not { IsDone: false };
        if (GameManager.instance.ActiveStatus == GameStatus.MainPanel && !isHeld)
            BlockBriefly();
    }

    // A tap that was meant for the screen before must not start the run.
    private void BlockBriefly()
    {
        _blockerButton.Object.SetActive(true);
        _blockerRoutine?.Stop();
        _blockerRoutine = StartRoutine(Unblock());
    }

    private IEnumerator<Wait> Unblock()
    {
        yield return Wait.RealSeconds(BlockerSeconds);
        _blockerButton.Object.SetActive(false);
    }
}
