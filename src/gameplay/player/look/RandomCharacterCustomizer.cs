using Corvanta;

namespace Curlquest.Gameplay;

/// <summary>Scatters characters over a set of poses, no two on the same one.</summary>
public sealed class RandomCharacterCustomizer : Singleton<RandomCharacterCustomizer>
{
    public required Transform[] ReferencePoints;

    /// <summary>Those beyond the number of poses stay where they are.</summary>
    public required Transform[] Characters;

    public void CustomizeCharacter()
    {
        var poses = ReferencePoints.ToList();
        poses.Shuffle();
        foreach (var (character, pose) in Characters.Zip(poses))
        {
            character.LocalPosition = pose.LocalPosition;
            character.LocalRotation = pose.LocalRotation;
            character.LocalScale = pose.LocalScale;
        }
    }

    protected override void OnEnable() => CustomizeCharacter();
}
