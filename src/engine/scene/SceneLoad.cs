namespace Curlquest.Engine;

/// <summary>A scene on its way in.</summary>
[Shared]
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that is built and only waits to be shown.</summary>
    public const float Built = 0.9f;

    // A builder does not say how many roots it has, so the bar slows down as it nears the end.
    private const float RootsAtHalfway = 3;

    private readonly IEnumerator<SceneObject> _builder;
    private readonly bool _gradually;
    private bool _built;

    internal SceneLoad(int index, IEnumerable<SceneObject> roots, bool gradually)
    {
        Index = index;
        _builder = roots.GetEnumerator();
        _gradually = gradually;
    }

    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : _built ? Built : Built * Roots.Count / (Roots.Count + RootsAtHalfway);

    internal int Index { get; }

    internal List<SceneObject> Roots { get; } = [];

    /// <summary>Does this frame's share of the work, and tells whether the scene can be shown.</summary>
    internal bool Build()
    {
        while (!_built && _builder.MoveNext())
        {
            Roots.Add(_builder.Current);
            if (_gradually)
                return false;
        }

        _built = true;
        return true;
    }
}
