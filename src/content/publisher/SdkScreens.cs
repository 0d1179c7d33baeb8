/*
 * Registers the builders of the publisher's screens with Resources, each under the key it is asked
 * for by, so Define has to run before any of them is loaded. The SDK dialogs share one layout and
 * differ only in their icon. Root gives these and the other publisher screens a canvas that fits
 * the window, and its order decides which screen covers which.
 */
namespace Curlquest.Content;

/// <summary>The publisher SDK's popups. Their words come from the service, so they are built blank.</summary>
public static class SdkScreens
{
    // Over the game and its loading screen, and over an ad.
    private const int DialogOrder = 2000;
    private const float TextWidth = 740;

    public static void Define()
    {
        // The lambda puts off building, so a dialog's objects are made when the resource calls for
        // them and not here.
        Resources.Define(SdkDialog.Terms, () => Dialog(Icon.Girl));
        Resources.Define(SdkDialog.VideoPrivacy, () => Dialog(Icon.Ad));
        Resources.Define(SdkDialog.Consent, () => Dialog(Icon.Shield));
        Resources.Define(SdkDialog.ForceUpdate, () => Dialog(Icon.Upgrade));
        Resources.Define(SdkDialog.Blocked, () => Dialog(Icon.Lock));
        Resources.Define(SdkDialog.Offline, () => Dialog(Icon.Offline));
        Resources.Define(SdkDialog.Settings, () => Dialog(Icon.Shield));
        OfferTemplates.Define();
        Resources.Define(HouseAdCard.Resource, HouseAd.Build);
        Resources.Define(HalvorixStudioLogoHelper.LogoResource, () =>
            Sprite.FromSvg("Studio logo", new Vector2(512), () => AssetFiles.ReadText("icons/studio.svg")));
    }

    internal static SceneObject Root(string name, int order, params SceneObject[] children)
    {
        var root = Kit.Box(name);
        root.Add(new Canvas { Order = order }).FitWindow();
        return root.With(children);
    }

    /// <summary>
    /// Spinner, buttons and links start hidden and the texts empty; SdkDialog gets references to
    /// them, so what a dialog needs has to be filled in and switched on through it.
    /// </summary>
    private static SceneObject Dialog(Sprite icon)
    {
        var popup = Kit.Popup("",
            Kit.Capsule(280, 280, Theme.PanelTint).With(Kit.Picture(icon, 210)),
            Kit.Text("", Theme.BodyText, TextWidth, 250).Out(out Label body),
            Kit.Picture(Icon.Spinner, 110).Colored(Theme.Second).Spinning(-300).Hidden().Out(out var spinner),
            Kit.Text("", Theme.SmallText, TextWidth, 100).Colored(Theme.SoftInk).Out(out Label note),
            Kit.Button("", out var main, Tone.Main, width: 620).Named("Main").Hidden(),
            Kit.Button("", out var second, Tone.Second, width: 620, height: 130).Named("Second").Hidden(),
            Kit.Row(20, Link(out var firstLink), Link(out var secondLink)).Hidden().Out(out var linkRow));
        // Kit.Popup makes the title label itself, so it is fetched from the finished popup.
        popup.Out(out Label title).SetActive(true);

        return Root("SDK dialog", DialogOrder, Kit.Dim(), popup).With(new SdkDialog
        {
            Title = title,
            Body = body,
            Note = note,
            Spinner = spinner,
            Main = main,
            Second = second,
            LinkRow = linkRow,
            Links = [firstLink, secondLink],
        });
    }

    /// <summary>
    /// Hidden on its own as well as by its row, so a link shows only when both are switched on.
    /// That lets a dialog use one link and leave the other out.
    /// </summary>
    private static SceneObject Link(out KestraButton button) =>
        Kit.Pressable("Link", 370, 84, out button,
            Kit.Capsule(370, 84, Theme.PanelTint),
            Kit.Text("", Theme.SmallText, 330).Colored(Theme.Second)).Hidden();
}
