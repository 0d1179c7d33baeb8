namespace Curlquest.Levels;

/// <summary>What a level is made of, before anything is laid.</summary>
/// <param name="Number">Its first place in the funnels, which sets its pace; a bonus level is given one.</param>
public sealed record Plan(int Id, int Number, string Name, IReadOnlyList<Section> Sections)
{
    /// <summary>The index of the section that is laid sideways, between two corners, if any.</summary>
    public int? SidewaysLeg { get; init; }

    /// <summary>Rows of hair that cannot be missed lie between the sections, so that the run cannot be lost.</summary>
    public bool IsTutorial => Number == 1;

    public static Plan Of(int id, int number, string name, params string[] sections) =>
        new(id, number, name, Array.ConvertAll(sections, Levels.Sections.Named));
}
