namespace Curlquest.Content;

/// <summary>Draws a running pet further out than its body is, where the runner's long hair does not cover it.</summary>
internal sealed class Sidestep : Component
{
    private const float Gain = 2.2f;
    private const float Farthest = 1.5f;
    private const float Share = 0.08f;

    private PetController Pet => field ??= Object.GetInParent<PetController>()!;

    protected override void OnLateUpdate()
    {
        float gap = Pet.Transform.Position.X - Pet.Player.Transform.Position.X;
        bool besideHer = Pet.CurrentState is PetStates.Idle or PetStates.Follow or PetStates.IceRoad;
        float aside = besideHer ? Math.Clamp(gap * Gain, -Farthest, Farthest) : 0;
        Transform.LocalPosition = Vector3.Lerp(Transform.LocalPosition, Vector3.UnitX * aside, Share);
    }
}
