/*
 * Starts an endless spin about the chosen axis in OnStart and ends it in OnDisable, using the
 * component itself as the tween's id.
 */
namespace Curlquest.Gameplay;

/// <summary>Spins a shop item that is on display.</summary>
public sealed class ShopObject : Component
{
    /// <summary>The seconds that one turn takes.</summary>
    public float time = 3;

    private RotationAxis axis;

    /// <summary>
    /// Has to be called before OnStart, which reads the axis once.
    /// </summary>
    public void SetAxis(RotationAxis rotationAxis) => axis = rotationAxis;

    protected override void OnStart()
    {
        Vector3? about = axis switch
        {
            RotationAxis.X => Vector3.UnitX,
            RotationAxis.Y => Vector3.UnitY,
            RotationAxis.Z => Vector3.UnitZ,
            _ => null,
        };
        if (about is { } ownAxis)
            Transform.TweenSpin(ownAxis, 360, time).Ease(Ease.Linear).Forever(Loop.AddUp).Id(this);
    }

    protected override void OnDisable() => Tweens.Kill(this);
}
