using System.Globalization;

namespace Curlquest.Engine;

/// <summary>One line of text that the player types. The caret stays at the end.</summary>
public sealed class InputField : Control
{
    private const float BlinkSeconds = 0.5f;

    private string _text = "";

    public required Label Label;

    /// <summary>Shown while the field is empty.</summary>
    public Label? Placeholder;

    /// <summary>A child of the label that blinks after the last character.</summary>
    public UiRect? Caret;

    public event Action<string>? Changed;

    /// <summary>The field lost the keyboard, by the enter key or a press elsewhere.</summary>
    public event Action<string>? EditEnded;

    /// <summary>The field that has the keyboard. Shortcut keys should keep quiet while there is one.</summary>
    public static InputField? Focused { get; private set; }

    public InputKind Kind { get; set; }

    /// <summary>The most characters that can be typed; 0 for no limit.</summary>
    public int MaxLength { get; set; }

    public bool IsFocused => Focused == this;

    public string Text
    {
        get => _text;
        set
        {
            if (value == _text)
                return;
            SetSilently(value);
            Changed?.Invoke(value);
        }
    }

    protected override bool IsSelected => IsFocused;

    public void SetSilently(string text)
    {
        _text = text;
        Label.ReadsTags = false;
        Label.Text = Kind == InputKind.Password ? new string('•', text.Length) : text;
        Placeholder?.Enabled = text.Length == 0;
    }

    public void Focus()
    {
        if (IsFocused)
            return;
        Focused?.Blur();
        Focused = this;
        RefreshState();
    }

    public void Blur()
    {
        if (!IsFocused)
            return;
        Focused = null;
        Caret?.Object.SetActive(false);
        RefreshState();
        EditEnded?.Invoke(_text);
    }

    protected override void OnPressed(PointerEvent pointer) => Focus();

    protected override void OnDisable() => Blur();

    protected override void OnUpdate()
    {
        if (!IsFocused)
            return;
        foreach (var typed in Keyboard.TypedText.EnumerateRunes())
            Type(typed.ToString());
        if (Keyboard.Repeated(Key.Backspace) && _text.Length > 0)
            Text = _text[..StringInfo.ParseCombiningCharacters(_text)[^1]];
        Caret?.Object.SetActive(GameTime.Real % (2 * BlinkSeconds) < BlinkSeconds);
        Caret?.Transform.LocalPosition = new Vector3(Label.TextArea.Max.X + Caret.Width, Label.Rect.Area.Center.Y, 0);
        if (Keyboard.Pressed(Key.Enter) || Keyboard.Pressed(Key.Escape))
            Blur();
    }

    private void Type(string character)
    {
        // Where the desktop writes decimals with a comma, a comma is the decimal point.
        if (Kind == InputKind.Decimal && character == ",")
            character = ".";
        if (Accepts(character[0]) && (MaxLength == 0 || _text.Length + character.Length <= MaxLength))
            Text += character;
    }

    private bool Accepts(char character)
    {
        if (Kind is InputKind.Text or InputKind.Password)
            return !char.IsControl(character);
        return char.IsAsciiDigit(character)
            || (character == '-' && _text.Length == 0)
            || (character == '.' && Kind == InputKind.Decimal && !_text.Contains('.'));
    }
}
