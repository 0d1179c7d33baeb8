/*
 * Lets widget calls take a plain string, a TextName or a LangVal through implicit conversions,
 * each of which fills one field and leaves the others null. A default value reads as empty text.
 */
namespace Curlquest.Content;

/// <summary>What a label says: a text of the language tables, which follows the language, or a plain string.</summary>
public readonly struct Words
{
    private readonly string? _literal;
    private readonly TextName? _name;
    private readonly LangVal? _value;

    private Words(string? literal, TextName? name, LangVal? value) => (_literal, _name, _value) = (literal, name, value);

    public static implicit operator Words(string literal) => new(literal, null, null);

    public static implicit operator Words(TextName name) => new(null, name, null);

    public static implicit operator Words(LangVal value) => new(null, null, value);

    public override string ToString() => _literal ?? _name?.ToString() ?? _value?.ToString() ?? "";

    /// <summary>
    /// The label must already be on an object, since the component that supplies a localized text
    /// is added beside it; Kit.Text attaches it first.
    /// </summary>
    internal void WriteOn(Label label)
    {
        if (_name is { } name)
            label.Object.Add(new TextUpdater { textName = name, texts = [label] });
        else if (_value is { } value)
            label.Object.Add(new LocalizedLabel { Label = label, Value = value });
        else
            label.Text = _literal ?? "";
    }
}
