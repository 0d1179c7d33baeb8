namespace Curlquest.Levels;

/// <summary>A level being laid: its records so far, and the place and heading at which the road goes on.</summary>
public sealed class Course(int seed)
{
    // The follow camera sees the road behind the start.
    private const float LeadIn = 36;

    private int _lastButtonId;
    private int _colorsUsed = seed;

    public List<CapturedData> Records { get; } = [];

    public Random Dice { get; } = new(seed);

    /// <summary>The middle of the road's far end, at the height of its top.</summary>
    public Vector3 End { get; private set; } = new(0, WorldScale.RoadTop, WorldScale.BaseRoadZ - LeadIn);

    /// <summary>Degrees to the right of +z.</summary>
    public int Heading { get; private set; }

    public float Length { get; private set; }

    /// <summary>From 0 in the first level to 1 in the hardest.</summary>
    public float Pace { get; init; }

    public void Lay(Action<Stretch> lay, bool mirrored = false)
    {
        var stretch = new Stretch(this, mirrored);
        lay(stretch);
        Advance(stretch.Length);
    }

    /// <summary>Lays a corner: 1 turns right, -1 left. The game can face only -90, 0 and 90 degrees.</summary>
    public void Turn(int side)
    {
        const float Half = WorldScale.RoadWidth / 2;

        // The level turns about the runner. Meeting her on the diagonal leaves the next leg centred on x = 0,
        // wherever she was; the trigger lies a little beyond it because her body touches it early.
        const float TouchAllowance = 1.5f;

        int heading = Heading + side * 90;
        var corner = new Stretch(this, mirrored: false);
        corner.PutRoad(TemplateId.CornerRoad, Middle, Half, yaw: side > 0 ? 0 : 90);
        corner.Put(TemplateId.TurningPoint, Middle, Half + TouchAllowance, yaw: side * 45).RotationPointData =
            new() { direction = (LevelRotater.rotationDirection)(-heading / 90) };

        Advance(Half);
        Heading = heading;
        Advance(Half);
    }

    public int NextButtonId() => ++_lastButtonId;

    /// <summary>Steps by two, so that neighbouring rows seldom both wear the runner's own colour.</summary>
    public HairColorGroupType NextColor() => (HairColorGroupType)((_colorsUsed += 2) % 5);

    /// <summary>The world position of a point given across, above and ahead of the road's end.</summary>
    public Vector3 ToWorld(Vector3 local)
    {
        var turned = Heading switch
        {
            0 => local,
            90 => new Vector3(local.Z, local.Y, -local.X),
            -90 => new Vector3(-local.Z, local.Y, local.X),
            _ => throw new InvalidOperationException($"The road cannot head {Heading} degrees."),
        };
        var world = End + turned;
        return new Vector3(Tidy(world.X), Tidy(world.Y), Tidy(world.Z));
    }

    /// <summary>Rounds to what a level file needs, and loses the sign of a zero.</summary>
    public static float Tidy(float number, int digits = 3) => MathF.Round(number, digits) + 0;

    private void Advance(float distance)
    {
        End = ToWorld(new Vector3(0, 0, distance));
        Length += distance;
    }
}
