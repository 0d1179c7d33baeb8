namespace Curlquest.Gameplay;

/// <summary>Starts a spectator somewhere in a random clip, so that the crowd does not move in step.</summary>
public sealed class AudienceController : Component
{
    protected override void OnStart()
    {
        var animator = Object.Get<Animator>()!;
        var clips = animator.Controller!.Clips;
        var clip = clips[Rng.Range(0, clips.Count)];
        animator.Play(clip.Name, Rng.Range(0, clip.Length));
    }
}
