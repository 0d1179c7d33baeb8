/*
 * Turns drags and wheel notches into page changes that glide to their target by a tween.
 * Initialize gathers the pages first, since targets are clamped to their count. While _transition
 * is set, new drags and wheel turns are refused; Settle clears it, records the page and tells the
 * index table.
 */
namespace Curlquest.Gameplay;

/// <summary>A sideways scroll view that always comes to rest on one page. Its pages are as wide as it is.</summary>
public sealed class TarnwheelRect : ScrollView
{
    private const float TransitionSeconds = 0.3f;

    public required IndexTableManager indexTableManager;

    /// <summary>A swipe has begun to turn the page: <see cref="Swipe.Left"/> forwards.</summary>
    public Action<Swipe>? OnScrollCompleted;

    private List<SceneObject> _pages = [];
    private int m_currentSelected;
    private float _dragStartTime;
    private Tween? _transition;

    /// <summary>Takes the content's active children as the pages, and shows the first.</summary>
    public void Initialize()
    {
        _pages = [.. Content.Transform.Children.Select(child => child.Object).Where(page => page.Active)];
        ResetScroll(0);
    }

    public void ResetScroll(int page)
    {
        // The running tween is stopped first, or its later steps would overwrite the Offset set
        // here.
        _transition?.Kill();
        NormalizedPosition = 0;
        Offset = Clamp(page) * Rect.Width;
        Settle(Clamp(page));
    }

    public override void OnDragBegin(PointerEvent pointer)
    {
        if (_transition is not null)
            return;

        base.OnDragBegin(pointer);
        _dragStartTime = GameTime.Real;
    }

    public override void OnDrag(PointerEvent pointer)
    {
        // A drag that OnDragBegin refused during a transition is ignored to its end, here and in
        // OnDragEnd.
        if (IsDragging)
            base.OnDrag(pointer);
    }

    public override void OnDragEnd(PointerEvent pointer)
    {
        if (!IsDragging)
            return;

        base.OnDragEnd(pointer);
        var swipe = SwipeDetection.Classify(pointer.Position - pointer.PressPosition, GameTime.Real - _dragStartTime);
        if (swipe is Swipe.Left or Swipe.Right)
            Turn(swipe);
        else
            ScrollTo(FindNearestElementIndex());
    }

    public override void TurnWheel(float notches)
    {
        if (_transition is null && !IsDragging)
            Turn(notches < 0 ? Swipe.Left : Swipe.Right);
    }

    /// <summary>
    /// Without pages the upper bound is 0 rather than -1, because Math.Clamp throws when the
    /// maximum is below the minimum.
    /// </summary>
    private int Clamp(int page) => Math.Clamp(page, 0, Math.Max(_pages.Count - 1, 0));

    private int FindNearestElementIndex()
    {
        CrashAnalyticsManager.Instance.SendLog($"FindNearestElementIndex: {_pages.Count - 1}");
        // With a width of 400, an offset of 610 gives 1.525 and so page 2.
        return Clamp((int)MathF.Round(Offset / Rect.Width));
    }

    private void Turn(Swipe swipe)
    {
        // At either end the clamp answers the current page, so the view glides back to it, and
        // OnScrollCompleted is raised all the same.
        ScrollTo(Clamp(m_currentSelected + (swipe == Swipe.Left ? 1 : -1)));
        OnScrollCompleted?.Invoke(swipe);
    }

    private void ScrollTo(int page) =>
        _transition = Tweens.Float(Offset, page * Rect.Width, TransitionSeconds, offset => Offset = offset)
            .Unscaled().For(this).OnComplete(() => Settle(page));

    private void Settle(int page)
    {
        _transition = null;
        m_currentSelected = page;
        indexTableManager.Show(page, _pages.Count);
        // Page 0 is also settled on when there are no pages, so the index is checked before use.
        if (page < _pages.Count)
            UIManager.Instance.OnShopPanelCheckRandom?.Invoke(_pages[page]);
    }
}
