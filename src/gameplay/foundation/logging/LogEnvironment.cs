namespace StudioKestra;

/// <summary>Decides whether a message is written: always, only while development logs are on, or never.</summary>
public enum LogEnvironment : byte
{
    Undefined,
    Development,
    Production,
}
