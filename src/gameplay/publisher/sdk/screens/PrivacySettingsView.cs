/*
 * Opens the settings popup with a spinner and a way back, and only then asks the settings service.
 * Success and failure both end in Fill, which stops the spinner and writes the text, so an error
 * appears where the content would.
 */
namespace HalvorixSDK;

/// <summary>What the settings service has the privacy view say.</summary>
public sealed record SettingsContent(string? content, List<SettingsLink>? links);

public sealed record SettingsLink(string? title, string? url);

/// <summary>The privacy view: it opens at once, and fills in when the settings service has answered.</summary>
public static class PrivacySettingsView
{
    public static void Open(HalvorixCore core)
    {
        var dialog = SdkDialog.Open(SdkDialog.Settings);
        Say("");
        dialog.Offer("Back to game", dialog.Close);
        dialog.Spinner.SetActive(true);
        if (Partners.Consent is { HasSettingsEntry: true } platform)
            dialog.OfferInstead("Manage consent", platform.ShowSettings);

        core.Ask<SettingsContent>(
            Endpoints.Settings,
            new BaseData(),
            response => Fill(response.data),
            error => Fill(new SettingsContent($"Settings Error: {error}", null)));

        // An empty player ID gives a null note, which hides that label.
        void Say(string? body) => dialog.Say("Privacy", body, core.userId == "" ? null : $"Player ID\n{core.userId}");

        void Fill(SettingsContent? settings)
        {
            // The player may have gone back before the answer came, and the popup is then gone.
            if (!dialog.IsAlive())
                return;

            dialog.Spinner.SetActive(false);
            Say(settings?.content);
            settings?.links?.ForEach(link => dialog.Link(link?.title, link?.url));
        }
    }
}
