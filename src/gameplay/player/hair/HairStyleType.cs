namespace Curlquest.Gameplay;

/// <summary>The style that a hair object shows.</summary>
public enum HairStyleType
{
    Straigth,
    Braid,
    Curly,
    Rabbit,
    Wavy,
    PonyTail,
}
