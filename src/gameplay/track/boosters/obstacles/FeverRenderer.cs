namespace Curlquest.Gameplay;

/// <summary>A part of an obstacle that a fever ices over, and that a fever or a rocket sends flying.</summary>
public sealed class FeverRenderer : IcedRenderer
{
    public const float FlightSeconds = 1;
    private const float Force = 1500;
    private const float Lift = 10;
    private const int FastestSpin = 50;

    private Vector3 mDefaultPosition;
    private Quaternion mDefaultRotation;
    private int _layer;
    private Body? body;
    private BoxCollider? collider;

    public bool IsTossed => body != null;

    public void FeverMode(bool isFever) => Wear(isFever ? GameManager.instance.MaterialManager.iceMat : null);

    public void Tossing()
    {
        if (IsTossed || !Object.ActiveInHierarchy)
            return;

        (mDefaultPosition, mDefaultRotation, _layer) = (Transform.LocalPosition, Transform.LocalRotation, Object.Layer);
        Transform.KillTweens();

        // Wreckage bounces on the road, but never trips her.
        Object.Layer = Layers.Debris;
        collider = Object.Add(new BoxCollider());
        body = Object.Add(new Body { AngularVelocity = new Vector3(Spin(), Spin(), Spin()) });
        var away = Transform.Position - PlayerController.instance.Transform.Position;
        body.AddForce((away + Vector3.UnitY * Lift).Normalized * Force);

        foreach (var material in render.Materials)
        {
            material.Blending = Blending.Fade;
            Tweens.Float(material.Color.A, 0, FlightSeconds, alpha => material.Color = material.Color with { A = alpha })
                .Ease(Ease.Linear);
        }
    }

    // Put back on the way into the pool, because the next level's record moves some parts as it places them.
    protected override void OnDisable()
    {
        base.OnDisable();
        if (body is null || collider is null)
            return;

        body.Enabled = collider.Enabled = false;
        body.Remove();
        collider.Remove();
        (body, collider) = (null, null);
        (Transform.LocalPosition, Transform.LocalRotation, Object.Layer) = (mDefaultPosition, mDefaultRotation, _layer);
        Object.Get<ObstacleControl>()?.StopMovement();
    }

    private static int Spin() => Rng.Range(-FastestSpin, FastestSpin);
}
