/*
 * Backs a panel of test actions, with a login in front and a creative view that takes the place of
 * the main one. OnStart wires the language cycle, the quality dropdown and the login button, and
 * OnEnable returns the panel to its main view and refills the dropdown. The remaining buttons
 * mostly pass straight on to the game's managers. A successful login also sets
 * DebugClickController.loginned, which the tap lock reads.
 */
using System.Globalization;

namespace Curlquest.Gameplay;

/// <summary>The overlay of test actions behind the access lock. What it grants goes into the real save.</summary>
public sealed class DebugForLastBuild : Component
{
    public const string PasswordVariable = "CURLQUEST_DEBUG_PASSWORD";

    /// <summary>The name that <see cref="SwitchCharacter"/> takes for the equipped skin and hair.</summary>
    public const string EquippedCharacter = "Normal";

    private const int GrantedDiamonds = 1000;
    private const int GrantedHairScore = 1000;
    /// <summary>
    /// These two follow the order of the options that OnEnable sets: LOW is entry 0 and NOTHING is
    /// entry 1. Reordering the options means changing both.
    /// </summary>
    private const int LowQualityEntry = 0;
    private const int UnchangedQualityEntry = 1;

    public required Label languageButtonText;
    public required Label levelIdLabel;
    public required Button unlockItemsButton;
    public required Button loginButton;
    public required InputField levelIdInputfield;
    public required InputField passInputfield;
    public required Image panelBgImage;
    public required SceneObject debugPanelGo;
    public required SceneObject creativePanelGo;
    public required SceneObject loginPanel;
    public required SceneObject _cameraPanelButton;
    public required Dropdown qualityDropdown;

    private DebugLanguageCycle? _languages;

    /// <summary>None is shipped, and without one nobody can log in.</summary>
    public static string? Password { get; set; }

    public static void AddHairScore() => UIManager.Instance.OnLeaderboardSendScoreRequest?.Invoke(GrantedHairScore, false);

    public static void ResetLeaderboard() => UIManager.Instance.OnLeaderboardResetTime?.Invoke();

    public static void GrantInGameCurrencyButton() => PrefManager.ChangeMoney(GrantedDiamonds, time: 1, delay: 0);

    public static void NextDayToDailyMissions() => UIManager.Instance.DailyMissionNextDay();

    public static void SkipLevel() => UIManager.Instance.OnSkipLevel?.Invoke();

    /// <summary>
    /// Only EquippedCharacter goes out with an empty hair argument. Any other name brings
    /// PlayerVisualController.DebugHair with it.
    /// </summary>
    public static void SwitchCharacter(string playerName) =>
        PlayerCreater.instance.UpdateCharacter(
            [ShopType.Player, ShopType.Hair],
            playerName,
            playerName == EquippedCharacter ? "" : PlayerVisualController.DebugHair);

    public void SetLevelLabel(int levelId) => levelIdLabel.Text = FormattableString.Invariant($"Id {levelId}");

    public void CreativeButton() => ShowCreativePanel(true);

    public void CloseCreativeButton() => ShowCreativePanel(false);

    /// <summary>
    /// A tap before OnStart has built the cycle is ignored.
    /// </summary>
    public void LanguageButton() => _languages?.Advance();

    public void UnlockAllItemsButton()
    {
        ShopPrefManager.OpenAllProducts();
        unlockItemsButton.Interactable = false;
    }

    public void LoadLevel()
    {
        // Text that is no whole number, or one too large for an int, leaves the present level
        // running. Spaces around the number are accepted, so " 12 " creates level 12.
        if (int.TryParse(levelIdInputfield.Text, CultureInfo.InvariantCulture, out int levelId))
            StudioKestra.LevelManager.Instance.CreateLevel(levelId);
    }

    public void LoginButtonOnClick()
    {
        // The unset case is tested first, so that an empty field can't pass by matching an empty
        // password. The comparison is exact, including upper and lower case.
        if (string.IsNullOrEmpty(Password) || passInputfield.Text != Password)
            return;
        loginPanel.SetActive(false);
        DebugClickController.loginned = true;
    }

    protected override void OnStart()
    {
        // Handlers are added here and not in OnEnable, so that showing the panel again does not
        // add them a second time.
        _languages = new DebugLanguageCycle(languageButtonText);
        qualityDropdown.Changed += OnQualityChosen;
        loginButton.Clicked += LoginButtonOnClick;
    }

    protected override void OnEnable()
    {
        ShowCreativePanel(false);
        qualityDropdown.SetOptions(["LOW", "NOTHING"]);
        // The options must be in place before one is picked. It is picked silently because showing
        // the current quality is not a choice made by the tester.
        qualityDropdown.SetSilently(DeviceQualityManager.IsLowQuality ? LowQualityEntry : UnchangedQualityEntry);
    }

    protected override void OnDisable()
    {
        // Either singleton may be gone by the time the panel is disabled, so both are checked
        // before use. The interface camera ends up on exactly when creative mode is inactive.
        if (ObjectManager.instance.IsAlive() && CreativeMode.instance.IsAlive())
            ObjectManager.instance.UICamera.Enabled = !CreativeMode.instance.isActive;
    }

    private static void OnQualityChosen(int entry)
    {
        // The other entry does nothing, so this dropdown can lower the quality but not raise it
        // again.
        if (entry == LowQualityEntry)
            DeviceQualityManager.SetQualityToLow?.Invoke();
    }

    /// <summary>
    /// One flag drives all four objects, with the creative panel opposite to the other three, so
    /// the two views can't show together.
    /// </summary>
    private void ShowCreativePanel(bool show)
    {
        _cameraPanelButton.SetActive(!show);
        panelBgImage.Enabled = !show;
        debugPanelGo.SetActive(!show);
        creativePanelGo.SetActive(show);
    }
}
