namespace Curlquest.Gameplay;

/// <summary>The looks of all the themes.</summary>
public sealed class ThemeList : Asset
{
    public required List<ThemeMaterialList> ThemeMaterialList;

    public ThemeMaterialList? Find(ThemeType theme) => ThemeMaterialList.Find(entry => entry.ThemeType == theme);
}
