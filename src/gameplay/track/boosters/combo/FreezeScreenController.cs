/*
 * Shows the frost when a freeze begins and fades it to MeltedAlpha over freezeTime. It listens
 * only while enabled, and closes when the freeze ends or the game status changes.
 */
namespace Curlquest.Gameplay;

/// <summary>The frost around the edge of the screen, which melts as the freeze runs out.</summary>
public sealed class FreezeScreenController : Singleton<FreezeScreenController>
{
    private const float MeltedAlpha = 0.35f;

    public required Image image;

    public void SetFreeze(bool IsShow)
    {
        // Kills a running fade and restores full alpha, so each freeze starts from full frost.
        CloseScreen();
        if (!IsShow)
            return;

        image.Enabled = true;
        image.TweenAlpha(MeltedAlpha, ComboBoosterManager.instance.freezeTime);
    }

    public void CloseScreen()
    {
        Tweens.Kill(image);
        image.Alpha = 1;
        image.Enabled = false;
    }

    protected override void OnEnable()
    {
        CloseScreen();
        ComboBoosterManager.OnFrezeeActivated += SetFreeze;
        GameManager.OnGameStatusChanged += CloseScreen;
    }

    protected override void OnDisable()
    {
        // The events are static and would go on calling a disabled screen.
        ComboBoosterManager.OnFrezeeActivated -= SetFreeze;
        GameManager.OnGameStatusChanged -= CloseScreen;
    }
}
