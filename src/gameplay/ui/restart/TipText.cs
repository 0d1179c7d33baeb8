namespace Curlquest.Gameplay;

/// <summary>Shows a random tip each time that it appears.</summary>
public sealed class TipText : Component
{
    private static readonly LangVal[] Tips =
        [LangVal.T_RELEASEYOURFINGERS, LangVal.T_RUNNONSTOPOVER, LangVal.T_TAPANDHOLDTORUN];

    public required Label tipText;

    protected override void OnEnable() =>
        tipText.Text = RemoteValues.IsTipsActive ? LanguageInitializer.Texts.Get(Tips[Rng.Range(0, Tips.Length)]) : "";
}
