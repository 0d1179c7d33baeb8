namespace Curlquest.Gameplay;

/// <summary>Shows one pet at a time, in the shop and the showroom.</summary>
public sealed class ShowroomPet : Component
{
    public required List<PetShopExtension> shopExtensions;

    public void Show(string itemName)
    {
        CloseAll();
        shopExtensions.Find(model => model.ItemId == itemName)?.Object.SetActive(true);
    }

    public void CloseAll() => shopExtensions.ForEach(model => model.Object.SetActive(false));
}
