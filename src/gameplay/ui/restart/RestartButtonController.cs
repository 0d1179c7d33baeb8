/*
 * Picks one of three restart buttons by price and balance, shows it when a run starts, and picks
 * again when the money changes during the run. The free and diamond buttons share one path that
 * pays and restarts, while the rewarded one restarts only after its ad reports success through
 * AdResult. A finish or a return to the menu hides them all.
 */
namespace Curlquest.Gameplay;

/// <summary>Offers a restart during a run: free, for diamonds, or for an ad when the diamonds are too few.</summary>
public sealed class RestartButtonController : Component
{
    /// <summary>
    /// Static, so they can be raised without a reference to the controller. They outlive it, which
    /// is why OnDestroy takes its handlers off again.
    /// </summary>
    public static Action? CloseButton;
    public static Action<bool>? AdResult;

    /// <summary>One for each type.</summary>
    public required List<RestartUIContent> restartUIContents;

    private Dictionary<RestartType, RestartUIContent> restartUIContentsDictionary = [];

    public static RestartUIContent? current { get; private set; }

    public static void RestartWithDiamond()
    {
        var price = RemoteValues.RestartButtonCost;
        // Sent before the money changes, because the new balance is worked out here: 120 with a
        // price of 50 reports -50 and 70. After ChangeMoney the price would be taken off twice.
        AnalyticsManager.Instance.SendTransaction(
            PrefManager.GetLevel, "diamond", -price, PrefManager.GetMoney - price, "restart_button");
        PrefManager.ChangeMoney(-price, 1, 0);
        StudioKestra.LevelManager.Instance.Restart();
    }

    public void OpenRestartButton()
    {
        if (!RemoteValues.RestartButtonActive)
            return;

        var price = RemoteValues.RestartButtonCost;
        // The exact price is enough: at a price of 50, a balance of 50 gives Diamond and 49 gives
        // Rewarded. A price of 0 overrides both below.
        var paid = PrefManager.GetMoney >= price ? RestartType.Diamond : RestartType.Rewarded;
        SetContent(price == 0 ? RestartType.Free : paid);
    }

    public void CloseRestartButton() => restartUIContents.ForEach(content => content.root.SetActive(false));

    protected override void OnCreate()
    {
        // Throws if a type is listed twice, and the lookups below throw if one is missing, so a
        // wrong setup fails here and not during a run.
        restartUIContentsDictionary = restartUIContents.ToDictionary(content => content.restartType);
        restartUIContentsDictionary[RestartType.Free].rbutton.Clicked += RestartFree_OnClick;
        restartUIContentsDictionary[RestartType.Diamond].rbutton.Clicked += RestartDiamond_OnClick;
        restartUIContentsDictionary[RestartType.Rewarded].rbutton.Clicked += OnRestartRewardedButtonClicked;
        CloseButton += CloseRestartButton;
        AdResult += AdResultCallback;
        PrefManager.OnMoneyChanged += OnMoneyChanged;
        GameManager.OnGameStatusInGame += OpenRestartButton;
        GameManager.OnGameStatusFinish += CloseRestartButton;

        // A skipped level returns to the menu without a finish or a restart.
        GameManager.OnGameStatusMainPanel += CloseRestartButton;
    }

    protected override void OnDestroy()
    {
        CloseButton -= CloseRestartButton;
        AdResult -= AdResultCallback;
        PrefManager.OnMoneyChanged -= OnMoneyChanged;
        GameManager.OnGameStatusInGame -= OpenRestartButton;
        GameManager.OnGameStatusFinish -= CloseRestartButton;
        GameManager.OnGameStatusMainPanel -= CloseRestartButton;
    }

    private static void Report(string button) => AnalyticsManager.Instance.SendButtonTapped(PrefManager.GetLevel, button);

    private void OnMoneyChanged()
    {
        if (GameManager.instance.ActiveStatus == GameStatus.InGame)
            OpenRestartButton();
    }

    private void SetContent(RestartType restartType)
    {
        current = restartUIContentsDictionary[restartType];
        current.diamondText?.Text = RemoteValues.RestartButtonCost.ToString();
        // Records compare by value, but each content has a different type, so exactly one root is
        // switched on.
        foreach (var content in restartUIContents)
            content.root.SetActive(content == current);
    }

    private void RestartFree_OnClick() => RestartPaying("restart_free_button");

    private void RestartDiamond_OnClick() => RestartPaying("restart_diamond_button");

    private void RestartPaying(string button)
    {
        Report(button);
        RestartWithDiamond();
        // Closed last, so that a button opened again by OnMoneyChanged during the payment is
        // hidden too.
        CloseRestartButton();
    }

    private void OnRestartRewardedButtonClicked()
    {
        var button = restartUIContentsDictionary[RestartType.Rewarded].rbutton;
        AdvertisementManager.Instance.ShowRewarded(
            button.EventName, button.Rect,
            OnFinished: () => AdResult?.Invoke(true),
            OnSkipped: () => AdResult?.Invoke(false),
            OnFailed: () => AdResult?.Invoke(false),
            hasRewarded: adStarts => button.Interactable = !adStarts);
    }

    private void AdResultCallback(bool success)
    {
        // Unlocked for either result, since the button was locked as the ad started. After a
        // failed or skipped ad the player can try again.
        restartUIContentsDictionary[RestartType.Rewarded].rbutton.Interactable = true;
        if (!success)
            return;

        Report("rw_restart_button");
        CloseRestartButton();
        StudioKestra.LevelManager.Instance.Restart();
    }
}
