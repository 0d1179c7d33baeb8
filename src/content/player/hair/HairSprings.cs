namespace Curlquest.Content;

/// <summary>The manners in which hair moves.</summary>
public static class HairSprings
{
    /// <summary>Streams out behind her at a run, with the end of a full length on the road.</summary>
    public static SpringSettings Normal { get; } = new() { Name = "Hair", Flutter = 4 };

    /// <summary>Taut from her head to the rails, and streaming loose beyond them.</summary>
    public static SpringSettings Rails { get; } = new() { Name = "Hair on rails", Stiffness = 1, StiffnessKept = 0.68f };

    /// <summary>Light enough to hold the fan that a fever gives it.</summary>
    public static SpringSettings Fever { get; } = new()
    {
        Name = "Hair in fever",
        Gravity = new(0, -6, 0),
        Stiffness = 0.2f,
        StiffnessKept = 0.9f,
        Flutter = 3,
    };

    public static SpringSettings Limp { get; } = new()
    {
        Name = "Cut hair",
        Gravity = new(0, -5, 0),
        Drag = 3,
        Stiffness = 0,
    };
}
