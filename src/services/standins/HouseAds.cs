namespace Curlquest.Services;

/// <summary>What becomes of an ad that is asked to show.</summary>
public enum AdOutcome
{
    /// <summary>The house card is shown, and the player watches or skips it.</summary>
    Card,

    // These end within a few frames, with no card.
    Finished,
    Skipped,
    FailedToShow,
}

/// <summary>An ad mediation SDK with one network: the game's own house card.</summary>
public sealed class HouseAds(PartnerJournal journal) : IAdMediation
{
    private const string Name = "mediation";
    private const float ScriptedSeconds = 0.05f;

    private readonly HashSet<string> _loaded = [];
    private IAdMediationListener _listener = null!;

    /// <summary>Outcomes for the next showings, in order. After them it is <see cref="Usually"/>.</summary>
    public Queue<AdOutcome> Next { get; } = [];

    public AdOutcome Usually { get; set; }

    /// <summary>While this is off, loads fail and no ad is ready.</summary>
    public bool HasFill { get; set; } = true;

    /// <summary>What each showing is said to earn, in US dollars.</summary>
    public double Revenue { get; set; } = 0.01;

    public bool IsShowing { get; private set; }

    /// <summary>Whether a reward button would get its ad now.</summary>
    public bool HasAd => _loaded.Any(IsReady);

    public void SetAppKey(string key) { }
    public void SetVerboseLogging(bool enabled) { }
    public void SetUserId(string userId) => journal.Note(Name, "user", userId);
    public void SetExtraParameter(string name, string value) => journal.Note(Name, name, value);
    public void SetUnitParameter(string adUnitId, string name, string value) => journal.Note(Name, name, adUnitId);
    public void ShowDebugger() => journal.Note(Name, "debugger");

    public void SetSegments(IReadOnlyList<AdSegment> segments) => journal.Note(
        Name, "segments", string.Join(' ', segments.Select(each => $"{each.SegmentId}:{string.Join(',', each.CategoryIds)}")));

    public void Initialize(IAdMediationListener listener)
    {
        _listener = listener;
        MainThread.Post(listener.OnInitialized);
    }

    public void Load(string adUnitId)
    {
        journal.Note(Name, "load", adUnitId);
        MainThread.Post(() =>
        {
            if (HasFill)
            {
                _loaded.Add(adUnitId);
                _listener.OnLoaded(Describe(adUnitId));
            }
            else
            {
                _listener.OnLoadFailed(adUnitId, "No fill");
            }
        });
    }

    public bool IsReady(string adUnitId) => HasFill && !IsShowing && _loaded.Contains(adUnitId);

    public void Show(string adUnitId)
    {
        journal.Note(Name, "show", adUnitId);
        var ad = Describe(adUnitId) with { Revenue = Revenue };
        var outcome = !IsReady(adUnitId) ? AdOutcome.FailedToShow : Next.TryDequeue(out var next) ? next : Usually;
        _loaded.Remove(adUnitId);
        if (outcome == AdOutcome.FailedToShow)
        {
            MainThread.Post(() => _listener.OnDisplayFailed(ad, "The ad could not be shown."));
            return;
        }

        IsShowing = true;
        _listener.OnDisplayed(ad);
        _listener.OnRevenuePaid(ad);
        if (outcome == AdOutcome.Card)
            HouseAdCard.Show(() => _listener.OnClicked(ad), watched => Hide(ad, watched));
        else
            Routine.Start(HideSoon(ad, watched: outcome == AdOutcome.Finished));
    }

    private static AdInfo Describe(string adUnitId) =>
        new(adUnitId) { NetworkName = "House", NetworkPlacement = "card", Placement = "rewarded", CreativeId = "house" };

    private IEnumerator<Wait> HideSoon(AdInfo ad, bool watched)
    {
        yield return Wait.RealSeconds(ScriptedSeconds);
        Hide(ad, watched);
    }

    private void Hide(AdInfo ad, bool watched)
    {
        IsShowing = false;
        if (watched)
            _listener.OnRewardGranted(ad);
        _listener.OnHidden(ad);
    }
}
