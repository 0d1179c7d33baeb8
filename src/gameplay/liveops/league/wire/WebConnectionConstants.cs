/*
 * Holds the league requests' paths as compile-time constants, while the two full addresses are
 * properties that ask their source again at each access. The paths begin with a slash and name no
 * host, so a caller has to supply one.
 */
namespace StudioKestra.WebConnection;

/// <summary>The league service's address and paths.</summary>
public static class WebConnectionConstants
{
    public const string NAME_API = "/api/v1/user/name";
    public const string SCORE_API = "/api/v1/user/score";
    public const string OPPONENTS_API = "/api/v1/user/leaderboard_records/opponents";
    public const string CURRENT_LEADERBOARD_API = "/api/v1/user/leaderboard_records/top";
    public const string COMPLETED_LEADERBOARD_RECORDS_API = "/api/v1/user/completed_leaderboard_records";

    /// <summary>Takes the league's id.</summary>
    public const string RESET_TIME_API = "/api/v1/leaderboard/{0}/reset_time";

    public static string LEADERBOARD_BASE_URL => HalvorixThirdPartyIds.ServiceAddress;
    public static string NAME_CHECK_URL => Endpoints.NameCheck;
}
