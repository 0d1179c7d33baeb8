/*
 * Picks a type name and a colour for a saved value by matching on its runtime type.
 */
namespace Curlquest.Gameplay;

/// <summary>One saved preference, as a viewer lists it.</summary>
public sealed record PrefsPair(string Key, object Value)
{
    public Type Type => Value.GetType();

    public string SimpleType => Value switch
    {
        int => "int",
        string => "string",
        float => "float",
        bool => "bool",
        _ => "",
    };

    /// <summary>
    /// An int has no arm of its own and shares the default colour with the unlisted types.
    /// </summary>
    public Color TypeColor => Value switch
    {
        string => new Color(0, 1, 0),
        float => new Color(1, 0, 1),
        bool => new Color(1, 0, 0),
        _ => new Color(0, 1, 1),
    };
}
