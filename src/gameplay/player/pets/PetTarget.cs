namespace Curlquest.Gameplay;

/// <summary>The spot beside the runner where her pet comes to mourn a lost run.</summary>
public sealed class PetTarget : Component
{
    public Vector3 Position => Transform.Position;
}
