/*
 * Turns pointer events into one ControlState and a tint. The handlers set the hover and press
 * flags, CurrentState weighs them against Interactable and IsSelected, and RefreshState calls
 * ShowState only when the result differs. A subclass whose IsSelected changes must call
 * RefreshState itself, as InputField does on focus and blur.
 */
namespace Curlquest.Engine;

/// <summary>A widget that the player operates. Its whole box takes the pointer, and it shows its state as a tint.</summary>
public abstract class Control : Widget, IPressHandler
{
    [NotCopied]
    private bool _hovered;

    [NotCopied]
    private bool _pressed;

    /// <summary>The graphic that is tinted by the state.</summary>
    public Graphic? Target;

    public StateColors Colors { get; set; } = StateColors.Default;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    public ControlState State { get; private set; }

    /// <summary>Whether it answers the pointer: interactable itself, and not locked by a group above it.</summary>
    public bool IsUsable
    {
        get
        {
            CanvasGroup? ignored = null;
            for (var step = Transform; step != null; step = step.Parent)
            {
                if (step.Object.Get<CanvasGroup>() is not { } group)
                    continue;
                if (!group.Interactable && group != ignored)
                    return false;
                // The first group on the way up that names an Ignores decides; later ones cannot
                // replace it. It is set after the lock check, so a group cannot excuse itself.
                ignored ??= group.Ignores;
            }

            return Interactable;
        }
    }

    protected virtual bool IsSelected => false;

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        if (!IsUsable)
            return;
        _pressed = true;
        RefreshState();
        OnPressed(pointer);
    }

    /// <summary>
    /// Skips the IsUsable check, so a control that is locked while held still lets go of its
    /// pressed look.
    /// </summary>
    void IPressHandler.OnPointerUp(PointerEvent pointer)
    {
        _pressed = false;
        RefreshState();
    }

    void IPressHandler.OnClick(PointerEvent pointer)
    {
        if (IsUsable)
            OnClicked();
    }

    void IPressHandler.OnHoverChanged(bool hovered)
    {
        _hovered = hovered;
        RefreshState();
    }

    protected virtual void OnPressed(PointerEvent pointer)
    {
    }

    protected virtual void OnClicked()
    {
    }

    protected virtual void ShowState(ControlState state, bool instant) =>
        Target?.FadeTint(Colors[state], instant ? 0 : Colors.FadeSeconds);

    /// <summary>
    /// Forgets any hover or press from before it was disabled, and sets the tint at once instead of
    /// fading.
    /// </summary>
    protected override void OnEnable()
    {
        Rect.BlocksPointer = true;
        _hovered = _pressed = false;
        State = CurrentState();
        ShowState(State, instant: true);
    }

    protected void RefreshState()
    {
        var state = CurrentState();
        if (state == State)
            return;
        State = state;
        ShowState(state, instant: false);
    }

    /// <summary>
    /// The first match wins: a selected control that is held shows Pressed. A lock from a
    /// CanvasGroup is not considered, so it blocks presses without changing the tint.
    /// </summary>
    private ControlState CurrentState()
    {
        if (!Interactable)
            return ControlState.Disabled;
        if (_pressed)
            return ControlState.Pressed;
        if (IsSelected)
            return ControlState.Selected;
        return _hovered ? ControlState.Highlighted : ControlState.Normal;
    }
}
