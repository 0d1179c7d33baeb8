namespace Curlquest.Gameplay;

/// <summary>What one information card says and shows, and its name in analytics.</summary>
public sealed record InformationPanelData(
    InformationPanelType type, string eventname, LangVal title, LangVal subtitle, LangVal content, MovieClip clip);
