/*
 * Wraps texts in colour and style tags, and offers message calls whose bodies are empty. The two
 * wrappers return a new text and write nothing, so their result has to be handed to a log that
 * does. They can be nested, as each takes and returns a plain string.
 */
namespace Corvanta;

/// <summary>
/// The studio's authoring log. Its messages are silent in the game; use <see cref="KestraLogger"/> to be heard.
/// </summary>
public static class Log
{
    /// <summary>
    /// The member's name goes into the tag as it stands, so renaming a member of Colors changes the
    /// markup.
    /// </summary>
    public static string StrColored(this string message, Colors color) => $"<color={color}>{message}</color>";

    /// <summary>
    /// A value outside the enumeration gives the text "Style Error" in place of the message.
    /// </summary>
    public static string StrStyled(this string message, Style style) => style switch
    {
        Style.Bold => $"<b>{message}</b>",
        Style.Italics => $"<i>{message}</i>",
        _ => "Style Error",
    };

    /// <summary>
    /// The arguments are still evaluated at the call, so building a costly text costs the same
    /// here.
    /// </summary>
    public static void Message<T>(T message, bool isEditorMode) { }
    /// <summary>
    /// An array binds to this overload, as T[] is more specific than T.
    /// </summary>
    public static void Message<T>(T[] messages, bool isEditorMode) { }
    public static void Message<T>(T message, Style style, bool isEditorMode) { }
    public static void Message<T>(T message, Colors color, bool isEditorMode) { }
    public static void Message<T>(T message, Colors color, Style style, bool isEditorMode) { }

    public static void WarningMessage<T>(T message, bool isEditorMode) { }
    public static void WarningMessage<T>(T[] messages, bool isEditorMode) { }
    public static void WarningMessage<T>(T message, Style style, bool isEditorMode) { }
    public static void WarningMessage<T>(T message, Colors color, bool isEditorMode) { }
    public static void WarningMessage<T>(T message, Colors color, Style style, bool isEditorMode) { }

    public static void ErrorMessage<T>(T message, bool isEditorMode) { }
    public static void ErrorMessage<T>(T[] messages, bool isEditorMode) { }
    public static void ErrorMessage<T>(T message, Style style, bool isEditorMode) { }
    public static void ErrorMessage<T>(T message, Colors color, bool isEditorMode) { }
    public static void ErrorMessage<T>(T message, Colors color, Style style, bool isEditorMode) { }
}
