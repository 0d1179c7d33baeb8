namespace Curlquest.Gameplay;

/// <summary>Where in a scroll view an element is to come to rest.</summary>
public enum ScrollSnapPos
{
    Undefined,
    Top,
    Center,
    Bottom,
}
