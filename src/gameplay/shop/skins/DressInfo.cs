namespace Curlquest.Gameplay;

/// <summary>One outfit of a body model, with the materials that it gives the body.</summary>
public sealed class DressInfo : Component
{
    public required int ID;
    public Material? Skin;
    public Material? MakeUp;
    public Material? Cloth;
    public SceneObject[] shoes = [];

    public void IsShoesActive(bool IsActive)
    {
        foreach (var shoe in shoes)
            shoe.SetActive(IsActive);
    }
}
