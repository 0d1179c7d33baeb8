/*
 * Supplies the tuning of the runner, the camera, the hair and the obstacles. Unlike MagnetRadius,
 * which is kept after its first read, these values are looked up through Store at each access, so
 * code that needs one speed or hitbox to hold for a whole run should copy it at the start. Numbers
 * are passed on without a range check, and switches do not affect the values they belong to.
 */
namespace Curlquest.Gameplay;

// The keys of the runner, her hair, the camera and the obstacles.
public static partial class RemoteValues
{
    // Character, camera and movement
    public static int CharacterMovementSpeed => Store.GetInt("CharacterSpeed", 16);
    /// <summary>
    /// A float, while CharacterMovementSpeed is a whole number, so only this one can be tuned in
    /// fractions.
    /// </summary>
    public static float CharacterHorizontalSpeed => Store.GetFloat("character_horizontal_speed", 1.2f);
    public static bool CharacterAutoMovement => Store.GetBool("AutoCharacterMovement", false);
    public static float CharacterZHitbox => Store.GetFloat("character_z_hitbox", 1);
    public static bool CharacterAngAtStart => Store.GetBool("character_ang_at_start", false);
    public static int CameraMode => Store.GetInt("CameraMode", 1);
    public static bool HighScoreCameraZoom => Store.GetBool("high_score_camera_zoom", true);
    public static bool is_short_levelend_animation_active => Store.GetBool("is_short_levelend_animation_active", true);
    public static bool IsCameraFaderEnabled => Store.GetBool("is_fader_enabled", true);
    public static float FaderRadius => Store.GetFloat("fader_radius", 1);
    public static bool IceWayCameraMovementActive => Store.GetBool("ice_way_camera_movement_active", true);
    /// <summary>
    /// Maximum and minimum are separate keys, and nothing here keeps them in order. The defaults
    /// are only 1 apart, so setting the minimum to 26 alone would put it above the maximum of 25:
    /// change the two together.
    /// </summary>
    public static float SkaterMaxSpeed => Store.GetFloat("skater_max_speed", 25);
    public static float SkaterMinSpeed => Store.GetFloat("skater_min_speed", 24);
    /// <summary>
    /// Comes back as configured, zero included, so code that divides by this or by DecelerationTime
    /// has to rule out zero first.
    /// </summary>
    public static float AccelerationTime => Store.GetFloat("acceleration_time", 2);
    public static float DecelerationTime => Store.GetFloat("deceleration_time", 2);
    public static float SpeedCollectableSpeedValue => Store.GetFloat("speed_collectable_value", 8);
    public static float AquaParkSpeed => Store.GetFloat("aqua_park_speed", 35);
    public static float AquaParkSensitivity => Store.GetFloat("aqua_park_sensitivity", 300);

    // Hair
    public static float CollectedHairMultiplier => Store.GetFloat("collected_hair_multiplier", 0.15f);
    public static float HairCollectHitbox => Store.GetFloat("hair_collect_hitbox", 1);
    public static float HairCollectLowEndParticleFrequency => Store.GetFloat("low_end_particle_frequency", 0);
    public static bool Hair2DModelActive => Store.GetBool("hair2dmodel_active", true);
    /// <summary>
    /// Independent of Hair2DModelActive and of Hair2dDModelJustLow: the three can hold in any
    /// combination, and the caller decides which one wins.
    /// </summary>
    public static bool Hair2DModelJustHighlight => Store.GetBool("hair2dmodel_just_highlight", false);
    public static bool Hair2dDModelJustLow => Store.GetBool("hair2dmodel_just_low", false);

    /// <summary>Praise texts while collecting.</summary>
    public static bool VisualFeedbackActive => Store.GetBool("visual_feedback", false);

    /// <summary>
    /// Read without regard to VisualFeedbackActive, which is off by default, so changing this
    /// number alone does not turn the praise texts on.
    /// </summary>
    public static int VisualFeedbackHairFrequency => Store.GetInt("visual_feedback_hair_frequency", 8);
    public static bool LevelEndControl => Store.GetBool("LevelEndTapHoldControl", true);

    /// <summary>Hair pieces added by the start-longer booster.</summary>
    public static int LongHairCount => Store.GetInt("longer_hair_count", 8);

    public static bool NewHairRotationActive => Store.GetBool("new_hair_rotation_active", false);

    // Obstacles and road pieces
    public static float SawAnimationSpeed => Store.GetFloat("saw_animation_speed", 120);
    public static bool SawCanKillPlayer => Store.GetBool("SawCanKillPlayer", false);
    /// <summary>
    /// The key speaks of scissors while the property speaks of obstacles. Search for the key text,
    /// not the property name, when changing the configuration. True means that passing is disabled,
    /// so the default allows it.
    /// </summary>
    public static bool DisableObstacleCharacterPass => Store.GetBool("disable_scissor_character_pass", false);
    public static float CharacterPassOffsetForObstacle => Store.GetFloat("character_pass_distance_for_obstacle", 2);
    public static float moving_road_wait_duration => Store.GetFloat("moving_road_wait_duration", 0.5f);

    public static bool dynamic_obstacle_attention_effect_active =>
        Store.GetBool("dynamic_obstacle_attention_effect_active", false);
}
