namespace Curlquest.Levels;

/// <summary>The pen that a section is drawn with: x runs across the road, and z from the section's start.</summary>
/// <remarks>Road pieces are laid one after another; everything else is put by its z. A mirrored stretch flips x.</remarks>
public sealed partial class Stretch(Course course, bool mirrored)
{
    private const int LongPiece = 48;
    private const int WavyPiece = 24;
    private const float SignX = WorldScale.RoadWidth / 2 - 0.4f;

    public float Length { get; private set; }

    private int Side => mirrored ? -1 : 1;

    public T OneOf<T>(params T[] choices) => choices[course.Dice.Next(choices.Length)];

    /// <summary>A figure that moves from its gentle to its hard value as the levels go on.</summary>
    public float Paced(float gentle, float hard) => Course.Tidy(float.Lerp(gentle, hard, course.Pace), 2);

    public CapturedData Put(int templateId, float x, float z, float lift = 0, float yaw = 0, Vector3? scale = null)
    {
        float half = float.DegreesToRadians(course.Heading + yaw * Side) / 2;
        var record = new CapturedData
        {
            PrefabID = templateId,
            TransformData = new()
            {
                Position = At(x, z, lift),
                Rotation = new Quaternion(0, Course.Tidy(MathF.Sin(half), 6), 0, Course.Tidy(MathF.Cos(half), 6)),
                Scale = scale ?? Vector3.One,
            },
        };
        course.Records.Add(record);
        return record;
    }

    public CapturedData PutRoad(int templateId, float x, float z, float yaw = 0) =>
        Put(templateId, x, z, -WorldScale.RoadTop, yaw);

    public void Road(int length)
    {
        for (; length >= LongPiece; length -= LongPiece)
            Piece(TemplateId.Road, LongPiece);

        Pave(TemplateId.ShortRoad, length);
    }

    public void Pave(int templateId, int length)
    {
        for (; length > 0; length -= Tile)
            Piece(templateId, Tile);
    }

    /// <summary>A length in which only these lanes have a floor.</summary>
    public void Bridge(int length, params float[] lanes)
    {
        for (; length > 0; length -= Tile)
        {
            foreach (float lane in lanes)
                PutRoad(TemplateId.LaneRoad, lane, Length + Tile / 2);

            Length += Tile;
        }
    }

    public void Gap(int length) => Length += length;

    /// <summary>A narrow ribbon that bows towards a lane and back.</summary>
    public void Wave(float towards) => Piece(
        (towards * Side) switch { < 0 => TemplateId.WavyRoadLeft, > 0 => TemplateId.WavyRoadRight, _ => TemplateId.WavyRoad },
        WavyPiece);

    /// <summary>A row of three tiles, of which only these hold.</summary>
    public void Tiles(params float[] sound)
    {
        float[] lanes = [Left, Middle, Right];
        Piece(TemplateId.PuzzleRoad, Tile).PuzzleRoadData =
            new() { IsTriggeringDownList = Array.ConvertAll(lanes, lane => !sound.Contains(lane * Side)) };
    }

    /// <summary>A raft that shuttles across a gap.</summary>
    public void Ferry(float seconds, float delay = 0, int templateId = TemplateId.MovingRoad) =>
        Piece(templateId, Tile).MovingRoadData = new() { Duration = seconds, Delay = delay };

    public void ReverseDoor() => Piece(TemplateId.ReverseDoor, Tile);

    /// <summary>Where a second chance resumes. A section with an exit gate needs one before it, or she would skip it.</summary>
    public void Respawn(float z) => Put(TemplateId.RespawnPoint, Middle, z);

    public void Sign(StopSignType warning, float z) =>
        Put(TemplateId.StopSign, SignX, z).StopSignData = new() { sType = warning };

    private CapturedData Piece(int templateId, int length)
    {
        Length += length;
        return PutRoad(templateId, Middle, Length - length / 2f);
    }

    private Vector3 At(float x, float z, float lift = 0) => course.ToWorld(new Vector3(x * Side, lift, z));
}
