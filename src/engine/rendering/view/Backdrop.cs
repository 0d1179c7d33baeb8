namespace Curlquest.Engine;

/// <summary>What a camera shows where it draws nothing.</summary>
public enum Backdrop
{
    Sky,
    Color,

    /// <summary>Whatever the cameras before it drew.</summary>
    None,
}
