/*
 * Offers one shop item on the road. OfferItem clears the previous item, then either hides the
 * point or calls CreateItem, which picks an item through TryPickItem and builds its model in
 * Display. The search position lives in PrefManager's two cursors, so picking an item changes
 * saved state. LastCreatedItem carries the model over to the next call, which destroys it.
 */
using Corvanta;

namespace Curlquest.Gameplay;

public sealed partial class LevelInitializer
{
    private const string GlowName = "Particle";
    private const float SkinScale = 3;
    private const float SkinSetBack = 2.5f;

    /// <summary>The shop item on the road. It lives until the next set-up.</summary>
    public SceneObject? LastCreatedItem { get; private set; }

    /// <summary>Puts an item that the player does not own at the point, or hides the point if there is none.</summary>
    public void CreateItem(Transform point)
    {
        if (!TryPickItem(out var item, out var type))
        {
            KestraLogger.SpecialLog("ITEMONLANE NO ITEM", LogEnvironment.Development);
            Halvorix.Event("ItemOnLane_no_item", PrefManager.GetLevel);
        }

        if (item == null)
        {
            point.Object.SetActive(false);
        }
        else if (GameManager.instance.PrefabManager.GetShowroomItem(item.ItemId) is { } template)
        {
            LastCreatedItem = Display(template, point, item, type);
            AnalyticsManager.Instance.SendItemOnLaneShown(PrefManager.GetLevel, item.ItemId);
        }
        else
        {
            EngineLog.Info("Not found " + item.ItemId);
        }
    }

    private void OfferItem(Transform? point)
    {
        // This precedes the null check so that a level without a point still loses the previous
        // item.
        if (LastCreatedItem.IsAlive())
            LastCreatedItem.Destroy();

        if (point == null)
            return;

        if (IsItemLevel())
            CreateItem(point);
        else if (!LevelEditor.IsActive)
            point.Object.SetActive(false);
    }

    private static bool IsItemLevel()
    {
        // A gift progress of 4 with a GiftOpenLevel of 5 means that the gift opens on this level,
        // so no item is offered.
        bool giftOpens = PrefManager.GetGiftProgress() + 1 == RemoteValues.GiftOpenLevel;
        return RemoteValues.IsItemOnLaneOn
            && PrefManager.GetLevel.Mod(RemoteValues.ItemOnLaneFrequency) == 0
            && !giftOpens
            && !IsExclusiveLevel();
    }

    // Two saved cursors walk the kinds and the tabs, so that offers vary from level to level and launch to launch.
    private static bool TryPickItem(out ShopItemData? item, out ShopType type)
    {
        var types = RemoteValues.item_on_lane_type;
        var tabs = RemoteValues.item_on_lane_subtype;
        string[] excluded = [.. RemoteValues.item_on_lane_excludeds];
        for (int attempt = 0; attempt < types.Count; attempt++)
        {
            type = TypeAtCursor(types);
            for (int i = PrefManager.ItemOnLaneSubTypeLoop; i < tabs.Count; i++)
            {
                // Moved on before the lookup, so a tab counts as used whether or not it yields an
                // item. A name that fails to parse is passed over in the same way.
                PrefManager.ItemOnLaneSubTypeLoop = i + 1;
                if (Enum.TryParse(tabs[i], out SubShopType tab)
                    && ShopPrefManager.GetRandomItemByTypeAndSubType(out item, type, tab, excluded))
                    return true;
            }
        }

        (item, type) = (null, default);
        return false;
    }

    private static ShopType TypeAtCursor(List<string> types)
    {
        // The setter wraps, which mends a cursor saved under a longer list.
        PrefManager.ItemOnLaneTypeLoop = PrefManager.ItemOnLaneTypeLoop;
        if (!Enum.TryParse(types[PrefManager.ItemOnLaneTypeLoop], out ShopType type))
            type = ShopType.Accessory;

        // A kind that failed to parse arrives here as Accessory, so under the new shop it too
        // becomes a head or hand accessory.
        if (type != ShopType.Accessory || !RemoteValues.NewShopActive)
            return type;

        return Rng.Value < 0.5f ? ShopType.HeadAccessory : ShopType.HandAccessory;
    }

    private static SceneObject Display(SceneObject template, Transform point, ShopItemData item, ShopType type)
    {
        // Looked up before the copy joins the point, so a child of the model with the same name
        // cannot be found instead.
        var glow = point.FindDeepChild(GlowName);
        var model = template.Copy(point);
        var pose = model.Transform;
        model.SetLayer("Default", true);
        pose.SiblingIndex = 0;
        model.Add(new ItemOnLane { ItemData = item });

        // Each template needs an Accessory, even a player skin's, because the pose and spin axis
        // come from it.
        var accessory = model.Get<Accessory>()!;
        pose.LocalPosition = accessory.InLevelTransform.Position;
        pose.LocalScale = accessory.InLevelTransform.Scale;
        pose.LocalEuler = accessory.InLevelTransform.Rotation;
        model.Add(new ShopObject()).SetAxis(accessory.InLevelLocalRotationAxis);
        // Needs the pose set above. A skin's extra scale and set-back come later and do not affect
        // this position.
        glow?.Position = pose.GetCenter() + Vector3.UnitZ;

        if (type == ShopType.Player)
        {
            // Applied on top of the accessory's own pose: a scale of 1 becomes 3, and a local z of
            // 0 becomes -2.5.
            pose.LocalScale *= SkinScale;
            pose.LocalPosition -= Vector3.UnitZ * SkinSetBack;
        }

        // Comes last so that a copy of an inactive template first appears with its pose and
        // components in place.
        model.SetActive(true);
        return model;
    }
}
