/*
 * Shows the picture that a level fills a little further and tweens its fill from the level's start
 * percentage to its end percentage. OnStart hides the picture, then SetProgressBar stores the
 * active level and places the fill. StartProgressBar works on that stored level, so SetProgressBar
 * must come first; both do nothing when there is no level or its progressItemName is 0.
 */
namespace Curlquest.Gameplay;

/// <summary>The picture that some levels fill a little further.</summary>
public sealed class ProgressBarController : Component
{
    private const float Percent = 100;

    public required SceneObject progressGO;
    public required Image shadowImage;
    public required Image fillImage;

    private LevelScriptable? activeLevel;

    public void SetProgressBar()
    {
        activeLevel = GameManager.instance.LevelManager.activeLevel;
        if (activeLevel is not { progressItemName: not 0 })
            return;

        var sprites = GameManager.instance.SpriteManager.GetProgressSprites(activeLevel.progressItemName);
        shadowImage.Sprite = sprites.shadowSprite;
        fillImage.Sprite = sprites.fillSprite;
        // The level holds percentages and Fill takes a fraction: 40 / 100f gives 0.4.
        fillImage.Fill = activeLevel.progressStartValue / Percent;
    }

    public void StartProgressBar(float animationTime, float startDelay)
    {
        if (activeLevel is not { progressItemName: not 0 })
            return;

        fillImage.TweenFill(activeLevel.progressEndValue / Percent, animationTime).Ease(Ease.Linear).Delay(startDelay)
            .OnStart(() => ShowPicture(true))
            .OnComplete(() => KestraLogger.Log("Progress Animation Finished", LogEnvironment.Development));
    }

    protected override void OnStart()
    {
        ShowPicture(false);
        SetProgressBar();
    }

    private void ShowPicture(bool shown)
    {
        progressGO.SetActive(shown);
        shadowImage.Enabled = fillImage.Enabled = shown;
    }
}
