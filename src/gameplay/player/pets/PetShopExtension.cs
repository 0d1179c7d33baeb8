namespace Curlquest.Gameplay;

/// <summary>Says which shop item a pet model is.</summary>
public sealed class PetShopExtension : Component
{
    public required string ItemId;
}
