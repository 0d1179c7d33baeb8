namespace Curlquest.Gameplay;

/// <summary>The place on the runner where some kinds of pet are carried.</summary>
public sealed class PetParentData
{
    public required List<string> petNames;
    public required Transform petParent;
}
