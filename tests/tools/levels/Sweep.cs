namespace Curlquest.Tests;

/// <summary>One place that a moving part of a placed object passes through, and whether a road lies under it.</summary>
internal sealed record Reach(CapturedData Record, string Part, Vector3 Point, bool OnRoad)
{
    public override string ToString()
    {
        var at = Record.TransformData!.Position;
        string placed = FormattableString.Invariant($"x {at.X:0.00}, z {at.Z:0.00}");
        string reached = FormattableString.Invariant($"x {Point.X:0.00}, z {Point.Z:0.00}");
        return $"template {Record.PrefabID} at {placed}: {Part} reaches {reached}";
    }
}

/// <summary>
/// Where the moving parts of a level go, reckoned from the settings of their <see cref="ObstacleControl"/>s as the game
/// moves them: each part at the ends and along the way of its own motion and of every motion above it.
/// </summary>
internal static class Sweep
{
    private const int Samples = 40;

    // A part that stands on the kerb itself, as a chopper does, is on the road.
    private const float KerbRoom = 0.05f;

    private static readonly Dictionary<int, PrefabData> Catalogue =
        LevelTemplates.All().ToDictionary(template => template.PrefabID);

    private static readonly HashSet<int> Roads =
    [
        .. Catalogue.Values.Where(template => template.Prefab.GetAllInChildren<BoxCollider>(includeInactive: true)
            .Any(box => box.Object.Layer == Layers.Road)).Select(template => template.PrefabID),
    ];

    public static IEnumerable<Reach> Reaches(IReadOnlyList<CapturedData> records)
    {
        var decks = records.Where(record => Roads.Contains(record.PrefabID)).SelectMany(record =>
            Placed(record).GetAllInChildren<BoxCollider>(includeInactive: true)
                .Where(box => box.Object.Layer == Layers.Road)).ToList();
        foreach (var record in records.Where(record => record.ObstacleControlsData != null
            || (Catalogue.TryGetValue(record.PrefabID, out var template)
                && template.Prefab.GetInChildren<ObstacleControl>(includeInactive: true) != null)))
        {
            var placed = Placed(record);
            foreach (var part in Parts(placed))
            {
                foreach (var point in Points(part))
                    yield return new Reach(
                        record, PathOf(part, placed.Transform), point, decks.Any(deck => Over(deck, point)));
            }
        }
    }

    /// <summary>What is tracked: each moving control, and each cutting edge that a motion carries.</summary>
    public static IEnumerable<Transform> Parts(SceneObject placed) =>
        placed.GetAllInChildren<ObstacleControl>(includeInactive: true).Select(control => control.Transform)
            .Concat(placed.GetAllInChildren<Scissor>(includeInactive: true)
                .Where(edge => edge.Object.GetInParent<ObstacleControl>() != null).Select(edge => edge.Transform));

    /// <summary>The point of a part that is followed: the middle of its box, or its origin.</summary>
    public static Vector3 Centre(Transform part) =>
        part.Object.Get<BoxCollider>() is { } box ? part.TransformPoint(box.Center) : part.Position;

    /// <summary>The names from the placed object down to the part.</summary>
    public static string PathOf(Transform part, Transform placed) =>
        part.Parent == placed || part.Parent == null
            ? part.Object.Name
            : $"{PathOf(part.Parent, placed)}/{part.Object.Name}";

    // A fresh copy of the template, posed and set in motion by its record as a level would.
    private static SceneObject Placed(CapturedData record)
    {
        var placed = Catalogue[record.PrefabID].Prefab.CopyDetached();
        if (record.TransformData is { } pose)
            placed.Get<DataCaptureBase<TransformData>>()?.SetData(pose);
        if (record.ObstacleControlsData is { } motions)
            placed.Get<DataCaptureBase<ObstacleControlsData>>()?.SetData(motions);
        return placed;
    }

    private static bool Over(BoxCollider deck, Vector3 point)
    {
        var local = deck.Transform.InverseTransformPoint(point) - deck.Center;
        var scale = deck.Transform.WorldScale;
        var half = deck.Size / 2 + new Vector3(KerbRoom / scale.X, 0, KerbRoom / scale.Z);
        return MathF.Abs(local.X) <= half.X && MathF.Abs(local.Z) <= half.Z;
    }

    // Every combination of the poses that the controls from the part up to the root pass through.
    private static List<Vector3> Points(Transform part)
    {
        var chain = new List<ObstacleControl>();
        for (var link = part; link != null; link = link.Parent)
        {
            if (link.Object.Get<ObstacleControl>() is { } control)
                chain.Add(control);
        }

        var poses = chain.Select(Poses).ToList();
        List<Vector3> points = [];
        void Visit(int link)
        {
            if (link == chain.Count)
            {
                points.Add(Centre(part));
                return;
            }

            foreach (var pose in poses[link])
            {
                Set(chain[link].Transform, pose);
                Visit(link + 1);
            }

            Set(chain[link].Transform, poses[link][0]);
        }

        Visit(0);
        return points;
    }

    private readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale);

    private static void Set(Transform transform, Pose pose)
    {
        transform.LocalPosition = pose.Position;
        transform.LocalRotation = pose.Rotation;
        transform.LocalScale = pose.Scale;
    }

    // The local poses of one control, its rest pose first, as its motions in ObstacleControl make them.
    private static List<Pose> Poses(ObstacleControl control)
    {
        var transform = control.Transform;
        var rest = new Pose(transform.LocalPosition, transform.LocalRotation, transform.LocalScale);
        if (control.isKinematic)
            return [rest];

        var progress = Enumerable.Range(0, Samples + 1).Select(i => control.ease.Evaluate((float)i / Samples)).ToList();
        var turns = Enumerable.Range(0, Samples).Select(i => 360f * i / Samples).ToList();
        List<Pose> poses = control.type switch
        {
            MovementType.Horizontal => Sideways(control, rest, progress),

            // Only the height changes.
            MovementType.Vertical => [rest],
            MovementType.Circular when control.rotationSpeed != 0 =>
                [.. turns.Select(angle => Spun(rest, Vector3.UnitZ, angle))],
            MovementType.Oscillation => Swung(control, rest, progress),
            MovementType.Hammer => Struck(control, rest, progress),
            MovementType.Popper => [.. progress.Select(p => rest with { Scale = rest.Scale + p * Vector3.One })],
            _ => [rest],
        };

        if (control.rotateItself && control.rotationSpeed != 0)
        {
            var axis = control.rotationAxis switch
            {
                RotationAxis.X => Vector3.UnitX,
                RotationAxis.Y => Vector3.UnitY,
                _ => Vector3.UnitZ,
            };
            poses = [.. poses.SelectMany(pose => turns.Select(angle => Spun(pose, axis, angle)))];
        }

        return [rest, .. poses];
    }

    private static List<Pose> Sideways(ObstacleControl control, Pose rest, List<float> progress)
    {
        var transform = control.Transform;
        Vector3 from, to;
        if (control.StartPoint is not null && control.EndPoint is not null)
        {
            from = transform.Parent?.InverseTransformPoint(control.StartPoint.Position) ?? control.StartPoint.Position;
            to = control.EndPoint.LocalPosition;
        }
        else
        {
            var reach = control.movementRange
                * Vector3.Transform(control.lateral ? Vector3.UnitY : Vector3.UnitZ, rest.Rotation);
            from = control.symmetrical ? rest.Position - reach : rest.Position;
            to = from + 2 * reach;
        }

        // Each leg of a motion that adds up goes as far again.
        int legs = control.loopType == Loop.AddUp ? Samples : 1;
        return [.. Enumerable.Range(0, legs).SelectMany(leg =>
            progress.Select(p => rest with { Position = from + (leg + p) * (to - from) }))];
    }

    private static List<Pose> Swung(ObstacleControl control, Pose rest, List<float> progress)
    {
        var transform = control.Transform;
        var euler = transform.LocalEuler;
        transform.LocalEuler = euler + Vector3.UnitX * control.maxDegree;
        var start = transform.LocalRotation;
        Set(transform, rest);
        return [.. progress.Select(p => rest with
        {
            Rotation = start
                * Quaternion.CreateFromAxisAngle(Vector3.UnitX, float.DegreesToRadians(-2 * control.maxDegree * p)),
        })];
    }

    private static List<Pose> Struck(ObstacleControl control, Pose rest, List<float> progress)
    {
        var transform = control.Transform;
        var euler = transform.LocalEuler;
        float struck = (int)control.rotationDirection * 90;
        float turn = (float)Math.IEEERemainder(struck - euler.Z, 360);
        List<Pose> poses = [];
        foreach (float p in progress)
        {
            transform.LocalEuler = euler with { Z = euler.Z + turn * p };
            poses.Add(rest with { Rotation = transform.LocalRotation });
        }

        Set(transform, rest);
        return poses;
    }

    private static Pose Spun(Pose pose, Vector3 axis, float degrees) =>
        pose with { Rotation = pose.Rotation * Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees)) };
}
