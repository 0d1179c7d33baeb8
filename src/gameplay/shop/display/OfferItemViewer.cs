namespace Curlquest.Gameplay;

/// <summary>Previews one offered item on a display character.</summary>
public sealed class OfferItemViewer : Component
{
    private const float FrontYaw = 0;
    private const float BackYaw = -180;
    private const float SpinSeconds = 3;

    private static readonly Vector3 SpinTarget = new(-90, 0, -180);
    private static readonly Vector3 CopyPosition = new(0, 0, 0.069f);

    public required ShowroomCharacter ShowroomCharacterRef;

    /// <summary>The stand under which a freshly dressed model is placed.</summary>
    public required Transform platform;

    /// <summary>Spins while an accessory or a hair style is previewed. It rests at x -90, with its z axis up.</summary>
    public required Transform accessoryParent;

    /// <summary>Turned to show the side on which the item is seen.</summary>
    public required Transform[] players;

    private bool rotatePlayers;
    [NotCopied] private SceneObject? mLastInstantiatedItem;
    [NotCopied] private Tween? _spin;

    public void ViewItem(string itemId, ShopType shopType, bool rotate)
    {
        rotatePlayers = rotate;
        InitData();
        switch (shopType)
        {
            case ShopType.Hair:
                PreviewSkin(ShopPrefManager.DEFAULT_PLAYER, itemId);
                SetPlayerRotations(BackYaw);
                break;
            case ShopType.Player:
                PreviewSkin(itemId, ShopPrefManager.GetActiveItem(ShopType.Hair));
                SetPlayerRotations(FrontYaw);
                break;
            case ShopType.HairStyle:
                ShowroomCharacterRef.SetHairType(itemId);
                ShowroomCharacterRef.WearEquippedColor(withBridge: true);
                Spin();
                SetPlayerRotations(BackYaw);
                break;
            case ShopType.Accessory or ShopType.HeadAccessory or ShopType.HandAccessory:
                PreviewAccessory(itemId);
                SetPlayerRotations(FrontYaw);
                break;
        }
    }

    /// <summary>Takes off the accessory of the previous preview.</summary>
    public void InitData()
    {
        if (mLastInstantiatedItem.IsAlive())
            mLastInstantiatedItem.Destroy();
    }

    public void SetPlayerRotations(float yRot)
    {
        if (!rotatePlayers)
            return;

        foreach (var player in players)
            player.LocalEuler = new Vector3(0, yRot, 0);
    }

    private void PreviewSkin(string skin, string hairColor)
    {
        var copy = ShowroomCharacterRef;
        copy.Object.SetActive(true);
        copy.CharacterChanger.SetDress(skin);
        copy.Model.SetParent(platform, setDefaultLocals: true);

        // Each body has hair of its own, so a skin on another body would show that body's last style.
        copy.SetHairType(ShopPrefManager.GetActiveItem(ShopType.HairStyle));
        copy.PlayAnimation(0);
        copy.Transform.LocalPosition = CopyPosition;
        if (hairColor != "")
            copy.WearColor(PreviewColor(hairColor), withBridge: true);
    }

    private static SprayBase? PreviewColor(string name) => ShopPrefManager.IsRainbow(name)
        ? HairColors.Rainbow(name)
        : HairColors.Gradient(name) ?? HairColors.Gradient(HairInfo.FallbackHair);

    private void PreviewAccessory(string itemId)
    {
        Object.Get<OfferCharacterUpdater>()?.RemoveAccessory();
        mLastInstantiatedItem = ShowroomCharacterRef.WearAccessory(ShowroomCharacterRef.Model.GetCharacterData(itemId));
        Spin();
    }

    private void Spin()
    {
        _spin?.Kill();

        // From where the last spin stopped, the turn to the target would be some odd share of a half turn.
        accessoryParent.LocalEuler = SpinTarget with { Z = 0 };
        _spin = accessoryParent.TweenLocalEuler(SpinTarget, SpinSeconds)
            .Ease(Ease.Linear)
            .OnPhysicsStep()
            .Unscaled()
            .Forever(Loop.AddUp);
    }
}
