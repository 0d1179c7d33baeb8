/*
 * Supplies sound volumes, written in the configuration as percentages and divided by 100 by
 * Percent.
 */
namespace Curlquest.Gameplay;

// The keys of sound volumes.
public static partial class RemoteValues
{
    /// <summary>
    /// The default 50 becomes 0.5. Percent does not clamp, so 150 gives 1.5.
    /// </summary>
    public static float puzzle_tile_sound_effect => Percent("puzzle_tile_sound_effect", 50);
    public static float button_sound_effect => Percent("button_sound_effect", 50);
    public static float dynamic_obstacle_idle_sound_effect => Percent("dynamic_obstacle_idle_sound_effect", 50);
    public static float static_obstacle_idle_sound_effect => Percent("static_obstacle_idle_sound_effect", 50);
    public static float static_obstacle_fail_sound_effect => Percent("static_obstacle_fail_sound_effect", 50);
    public static float dynamic_obstacle_fail_sound_effect => Percent("dynamic_obstacle_fail_sound_effect", 50);
    /// <summary>
    /// Zero by default, so collecting hair is silent until the key sets a volume.
    /// </summary>
    public static float HairCollectSoundVolume => Percent("hair_collect_sound_volume", 0);
    /// <summary>
    /// Not a percentage: 0.5 is returned as 0.5.
    /// </summary>
    public static float HairCollectSoundDelay => Store.GetFloat("hair_collection_sound_delay", 0.5f);
}
