namespace Curlquest.Gameplay;

/// <summary>What a mission asks for. The names are part of saved keys, and the values are reported.</summary>
public enum DailyMissionType
{
    Login_to_Curlquest,
    Complete_x_levels,
    Collect_x_Mega_Hairs,
    Collect_x_Boosters,
    Collect_x_Hairs,
    Unlock_x_new_Hair_Style,
    Unlock_x_new_Hair_Color,
    Unlock_x_new_Character,
    Unlock_x_new_Accessory,
    Jump_on_a_swing,
    Change_your_character,
    Change_your_hair_style,
    Change_your_hair_color,
    Equip_another_accessory,
    Check_your_leaderboard_position,
    Watch_an_AD,
    Change_your_name_on_leaderboard,
    Lose_xm_hairs,

    /// <summary>Nothing advances this one, so keep it off the mission list.</summary>
    Play_a_level_with_the_xnd_hair_style,
    Get_x_hair_score,
    Activate_Fever_Mode_once,
    Activate_Start_Longer_once,
    Collect_x_hairs_with_Magnet_Booster,
    Collect_x_hairs_with_x2_Booster,
    Collect_x_keys_in_levels,
    Finish_x_level_without_letting_your_hair_cut,
    Multiply_your_diamond_by_5_at_level_end_x_times,
    Upgrade_your_Magnet_Booster_x,
    Upgrade_your_x2_Booster_x_time,
    Spend_x_Diamond,
    Earn_x_diamond,
    Beat_your_highscore,
}
