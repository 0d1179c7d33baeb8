namespace HalvorixSDK;

/// <summary>What the law of the player's country wants asked or said before play.</summary>
public sealed class ComplianceData
{
    public TermsData? tos;

    /// <summary>The video-privacy terms.</summary>
    public TermsData? vppa;

    public ConsentData? ccpa;
    public ConsentData? gdpr_ad_consent;
    public BlockedData? blocked;
}

/// <summary>What terms and consent questions have in common.</summary>
public abstract class NoticeData
{
    public bool required;
    public string? title;
    public string? content;
    public string? privacy_policy_text;
    public string? privacy_policy_url;
    public string? terms_of_service_text;
    public string? terms_of_service_url;
}

/// <summary>Terms, which can only be accepted.</summary>
public sealed class TermsData : NoticeData
{
    public string? consent_text_action_button;
}

/// <summary>A question that may be answered either way.</summary>
public sealed class ConsentData : NoticeData
{
    public string? agree_text_action_button;
    public string? decline_text_action_button;
    public string? back_to_game_text_action_button;
}

public sealed class BlockedData
{
    public bool is_blocked;
    public string? title;
    public string? content;
    public string? warning_text;
    public string? button_text;
}
