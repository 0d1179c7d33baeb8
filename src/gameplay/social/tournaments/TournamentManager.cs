namespace HalvorixSocial.Tournament;

/// <summary>
/// Tournaments as an application sees them. The queries answer null until <see cref="Init"/> has called back.
/// </summary>
public static class TournamentManager
{
    private static readonly TournamentManagerService Service;

    // Not a field initialiser: the service reads remote values, so it must not be made before its first use.
    static TournamentManager() => Service = new TournamentManagerService();

    public static event Action? OnTournamentsUpdated
    {
        add => Service.OnTournamentsUpdated += value;
        remove => Service.OnTournamentsUpdated -= value;
    }

    public static void Init(Action? onInitialized) => Service.Init(onInitialized);

    public static List<Tournament>? GetTournaments() => Service.GetTournaments();

    public static Tournament? GetTournamentById(int id) => Service.GetTournamentById(id);

    public static TournamentResult? GetTournamentResultById(int id) => Service.GetTournamentResultById(id);

    /// <summary>An estimate of the service's clock, in Unix seconds.</summary>
    public static long GetServerTime() => Service.GetServerTime();

    public static void IsOnline(Action<bool> onResult) => Service.IsOnline(onResult);
}
