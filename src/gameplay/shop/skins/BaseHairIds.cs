namespace Curlquest.Gameplay;

/// <summary>The base hairs that hair styles ask for. Other IDs are free for the skins' own.</summary>
public static class BaseHairIds
{
    public const int Curly = 1;
    public const int PonyTail = 4;
    public const int PonyTailLow = 5;
    public const int Rabbit = 6;
    public const int RabbitLow = 7;
    public const int Tandrel = 9;

    public static int For(HairStyleType style, DressSkinInfo skin, bool isLowQuality) => style switch
    {
        HairStyleType.Curly or HairStyleType.Wavy => Curly,
        HairStyleType.Rabbit => isLowQuality ? RabbitLow : Rabbit,
        HairStyleType.PonyTail => isLowQuality ? PonyTailLow : PonyTail,
        _ => skin.BaseHairType,
    };
}
