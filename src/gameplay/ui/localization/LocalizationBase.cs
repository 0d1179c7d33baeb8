namespace Curlquest.Gameplay;

/// <summary>The texts of one language.</summary>
public partial class LocalizationBase : Asset
{
    /// <summary>A fixed Chinese text set, read from the table's own fields instead of a language file.</summary>
    public bool isChina;

    public Dictionary<LangVal, string> langValues = [];

    /// <summary>The letter before a multiplier.</summary>
    public string X_TEXT = "x";

    /// <summary>Praise for growing hair, from mild to wild.</summary>
    public string[] VISUAL_FEEDBACK_TEXTS = ["", "", "", "", ""];

    public string Get(LangVal id) => isChina ? GetChinese(id) ?? "" : langValues.GetValueOrDefault(id, "");
}
