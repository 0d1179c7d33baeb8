namespace Curlquest.Content;

/// <summary>How a style lies on the head, in world units from the centre of the runner's skull as she faces +z.</summary>
/// <param name="Way">A strand's way over the scalp, by its number, to where it starts to hang.</param>
/// <param name="Trimmings">Its ties and bows.</param>
public sealed record Tying(Func<int, Vector3[]> Way, Func<MeshBuilder>? Trimmings = null);
