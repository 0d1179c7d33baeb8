namespace KestraGames.Advertisements;

/// <summary>The unit ids of one ad format at its three price floors.</summary>
public sealed record AdTiers(string High, string Mid, string Normal)
{
    public string[] Ids => [High, Mid, Normal];

    /// <summary>The next tier down, and after the lowest the highest again.</summary>
    public string After(string unit) => unit == High ? Mid : unit == Mid ? Normal : High;
}
