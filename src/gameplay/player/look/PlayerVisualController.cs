/*
 * Ties the runner's looks to the events of a run. AwakeM stores the hub, and Init then clears the
 * run's counts and dresses her through SetCharacterData, which puts accessories on at once and
 * rebuilds the hair after a short delay. While the component is enabled, static game events drive
 * the rest: pick-ups and cuts change the hair and the counts, reverse doors flip the question
 * mark, and theme or status changes show or hide the ghosts.
 */
using Corvanta;

namespace Curlquest.Gameplay;

/// <summary>Everything that is seen on the runner: her hair, her accessories and her small decorations.</summary>
public sealed partial class PlayerVisualController : Component
{
    /// <summary>The colour that two of the skins wear in developer mode.</summary>
    public const string DebugHair = "Rainbow_Harley";

    public required SceneObject? Player31WingsObject;
    public required SceneObject SaveYourHairShield;
    public required SceneObject ReverseAreaQuestionMark;
    public required SceneObject[] HalloweenGhostFXs;
    public required SceneObject[] SkaterShoes;

    /// <summary>Raised by the skin rig: true when the skin that it puts on has wings.</summary>
    public KestraAction<bool>? OnControlWings;

    /// <summary>
    /// Set by AwakeM, which has to run before Init, since the model and the hair are both reached
    /// through it.
    /// </summary>
    public PlayerController playerController = null!;

    /// <summary>
    /// Kept apart from the mark's visibility, so that a finish can hide the mark and a second
    /// chance can still bring it back.
    /// </summary>
    private bool _isInReverseArea;

    /// <summary>Hairs added in this run.</summary>
    public int CollectedTotalHairCount { get; private set; }

    /// <summary>Cuts suffered in this run.</summary>
    public int TotalCutCount { get; private set; }

    public ModelInfo ModelInfo => playerController.ModelInfo;

    /// <summary>
    /// Read from the hub on each use, because ReplaceHair puts a new controller there with every
    /// fresh hair. A cached one would go on pointing at the old hair.
    /// </summary>
    private HairBaseController hairBaseController => playerController.HairBaseController;

    public void AwakeM(PlayerController hub) => playerController = hub;

    public void Init()
    {
        CollectedTotalHairCount = 0;
        TotalCutCount = 0;
        _isInReverseArea = false;
        ReverseAreaQuestionMark.SetActive(false);

        // Only in debug mode do the two named skins get the rainbow. The empty name makes
        // UpdateHairData fall back on the equipped colour.
        var wearsDebugHair = GameManager.instance.debugActive
            && (Object.Name.Contains("Player21") || Object.Name.Contains("Player22"));
        SetCharacterData(wearsDebugHair ? DebugHair : "", destroyImmediate: true);
    }

    public void SetSaveHairShieldActive(bool active) => SaveYourHairShield.SetActive(active);

    public void ControlWings(bool value) => Player31WingsObject?.SetActive(value);

    public void SkaterShoesActivate(bool IsActive) => SkaterShoes.EnableObjs(IsActive);

    public void ControlHalloweenGhosts(bool active) => HalloweenGhostFXs.EnableObjs(active);

    /// <summary>
    /// Also switches the ghosts off when the active theme is not the Halloween one, since
    /// ThemeChanged decides both ways.
    /// </summary>
    public void ActivateHalloweenGhosts() => ThemeChanged(ThemeManager.ActiveTheme);

    public void DeactivateHalloweenGhosts() => ControlHalloweenGhosts(false);

    protected override void OnEnable()
    {
        PlayerController.OnPlayerCollectedItemOnLane += OnPlayerCollectedItemOnLane;
        PlayerController.OnPlayerCollectedHair += OnPlayerCollectedHair;
        PlayerController.OnPlayerCollectedDynamicHair += OnPlayerCollectedHair;
        PlayerController.OnPlayerHairCutted += OnPlayerHairCutted;
        PlayerController.OnAddPlayerCuttedHair += OnAddPlayerCuttedHair;
        PlayerController.OnPlayerTouchedReverseArea += OnPlayerTouchedReverseArea;
        PlayerController.OnPlayerGivenSecondChance += OnPlayerGivenSecondChance;
        PlayerController.OnPlayerTouchedBattlePassCurrency += OnPlayerTouchedBattlePassCurrency;
        GameManager.OnGameStatusFinish += OnGameFinish;
        GameManager.OnGameStatusMainPanel += ActivateHalloweenGhosts;
        GameManager.OnGameStatusShop += DeactivateHalloweenGhosts;
        UIManager.Instance.OnIdleAreaStart += DeactivateHalloweenGhosts;
        ThemeManager.OnThemeChanged += ThemeChanged;
        OnControlWings += ControlWings;

        // OnControlWings is not heard while this is disabled, so the wings are matched to the
        // equipped skin here.
        ControlWings(ShopPrefManager.GetActiveItem(ShopType.Player) == CharacterChanger.WingedSkin);
    }

    /// <summary>
    /// Mirrors OnEnable subscription by subscription. The static events outlive this body, so a
    /// handler left on one would still be called after the body is switched off.
    /// </summary>
    protected override void OnDisable()
    {
        PlayerController.OnPlayerCollectedItemOnLane -= OnPlayerCollectedItemOnLane;
        PlayerController.OnPlayerCollectedHair -= OnPlayerCollectedHair;
        PlayerController.OnPlayerCollectedDynamicHair -= OnPlayerCollectedHair;
        PlayerController.OnPlayerHairCutted -= OnPlayerHairCutted;
        PlayerController.OnAddPlayerCuttedHair -= OnAddPlayerCuttedHair;
        PlayerController.OnPlayerTouchedReverseArea -= OnPlayerTouchedReverseArea;
        PlayerController.OnPlayerGivenSecondChance -= OnPlayerGivenSecondChance;
        PlayerController.OnPlayerTouchedBattlePassCurrency -= OnPlayerTouchedBattlePassCurrency;
        GameManager.OnGameStatusFinish -= OnGameFinish;
        GameManager.OnGameStatusMainPanel -= ActivateHalloweenGhosts;
        GameManager.OnGameStatusShop -= DeactivateHalloweenGhosts;
        UIManager.Instance.OnIdleAreaStart -= DeactivateHalloweenGhosts;
        ThemeManager.OnThemeChanged -= ThemeChanged;
        OnControlWings -= ControlWings;
    }

    private void OnPlayerHairCutted() => TotalCutCount++;

    private void OnPlayerTouchedReverseArea(Collider door)
    {
        // Each contact flips the mark: the first door shows it and the next one hides it.
        _isInReverseArea = !ReverseAreaQuestionMark.Active;
        ReverseAreaQuestionMark.SetActive(_isInReverseArea);
    }

    private void OnPlayerGivenSecondChance()
    {
        if (_isInReverseArea)
            ReverseAreaQuestionMark.SetActive(true);
    }

    private void OnGameFinish()
    {
        ReverseAreaQuestionMark.SetActive(false);
        DeactivateHalloweenGhosts();
    }

    private void ThemeChanged(ThemeType theme) => ControlHalloweenGhosts(theme == ThemeType.halloween_theme);
}
