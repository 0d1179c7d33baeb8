/*
 * Arms the tap that moves the game from the main panel into a run. Initialize switches the object
 * on, and PointerDown, reached by a touch or by the stored bypass flag, sets the status and
 * switches the object off again.
 */
namespace Curlquest.Gameplay;

/// <summary>The invisible, full-screen catcher of the tap that starts a run.</summary>
public sealed class FirstClickController : Component, IPressHandler
{
    public required InfiniteHandAnim infiniteHand;

    public void Initialize(bool checkCrossPromo)
    {
        Object.SetActive(true);
        if (PrefManager.IsByPass)
        {
            // Cleared before the run starts, so one stored bypass skips one tap.
            PrefManager.SetByPass(false);
            PointerDown();
        }
        else if (GameManager.instance.ActiveStatus == GameStatus.MainPanel)
        {
            UIManager.Instance.OnSwipeToPlayControl?.Invoke(true);
        }

        AdvertisementManager.Instance.Init(checkCrossPromo);
        infiniteHand.PlayAnimation(true, HandAnims.Infinty);
        MusicManager.callOne = true;
    }

    public void OnPointerDown(PointerEvent eventData) => PointerDown();

    public void PointerDown()
    {
        GameManager.instance.ActiveStatus = GameStatus.InGame;
        Object.SetActive(false);
    }

    protected override void OnStart() => Initialize(checkCrossPromo: true);
}
