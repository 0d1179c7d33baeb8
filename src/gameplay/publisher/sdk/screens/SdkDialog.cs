/*
 * Loads a popup by its resource path, copies it and keeps the copy across scene loads. Callers
 * chain Say, Offer, OfferInstead and Link on what Open returns: buttons and links are switched on
 * as they are filled, while the body and note are switched off when they have no words. Close
 * destroys the copy, so showing the popup again takes a new Open.
 */
namespace HalvorixSDK;

/// <summary>
/// One of the SDK's popups. Each is a canvas of its own that outlives scene loads, and shows only the parts that it is
/// given words for.
/// </summary>
public sealed class SdkDialog : Component
{
    // The resources that hold the popups.
    public const string Terms = "HalvorixUI/TOS/TOSPopup";
    public const string VideoPrivacy = "HalvorixUI/VPPA/VPPAPopup";
    public const string Consent = "HalvorixUI/Consent/ConsentPopup";
    public const string ForceUpdate = "HalvorixUI/ForceUpdate/ForceUpdatePopup";
    public const string Blocked = "HalvorixUI/BLOCKED/BLOCKEDPopup";
    public const string Offline = "HalvorixUI/Offline/OfflinePopup";
    public const string Settings = "HalvorixUI/Settings/SettingsPopup";

    public required Label Title;
    public required Label Body;
    public required Label Note;
    public required SceneObject Spinner;
    public required Button Main;
    public required Button Second;
    public required SceneObject LinkRow;
    public required Button[] Links;

    public static SdkDialog Open(string resource)
    {
        var popup = Resources.Load<SceneObject>(resource)!.Copy();
        Scenes.Keep(popup);
        popup.SetActive(true);
        return popup.Get<SdkDialog>()!;
    }

    public SdkDialog Say(string? title, string? body, string? note = null)
    {
        // Unlike the body and the note, the title is not hidden when it is empty.
        Title.Text = title ?? "";
        Write(Body, body);
        Write(Note, note);
        return this;
    }

    public SdkDialog Offer(string caption, Action action) => Show(Main, caption, action);

    public SdkDialog OfferInstead(string caption, Action action) => Show(Second, caption, action);

    /// <summary>
    /// A link without an address is left out, so no button appears that leads nowhere.
    /// </summary>
    public SdkDialog Link(string? caption, string? url) =>
        string.IsNullOrEmpty(url) ? this : Link(caption, () => Partners.Native?.OpenAddress(url));

    /// <summary>Adds a link, as long as there is room for one.</summary>
    public SdkDialog Link(string? caption, Action action)
    {
        // An inactive button marks a free place, because Show activates the one it fills. With two
        // buttons in Links, a third link is dropped and the chain goes on.
        if (string.IsNullOrEmpty(caption) || Array.Find(Links, link => !link.Object.Active) is not { } free)
            return this;

        LinkRow.SetActive(true);
        return Show(free, caption, action);
    }

    public void Close()
    {
        Object.SetActive(false);
        Object.Destroy();
    }

    private static void Write(Label label, string? text)
    {
        label.Text = text ?? "";
        label.Object.SetActive(label.Text != "");
    }

    private SdkDialog Show(Button button, string caption, Action action)
    {
        // The button may still be hidden at this point, so the search has to include inactive
        // objects.
        button.Object.GetInChildren<Label>(includeInactive: true)!.Text = caption;
        // Actions add up: offering the same button twice makes one click run both.
        button.Clicked += action;
        button.Object.SetActive(true);
        return this;
    }
}
