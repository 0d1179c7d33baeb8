namespace Curlquest.Gameplay;

/// <summary>The fail screen's offer to skip the level.</summary>
public sealed class SkipLevelButtonController : Component
{
    private const float DimmedAlpha = 0.5f;

    public required Button skipButton;
    public required CanvasGroup _canvasGroup;

    /// <summary>The crashes and falls on this level.</summary>
    public int currentLevelSkipCounter;

    private Vector2? cachedPos;

    public UiRect buttonRect => skipButton.Rect;

    /// <summary>Shows the button at a position, or in its own place for (0, 0).</summary>
    /// <param name="x">The anchored x.</param>
    /// <param name="y">The anchored y.</param>
    /// <param name="checkLevel">Counts a fail, and holds the offer back until the level's second one.</param>
    public void OpenSkipLevelButton(float x, float y, bool checkLevel)
    {
        var offered = RemoteValues.SkipLevelActive && (!checkLevel || ++currentLevelSkipCounter > 1);
        skipButton.Object.SetActive(offered);
        if (!offered)
            return;

        cachedPos ??= buttonRect.AnchoredPosition;
        buttonRect.AnchoredPosition = x == 0 && y == 0 ? cachedPos.Value : new Vector2(x, y);
        skipButton.Transform.PopIn(depth: 1);
    }

    /// <summary>Moves on as if the level had been won.</summary>
    public void SkipLevel()
    {
        currentLevelSkipCounter = 0;
        GameManager.OnGameResultDetermined?.Invoke(true);
        UIManager.Instance.OnCallAfterMoneyFly?.Invoke(true);
        GameManager.instance.SetAppClosedLocation(AppClosedLocation.tap_to_start);
    }

    public void SkipLevelButtonEnable() => (skipButton.Interactable, _canvasGroup.Alpha) = (true, 1);

    public void SkipLevelButtonDisable() => (skipButton.Interactable, _canvasGroup.Alpha) = (false, DimmedAlpha);

    protected override void OnEnable() => SkipLevelButtonEnable();
}
