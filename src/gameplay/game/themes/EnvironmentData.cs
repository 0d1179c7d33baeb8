namespace Curlquest.Gameplay;

/// <summary>One time of day in the city.</summary>
public readonly record struct EnvironmentData(
    Sky SkyBox,
    Color FogColor,
    Color RealtimeShadowColor,
    Color AmbientColor,
    Color BuildingTopColor,
    Color BuildingEdgeColor,
    Color BuildingWindowColor,
    Color RoadColor,
    Color KerbColor);
