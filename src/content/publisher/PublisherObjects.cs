namespace Curlquest.Content;

/// <summary>The publisher's services that stand in the game scene.</summary>
public static class PublisherObjects
{
    /// <summary>A root of its own, since it outlives the scene.</summary>
    public static SceneObject Ads() => new SceneObject(nameof(AdvertisementManager)).With(new AdvertisementManager());

    public static SceneObject Build() =>
        new SceneObject("Publisher").With(new KestraTime()).With(new SocialNetworkManager()).With(new BillboardManager());
}
