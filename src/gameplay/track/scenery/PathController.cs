namespace Curlquest.Gameplay;

/// <summary>A path that a designer lays out as the children of one object.</summary>
public sealed class PathController : Component
{
    public required SceneObject pathRoot;
    public SceneObject? firstPath;

    public void GetPath(List<Vector3> pointList) =>
        pointList.AddRange(pathRoot.Transform.Children.Select(point => point.Position));

    public void GetPath(List<SceneObject> pointList) =>
        pointList.AddRange(pathRoot.Transform.Children.Select(point => point.Object));

    public void AddPoint()
    {
        if (firstPath is null)
            EngineLog.Error("First Path is null!");
        else
            firstPath.Copy(Transform).Name = "Point";
    }
}
