/*
 * Supplies the order in which levels are played and the settings for what appears in them, from
 * items on the lane to the finish tower. The funnels are returned as text split by "-", and the
 * caller chooses between them by RotatableRoadFunnelActive, while the short lists pass through
 * Texts and arrive already split.
 */
namespace Curlquest.Gameplay;

// The keys of level order and level content.
public static partial class RemoteValues
{
    /// <summary>
    /// Progress is a position in this list, not an id, because ids recur: 150, 237 and 332 each
    /// stand in it twice. Keep the "-" at the end of a literal, since without it 94 and 154 would
    /// join into 94154.
    /// </summary>
    public const string DEFAULT_LEVEL_ORDER =
        "43-45-48-140-136-185-141-82-134-184-226-175-150-135-220-205-221-153-151-210-138-186-225-116-158-94-" +
        "154-171-81-145-172-83-142-143-144-211-165-206-159-177-86-162-160-87-180-163-227-89-169-156-90-167-" +
        "212-147-107-146-123-149-108-332-215-157-228-237-112-164-213-166-114-168-222-170-207-173-216-174-229-" +
        "176-95-178-96-179-97-256-270-194-198-244-235-234-251-197-265-258-252-195-249-241-193-252-261-240-" +
        "189-260-250-236-245-268-231-237-254-272-239-267-192-266-262-230-259-188-246-187-232-191-260-248-257-" +
        "150-199-238-271-196-190-242-263-264-253-243-255-331-288-329-279-287-332-273-283-277-286-292-330-278-" +
        "276-289-281-275-293-299-285-333-290-282-280-297-274-291-294-284-298";

    public const string DEFAULT_SAFE_LEVEL_ORDER = DEFAULT_LEVEL_ORDER;

    /// <summary>
    /// "_" parts the groups. Within one, the number before ";" equals the first of the plates after
    /// it, and plates rise by 5 from 10 to 330 across the groups: "20;20-25-30" is followed by
    /// "35;35". Texts splits only on "_", so the inner ";" and "-" are still there for the caller.
    /// </summary>
    public const string DefaultLevelEndScoreLayout =
        "10;10-15_20;20-25-30_35;35_40;40-45_50;50-55_60;60-65-70_75;75_80;80-85_90;90_95;95-100_105;105-110_" +
        "115;115_120;120-125_130;130_135;135-140_145;145_150;150-155_160;160-165-170_175;175_180;180-185_190;" +
        "190-195-200_205;205-210-215_220;220-225-230_235;235_240;240_245;245_250;250-255-260_265;265_270;270-" +
        "275-280_285;285-290_295;295-300-305_310;310-315_320;320-325-330";

    /// <summary>Plays <see cref="LevelFunnelRotatableRoad"/> instead of <see cref="LevelOrder"/>.</summary>
    public static bool RotatableRoadFunnelActive => Store.GetBool("curvy_levels", false);

    /// <summary>
    /// Returned whatever RotatableRoadFunnelActive says, so the caller tests that switch first.
    /// </summary>
    public static string LevelOrder => Store.Get("level_funnel_v5", DEFAULT_LEVEL_ORDER);

    /// <summary>Stands in for the funnel when one of its ids has no level.</summary>
    public static string SafeLevelOrder => Store.Get("level_funnel_safe", DEFAULT_SAFE_LEVEL_ORDER);

    public static string LevelFunnelRotatableRoad =>
        Store.Get("level_funnel_v2_1", CorvUtil.ROTATABLE_ROAD_LEVEL_ORDER);

    /// <summary>How many of the last entries repeat once the funnel is played through.</summary>
    public static int RepeatLastLevel => Store.GetInt("repeat_last_level", 75);

    public static int KeyLevelMod => Store.GetInt("key_levels_interval", 2);
    public static int ItemOnLaneFrequency => Store.GetInt("item_on_lane_level", 4);
    public static bool IsItemOnLaneOn => Store.GetBool("item_on_lane_v2", true);
    /// <summary>
    /// Texts builds a new list at each access, so changes made to a returned list are lost, and a
    /// loop should fetch it once. Parts are not trimmed: a space after a comma stays in the entry.
    /// </summary>
    public static List<string> item_on_lane_type => Texts("item_on_lane_type", "Accessory,HairStyle");
    public static List<string> item_on_lane_subtype => Texts("item_on_lane_subtype", "Star,Hot,Trendy");

    /// <summary>
    /// The default entries are in lower case, so an exact comparison with an id written like
    /// Player6 finds no match.
    /// </summary>
    public static List<string> item_on_lane_excludeds => Texts(
        "item_on_lane_excludeds",
        "wavyhair,braidhair,rabbithair,player18,player6,player4,bag1,trendyaccessory0,trendyaccessory2");

    public static int SingleHairGroupCount => Store.GetInt("single_hair_group_count", 3);
    public static bool SingleHairPlay => Store.GetBool("single_hair_play", true);

    /// <summary>The finish tower's groups of plates.</summary>
    public static List<string> LevelEndScoreLayout => Texts("level_end_score_layout", DefaultLevelEndScoreLayout, '_');

    public static int FinishDiamondMultiplier => Store.GetInt("FinishDiamondMultiplier", 1);
    public static bool LevelEnviromentActive => Store.GetBool("level_enviroment_active", true);
    public static bool NewSkyBoxActive => Store.GetBool("new_skybox_active", false);
    public static int NewSkyBoxLoopLevel => Store.GetInt("new_skybox_loop_level_amount", 3);
    public static bool IsNewModelsOn => Store.GetBool("is_new_models_on", true);
    public static bool memory_management => Store.GetBool("memory_management", false);

    /// <summary>How many levels ahead the pools are sized for.</summary>
    public static int memory_next_level => Store.GetInt("memory_next_level", 10);
}
