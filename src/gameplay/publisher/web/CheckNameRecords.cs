namespace StudioKestra.Data;

/// <summary>Asks whether a name is fit to be shown to other players.</summary>
public sealed record CheckNameRequest(string username, string lang);

public sealed record CheckNameResponse(bool allowed);
