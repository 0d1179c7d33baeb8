namespace StudioKestra.UI;

/// <summary>A one-shot booster on the menu. Boosters that were won are spent before any other way of paying.</summary>
public abstract class PreLevelButton : Component
{
    public required KestraButton _button;
    public required SceneObject _defaultLook;
    public required SceneObject _lunevraLook;
    public required SceneObject _adIcon;
    public required SceneObject _lunevraAdIcon;
    public required SceneObject _freeText;

    /// <summary>Its parent is the badge.</summary>
    public required Label _countText;

    protected abstract int StoredCount { get; set; }
    protected abstract bool ShowsAdIcon { get; }
    protected static GameManager Game => GameManager.instance;

    /// <summary>Hides the holder, which the main panel shows again.</summary>
    public void Close() => Object.Parent!.SetActive(false);

    protected abstract void OnTapped();

    protected override void OnCreate() => _button.Clicked += OnTapped;

    protected void ChangeCount(int change)
    {
        StoredCount = Math.Max(0, StoredCount + change);
        Refresh();
    }

    protected virtual void Refresh()
    {
        bool hasStored = StoredCount > 0, showsAd = ShowsAdIcon && !hasStored;
        _countText.Text = $"{StoredCount}";
        _countText.Object.Parent!.SetActive(hasStored);
        _adIcon.SetActive(showsAd && !RemoteValues.LunevraSalesActive);
        _lunevraAdIcon.SetActive(showsAd && RemoteValues.LunevraSalesActive);
    }

    /// <summary>Runs the action if an ad is ready, and otherwise says that none is.</summary>
    protected void IfAdIsReady(Action ready, Action? notReady = null) =>
        AdvertisementManager.Instance.HasRewardedAD(isReady =>
        {
            if (!isReady)
                UIManager.Instance.ShowMessage(CorvUtil.TOAST_MESSAGE_AD, _button.Rect);

            (isReady ? ready : notReady)?.Invoke();
        });

    // The ad that was ready before a preview may be gone after it.
    protected void ShowAd(Action watched, Action notWatched) => IfAdIsReady(
        () => AdvertisementManager.Instance.ShowRewarded(_button.EventName, _button.Rect, watched, notWatched, notWatched),
        notWatched);
}
