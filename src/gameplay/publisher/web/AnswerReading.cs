using System.Runtime.ExceptionServices;

namespace HalvorixSDK;

/// <summary>
/// An answer's text, and that text read as a <typeparamref name="T"/>, or what reading it threw. Made where the answer
/// is received (<see cref="WebRequest.Send{T}"/>), so that no frame waits on reading a long answer.
/// </summary>
public sealed class AnswerReading<T>
{
    private readonly T? _data;
    private readonly Exception? _failure;

    private AnswerReading(WebAnswer answer)
    {
        Text = answer.Text;
        try
        {
            _data = JsonHelper.Read<T>(Text);
        }
        catch (Exception failure)
        {
            _failure = failure;
        }
    }

    public string Text { get; }

    /// <summary>Throws, on the caller's thread, what reading the text threw.</summary>
    public T? Data
    {
        get
        {
            if (_failure != null)
                ExceptionDispatchInfo.Throw(_failure);
            return _data;
        }
    }

    public static AnswerReading<T> Of(WebAnswer answer) => new(answer);
}
