namespace Curlquest.Content;

/// <summary>The publisher's services that stand in the game scene.</summary>
public static class PublisherObjects
{
    public static SceneObject Build() =>
        new SceneObject("Publisher")
            .With(new KestraTime())
            .With(new SocialNetworkManager())
            .With(new BillboardManager())
            .With(new SceneObject(nameof(AdvertisementManager)).With(new AdvertisementManager()));
}
