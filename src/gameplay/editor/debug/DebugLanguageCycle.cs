namespace Curlquest.Gameplay;

/// <summary>Steps through every language. The button's caption names the one that the next tap brings.</summary>
internal sealed class DebugLanguageCycle
{
    private static readonly LanguageType[] languages = Enum.GetValues<LanguageType>();

    private readonly Label _caption;
    private int languageIndex = 1;

    /// <summary>Switches the game to English, so that a tester can read it on any device.</summary>
    public DebugLanguageCycle(Label caption)
    {
        _caption = caption;
        _caption.Text = Upcoming.ToString();
        LanguageInitializer.instance.UpdateDebugLanguage(LanguageType.English);
    }

    private LanguageType Upcoming => languages[languageIndex % languages.Length];

    public void Advance()
    {
        LanguageInitializer.instance.UpdateDebugLanguage(Upcoming);
        languageIndex++;
        _caption.Text = Upcoming.ToString();
    }
}
