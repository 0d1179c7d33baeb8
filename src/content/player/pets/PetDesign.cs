namespace Curlquest.Content;

/// <summary>A pet, as parts for the kit's skeleton. It stands about 1 tall and looks along +z.</summary>
/// <param name="Id">Its shop item.</param>
/// <param name="Head">About the middle of the head.</param>
/// <param name="Body">About the middle of the body.</param>
/// <param name="Leg">Hanging from the hip.</param>
/// <param name="Tail">From its root.</param>
internal sealed record PetDesign(string Id, Mesh Head, Mesh Body, Mesh Leg, Mesh Tail)
{
    public PetDesign(string id, MeshBuilder head, MeshBuilder body, MeshBuilder leg, MeshBuilder tail)
        : this(id, head.Build(id), body.Build(id), leg.Build(id), tail.Build(id))
    {
    }
}
