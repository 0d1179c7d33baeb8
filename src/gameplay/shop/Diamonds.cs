using System.Globalization;

namespace Curlquest.Gameplay;

/// <summary>Paying and showing diamonds, as the shop, the chests and the offers all do.</summary>
public static class Diamonds
{
    /// <summary>What an ad for free diamonds pays, wherever it is offered.</summary>
    public static int ForAnAd => RemoteValues.ShopFreeMoneyButton;

    /// <summary>Adds a signed amount and reports the transaction.</summary>
    public static void Change(int amount, string source)
    {
        PrefManager.ChangeMoney(amount, 1, 0);
        Report(amount, source);
    }

    /// <summary>Reports a change that has been saved already.</summary>
    public static void Report(int amount, string source) =>
        AnalyticsManager.Instance.SendTransaction(PrefManager.GetLevel, "diamond", amount, PrefManager.GetMoney, source);

    /// <summary>Plays an ad for the free diamonds, reported as the source followed by "_tapped".</summary>
    /// <param name="paid">Runs once the ad has been watched and the diamonds are saved.</param>
    public static void EarnForAd(KestraButton button, string source, Action? paid = null) =>
        AdvertisementManager.Instance.ShowRewarded(button.EventName, button.Rect, () =>
        {
            Change(ForAnAd, source + "_tapped");
            paid?.Invoke();
        });

    public static void ShowDiamonds(this Label counter)
    {
        Tweens.Kill(counter);
        counter.Text = PrefManager.GetMoney.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Counts from the number on show to the saved total.</summary>
    public static void CountToDiamonds(this Label counter, float time, float delay)
    {
        Tweens.Kill(counter);
        counter.TweenCount(counter.Text.ConvertInt(), PrefManager.GetMoney, time).Delay(delay);
    }
}
