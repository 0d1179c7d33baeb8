namespace StudioKestra;

/// <summary>Captures how far ahead a sliding electric obstacle notices the runner.</summary>
public sealed class DynamicObstacleDataCapture : DataCaptureBase<DynamicObstacleData>
{
    private DynamicObstacle Obstacle => Subject<DynamicObstacle>();

    public override DynamicObstacleData GetData() => new() { range = Obstacle.GetRange() };

    public override void SetData(DynamicObstacleData data) => Obstacle.SetRange(data.range);
}
