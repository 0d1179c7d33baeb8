namespace Curlquest.Levels;

/// <summary>A hand-made piece of track. It begins and ends where the full road can join it.</summary>
/// <param name="Danger">0 for a treat, then 1 (a gentle dodge) to 5 (the hardest that ships).</param>
public sealed record Section(string Name, Feature Uses, int Danger, Action<Stretch> Lay)
{
    public bool IsTreat => Danger == 0;

    public float Length
    {
        get
        {
            var trial = new Course(seed: 0);
            trial.Lay(Lay);
            return trial.Length;
        }
    }

    public bool NeedsOnly(Feature known) => (Uses & ~known) == 0;
}
