namespace Curlquest.Levels;

/// <summary>A hand-made piece of track. It begins and ends where the full road can join it.</summary>
/// <param name="Danger">0 for a treat, then 1 (a gentle dodge) to 5 (the hardest that ships).</param>
public sealed record Section(string Name, Feature Uses, int Danger, Action<Stretch> Lay)
{
    public bool IsTreat => Danger == 0;

    public float Length => Trial().Length;

    /// <summary>It holds a rocket row with nothing of its own to hit, so a threat has to follow it.</summary>
    public bool AimsAhead => Rockets.Aims(Trial().Records).Any(aim => aim.Targets.Count == 0);

    /// <summary>Whether the rocket rows of the section before, where this one follows it, all have something to hit.</summary>
    public bool Answers(Section before)
    {
        var trial = new Course(seed: 0);
        trial.Lay(before.Lay);
        trial.Lay(s => s.Road(LevelLayout.LinkLength));
        trial.Lay(Lay);
        return Rockets.Aims(trial.Records).All(aim => aim.Targets.Count > 0);
    }

    private Course Trial()
    {
        var trial = new Course(seed: 0);
        trial.Lay(Lay);
        return trial;
    }

    public bool NeedsOnly(Feature known) => (Uses & ~known) == 0;
}
