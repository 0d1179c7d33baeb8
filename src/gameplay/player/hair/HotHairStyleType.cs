namespace Curlquest.Gameplay;

/// <summary>The hair styles as shop items: each name is an item id.</summary>
public enum HotHairStyleType
{
    StraightHair,
    BraidHair,
    WavyHair,
    CurlyHair,
    PonyTailHair,
    RabbitHair,
}
