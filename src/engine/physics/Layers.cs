namespace Curlquest.Engine;

/// <summary>The layers that objects stand on. Cameras and casts pick layers by mask.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int IgnoreCasts = 2;
    public const int UI = 5;
    public const int Obstacle = 8;
    public const int Road = 9;
    public const int Hair = 10;
    public const int Debris = 11;
    public const int Cutter = 12;
    public const int Ragdoll = 13;
    public const int Grid = 14;
    public const int Pet = 15;
    public const int Rail = 16;

    /// <summary>Touches nothing: pets look for it, and hop.</summary>
    public const int Hurdle = 17;

    public const int Count = 32;

    /// <summary>What a cast hits unless it is given a mask.</summary>
    public const int DefaultCastMask = ~(1 << IgnoreCasts);

    private static readonly Dictionary<string, int> ByName = new()
    {
        [nameof(Default)] = Default,
        [nameof(IgnoreCasts)] = IgnoreCasts,
        [nameof(UI)] = UI,
        [nameof(Obstacle)] = Obstacle,
        [nameof(Road)] = Road,
        [nameof(Hair)] = Hair,
        [nameof(Debris)] = Debris,
        [nameof(Cutter)] = Cutter,
        [nameof(Ragdoll)] = Ragdoll,
        [nameof(Grid)] = Grid,
        [nameof(Pet)] = Pet,
        [nameof(Rail)] = Rail,
        [nameof(Hurdle)] = Hurdle,
    };

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= 1 << layer;
        return mask;
    }

    /// <summary>The layer of that name, or -1.</summary>
    public static int FromName(string name) => ByName.GetValueOrDefault(name, -1);

    /// <summary>The layer's name, or an empty text for an unnamed layer.</summary>
    public static string NameOf(int layer) => ByName.FirstOrDefault(entry => entry.Value == layer).Key ?? "";
}
