namespace Curlquest.Gameplay;

/// <summary>A trigger around the runner that tells her of the diamonds within it.</summary>
public sealed class DiamondCollector : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == CorvUtil.DIAMOND_ADDER)
            Object.GetInParent<PlayerController>()?.AddToFlyingDiamonds(other.Transform);
    }
}
