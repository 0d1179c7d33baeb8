namespace Curlquest.Gameplay;

/// <summary>How a hand accessory is held in the showroom.</summary>
public enum HandAccessoryAnimGroup
{
    Undefined,

    /// <summary>Carried by its handle, like a bag.</summary>
    Group1,

    /// <summary>Held out at chest height, like a bouquet.</summary>
    Group2,

    /// <summary>Raised beside the head, like a wand.</summary>
    Group3,
}
