using static Curlquest.Content.Kit;

namespace Curlquest.Content;

/// <summary>The blank widgets that a live-ops offer is laid out with.</summary>
public static class OfferTemplates
{
    /// <summary>Over the game's popups, and under an ad.</summary>
    public const int Order = 1200;

    public static void Define()
    {
        Resources.Define(OfferScreen.Resource, BlankScreen);
        Resources.Define(OfferScreen.FontFolder + OfferScreen.DefaultFont, () => Text("").Named("DynamicText"));
    }

    private static SceneObject BlankScreen() =>
        SdkScreens.Root("Offer", Order, Dim(), Layer("Card", Box("Container").Out(out UiRect container)).PoppingIn())
            .With(new OfferScreen
            {
                Container = container,
                ImageTemplate = Picture(null, 100).Named("DynamicImage"),
                ButtonTemplate = Pressable("DynamicButton", 100, 100, out _, Picture(null, 100).Stretched()),
            });
}
