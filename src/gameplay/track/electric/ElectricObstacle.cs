/*
 * Holds the state that electric obstacles share, from charged to discharged and back. Enabling one
 * recharges it and starts the hum if sound is on; a subclass or its trigger calls Kill, which ends
 * the run and makes the collider solid. Disabling silences both sounds and calls StopMovement,
 * where a subclass cleans up its own motion.
 */
using Corvanta;

namespace StudioKestra;

/// <summary>What the two electric obstacles share: the hum, the sparks and the kill.</summary>
public abstract class ElectricObstacle : MotionObjectBase, ICanKill
{
    private const float HitSoundSeconds = 2;

    /// <summary>A trigger until it has killed; then she falls against it.</summary>
    public required Collider col;
    public required SceneObject wall;
    public required AudioSource audioSource;
    public required GiyotinFader fader;
    public required SceneObject[] Lightnings;
    public required SceneObject Explosion;

    /// <summary>
    /// Borrowed from the audio manager for one hit, and null once it has been given back.
    /// </summary>
    [NotCopied] private AudioSource? onKillSource;

    protected ElectricObstacle() => IsStopped = true;

    protected abstract ObstacleType Kind { get; }

    /// <summary>What a second chance takes out of her way.</summary>
    protected abstract SceneObject CauseOfDeath { get; }

    protected abstract float IdleVolume { get; }

    protected abstract float HitVolume { get; }

    /// <summary>
    /// Recharge later reverses the changes to the collider, the lightning and the explosion, but
    /// not the player's tag.
    /// </summary>
    public virtual void Kill(Collider playerCol)
    {
        PlayHitSound();
        var player = PlayerController.instance;
        player.deathReasonObject = CauseOfDeath;
        player.PlayerGameEndController.GameEnd(false, CorvUtil.FAIL, col, Kind);
        col.IsTrigger = false;
        playerCol.Object.Tag = CorvUtil.UNTAGGED;
        Haptics.Play(HapticType.Failure);
        Lightnings.EnableObjs(false);
        Explosion.SetActive(true);
    }

    public void OpenCloseWall() => wall.SetActive(!wall.Active);

    public void StopOnKillAudio()
    {
        if (onKillSource.IsAlive())
        {
            onKillSource.Stop();
            GameManager.instance.ReturnAudioSource(onKillSource, 0);
        }

        // Both the timer and OnDisable come here. Clearing the field keeps the second call from
        // returning the same source twice.
        onKillSource = null;
    }

    protected override void OnEnable()
    {
        fader.ResetFade();
        Recharge();
        // Only the hum depends on this setting, so set-up that must happen in silence too belongs
        // above this check.
        if (PrefManager.GetSound != 1)
            return;

        audioSource.Volume = IdleVolume;
        audioSource.Play();
    }

    protected override void OnDisable()
    {
        audioSource.Stop();
        StopOnKillAudio();
        StopMovement();
    }

    protected void Recharge()
    {
        col.IsTrigger = true;
        Explosion.SetActive(false);
        Lightnings.EnableObjs(true);
        foreach (var lightning in Lightnings)
            lightning.Get<ParticleEmitter>()?.Enabled = true;
    }

    private void PlayHitSound()
    {
        onKillSource = GameManager.instance.AudioManager.GetAudio(AudioType.ElectricHit);
        // Without a source the hit is silent, and the rest of Kill still runs.
        if (onKillSource is null)
            return;

        onKillSource.Volume = HitVolume;
        onKillSource.Object.SetActive(true);
        onKillSource.Play();
        After(HitSoundSeconds, StopOnKillAudio);
    }
}
