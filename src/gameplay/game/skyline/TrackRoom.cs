namespace Curlquest.Gameplay;

/// <summary>The room that a level takes up, which the city keeps out of.</summary>
internal sealed class TrackRoom
{
    // Rides throw the runner this far beyond any piece of track.
    private const float Overshoot = 12;

    // The camera swings out past the score tower, turns round, and follows the hair down it.
    private static readonly Vector3 PlazaSize = new(22, 0, 100);

    private readonly List<Bounds> _pieces = [];
    private readonly List<Vector3> _roadTops = [];
    private readonly List<MeshRenderer> _renderers = [];
    private Bounds? _plaza;

    /// <summary>The track turns about its corners, and sweeps over the whole city as it does.</summary>
    public bool TrackSwings { get; private set; }

    public void Measure(IEnumerable<Transform> placed)
    {
        _pieces.Clear();
        _roadTops.Clear();
        (_plaza, TrackSwings) = (null, false);
        foreach (var piece in placed)
        {
            var id = piece.Object.Get<DataCapturePrefabInfo>()?.PrefabId;
            TrackSwings |= id == TemplateId.RotationPivot;
            if (id == TemplateId.Finish)
                _plaza = new Bounds(piece.Position + Vector3.UnitZ * PlazaSize.Z / 2, PlazaSize);
            else if (id != null)
                Include(piece.Object);
        }
    }

    public float RoadHeightAt(float z)
    {
        var nearest = new Vector3(0, 0, float.MaxValue);
        foreach (var top in _roadTops)
        {
            if (MathF.Abs(top.Z - z) < MathF.Abs(nearest.Z - z))
                nearest = top;
        }
        return nearest.Y;
    }

    public bool IsOverFinish(Vector3 place, float reach) => _plaza is { } plaza && Covers(plaza, place, reach, reach);

    public bool IsInTheWay(Vector3 place, float reach)
    {
        foreach (var piece in _pieces)
        {
            if (Covers(piece, place, reach, reach + Overshoot))
                return true;
        }
        return IsOverFinish(place, reach);
    }

    private static bool Covers(Bounds box, Vector3 place, float across, float along) =>
        MathF.Abs(place.X - box.Center.X) < box.Size.X / 2 + across
        && MathF.Abs(place.Z - box.Center.Z) < box.Size.Z / 2 + along;

    private void Include(SceneObject piece)
    {
        if (piece.Get<RoadDefiner>() is { } road)
            _roadTops.Add(road.BackTopPoint.Position);

        _renderers.Clear();
        piece.CollectInChildren(_renderers);
        foreach (var renderer in _renderers)
            _pieces.Add(renderer.CullingBounds);
    }
}
