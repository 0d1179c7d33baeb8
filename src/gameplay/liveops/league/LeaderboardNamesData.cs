namespace Curlquest.Gameplay;

/// <summary>The names that the service is given for a player who has not chosen one. Languages are mixed on purpose.</summary>
public sealed class LeaderboardNamesData : Asset
{
    public required List<MstItemEntity> sheet1;
    public List<string> wholeNames = [];

    public void SetNamesEntity() =>
        wholeNames = [.. sheet1.SelectMany(row => row.Names).Where(name => !string.IsNullOrWhiteSpace(name))];

    public string GetRandomName() => Rng.Pick(wholeNames);
}

/// <summary>A row of the names sheet. It has only the languages whose names can be typed in Latin letters.</summary>
public sealed record MstItemEntity(
    string English, string Turkish, string French, string German, string Spanish,
    string Polish, string Brazil, string Portuguese, string Italian, string Argentina)
{
    public string[] Names => [English, Turkish, French, German, Spanish, Polish, Brazil, Portuguese, Italian, Argentina];
}
