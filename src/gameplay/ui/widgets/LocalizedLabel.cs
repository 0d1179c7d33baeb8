namespace Curlquest.Gameplay;

/// <summary>Keeps a label on one line of the language tables, for the lines that have no <see cref="TextName"/>.</summary>
public sealed class LocalizedLabel : Component
{
    public required Label Label;
    public required LangVal Value;

    protected override void OnEnable()
    {
        LanguageInitializer.OnLanguageChange += OnLanguageChange;
        Write();
    }

    // The language service may have been created after this label was enabled.
    protected override void OnStart() => Write();

    protected override void OnDisable() => LanguageInitializer.OnLanguageChange -= OnLanguageChange;

    private void OnLanguageChange(LanguageType language) => Write();

    private void Write() => Label.Text = LanguageInitializer.Texts.Get(Value);
}
