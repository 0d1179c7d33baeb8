/*
 * Listens to runs, the league, diamonds, boosters and the shop, and turns each event into an
 * amount of progress for a kind of mission. Initialize hooks up the handlers once, and they end in
 * Add, which drops amounts that are not positive and passes the rest to the panel's
 * ProgressMadedOn. The panel calls Initialize and then DayChanged whenever it reads the day, once
 * its rows are filled, because the login mission makes progress during those very calls.
 */
using StudioKestra.UI;
using static Curlquest.Gameplay.DailyMissionType;

namespace Curlquest.Gameplay;

/// <summary>Turns what happens in the game into progress, for every kind of mission whether it is today's or not.</summary>
public sealed class DailyMissionsTrackerManager : Component
{
    /// <summary>
    /// The shop handlers look their missions up here with TryGetValue, so a kind without an entry,
    /// such as HeadAccessory, makes no progress and raises no error.
    /// </summary>
    private static readonly Dictionary<ShopType, (DailyMissionType Unlock, DailyMissionType Change)> ShopMissions = new()
    {
        [ShopType.HairStyle] = (Unlock_x_new_Hair_Style, Change_your_hair_style),
        [ShopType.Hair] = (Unlock_x_new_Hair_Color, Change_your_hair_color),
        [ShopType.Player] = (Unlock_x_new_Character, Change_your_character),
        [ShopType.Accessory] = (Unlock_x_new_Accessory, Equip_another_accessory),
    };

    public required MissionListPanel DailyMissionsPanel;

    /// <summary>
    /// Keeps the handlers from being added twice, which would count each event double.
    /// </summary>
    private bool isInitialized;

    /// <summary>Acts only the first time.</summary>
    public void Initialize()
    {
        if (isInitialized)
            return;

        isInitialized = true;
        HearRuns();
        HearLeague();
        HearDiamondsAndBoosts();
        HearShop();
        // No event stands for a login: reaching this point is what counts as one.
        Add(Login_to_Curlquest);
        UIManager.Instance.CheckDailyMissionExclamationMark();
    }

    public void DayChanged() => Add(Login_to_Curlquest);

    // Apart from the cuts, a run counts only once it is won.
    private void HearRuns()
    {
        // A lost run gives 0, which Add drops, so only a win moves this mission.
        GameManager.OnGameResultDetermined += isWon => Add(Complete_x_levels, isWon ? 1 : 0);
        PlayerController.OnSuccessFullyCollectedBooster += Counting(Collect_x_Boosters);
        PlayerController.OnSuccessFullyCollectedHairWithMagnetBooster += Counting(Collect_x_hairs_with_Magnet_Booster);
        PlayerController.OnSuccessFullyCollectedHairWithx2Booster += Counting(Collect_x_hairs_with_x2_Booster);
        PlayerController.OnSuccessFullyCollectedKeys += Counting(Collect_x_keys_in_levels);
        // A mega hair feeds two missions, its own and the plain hair count: a report of 2 adds 2
        // to each.
        PlayerController.OnSuccessFullyCollectedMegaHair += Counting(Collect_x_Mega_Hairs);
        PlayerController.OnSuccessFullyCollectedMegaHair += Counting(Collect_x_Hairs);
        PlayerController.OnSuccessFullyCollectedNormalHair += Counting(Collect_x_Hairs);
        PlayerController.OnSuccessFullyCollectedPlayerTouchedSwing += Counting(Jump_on_a_swing);
        // The loss is turned round here: exactly 0 lost gives one step of progress, while a loss
        // of 3 gives 0 and is dropped.
        PlayerController.OnSuccessFullyLostHair +=
            lost => Add(Finish_x_level_without_letting_your_hair_cut, lost == 0 ? 1 : 0);
        PlayerController.OnPlayerMadeNewHighScore += Once(Beat_your_highscore);
        PlayerController.OnPlayerLostHair += (_, lost) => Add(Lose_xm_hairs, lost);
    }

    private void HearLeague()
    {
        LeaderboardPanelController.OnLeaderboardFullScreenOpened += Once(Check_your_leaderboard_position);
        LeaderboardPanelController.OnLeaderboardNameChanged += Once(Change_your_name_on_leaderboard);
        LeaderboardPanelController.OnPlayerAddedHairScore += Counting(Get_x_hair_score);
    }

    private void HearDiamondsAndBoosts()
    {
        PrefManager.OnPlayerEarnedDiamond += Counting(Earn_x_diamond);
        PrefManager.OnPlayerSpendDiamond += Counting(Spend_x_Diamond);
        BoosterManager.OnBoosterUpgraded += OnBoosterUpgraded;
        DynamicRewardedView.OnDynamicRewardedSuccesfullyMultipliedBy5 +=
            Once(Multiply_your_diamond_by_5_at_level_end_x_times);
        UIManager.Instance.OnStartLongerActivated += Once(Activate_Start_Longer_once);
        FeverController.OnFeverActivated += Once(Activate_Fever_Mode_once);
        AdvertisementManager.OnAnyRewardedCompleted += Once(Watch_an_AD);
    }

    private void HearShop()
    {
        UIManager.Instance.OnPlayerChangedItem += OnPlayerChangedItem;
        UIManager.Instance.OnShopItemUnlocked += OnShopItemUnlocked;
    }

    /// <summary>
    /// Boosters other than these two match neither branch and add nothing.
    /// </summary>
    private void OnBoosterUpgraded(BoosterType booster)
    {
        if (booster == BoosterType.Magnet)
            Add(Upgrade_your_Magnet_Booster_x);
        else if (booster == BoosterType.x2)
            Add(Upgrade_your_x2_Booster_x_time);
    }

    private void OnPlayerChangedItem(ShopType kind)
    {
        if (ShopMissions.TryGetValue(kind, out var missions))
            Add(missions.Change);
    }

    private void OnShopItemUnlocked(ShopType kind)
    {
        if (ShopMissions.TryGetValue(kind, out var missions))
            Add(missions.Unlock);
    }

    /// <summary>
    /// Makes a handler for events that carry no amount; each raise adds one step.
    /// </summary>
    private Action Once(DailyMissionType type) => () => Add(type);

    /// <summary>
    /// Passes the event's own amount on, so a report of 5 keys adds 5 in one go.
    /// </summary>
    private Action<int> Counting(DailyMissionType type) => amount => Add(type, amount);

    // A cut that is made up for at once reports a negative loss, which must not take progress away.
    // Most of the events are static, and outlive a scene that is loaded again.
    private void Add(DailyMissionType type, int amount = 1)
    {
        if (amount > 0 && this.IsAlive())
            DailyMissionsPanel.ProgressMadedOn(type, amount);
    }
}
