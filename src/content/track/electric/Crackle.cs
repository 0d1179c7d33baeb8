/*
 * Picks a mesh for the renderer on the same object on each update, stepping through the poses in
 * array order at 14 a second.
 */
namespace Curlquest.Content;

/// <summary>Flicks an arc of lightning through its poses.</summary>
public sealed class Crackle : Component
{
    private const float PosesPerSecond = 14;

    public required Mesh[] Poses;

    private MeshRenderer _renderer = null!;

    protected override void OnCreate() => _renderer = Object.Get<MeshRenderer>()!;

    /// <summary>
    /// Adding the depth puts arcs at different Z out of step, and Abs keeps a negative Z from
    /// giving a negative index. Poses must not be empty, since its length is the divisor.
    /// </summary>
    protected override void OnUpdate() =>
        _renderer.Mesh = Poses[(int)(GameTime.Now * PosesPerSecond + MathF.Abs(Transform.Position.Z)) % Poses.Length];
}
