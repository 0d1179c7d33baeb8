namespace Curlquest.Content;

/// <summary>
/// The measurements of a body. Skin and clothes are cut from the same surfaces, clothes a little further out.
/// Angles about the body are in degrees: 0 is the front and 90 her right.
/// </summary>
public sealed class Figure
{
    public const float Crotch = 0.7f;
    public const float Waist = 0.91f;
    public const float Neckline = 1.17f;
    public const float LegTop = 0.8f;
    public const float Ankle = 0.07f;
    public const float ArmLength = 0.362f;

    private const float ArmSpread = 17.7f;
    private const float RowHeight = 0.048f;

    public static readonly Figure Girl = new()
    {
        _width = Curve.Smooth(
            (0.7f, 0.03f), (0.73f, 0.1f), (0.78f, 0.13f), (0.84f, 0.12f), (0.91f, 0.094f), (0.98f, 0.1f),
            (1.05f, 0.113f), (1.11f, 0.122f), (1.145f, 0.105f), (1.175f, 0.046f), (1.2f, 0.038f), (1.27f, 0.038f)),
        _depth = Curve.Smooth(
            (0.7f, 0.03f), (0.73f, 0.07f), (0.78f, 0.092f), (0.84f, 0.086f), (0.91f, 0.072f), (0.98f, 0.078f),
            (1.05f, 0.086f), (1.11f, 0.072f), (1.145f, 0.056f), (1.175f, 0.041f), (1.2f, 0.038f), (1.27f, 0.038f)),
        _limbs = 1,
    };

    public static readonly Figure Boy = new()
    {
        _width = Curve.Smooth(
            (0.7f, 0.03f), (0.73f, 0.1f), (0.78f, 0.127f), (0.84f, 0.122f), (0.91f, 0.115f), (0.98f, 0.12f),
            (1.05f, 0.128f), (1.11f, 0.134f), (1.148f, 0.118f), (1.178f, 0.054f), (1.2f, 0.045f), (1.27f, 0.045f)),
        _depth = Curve.Smooth(
            (0.7f, 0.03f), (0.73f, 0.07f), (0.78f, 0.088f), (0.84f, 0.086f), (0.91f, 0.082f), (0.98f, 0.084f),
            (1.05f, 0.086f), (1.11f, 0.078f), (1.148f, 0.062f), (1.178f, 0.047f), (1.2f, 0.044f), (1.27f, 0.044f)),
        _limbs = 1.12f,
    };

    private static readonly Curve ArmRadius =
        Curve.Smooth((0, 0.041f), (0.25f, 0.038f), (0.52f, 0.032f), (0.7f, 0.032f), (1, 0.023f));

    private static readonly Curve LegRadius = Curve.Smooth(
        (0.07f, 0.028f), (0.18f, 0.033f), (0.32f, 0.047f), (0.43f, 0.045f), (0.55f, 0.056f), (0.69f, 0.066f),
        (0.8f, 0.052f));

    private Curve _width = null!;
    private Curve _depth = null!;
    private float _limbs;

    /// <summary>A sheet around the upright axis, from its point at (share of the way down, angle).</summary>
    public static MeshBuilder Around(int sides, int rows, Func<float, float, Vector3> point, float gap = 0) =>
        Shape.Surface(sides, rows, (u, v) => point(v, gap > 0 ? float.Lerp(360 - gap, gap, u) : 180 - 360 * u));

    public static Vector3 Oval(float width, float depth, float y, float angle)
    {
        var (sin, cos) = float.SinCosPi(angle / 180);
        return new Vector3(sin * width, y, cos * depth);
    }

    /// <summary>Moves a shape that hangs straight down from the origin onto the right shoulder.</summary>
    public static MeshBuilder OntoArm(MeshBuilder shape) =>
        shape.Turn(0, 0, ArmSpread).Move(DollSkeleton.RestPosition(DollBone.UpperArmR));

    public static MeshBuilder OntoLeg(MeshBuilder shape) =>
        shape.Move(DollSkeleton.RestPosition(DollBone.ThighR).X, 0, 0);

    /// <summary>A point <paramref name="ease"/> off the torso.</summary>
    public Vector3 TorsoPoint(float y, float angle, float ease = 0)
    {
        // The shoulders slope, so there the way out is partly upwards.
        var lift = ease * Skinning.Ease(y, 1.1f, 1.15f);
        return Oval(_width.Evaluate(y) + ease, _depth.Evaluate(y) + ease, y + lift, angle);
    }

    /// <param name="along">0 at the shoulder, 1 at the wrist.</param>
    public float ArmAt(float along) => ArmRadius.Evaluate(along) * _limbs;

    public float LegAt(float y) => LegRadius.Evaluate(y) * float.Lerp(_limbs, 1, Skinning.Ease(y, 0.4f, 0.7f));

    public MeshBuilder Torso(float bottom, float top, float ease = 0, float gap = 0, int sides = 18) =>
        Around(sides, Rows((top - bottom) * 1.7f), (v, angle) =>
            TorsoPoint(float.Lerp(top, bottom, v), angle, ease), gap);

    /// <summary>A stretch of the right arm, with a round shoulder when it starts there.</summary>
    public MeshBuilder Arm(float from, float to, float ease = 0, float flare = 0, int sides = 10)
    {
        var arm = Around(sides, Rows((to - from) * ArmLength), (v, angle) =>
        {
            var along = float.Lerp(from, to, v);
            var radius = ArmAt(along) + ease + flare * v * v;
            return Oval(radius, radius, -along * ArmLength, angle);
        });
        return OntoArm(from > 0 ? arm : arm.Add(Shape.Dome(ArmAt(0) + ease, sides)));
    }

    /// <summary>A stretch of the right leg.</summary>
    public MeshBuilder Leg(float bottom, float top, float ease = 0, float flare = 0, int sides = 12) =>
        OntoLeg(Around(sides, Rows((top - bottom) * 0.8f), (v, angle) =>
        {
            var y = float.Lerp(top, bottom, v);
            var radius = LegAt(y) + ease + flare * v * v * v;
            return Oval(radius, radius, y, angle);
        }));

    /// <summary>The right hand, relaxed, with its palm towards the thigh.</summary>
    public MeshBuilder Hand(float ease = 0)
    {
        var hand = Shape.Ellipsoid(0.02f + ease, 0.038f + ease, 0.031f + ease, 8).Move(0, -0.026f, 0);
        foreach (var (z, length) in new[] { (0.02f, 0.036f), (0.007f, 0.042f), (-0.007f, 0.039f), (-0.02f, 0.03f) })
        {
            var knuckle = new Vector3(0.003f, -0.045f, z);
            hand.Add(Shape.Rod(knuckle, knuckle + new Vector3(-0.014f, -length, z * 0.3f), 0.0088f + ease, 5));
        }

        hand.Add(Shape.Rod(new(-0.006f, -0.018f, 0.02f), new(-0.019f, -0.045f, 0.042f), 0.01f + ease, 5));
        return OntoArm(hand.Scale(_limbs).Move(0, -ArmLength, 0));
    }

    private static int Rows(float length) => Math.Max((int)MathF.Ceiling(length / RowHeight), 2);
}
