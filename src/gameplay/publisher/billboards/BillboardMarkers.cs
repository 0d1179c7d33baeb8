namespace Curlquest.Gameplay;

/// <summary>Marks a billboard beside the road.</summary>
public sealed class BillboardIngameObjectController : Component;

/// <summary>Marks a billboard at the level end.</summary>
public sealed class LevelEndBillboard : Component;

/// <summary>Marks the platform that the level-end billboards stand on.</summary>
public sealed class LevelEndPlatform : Component;

/// <summary>Removes its object when enabled, unless billboards are on.</summary>
public sealed class BillboardActivationController : Component
{
    protected override void OnEnable() => BillboardManager.RemoveIfOff(Object);
}

/// <summary>Removes its object when created, unless billboards are on.</summary>
public sealed class BillboardActiveHelper : Component
{
    protected override void OnCreate() => BillboardManager.RemoveIfOff(Object);
}
