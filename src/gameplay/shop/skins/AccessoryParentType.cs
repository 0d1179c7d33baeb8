namespace Curlquest.Gameplay;

/// <summary>Where on the body an accessory is attached.</summary>
public enum AccessoryParentType
{
    Hand,
    Head,
}
