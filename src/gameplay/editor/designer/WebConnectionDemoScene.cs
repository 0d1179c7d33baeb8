/*
 * Connects two buttons to the two checks of a KestraWebConnection. Each answer arrives in a
 * callback, which hands it to Show for that check's own label.
 */
namespace Curlquest.Gameplay;

/// <summary>Tries the web connection's two checks by hand.</summary>
public sealed class WebConnectionDemoScene : Component
{
    public required KestraWebConnection _webConnection;
    public required Button _checkInternetButton;
    public required Label _checkInternetResultText;
    public required Button _checkNameButton;
    public required InputField _nameInputField;
    public required Label _checkNameResultText;

    protected override void OnCreate()
    {
        // Runs before the buttons are wired, so that no click reaches the connection first.
        _webConnection.Initialize();
        _checkInternetButton.Clicked += CheckInternet;
        _checkNameButton.Clicked += CheckName;
    }

    /// <summary>
    /// Text and colour are set together, so a label can't keep the colour of an earlier answer.
    /// </summary>
    private static void Show(Label result, bool passed, string good, string bad) =>
        (result.Text, result.Color) = passed ? (good, new Color(0, 1, 0)) : (bad, new Color(1, 0, 0));

    private void CheckInternet() => _webConnection.CheckInternetConnection(available =>
        Show(_checkInternetResultText, available, "Connection Available!", "Connection Not Available!"));

    /// <summary>
    /// The name is read at the click, so later typing does not change what is being checked.
    /// </summary>
    private void CheckName() => _webConnection.CheckNameRequest(
        _nameInputField.Text,
        allowed => Show(_checkNameResultText, allowed, "Name Allowed!", "Name Not Allowed!"),
        OnConnectionAvailable: null);
}
