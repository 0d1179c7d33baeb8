/*
 * Shows one shop item at a time on a slowly turning holder. Show clears the stand and then picks
 * by shop type: a character on _platform for hair colours and players, the pet display for pets,
 * or a copied model under _accessoryParent for hair styles and accessories. Clear undoes all
 * three, and it is also what ends the turning, which otherwise runs forever. The other public
 * methods do not clear first, so a direct caller must do so.
 */
using Corvanta;
using Corvanta.Scriptables;

namespace Curlquest.Gameplay;

/// <summary>The turntable of the showroom popup. It shows a shop item in the way that suits its kind.</summary>
public sealed class ShowroomStand : Component
{
    private const string PlatformTween = "PlatformTween";
    private const string AccessoryParentTween = "AccessoryParentTween";
    /// <summary>
    /// Turn spins 180 degrees in this time, so a full turn takes 6 seconds.
    /// </summary>
    private const float HalfTurnSeconds = 3;

    public required ShowroomCharacter ShowroomCharacterRef;
    public required ShowroomPet ShowroomPetRef;

    /// <summary>Carries the character.</summary>
    public required Transform _platform;

    /// <summary>Carries an accessory or a hair style. Like the platform it rests at x -90, with its z axis up.</summary>
    public required Transform _accessoryParent;

    /// <summary>
    /// The copy that ShowModel made and Clear must destroy. Only the latest is remembered, so a
    /// second ShowModel without a Clear would leave the first on the stand.
    /// </summary>
    private SceneObject? _mLastInstantiatedItem;

    private static PrefabManager Templates => GameManager.instance.PrefabManager;

    public void Show(ShopItemData item)
    {
        Clear();
        switch (item.ShopType)
        {
            case ShopType.Hair:
                // A hair colour needs a head to be seen on, so the default player is created to
                // wear it.
                ShowroomHair(item.ItemId, createCharacter: true);
                break;
            case ShopType.Player:
                CreateCharacter(item.ItemId);
                // The character already stands there in the item's dress; creating one here would
                // change it to the default player.
                ShowroomHair(ShopPrefManager.GetActiveItem(ShopType.Hair), createCharacter: false);
                break;
            case ShopType.HairStyle:
                ShowroomHairStyle(item.ItemId);
                break;
            case ShopType.Pet:
                ShowroomPet(item.ItemId);
                break;
            case ShopType.Accessory or ShopType.HeadAccessory or ShopType.HandAccessory:
                ShowroomAccessory(item.ItemId);
                break;
        }
    }

    public void Clear()
    {
        Stop(_platform, PlatformTween);
        Stop(_accessoryParent, AccessoryParentTween);
        ShowroomCharacterRef.Object.SetActive(false);
        ShowroomPetRef.CloseAll();
        // The field keeps its reference after this, so the IsAlive test is what stops a second
        // Clear from destroying the same model again.
        if (_mLastInstantiatedItem.IsAlive())
            _mLastInstantiatedItem.Destroy();
    }

    public void CreateCharacter(string characterName)
    {
        var character = ShowroomCharacterRef;
        character.Object.SetActive(true);
        character.CharacterChanger.SetDress(characterName);
        character.SetHairType(ShopPrefManager.GetActiveItem(ShopType.HairStyle));
        character.PlayAnimation(0);
        character.Object.SetLayerRecursively(Object.Layer);
        Turn(_platform, PlatformTween);
    }

    public void ShowroomHair(string hairMaterialName, bool createCharacter)
    {
        if (hairMaterialName == "")
            return;
        if (createCharacter)
            CreateCharacter(ShopPrefManager.DEFAULT_PLAYER);

        // A gradient name that finds nothing falls back to the gradient of FallbackHair; a rainbow
        // name has no such fallback.
        ShowroomCharacterRef.WearColor(ShopPrefManager.IsRainbow(hairMaterialName)
            ? HairColors.Rainbow(hairMaterialName)
            : HairColors.Gradient(hairMaterialName) ?? HairColors.Gradient(HairInfo.FallbackHair));
    }

    public void ShowroomPet(string itemId) => ShowroomPetRef.Show(itemId);

    public void ShowroomAccessory(string accessoryName) => ShowModel(Templates.GetInGameAccessory(accessoryName));

    public void ShowroomHairStyle(string itemName) => ShowModel(Templates.GetShowroomHairTypePrefab(itemName));

    private void ShowModel(SceneObject? template)
    {
        // Without a template the stand stays as Clear left it: empty and still.
        if (template is null)
            return;

        var model = _mLastInstantiatedItem = template.Copy(_accessoryParent);
        // Applied after the copy is parented. A model without an Accessory component keeps the
        // pose it was copied with.
        model.Get<Accessory>()?.InShowroomTransform.ApplyTo(model.Transform);
        model.SetLayerRecursively(Object.Layer);
        model.SetActive(true);
        Turn(_accessoryParent, AccessoryParentTween);
    }

    /// <summary>
    /// Each loop adds to the last, 0 to -180 and then -180 to -360, so the holder does not jump
    /// back. Unscaled time keeps it turning while the game clock is stopped.
    /// </summary>
    private static void Turn(Transform holder, string id) =>
        holder.TweenSpin(Vector3.UnitZ, -180, HalfTurnSeconds)
            .Ease(Ease.Linear).Forever(Loop.AddUp).OnPhysicsStep().Unscaled().Id(id);

    private static void Stop(Transform holder, string id)
    {
        Tweens.Kill(id);
        // A killed spin leaves the holder at whatever angle it had reached, so it is put back to
        // rest for the next item.
        holder.LocalEuler = new Vector3(-90, 0, 0);
    }
}
