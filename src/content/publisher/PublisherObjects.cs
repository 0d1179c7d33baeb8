namespace Curlquest.Content;

/// <summary>The publisher's services that stand in the game scene.</summary>
public static class PublisherObjects
{
    public static SceneObject Build() =>
        new SceneObject("Publisher")
            .With(new KestraTime())
            .With(new SocialNetworkManager())
            .With(new BillboardManager())
            .With(new SceneObject(nameof(AdvertisementManager)).With(new AdvertisementManager()))
            .With(BillboardSlots());

    // Billboard advertising is off, so the slots hold no boards, and are hidden or removed as the scene starts.
    private static SceneObject BillboardSlots() =>
        new SceneObject("Billboards")
            .With(new SceneObject("Left billboard").With(new BillboardIngameObjectController()))
            .With(new SceneObject("Right billboard").With(new BillboardIngameObjectController()))
            .With(new SceneObject("Level end platform").With(new LevelEndPlatform()).With(new BillboardActiveHelper())
                .With(LevelEndSlot("Left billboard"), LevelEndSlot("Right billboard")));

    private static SceneObject LevelEndSlot(string name) =>
        new SceneObject(name).With(new LevelEndBillboard()).With(new BillboardActivationController());
}
