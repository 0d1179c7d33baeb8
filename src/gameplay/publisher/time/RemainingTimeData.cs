namespace Curlquest.Gameplay;

/// <summary>A running countdown.</summary>
/// <param name="TimeRemaining">Not a duration: the moment of its end, in real seconds since the app started.</param>
public sealed record RemainingTimeData(string Id, float TimeRemaining, Label? TimeText, Action? OnTimeEnded);
