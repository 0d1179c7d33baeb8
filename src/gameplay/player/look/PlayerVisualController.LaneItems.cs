namespace Curlquest.Gameplay;

// Shop items that she picks up on the track. They are worn for the run only and are not saved as equipped.
public sealed partial class PlayerVisualController
{
    /// <summary>The bones below the tip of a hair that has not grown yet.</summary>
    private const int FreshSpareBones = 21;

    public void OnPlayerCollectedExclusiveItemOnLane(ExclusiveItemOnLane itemOnLane)
    {
        if (itemOnLane.ShopItem is not { } item)
            return;

        switch (item.ShopType)
        {
            case ShopType.Player:
                TryOnSkin(item.ItemId);
                break;
            case ShopType.Accessory or ShopType.HeadAccessory or ShopType.HandAccessory:
                WearAccessory(item.ShopType, item.ItemId);
                break;
            case ShopType.Pet:
                PetManager.Instance?.SpawnPet(item.ItemId);
                PetManager.Instance?.Pet?.SetState(PetStates.Follow);
                break;
        }

        BurstAtHair();
    }

    private void OnPlayerCollectedItemOnLane(Collider other)
    {
        // A point whose item had no model to show holds nothing to take.
        var shown = other.Transform.Children.FirstOrDefault()?.Object;
        if (shown?.Get<ItemOnLane>() is not { } item)
            return;

        GameManager.instance.TakedOnLaneItem = item;
        other.Object.SetActive(false);

        var itemId = shown.Name.Replace("(Clone)", "");
        var kind = item.ItemData.ShopType;
        if (kind == ShopType.Accessory && RemoteValues.NewShopActive)
            kind = ShopPrefManager.GetShopItem(itemId)?.ShopType ?? kind;

        if (kind == ShopType.Player)
            TryOnSkin(itemId);
        else if (kind == ShopType.HairStyle)
            TryOnHairStyle(itemId);
        else if (kind is ShopType.Accessory or ShopType.HeadAccessory or ShopType.HandAccessory)
            WearAccessory(kind, itemId);

        AnalyticsManager.Instance.SendItemOnLaneCollected(PrefManager.GetLevel, itemId);
    }

    private void TryOnHairStyle(string style)
    {
        var grownBones = FreshSpareBones - hairBaseController.BoneChildCount;
        var length = hairBaseController.GetLongestHairStrand().longestHairCount;
        var color = _shownColor;

        // The old hair is in the middle of delivering this contact, so it goes at the end of the frame.
        WearHairStyle(style, destroyImmediate: false);
        if (color is not null)
            ChangeHairColor(color);

        for (var i = 0; i < grownBones; i++)
            hairBaseController.AddHairBone(false);

        // The bones alone lose what the old hair stored past the end of its chains.
        hairBaseController.GrowTo(length);
    }

    private void TryOnSkin(string skin)
    {
        var rig = ModelInfo.myCharacterChanger;
        var modelType = rig.ActiveModelType;
        var position = Transform.Position;
        var length = hairBaseController.GetLongestHairStrand().longestHairCount;
        rig.SetDress(skin);
        if (rig.ActiveModelType == modelType)
            return;

        var runner = rig.ActiveModel.Object.Get<PlayerController>()!;
        HandRunOver(runner, position);

        // The other body puts on a fresh hair, which is to be as long as hers was.
        runner.PlayerVisualController._lengthToKeep = length;
    }

    // Every body has a hub of its own, and the new one knows nothing of this run.
    private void HandRunOver(PlayerController runner, Vector3 position)
    {
        CameraMovement.instance.followObject = runner.Transform;
        runner.Init();
        runner.MovementController.FirstClick = true;
        runner.MovementController.FirstMoveInLevelSession = false;
        runner.finishCharacterPoint = playerController.finishCharacterPoint;
        runner.Transform.Position = position;
        PetManager.Instance?.RespawnAt(position);
    }
}
