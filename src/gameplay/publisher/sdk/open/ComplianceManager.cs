/*
 * Decides from the core's open response whether the player is shut out, and leads the others
 * through the notices. TurnAway is the gate, and AskForTerms starts a chain of callbacks: terms,
 * video terms if required, then EndConsent, which starts the game and puts the consent questions.
 * Each answered notice closes its dialog, queues a record with the core and only then runs the
 * next step.
 */
using System.Globalization;
using System.Text.Json;

namespace HalvorixSDK;

/// <summary>Turns away players who may not play, and asks the others what must be asked.</summary>
public sealed class ComplianceManager(HalvorixCore core)
{
    private static readonly string[] EuropeanEconomicArea =
    [
        "AT", "BE", "BG", "CY", "CZ", "DE", "DK", "EE", "ES", "FI", "FR", "GR", "HR", "HU", "IE",
        "IS", "IT", "LI", "LT", "LU", "LV", "MT", "NL", "NO", "PL", "PT", "RO", "SE", "SI", "SK",
    ];

    public ComplianceData Data => core.openResponse.compliance ?? new ComplianceData();

    /// <summary>
    /// A missing country counts as outside Europe; "de" matches as "DE".
    /// </summary>
    public bool IsInEurope => EuropeanEconomicArea.Contains(core.openResponse.user_country?.ToUpperInvariant());

    /// <summary>Compares piece by piece; a piece that is missing or no number counts as 0.</summary>
    public static bool IsOlder(string version, string? minimum)
    {
        // "1.10" is not older than "1.9", because 10 is compared with 9 as a number; "1.2" is
        // older than "1.2.1", because its missing third piece counts as 0. A null minimum becomes
        // a single 0.
        int[] ours = Pieces(version), least = Pieces(minimum ?? "");
        for (var i = 0; i < Math.Max(ours.Length, least.Length); i++)
        {
            if (ours.ElementAtOrDefault(i) != least.ElementAtOrDefault(i))
                return ours.ElementAtOrDefault(i) < least.ElementAtOrDefault(i);
        }

        return false;
    }

    /// <summary>Shows the screen that explains why the game will not start, if there is such a reason.</summary>
    public bool TurnAway()
    {
        // The version is checked first, so a blocked player with an old app sees the update
        // screen.
        if (IsOlder(Device.AppVersion, core.openResponse.internal_config?.min_app_version))
            DemandUpdate();
        else if (Data.blocked is { is_blocked: true } blocked)
            ShowBlocked(blocked);
        else
            return false;
        return true;
    }

    /// <summary>Has the terms accepted, then lets the game load while the consent questions are answered.</summary>
    public void AskForTerms(TermsData terms, Action playGame) =>
        Ask(SdkDialog.Terms, terms, Endpoints.TermsAccepted, () =>
        {
            // Runs when the terms are accepted, so the switch and the video terms are read at that
            // moment.
            if (RemoteConfig.GetInstance().GetBool("show_vppa", true) && Data.vppa is { required: true } video)
                Ask(SdkDialog.VideoPrivacy, video, Endpoints.VideoPrivacyAccepted, () => EndConsent(playGame));
            else
                EndConsent(playGame);
        });

    /// <summary>
    /// The suffix goes first, or the last piece of "1.4.2_internal" would fail to parse and count
    /// as 0 instead of 2.
    /// </summary>
    private static int[] Pieces(string version) => Array.ConvertAll(
        version.Replace("_internal", "").Split('.'),
        piece => int.TryParse(piece, NumberStyles.Any, CultureInfo.InvariantCulture, out var number) ? number : 0);

    private static string Or(string? text, string fallback) => string.IsNullOrEmpty(text) ? fallback : text;

    private static void DemandUpdate()
    {
        Halvorix.Event("force_update_seen", -1, Params.New().Set("version_seen", Device.AppVersion));
        // Null when the configured texts cannot be parsed; each text then falls back to its
        // default, so the screen still opens. Neither button's callback lets the game start.
        var texts = ReadForceUpdateTexts();
        SdkDialog.Open(SdkDialog.ForceUpdate)
            .Say("Update needed", Or(texts?.content, ForceUpdateTexts.DefaultContent))
            .Offer(Or(texts?.buttonText, "Update"), () => Partners.Native?.OpenAddress(KestraConstants.RateUsAndroidLink))
            .OfferInstead(Or(texts?.helpshiftText, "Contact Support"), () => Partners.Publishing?.OpenSupportChat());
    }

    private static ForceUpdateTexts? ReadForceUpdateTexts()
    {
        try
        {
            return JsonHelper.Read<ForceUpdateTexts>(RemoteConfig.GetInstance().Get("force_update_config", ""));
        }
        catch (JsonException failure)
        {
            HalvorixLog.Log("COMPLIANCE", $"Error parsing force_update_config: {failure.Message}");
            return null;
        }
    }

    private static void ShowBlocked(BlockedData blocked) =>
        SdkDialog.Open(SdkDialog.Blocked)
            .Say(blocked.title, blocked.content, blocked.warning_text)
            .Offer(Or(blocked.button_text, "Contact Support"), () => Partners.Publishing?.OpenSupportChat());

    private static SdkDialog OpenNotice(string resource, NoticeData notice) =>
        SdkDialog.Open(resource)
            .Say(notice.title, notice.content)
            .Link(notice.privacy_policy_text, notice.privacy_policy_url)
            .Link(notice.terms_of_service_text, notice.terms_of_service_url);

    private void Ask(string resource, TermsData terms, string url, Action then)
    {
        var dialog = OpenNotice(resource, terms);
        // Accept is the only button offered here, so the chain moves on through it alone.
        dialog.Offer(Or(terms.consent_text_action_button, "Accept"), () =>
        {
            dialog.Close();
            core.Queue(url, new BaseData());
            then();
        });
    }

    private void EndConsent(Action playGame)
    {
        playGame();
        Partners.SocialNetwork?.EnableDataTracking();
        Partners.Publishing?.ReportTermsAccepted();
        // The second question is handed over as the continuation of the first, so their dialogs do
        // not overlap. If the first is not required, the second is put at once.
        AskIfRequired(Data.ccpa, Endpoints.CcpaStatus, () => AskIfRequired(Data.gdpr_ad_consent, Endpoints.GdprStatus));
    }

    private void AskIfRequired(ConsentData? question, string url, Action? then = null)
    {
        // A question that is absent or not required still runs the continuation, or the chain
        // would end here.
        if (question is not { required: true })
        {
            then?.Invoke();
            return;
        }

        var dialog = OpenNotice(SdkDialog.Consent, question);
        dialog.Offer(Or(question.agree_text_action_button, "Agree"), () => Answer(true));
        dialog.OfferInstead(Or(question.decline_text_action_button, "Decline"), () => Answer(false));

        // Both buttons end here, and a refusal is queued and passed to the partners just as an
        // agreement is. When both questions are asked, the partners are told twice, the CCPA
        // answer first.
        void Answer(bool accepted)
        {
            dialog.Close();
            core.Queue(url, new ConsentStatusData { accepted = accepted });
            Partners.AppAnalytics?.SetConsent(accepted);
            Partners.Attribution?.SetDataSharing(accepted);
            then?.Invoke();
        }
    }

    private sealed record ForceUpdateTexts(string? content, string? buttonText, string? helpshiftText)
    {
        public const string DefaultContent = "For a better gameplay experience, please update to the latest version.";
    }
}
