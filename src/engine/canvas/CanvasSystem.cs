namespace Curlquest.Engine;

/// <summary>Keeps the active canvases in order, lays them out and routes the pointer to their widgets.</summary>
public sealed class CanvasSystem : EngineSystem
{
    private readonly List<Canvas> _canvases = [];
    private readonly PointerRouter _router = new();

    /// <summary>The active canvases, bottom first.</summary>
    public IReadOnlyList<Canvas> Canvases => _canvases;

    internal void Add(Canvas canvas)
    {
        _canvases.Add(canvas);
        SortByOrder();
    }

    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    protected internal override void BeforeUpdate()
    {
        foreach (var canvas in _canvases)
            canvas.FitWindow();
        _router.Route();
    }

    protected internal override void AfterLateUpdate()
    {
        SortByOrder();
        for (int i = 0; i < _canvases.Count; i++)
            Layout.Refresh(_canvases[i].Object);
    }

    // An insertion sort, because canvases of equal order must keep their places.
    private void SortByOrder()
    {
        for (int i = 1; i < _canvases.Count; i++)
        {
            for (int j = i; j > 0 && _canvases[j - 1].Order > _canvases[j].Order; j--)
                (_canvases[j - 1], _canvases[j]) = (_canvases[j], _canvases[j - 1]);
        }
    }
}
