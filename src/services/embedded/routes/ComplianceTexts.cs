/*
 * Builds the titles, texts, button labels and links of the notices that OpenRoutes sends in its
 * open answer. NothingRequired creates a new set of objects at each call, so changing one set
 * leaves another alone. Terms and Question choose the button labels for their kind of notice, and
 * both pass through Worded for what the kinds share.
 */
namespace Curlquest.Services;

/// <summary>The wording of the legal screens.</summary>
internal static class ComplianceTexts
{
    private const string PrivacyPolicy = "https://curlquest.example/privacy";
    private const string TermsOfService = "https://curlquest.example/terms";

    /// <summary>Nothing leaves the machine, so there is nothing to agree to unless a test says so.</summary>
    public static ComplianceData NothingRequired() => new()
    {
        tos = Terms("Welcome!", "Before you play, please read and accept our Terms of Service and Privacy Policy."),
        vppa =
            Terms("Video privacy", "Rewarded videos tell our partners which video was watched, so that you get your prize."),
        ccpa = Question("Your data", "May we share how you play with our advertising partners? You can play either way."),
        gdpr_ad_consent = Question("Personalised ads", "May we choose ads that suit you? You can play either way."),
        blocked = new BlockedData
        {
            title = "Account paused",
            content = "This account cannot play Curlquest at the moment.",
            warning_text = "If you think this is a mistake, please tell us.",
            button_text = "Contact Support",
        },
    };

    private static TermsData Terms(string title, string content) =>
        Worded(new TermsData { consent_text_action_button = "Accept" }, title, content);

    private static ConsentData Question(string title, string content) => Worded(
        new ConsentData
        {
            agree_text_action_button = "Agree",
            decline_text_action_button = "Decline",
            back_to_game_text_action_button = "Back to game",
        },
        title,
        content);

    /// <summary>
    /// Fills in the notice it is given and returns that same object. Being generic, it hands back
    /// TermsData or ConsentData rather than the base type, so the callers need no cast. A change to
    /// the links here reaches the terms and consent notices alike, but not the blocked screen.
    /// </summary>
    private static T Worded<T>(T notice, string title, string content) where T : NoticeData
    {
        (notice.title, notice.content) = (title, content);
        (notice.privacy_policy_text, notice.privacy_policy_url) = ("Privacy Policy", PrivacyPolicy);
        (notice.terms_of_service_text, notice.terms_of_service_url) = ("Terms of Service", TermsOfService);
        return notice;
    }
}
