namespace StudioKestra;

/// <summary>Decides the colour of a message.</summary>
public enum LogType : byte
{
    Undefined,
    Log,
    Warning,
    Error,
    Event,
    Special,
}
