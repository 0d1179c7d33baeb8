namespace Curlquest.Services;

/// <summary>
/// The league's other players. They are not people: their names and scores follow from the week's number and from how
/// much of it has passed, so nothing about them is stored.
/// </summary>
public static class Rivals
{
    /// <summary>With the player they fill the top hundred, so that whoever plays in a week wins something.</summary>
    public const int Count = 99;

    // Totals at the week's end: about one short run, and about forty good ones.
    private const double LowestTotal = 80;
    private const double HighestTotal = 9000;
    private const double HeadStart = 0.1;
    private const int ScoreStep = 5;

    private static readonly string[] Firsts =
    [
        "Curly", "Silky", "Sunny", "Misty", "Cherry", "Lucky", "Velvet", "Minty", "Honey", "Dizzy", "Cosmic", "Peachy",
        "Turbo", "Ginger", "Frosty", "Glossy", "Lilac", "Coral", "Wavy", "Neon", "Jolly", "Maple", "Disco", "Bubbly",
    ];

    private static readonly string[] Seconds =
    [
        "Braid", "Comet", "Panda", "Fox", "Locks", "Bun", "Star", "Kitty", "Twirl", "Mia", "Zoe", "Luna", "Bee", "Otter",
        "Pixie", "Noor", "Yuki", "Ines", "Bangs", "Dash", "Ribbon", "Koala", "Ada", "Plum",
    ];

    public static IEnumerable<(string Name, int Score)> Of(LeagueWeek week)
    {
        var dice = new Random(week.Number);
        var names = Firsts.SelectMany(_ => Seconds, (first, second) => first + second).ToArray();
        dice.Shuffle(names);
        var progress = week.Progress;
        return [.. names.Take(Count).Select((name, place) => (Decorated(name, dice), Score(place, progress, dice)))];
    }

    private static string Decorated(string name, Random dice) => dice.Next(5) switch
    {
        0 => name + dice.Next(2, 100),
        1 => name.ToLowerInvariant(),
        _ => name,
    };

    // Each plays in a few sittings, some early in the week and some late, so they overtake each other.
    private static int Score(int place, double progress, Random dice)
    {
        var total = LowestTotal * Math.Pow(HighestTotal / LowestTotal, (place + dice.NextDouble()) / Count);
        var sittings = dice.Next(6, 40);
        var played = Math.Floor(Math.Pow(progress, 0.6 + dice.NextDouble()) * sittings) / sittings;
        return (int)Math.Ceiling(total * double.Lerp(HeadStart, 1, played) / ScoreStep) * ScoreStep;
    }
}
