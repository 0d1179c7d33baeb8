namespace Curlquest.Engine;

/// <summary>Remembers the nearest <typeparamref name="T"/> on or above an object, until the tree changes.</summary>
internal struct ParentSearch<T> where T : Component
{
    private long _searchedAt;
    private T? _found;

    public T? From(SceneObject start)
    {
        if (_searchedAt != SceneObject.TreeVersion)
            (_searchedAt, _found) = (SceneObject.TreeVersion, start.GetInParent<T>());
        return _found;
    }
}
