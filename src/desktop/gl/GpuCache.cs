namespace Curlquest.Desktop;

/// <summary>Keeps the graphics card's copy of each asset, and frees those that have not been drawn for a while.</summary>
public abstract class GpuCache<TAsset, TCopy>
    where TAsset : Asset
    where TCopy : GpuCopy
{
    private const int FramesKept = 900;

    private readonly Dictionary<TAsset, TCopy> _copies = [];
    private int _frame;

    internal void EndFrame()
    {
        if (++_frame % FramesKept != 0)
            return;

        foreach (var (asset, copy) in _copies)
        {
            if (!CanFree(asset, _frame - copy.LastUsed))
                continue;
            copy.Delete();
            _copies.Remove(asset);
        }
    }

    protected abstract TCopy Create(TAsset asset);

    /// <summary>Whether the card's copy may go, once it has not been drawn for a while. It is made again when needed.</summary>
    protected virtual bool CanFree(TAsset asset, int framesUnused) => framesUnused >= FramesKept;

    protected TCopy CopyOf(TAsset asset)
    {
        if (!_copies.TryGetValue(asset, out var copy))
            _copies[asset] = copy = Create(asset);
        copy.LastUsed = _frame;
        return copy;
    }
}
