/*
 * Remembers the entry of the last announced theme that has one, and puts its first texture on the
 * emitter's material. ShowPicture does nothing until the emitter is known, and OnEnable repeats
 * it, so a theme announced earlier still gets shown.
 */
namespace Curlquest.Gameplay;

/// <summary>Swaps an effect's picture for a theme's, when it is told to.</summary>
public sealed class ThemeParticleObject : Component
{
    public required ThemeData[] _themeDatas;

    private ParticleEmitter? _renderer;
    private ThemeData? _activeThemeData;

    public void ThemeChanged(ThemeType theme)
    {
        if (Array.Find(_themeDatas, data => data.ThemeType == theme) is not { } found)
            return;
        _activeThemeData = found;
        ShowPicture();
    }

    protected override void OnCreate() => _renderer = Object.Get<ParticleEmitter>();

    protected override void OnEnable() => ShowPicture();

    private void ShowPicture()
    {
        if (_renderer != null && _activeThemeData?.ThemeMaterialDatas is [{ AlbedoTexture: { } picture }, ..])
            _renderer.Material.MainTexture = picture;
    }
}
