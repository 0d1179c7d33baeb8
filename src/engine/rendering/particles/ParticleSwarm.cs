/*
 * Keeps an emitter's particles in one array whose first Count entries are alive, and shows them as
 * quads spanned by the camera's right and up. Spawn appends, Advance ages them and closes the gaps
 * left by the dead, and Bounds and Draw read what remains. Reseed must come before the first
 * Spawn, since the dice start at zero and would stay there. Positions are stored less the origin
 * given to Spawn, so Bounds and Draw add it back.
 */
namespace Curlquest.Engine;

/// <summary>The living particles of one emitter, and the quads that show them.</summary>
internal sealed class ParticleSwarm
{
    private readonly Mesh _quads = new();
    private Particle[] _particles = [];
    private uint _dice;
    private float _scale = 1;

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    /// <summary>
    /// Setting the lowest bit keeps the state from being zero, from which Roll could only make zero
    /// again.
    /// </summary>
    public void Reseed(uint seed) => _dice = seed * 2654435761u | 1;

    public void Spawn(ParticleStyle style, in Matrix4x4 emitter, Vector3 origin)
    {
        if (Count == _particles.Length)
            Array.Resize(ref _particles, Math.Max(Count * 2, Math.Max(style.Burst, 16)));

        _scale = emitter.Y.Length();
        // The order of the rolls decides what a seed looks like: adding or moving one changes the
        // particles that follow.
        var way = RandomWay(style);
        var place = (new Vector3(Roll(), Roll(), Roll()) - new Vector3(0.5f)) * style.Area + way * style.Radius;
        var spin = float.DegreesToRadians(style.Spin.At(Roll())) * (Roll() < 0.5f ? -1 : 1);
        _particles[Count++] = new Particle
        {
            Position = Vector3.Transform(place, emitter) - origin,
            Velocity = Vector3.TransformNormal(way * style.Speed.At(Roll()), emitter),
            Color = style.Colors[(int)(Roll() * style.Colors.Length)],
            Lifetime = style.Lifetime.At(Roll()),
            Size = style.Size.At(Roll()) * _scale,
            Angle = spin == 0 ? 0 : Roll() * MathF.Tau,
            Spin = spin,
            Phase = Roll(),
        };
    }

    public void Advance(ParticleStyle style, float seconds)
    {
        // The exponential makes drag independent of the frame rate: at a Drag of 2, one step of
        // 0.5 s keeps 0.37 of the speed, as do two of 0.25 s.
        var kept = MathF.Exp(-style.Drag * seconds);
        // The scale is that of the latest Spawn, for older particles too.
        var fall = Vector3.UnitY * (style.Gravity * _scale * seconds);
        var alive = 0;
        foreach (ref var particle in _particles.AsSpan(0, Count))
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * kept - fall;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            // Survivors slide down over the dead; alive never passes the particle being read, so
            // none is overwritten unread. Age stays below Lifetime, which keeps the share of life
            // in Draw under 1.
            if (particle.Age < particle.Lifetime)
                _particles[alive++] = particle;
        }
        Count = alive;
    }

    public Bounds Bounds(ParticleStyle style, Vector3 origin)
    {
        var min = Count > 0 ? _particles[0].Position : Vector3.Zero;
        var max = min;
        foreach (ref readonly var particle in _particles.AsSpan(0, Count))
        {
            var reach = new Vector3(particle.Size + particle.Velocity.Length() * style.Stretch);
            min = Vector3.Min(min, particle.Position - reach);
            max = Vector3.Max(max, particle.Position + reach);
        }
        return Engine.Bounds.Between(min + origin, max + origin);
    }

    public Mesh Draw(ParticleStyle style, Vector3 origin, (Color From, Color To) tint, in Viewpoint viewpoint)
    {
        var (right, up) = (viewpoint.Right, viewpoint.Up);
        var facing = Vector3.Cross(up, right);
        _quads.ResizeToQuads(Count);
        for (var i = 0; i < Count; i++)
        {
            ref readonly var particle = ref _particles[i];
            var life = particle.Age / particle.Lifetime;
            var (across, along) = HalfAxes(style, particle, right, up);
            var color = particle.Color * Color.Lerp(tint.From, tint.To, life);
            PackedColor packed = color with { A = color.A * Sample(style.AlphaOverLife, life) };
            var centre = origin + particle.Position;
            var quad = _quads.Vertices.Slice(i * 4, 4);
            quad[0] = new Vertex(centre - across + along, facing, new Vector2(0, 0)) { Color = packed };
            quad[1] = new Vertex(centre + across + along, facing, new Vector2(1, 0)) { Color = packed };
            quad[2] = new Vertex(centre + across - along, facing, new Vector2(1, 1)) { Color = packed };
            quad[3] = new Vertex(centre - across - along, facing, new Vector2(0, 1)) { Color = packed };
        }
        _quads.MarkChanged();
        return _quads;
    }

    private static (Vector3 Across, Vector3 Along) HalfAxes(
        ParticleStyle style, in Particle particle, Vector3 right, Vector3 up)
    {
        var half = particle.Size * Sample(style.SizeOverLife, particle.Age / particle.Lifetime) / 2;
        var (width, height, angle) = (half * style.Aspect, half, particle.Angle);
        if (style.Stretch > 0)
        {
            var motion = new Vector2(Vector3.Dot(particle.Velocity, right), Vector3.Dot(particle.Velocity, up));
            // Lays the height along the motion on screen, in place of the particle's own angle:
            // motion straight to the right gives -90 degrees, which turns up into right.
            angle = MathF.Atan2(-motion.X, motion.Y);
            height += motion.Length() * style.Stretch / 2;
        }
        // The cosine takes the height through zero and below, which turns the quad over. Phase
        // shifts the start and sets a rate from 0.5 to 1.5 times Flutter, so neighbours fall out
        // of step.
        if (style.Flutter > 0)
            height *= MathF.Cos((particle.Age * style.Flutter * (0.5f + particle.Phase) + particle.Phase) * MathF.Tau);

        var (sin, cos) = MathF.SinCos(angle);
        return ((right * cos + up * sin) * width, (up * cos - right * sin) * height);
    }

    /// <summary>
    /// For 1, 1, 1, 0 and a share of 0.9, place is 2.7, so the result is 0.7 of the way from 1 to
    /// 0, or 0.3. Needs at least one value.
    /// </summary>
    private static float Sample(float[] values, float share)
    {
        var place = share * (values.Length - 1);
        var index = (int)place;
        return float.Lerp(values[index], values[Math.Min(index + 1, values.Length - 1)], place - index);
    }

    private Vector3 RandomWay(ParticleStyle style)
    {
        var axis = Vector3.Normalize(style.Direction);
        // Drawing the cosine evenly, not the angle, spreads the ways evenly over the sphere
        // instead of crowding them round the axis.
        var along = float.Lerp(float.CosPi(style.Spread.Min / 180), float.CosPi(style.Spread.Max / 180), Roll());
        var bearing = Quaternion.CreateFromAxisAngle(axis, Roll() * MathF.Tau);
        var aside = Vector3.Transform(Directions.AnyAcross(axis), bearing);
        return axis * along + aside * MathF.Sqrt(Math.Max(1 - along * along, 0));
    }

    /// <summary>From 0 up to, but not including, 1.</summary>
    private float Roll()
    {
        _dice ^= _dice << 13;
        _dice ^= _dice >> 17;
        _dice ^= _dice << 5;
        // Leaves 24 bits, which a float holds exactly, so the greatest roll is 16777215 / 16777216
        // and the colour index in Spawn stays inside the array.
        return (_dice >> 8) / 16777216f;
    }
}
