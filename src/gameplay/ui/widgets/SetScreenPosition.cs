/*
 * Picks one of three position and scale pairs by device when the object starts, and applies it. An
 * object with a rect also gets the position as its anchored one, and may then pop in through its
 * ScaleAnimation.
 */
namespace Curlquest.Gameplay;

/// <summary>Gives its object a place and a size for each shape of device.</summary>
public sealed class SetScreenPosition : Component
{
    public Vector3 IpadPos;
    public Vector3 IpadScale = Vector3.One;
    public Vector3 HighPhonePos;
    public Vector3 HighPhoneScale = Vector3.One;
    public Vector3 LowPhonePos;
    public Vector3 LowPhoneScale = Vector3.One;
    public bool animateOnEnable;

    protected override void OnStart()
    {
        var device = GameManager.instance.SystemControlManager;
        var (position, scale) = device.IsIpad ? (IpadPos, IpadScale)
            : device.AboveIphone8 ? (HighPhonePos, HighPhoneScale)
            : (LowPhonePos, LowPhoneScale);
        Transform.LocalScale = scale;
        Transform.LocalPosition = position;
        if (Object.Rect is not { } rect)
            return;

        rect.AnchoredPosition = position.AsVector2();
        if (animateOnEnable && Object.Get<ScaleAnimation>() is { } animation)
        {
            // PlayAnimation grows from zero to initialScale, so the device's scale must be handed
            // over first.
            animation.initialScale = scale;
            animation.PlayAnimation(true);
        }
    }
}
