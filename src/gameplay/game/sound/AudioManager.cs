/*
 * Turns the runner's events into sounds by two routes. Most go through Play to the effects
 * catalogue held by GameManager, which borrows a source for each. Hair notes use this component's
 * own source instead, and the index and the time of the last note decide which clip comes next.
 */
namespace StudioKestra;

/// <summary>Gives a sound to what happens to the runner.</summary>
public sealed class AudioManager : Component
{
    public static AudioManager? instance;

    /// <summary>A rising scale: hairs picked up in quick succession climb it.</summary>
    public required AudioClip[] hairCollectSounds;
    public required AudioSource hairCollectAudioSource;

    private int hairCollectSoundIndex;
    private float lastCallTime;

    protected override void OnCreate()
    {
        instance = this;
        // Readies the notes up front, before the first pick-up asks for one.
        foreach (var note in hairCollectSounds)
            note.Prepare();
        PlayerController.OnPlayerCollectedBooster += PlayBoosterSound;
        PlayerController.OnPlayerCollectedComboBooster += _ => Play(AudioType.Collect);
        PlayerController.OnPlayerCollectedChestKey += _ => Play(AudioType.ChestOpen);
        PlayerController.OnPlayerCollectedItemOnLane += _ => Play(AudioType.ChestOpen);
        PlayerController.OnPlayerTouchedBattlePassCurrency += _ => Play(AudioType.ChestOpen);
        PlayerController.OnPlayerCollectedHair += _ => PlayHairSound();
        PlayerController.OnPlayerCollectedDynamicHair += _ => PlayHairSound();
        PlayerController.OnPlayerHairCutted += () => Play(AudioType.Cut);
        PlayerController.OnPlayerTouchedActivaterButton += _ => Play(AudioType.ButtonActivated, RemoteValues.button_sound_effect);
    }

    private static void Play(AudioType type, float volume = 1) => GameManager.instance.AudioManager.PlayAudio(type, 0, volume);

    private static void PlayBoosterSound(Collider pickUp)
    {
        var type = pickUp.Object.Get<BoosterGO>()?.BoosterType;
        // Other booster types, and a pick-up without a BoosterGO, make no sound here.
        if (type is BoosterType.Magnet or BoosterType.x2)
            Play(type == BoosterType.Magnet ? AudioType.MagnetBooster : AudioType.x2Booster);
    }

    private void PlayHairSound()
    {
        // Hair notes bypass PlayAudio and its check of the sound setting, so it is repeated here.
        // With sound off the scale does not move.
        if (PrefManager.GetSound != 1)
            return;

        // The gap is measured from the previous note, not from the start of the scale, so a steady
        // stream keeps climbing.
        if (GameTime.Now > lastCallTime + RemoteValues.HairCollectSoundDelay)
            hairCollectSoundIndex = 0;
        lastCallTime = GameTime.Now;

        hairCollectAudioSource.Clip = hairCollectSounds[hairCollectSoundIndex];
        // Stops at the top note and repeats it: three clips play as 0, 1, 2, 2 until a pause
        // starts the scale again.
        hairCollectSoundIndex = Math.Min(hairCollectSoundIndex + 1, hairCollectSounds.Length - 1);
        hairCollectAudioSource.Volume = RemoteValues.HairCollectSoundVolume;
        hairCollectAudioSource.Play();
    }
}
