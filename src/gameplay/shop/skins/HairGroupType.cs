namespace Curlquest.Gameplay;

/// <summary>How a base hair is gathered.</summary>
public enum HairGroupType
{
    Straigth,
    OneTail,
    TwoTail,
}
