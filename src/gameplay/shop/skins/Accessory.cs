using SkinPose = StudioKestra.SkinSystem.TransformData;

namespace Curlquest.Gameplay;

/// <summary>How an accessory or a hair style is posed when it is shown by itself rather than worn.</summary>
public sealed class Accessory : Component
{
    public SubShopType SubShopType;
    public AccessoryParentType ParentType;
    public required SkinPose InShowroomTransform;
    public required SkinPose InLevelTransform;

    /// <summary>The axis about which it spins as a pick-up.</summary>
    public RotationAxis InLevelLocalRotationAxis = RotationAxis.Y;
}
