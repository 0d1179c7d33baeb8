namespace Curlquest.Gameplay;

/// <summary>What one scene object looks like under a theme. Only the first entry is used.</summary>
public sealed record ThemeData(ThemeType ThemeType, params ThemeMaterialData[] ThemeMaterialDatas);

public sealed record ThemeMaterialData(
    Color AlbedoColor, Texture? AlbedoTexture = null, Texture? EmissionTexture = null, Color EmissionColor = default);
