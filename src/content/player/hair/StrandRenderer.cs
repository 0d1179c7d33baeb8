namespace Curlquest.Content;

/// <summary>
/// Draws a strand as locks swept along its shown bones. Unlike a skinned mesh, it ends in a fine point and shows its
/// whole gradient at every length, and curls and plaits keep their pitch when the bones are stretched.
/// </summary>
public sealed partial class StrandRenderer : Renderer
{
    // Two bones alone would make a crew cut. Short hair is drawn this much longer; the difference shrinks as it grows.
    private const float BobLength = 0.95f;
    private const float BobLostPerLength = 0.3f;

    // The end of a long taper is too fine to see, so without this the hair would seem to stop short of its plate.
    private const float UnrolledPoint = 0.5f;
    private const float LeastStep = 0.02f;

    // Under a hat the strand starts away from its bones, and is back on them within this length.
    private const float RejoinLength = 4;

    public required Transform Bones;
    public required Weave Weave;
    public required HairLock[] Locks;

    /// <summary>Its rigid way over the scalp to where it hangs, in the hair object's space. A cut piece has none.</summary>
    public Vector3[] LeadIn = [];
    public Vector3[] LeadInUnderHat = [];
    public bool IsUnderHat;
    public int Sides = 7;

    [NotCopied] private StrandPath? _path;
    [NotCopied] private Mesh? _mesh;
    [NotCopied] private float _leadInLength;

    public override Matrix4x4 MeshToWorld => Matrix4x4.Identity;

    public override Bounds Bounds => Current()?.Bounds ?? new Bounds(Transform.Position, Vector3.Zero);

    private bool IsCutPiece => LeadIn.Length == 0;

    private bool IsUnrolled => Bones.Children[0].LocalScale.Z > 1;

    /// <summary>1 on the runner. Characters on display come in other sizes.</summary>
    private float Size => Bones.WorldScale.X / WorldScale.HairScale;

    public override Mesh? MeshFor(in Viewpoint viewpoint) => Current();

    private Mesh? Current()
    {
        var path = _path ??= new StrandPath();
        Trace(path);
        if (path.Length <= 0)
            return null;

        if (_mesh is null || path.Moved)
            Sweep(_mesh ??= new Mesh(), path);
        return _mesh;
    }

    private void Trace(StrandPath path)
    {
        var leastStep = LeastStep * Size;
        path.Clear();
        var bone = Bones.Children[0];
        var direction = Bones.Right;
        var end = bone.Position;
        foreach (var point in IsUnderHat ? LeadInUnderHat : LeadIn)
            path.Add(end = Transform.Parent!.TransformPoint(point), leastStep);

        var shift = end - bone.Position;
        path.Add(end, leastStep);
        _leadInLength = path.Length;
        while (bone.Object.Active && bone.Children.Count > 0)
        {
            direction = bone.Right;
            bone = bone.Children[0];
            var hanging = Vector3.Distance(bone.Position, Bones.Position) / Size;
            path.Add(end = bone.Position + shift * (1 - Maths.SmoothStep(hanging / RejoinLength)), leastStep);
        }

        var bob = BobLength * Size - (path.Length - _leadInLength) * BobLostPerLength;
        if (IsUnrolled)
            bob = MathF.Max(bob, UnrolledPoint * Size);
        if (!IsCutPiece && bob > 0)
            path.Add(end + direction * bob, leastStep);
    }
}
