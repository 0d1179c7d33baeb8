/*
 * Takes the game's social network calls and notes events in the journal, with nobody ever logged
 * in.
 */
namespace Curlquest.Services;

internal sealed class SocialNetworkStandIn(PartnerJournal journal) : ISocialNetwork
{
    private const string Name = "social";

    public bool IsInitialized { get; private set; }
    public bool IsLoggedIn => false;

    /// <summary>
    /// The flag is set before onComplete, so the callback already finds IsInitialized true; until
    /// the posted action runs it stays false.
    /// </summary>
    public void Initialize(Action onComplete) => MainThread.Post(() =>
    {
        IsInitialized = true;
        onComplete();
    });

    public void ActivateApp() => journal.Note(Name, "app activated");
    public void EnableDataTracking() => journal.Note(Name, "data tracking");
    /// <summary>
    /// Only the amount is kept, not the currency.
    /// </summary>
    public void LogPurchase(double amount, string currency) => journal.Note(Name, "purchase", amount);

    public void LogAppEvent(string name, double? valueToSum, Dictionary<string, object>? parameters) =>
        journal.Note(Name, name, parameters);
}
