using Corvanta;

namespace Curlquest.Gameplay;

/// <summary>A dressed copy of the character that stands in a screen instead of on the track.</summary>
public sealed partial class ShowroomCharacter : Component
{
    public const string FullIdle = "NewShopFullIdle";
    public const string HandItemIdle = "NewShopHandItemIdle";
    public const string OldShopIdle = "Snake";

    // Long enough for a model that was just shown to have started.
    private const float SettleSeconds = 0.03f;

    public required CharacterChanger CharacterChanger;

    /// <summary>The local scale of every hair style put on this copy.</summary>
    public required Vector3 hairScale;

    public ModelInfo Model => CharacterChanger.ActiveModel;

    public SceneObject? Hair
    {
        get => Model.Hair;
        set => Model.Hair = value;
    }

    /// <summary>Dresses the copy from explicit item ids.</summary>
    public void SetCharacter(string playerName, string hairType, string hairColor, int layer = Layers.UI)
    {
        CharacterChanger.SetDress(playerName);
        SetHairType(hairType);
        SetHair(hairColor);
        Object.SetLayerRecursively(layer);
    }

    /// <summary>Dresses the copy in the equipped skin, hair style and hair colour, and starts its idle.</summary>
    public void WearEquippedLook(bool withBridge = false)
    {
        CharacterChanger.SetDress(ShopPrefManager.GetActiveItem(ShopType.Player));
        PlayAnimation(0);
        Object.SetLayerRecursively(Layers.UI);
        WearEquippedHair(withBridge);
    }

    /// <summary>Starts the idle that suits what is equipped, from a normalised time.</summary>
    public void PlayAnimation(float from) => Run.After(SettleSeconds, () =>
    {
        if (!this.IsAlive())
            return;

        if (CharacterChanger.ActiveModelType == ModelType.Mummy)
            Model.Animator.Rebind();

        var newShopIdle = ShopPrefManager.HasHandAccessory ? HandItemIdle : FullIdle;
        Model.Animator.Play(RemoteValues.NewShopActive ? newShopIdle : OldShopIdle, from);
    });

    /// <summary>
    /// Puts on an accessory in the pose of the single-slot shop, and answers its object, which the caller owns.
    /// </summary>
    public SceneObject? WearAccessory(CharacterData? placement)
    {
        var accessory = placement is null ? null : Model.Attach(placement);
        var isHeld = accessory is not null && placement!.AccessoryParentType == AccessoryParentType.Hand;
        Model.SetDanceParameter(isHeld ? 1 : 0);
        Model.FitHatAround(placement);
        return accessory;
    }

    /// <summary>The placement of what is equipped in an accessory slot, or null when the slot is empty.</summary>
    public CharacterData? EquippedPlacement(ShopType slot) =>
        ShopPrefManager.HasEquipped(slot) ? Model.GetCharacterData(ShopPrefManager.GetActiveItem(slot)) : null;

    protected override void OnStart() => Run.After(SettleSeconds, UpdateSpringBones);
}
