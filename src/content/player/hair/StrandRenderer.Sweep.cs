/*
 * Sweeps a tube along a strand's path for each of its locks and keeps them all in one mesh. Sweep
 * picks the ring count from the strand's length and has the indices stitched again only when the
 * vertex count changes. For each lock, Lay then works out the rings and Skin turns them into
 * vertices, through one buffer that the next lock overwrites. The path and _leadInLength must come
 * from the same Trace. Lengths are divided by Size, so that the constants hold for characters of
 * other sizes.
 */
namespace Curlquest.Content;

// Turning the strand's line into triangles.
public sealed partial class StrandRenderer
{
    private const int MostRings = 200;
    private const int TipRings = 6;
    private const int ShadowSides = 4;
    private const int RingsPerShadowRing = 3;

    // Long hair is fuller away from the head, and unrolled hair takes this long to reach its triple width.
    private const float Fullness = 0.35f;
    private const float FillingLength = 4;

    // At its full thickness a plait shorter than this would be a mere knot.
    private const float FullPlaitLength = 5;

    // A cut piece shows this much of the gradient for each unit of length, and short hair only this far into it.
    private const float GradientPerLength = 0.11f;
    private const float WholeGradientLength = 3;

    // Unrolled strands move apart in step with their width, but none as if it stood further out than this.
    private const float WidestStance = 0.32f;

    /// <summary>
    /// Drops the part of side that runs along forward and leaves a unit vector square to it. The
    /// two must not be parallel, or nothing is left to normalise.
    /// </summary>
    private static Vector3 Across(Vector3 side, Vector3 forward) => (side - forward * Vector3.Dot(side, forward)).Normalized;

    private void Sweep(Mesh mesh, StrandPath path)
    {
        var widening = Bones.Children[0].LocalScale.Z;
        var hanging = (path.Length - _leadInLength) / Size;
        var spacing = Weave.RingSpacing * widening;
        // The tip rings cover some of the length too, so half of them come off the count. With 9.1
        // hanging at a spacing of 0.45 that is 20 - 3 = 17 body rings, or 31 in all with 8 lead-in
        // and 6 tip rings.
        var bodyRings = Math.Clamp((int)(hanging / spacing) - TipRings / 2, 2, MostRings);
        var rings = (IsCutPiece ? 0 : Weave.LeadInRings) + bodyRings + TipRings;
        // The seam needs two columns in one place, as the texture coordinate is 0 on one and 1 on
        // the other.
        var columns = Sides + 1;
        var perLock = rings * columns;
        if (mesh.Vertices.Length != Locks.Length * perLock)
            Stitch(mesh, rings, columns);

        // Hair too long for its rings gets a longer pitch instead of a ragged one.
        var pitch = Weave.Pitch * MathF.Max(1, hanging / (spacing * MostRings));
        Span<Ring> sections = stackalloc Ring[rings];
        for (var i = 0; i < Locks.Length; i++)
        {
            Lay(sections, path, Locks[i], hanging, widening, pitch);
            Skin(mesh.Vertices.Slice(i * perLock, perLock), sections, Locks[i].Shade);
        }

        mesh.MarkChanged();
    }

    private void Stitch(Mesh mesh, int rings, int columns)
    {
        mesh.Resize(Locks.Length * rings * columns, Locks.Length * (rings - 1) * Sides * 6);
        var indices = mesh.Indices;
        ReadOnlySpan<int> quad = [0, 1, columns, 1, columns + 1, columns];
        var next = 0;
        for (var corner = 0; corner < mesh.Vertices.Length; corner++)
        {
            // Corners in the last column or on a lock's last ring start no quad. That leaves
            // exactly as many quads as Resize made room for.
            if (corner % columns == Sides || corner / columns % rings == rings - 1)
                continue;

            foreach (var step in quad)
                indices[next++] = corner + step;
        }

        mesh.RoughIndices.Clear();
        for (var i = 0; i < Locks.Length; i++)
            StitchShadow(mesh.RoughIndices, i * rings, rings, columns);
    }

    private void StitchShadow(List<int> indices, int firstRing, int rings, int columns)
    {
        for (var ring = 0; ring < rings - 1; ring += RingsPerShadowRing)
        {
            var near = (firstRing + ring) * columns;
            // The last step is cut short at the final ring, so the rough tube reaches the tip as
            // well.
            var far = (firstRing + Math.Min(ring + RingsPerShadowRing, rings - 1)) * columns;
            for (var side = 0; side < ShadowSides; side++)
            {
                // Whole-number division lands on real columns: with 7 sides the edges are 0, 1, 3,
                // 5 and 7.
                var (from, to) = (side * Sides / ShadowSides, (side + 1) * Sides / ShadowSides);
                indices.AddRange(near + from, near + to, far + from, near + to, far + to, far + from);
            }
        }
    }

    /// <summary>Places a lock's cross-sections. Distances are from the first bone: negative on the scalp.</summary>
    private void Lay(Span<Ring> sections, StrandPath path, HairLock hairLock, float hanging, float widening, float pitch)
    {
        var size = Size;
        var scalp = _leadInLength / size;
        // The shortfall stops growing at 12 units: a reach of 0.84 takes 1.6 off a length of 10,
        // but 1.92 off 12 or more.
        var length = hanging - MathF.Min(hanging, 12) * (1 - hairLock.Reach);
        // The cap by length keeps some body on a short lock, and keeps length - tip above zero in
        // RingDistance, so the rings stay in order.
        var taper = MathF.Min(Weave.Taper * widening, length * (Weave.Plaited ? 0.45f : 0.7f));
        var side = IsCutPiece ? Bones.Up : -Transform.Parent!.Up;
        // How far the strand stands from the middle. At 0.2 and triple width, a ring moves 0.2 *
        // (3 - 1) = 0.4 further out.
        var stance = IsCutPiece ? 0 : Vector3.Dot(Bones.Position - Transform.Parent!.Position, side) / size;
        stance = Math.Clamp(stance, -WidestStance, WidestStance);
        var slim = Weave.Plaited && !IsCutPiece ? float.Lerp(0.45f, 1, MathF.Min(length / FullPlaitLength, 1)) : 1;

        for (var i = 0; i < sections.Length; i++)
        {
            var distance = RingDistance(i, sections.Length, scalp, length, taper);
            var along = Math.Clamp((scalp + distance) * size, 0, path.Length);
            var forward = path.DirectionAt(along, 0.05f * size);
            // Starts from the previous ring's side, so the frame follows the bends of the path
            // without added twist.
            side = Across(side, forward);

            var filled = Maths.SmoothStep(distance / FillingLength);
            var wide = float.Lerp(1, widening, filled);
            var full = (1 + Fullness * filled / widening) * float.Lerp(1, slim, Maths.SmoothStep(distance / 0.3f + 1));
            var rooted = IsCutPiece ? MathF.Min(i, 1) : MathF.Sqrt(Maths.SmoothStep((scalp + distance) / (0.7f * scalp)));
            // Falls from 1 to 0 over the taper, which closes the tip just as rooted closes the
            // first ring.
            var pointed = MathF.Sin(Math.Clamp((length - distance) / taper, 0, 1) * MathF.PI / 2);
            var loose = Weave.Plaited
                ? Maths.SmoothStep((distance + 0.1f) / 0.6f) * Maths.SmoothStep(pointed * 1.15f)
                : Maths.SmoothStep((distance + 0.3f) / 0.8f) * (0.5f + pointed / 2);

            // Pitch shrinks by slim as the offset does, so a short plait is a smaller one and not
            // a flatter one. Phase counts in turns: a third shifts a lock by 120 degrees.
            var swing = Weave.OffsetAt(MathF.Tau * (distance / (pitch * slim * widening) + hairLock.Phase));
            var offset = (hairLock.Offset * rooted + swing * loose) * full;
            var sideways = offset.X * wide + stance * (wide - 1);
            var centre = path.At(along) + (side * sideways + Vector3.Cross(side, forward) * offset.Y) * size;

            var radius = Weave.Radius * full * rooted * pointed * size;
            // Uses the strand's length and not the lock's, so locks of unequal reach match in
            // colour at the same distance. With 1.3 hanging, the strand's end gets 1.5 / 3 = 0.5.
            var v = IsCutPiece
                ? distance * GradientPerLength
                : MathF.Max(distance + 0.2f, 0) / MathF.Max(hanging + 0.2f, WholeGradientLength);
            sections[i] = new Ring(centre, side, radius * wide, radius * Weave.Flatten * MathF.Sqrt(wide), v);
        }
    }

    // The scalp and the last stretch of the tip bend the most, so each has rings of its own.
    private float RingDistance(int ring, int rings, float scalp, float length, float taper)
    {
        var first = IsCutPiece ? 0 : Weave.LeadInRings;
        var tip = MathF.Min(taper, Weave.RingSpacing * (TipRings - 1) * MathF.Max(taper / Weave.Taper, 0.8f));
        var tipStart = rings - TipRings;
        if (ring < first)
            return -scalp * (first - ring) / first;

        // With 31 rings and 8 lead-in, ring 8 is at 0, ring 25 at length - tip and ring 30 at
        // length. The stretches meet there, so no ring lies behind the one before.
        return ring < tipStart
            ? (length - tip) * (ring - first) / (tipStart - first)
            : length - tip * (rings - 1 - ring) / (TipRings - 1);
    }

    private void Skin(Span<Vertex> vertices, ReadOnlySpan<Ring> sections, float shade)
    {
        Span<Vector2> circle = stackalloc Vector2[Sides + 1];
        for (var i = 0; i <= Sides; i++)
            (circle[i].Y, circle[i].X) = float.SinCosPi(2f * i / Sides);

        // Blue darkens half as much as red and green: a shade of 0.86 gives 0.86, 0.86 and 0.93.
        PackedColor color = new Color(shade, shade, (1 + shade) / 2);
        var next = 0;
        for (var i = 0; i < sections.Length; i++)
        {
            var ring = sections[i];
            var (before, after) = (sections[Math.Max(i - 1, 0)], sections[Math.Min(i + 1, sections.Length - 1)]);
            // The swing carries the centres off the path, so the direction is measured afresh
            // between the neighbouring rings.
            var forward = (after.Centre - before.Centre).Normalized;
            var side = Across(ring.Side, forward);
            var outward = Vector3.Cross(forward, side);
            for (var corner = 0; corner <= Sides; corner++)
            {
                var (x, y) = (circle[corner].X, circle[corner].Y);
                var position = ring.Centre + side * (x * ring.Width) + outward * (y * ring.Thickness);
                // On a flattened section the normal is not the radius. Scaling x by the flatness
                // leans it towards the thin axis.
                var normal = Vector3.Normalize(side * (x * Weave.Flatten) + outward * y);
                vertices[next++] = new Vertex(position, normal, new((float)corner / Sides, ring.V)) { Color = color };
            }
        }
    }

    /// <summary>A cross-section of a lock, with its half width, half thickness and place in the gradient.</summary>
    private readonly record struct Ring(Vector3 Centre, Vector3 Side, float Width, float Thickness, float V);
}
