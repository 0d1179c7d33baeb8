/*
 * Picks a set of sky, fog and city colours from the player's level and writes it into the
 * Atmosphere and five shared materials. Initialize applies the first set and subscribes to level
 * loads and theme changes. Both events then lead through ApplyUnlessThemed to Apply, which does
 * nothing while the wanted set is already the current one.
 */
namespace Curlquest.Gameplay;

/// <summary>Moves on to another sky and city every few levels, while no seasonal theme is on.</summary>
public sealed class EnvironmentManager : Component
{
    public required Material _buildingTopMat;
    public required Material _buildingEdgeMat;
    public required Material _buildingWindowMat;
    public required Material _roadMat;
    public required Material _kerbMat;
    public required EnvironmentData[] _environmentDatas;

    /// <summary>
    /// Minus one matches no index, so the first Apply gets past the equality test.
    /// </summary>
    private int _currentIndex = -1;

    public void Initialize()
    {
        if (!RemoteValues.NewSkyBoxActive)
            return;

        Apply();
        ThemeManager.OnThemeChanged += ThemeChanged;
        GameManager.OnNextLevelLoaded += ApplyUnlessThemed;
    }

    protected override void OnDestroy()
    {
        ThemeManager.OnThemeChanged -= ThemeChanged;
        GameManager.OnNextLevelLoaded -= ApplyUnlessThemed;
    }

    private void ThemeChanged(ThemeType theme)
    {
        if (theme == ThemeType.normal_theme)
            ApplyUnlessThemed();
    }

    private void ApplyUnlessThemed()
    {
        if (ThemeManager.ActiveTheme == ThemeType.normal_theme)
            Apply();
    }

    private void Apply()
    {
        // A zero on either side would divide by zero below, and a negative length could give a
        // negative index. With 5 levels per set and 3 sets, level 5 gives 4 / 5 % 3 = 0, level 6
        // gives 1, and level 16 gives 15 / 5 % 3 = 0 again.
        var levelsPerSet = RemoteValues.NewSkyBoxLoopLevel;
        if (levelsPerSet <= 0 || _environmentDatas.Length == 0)
            return;

        // After a theme, the default sky stays until the next set is due.
        var index = Math.Max(PrefManager.GetLevel - 1, 0) / levelsPerSet % _environmentDatas.Length;
        if (index == _currentIndex)
            return;

        _currentIndex = index;
        var set = _environmentDatas[index];
        Atmosphere.Set(set.SkyBox, set.FogColor, set.AmbientColor);
        Atmosphere.ShadowColor = set.RealtimeShadowColor;
        _buildingTopMat.Color = set.BuildingTopColor;
        _buildingEdgeMat.Color = set.BuildingEdgeColor;
        _buildingWindowMat.Color = set.BuildingWindowColor;
        _roadMat.Color = set.RoadColor;
        _kerbMat.Color = set.KerbColor;
    }
}
