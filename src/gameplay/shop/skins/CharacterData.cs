namespace Curlquest.Gameplay;

/// <summary>Where one accessory sits on a character. The field names are those of the placement file.</summary>
public sealed class CharacterData
{
    /// <summary>The accessory's item id.</summary>
    public string objectName = "";

    public Vector3 objectLocalPos;

    /// <summary>In Euler degrees.</summary>
    public Vector3 objectLocalRot;

    public Vector3 objectLocalScale = Vector3.One;
    public NewShopAccessoryPosition newShopAccessoryPosition;
    public HandAccessoryAnimGroup handAccessoryAnimGroup;
    public AccessoryParentType AccessoryParentType;
}
