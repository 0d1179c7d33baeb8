/*
 * Draws one bonus level and starts it once its rewarded ad calls back. The popup sets the resting
 * state with Lock, then Unlock, then Complete or MarkCurrent, and plays changes through
 * PlayUnlockAnimation, DrainConnectors and the timed Complete. Those animations run through Fill,
 * which keeps a single tween in _unlockSequence, so a new one replaces the old.
 */
namespace Curlquest.Gameplay;

/// <summary>One row of the bonus levels' list: locked, playable or completed.</summary>
public sealed class BonusLevelRow : Component
{
    /// <summary>
    /// The BonusLevelLogic value for which GetMaxCompleteCount asks for three wins. The tries panel
    /// is shown only then.
    /// </summary>
    private const int TriesLogic = 2;
    private const float SparkleScale = 2;
    private const float SparkleAhead = 20;

    public required Image _levelImage;
    public required Label _levelSlogan;
    public required SceneObject _triesPanel;
    public required Label _levelCompleteCount;
    public required KestraButton _playButton;
    public required Image _borderImage;

    /// <summary>The fills of the connectors to the rows above and below.</summary>
    public required Image _topFillImage;
    public required Image _bottomFillImage;
    public required SceneObject _lockImage;
    public required SceneObject _checkImage;
    public required Color _levelImageLockedColor;
    public required Color _borderLockedColor;
    public required Color _borderUnlockedColor;

    private BonusLevelPopupPanel _bonusLevelPopupPanel = null!;
    private BonusLevelRowData _bonusLevelRowData = null!;
    [NotCopied] private Tween? _unlockSequence;

    public void Initialize(BonusLevelPopupPanel popup, BonusLevelRowData data)
    {
        (_bonusLevelPopupPanel, _bonusLevelRowData) = (popup, data);
        _playButton.Clicked += OnPlayButtonClicked;
        _levelImage.Sprite = data.LevelImage;
        _levelSlogan.Text = data.LevelSlogan;
    }

    public void Lock()
    {
        // A tween left running would overwrite the empty fill set below.
        _unlockSequence?.Kill();
        SetLocked(true);
        _checkImage.SetActive(false);
        SetFill(0);
    }

    public void Unlock() => SetLocked(false);

    /// <summary>
    /// The same full connectors that PlayUnlockAnimation ends with, but without the animation.
    /// </summary>
    public void MarkCurrent() => SetFill(1);

    public void ShowTries(int left, int most) => _levelCompleteCount.Text = $"{left}/{most}";

    /// <summary>
    /// The row stays locked, with its play button hidden, until the connectors are full.
    /// </summary>
    public void PlayUnlockAnimation(float seconds) => Fill(0, 1, seconds).OnComplete(() =>
    {
        Unlock();
        GameManager.instance.ParticleManager.GetParticle(
            ParticleType.HairCollectParticle, _lockImage.Transform.Position - Vector3.UnitZ * SparkleAhead,
            new Vector3(SparkleScale), layer: "UI");
    });

    public Tween DrainConnectors(float seconds) => Fill(1, 0, seconds);

    public void Complete(float seconds)
    {
        // It must not be started again while it is being ticked off.
        _playButton.Interactable = false;
        // The method group resolves to the overload without parameters, which sets the final
        // state.
        DrainConnectors(seconds).OnComplete(Complete);
    }

    /// <summary>
    /// Leaves the lock image and the colours alone, so the row must have been unlocked before.
    /// </summary>
    public void Complete()
    {
        SetFill(0);
        _playButton.Object.SetActive(false);
        _triesPanel.SetActive(false);
        _checkImage.SetActive(true);
    }

    /// <summary>
    /// The LevelID sent is the level controller's EventId, not the LevelID of this row's data.
    /// </summary>
    private static void Report(string eventName) => AnalyticsManager.Instance.SendEvent(
        PrefManager.GetLevel, eventName, new() { ["LevelID"] = LevelController.instance.EventId });

    /// <summary>
    /// Fills and tick are not touched here; Lock resets them itself.
    /// </summary>
    private void SetLocked(bool locked)
    {
        _playButton.Object.SetActive(!locked);
        _levelImage.Color = locked ? _levelImageLockedColor : Color.White;
        _borderImage.Color = locked ? _borderLockedColor : _borderUnlockedColor;
        _lockImage.SetActive(locked);
        _triesPanel.SetActive(!locked && RemoteValues.BonusLevelLogic == TriesLogic);
    }

    private void SetFill(float fill) => _topFillImage.Fill = _bottomFillImage.Fill = fill;

    /// <summary>
    /// Both connectors follow one value, from 0 for empty to 1 for full. Killing the previous tween
    /// keeps two from driving the same images.
    /// </summary>
    private Tween Fill(float from, float to, float seconds)
    {
        _unlockSequence?.Kill();
        return _unlockSequence = Tweens.Float(from, to, seconds, SetFill).For(this);
    }

    private void OnPlayButtonClicked()
    {
        Report("rw_bonus_level_play_tapped");
        // The level starts only inside this callback, so a tap alone changes nothing in the popup.
        AdvertisementManager.Instance.ShowRewarded(_playButton.EventName, _playButton.Rect, () =>
        {
            Report("rw_bonus_level_play_completed");
            _bonusLevelPopupPanel.StartBonusLevel(_bonusLevelRowData.LevelID, this);
        });
    }
}
