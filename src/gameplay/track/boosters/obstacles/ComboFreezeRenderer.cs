namespace Curlquest.Gameplay;

/// <summary>A part of an obstacle that the freeze has reached.</summary>
public sealed class ComboFreezeRenderer : IcedRenderer
{
    public void FreezeMode(bool isFreeze) => Wear(isFreeze ? GameManager.instance.MaterialManager.freezeMat : null);
}
