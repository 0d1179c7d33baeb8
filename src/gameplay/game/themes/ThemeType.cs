namespace Curlquest.Gameplay;

/// <summary>The seasonal looks. They are saved by name.</summary>
public enum ThemeType : byte
{
    normal_theme,
    halloween_theme,
    christmas_theme,
    valentines_theme,
    spring_break_theme,
    summer_theme,
}
