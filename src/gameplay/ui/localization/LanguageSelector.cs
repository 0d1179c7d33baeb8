/*
 * Lists the LanguageType names in a dropdown and loads the chosen one through LanguageInitializer,
 * which also refreshes the labels.
 */
namespace Curlquest.Gameplay;

/// <summary>Makes the dropdown beside it switch the language.</summary>
public sealed class LanguageSelector : Component
{
    protected override void OnStart()
    {
        var dropdown = Object.Get<Dropdown>()!;
        var languages = LanguageInitializer.instance;
        dropdown.SetOptions(Enum.GetNames<LanguageType>());
        // Set silently, so showing the current language does not load it again. The enum's value
        // serves as the option's index, so its values must count up from 0 without gaps.
        dropdown.SetSilently((int)languages.activeLaneguageType);
        dropdown.Changed += _ => languages.UpdateDebugLanguage(Enum.Parse<LanguageType>(dropdown.Text));
    }
}
