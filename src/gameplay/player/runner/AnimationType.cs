namespace Curlquest.Gameplay;

/// <summary>The animations that the runner can be asked to play. From <see cref="Run"/> on, each names a trigger.</summary>
public enum AnimationType
{
    Idle,
    Walk,
    Run,
    ComboAnim,
    SkaterPart2,
    SkaterPart1,
}
