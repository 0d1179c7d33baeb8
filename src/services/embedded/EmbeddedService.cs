using System.Security.Cryptography;
using System.Text;

namespace Curlquest.Services;

/// <summary>
/// The publisher's service, inside the game's own process. It refuses what is not properly signed and hands the rest
/// to its routes; a feature adds its own with <see cref="Post"/> and <see cref="Get"/>.
/// </summary>
public sealed class EmbeddedService
{
    /// <summary>Stands for any one segment in a route's path, such as an id.</summary>
    public const string AnySegment = "*";

    private readonly Dictionary<(string Method, string Path), Func<ServiceRequest, ServiceAnswer>> _routes = [];
    private readonly string _gameId;
    private readonly byte[] _secret;

    public EmbeddedService(string gameId, string gameSecret, Dictionary<string, string> settings)
    {
        (_gameId, _secret, Settings) = (gameId, Encoding.UTF8.GetBytes(gameSecret), settings);
        Open = new OpenRoutes(this);
        RecordRoutes.AddTo(this);
        GeneralRoutes.AddTo(this);
        LeagueRoutes.AddTo(this);
        OfferRoutes.AddTo(this);
    }

    /// <summary>Raised for every request, whatever becomes of it.</summary>
    public event Action<ServiceRequest>? Received;

    /// <summary>The remote keys and values, with relative dates still as they are written.</summary>
    public Dictionary<string, string> Settings { get; }

    public Account Account { get; } = Account.LoadOrCreate();
    public OpenRoutes Open { get; }
    public ServiceScript Script { get; } = new();

    /// <summary>The dynamic events that clients are told to watch for.</summary>
    public List<Events> EventRules { get; } = [];

    /// <summary>Adds a route that takes signed requests only.</summary>
    public void Post(string path, Func<ServiceRequest, ServiceAnswer> answer) => _routes[("POST", path)] = answer;

    /// <summary>Adds a route that is open to all.</summary>
    public void Get(string path, Func<ServiceRequest, ServiceAnswer> answer) => _routes[("GET", path)] = answer;

    public ServiceAnswer Answer(ServiceRequest request)
    {
        Received?.Invoke(request);
        return Script.Apply(request, Route);
    }

    private ServiceAnswer Route(ServiceRequest request)
    {
        if (_routes.FirstOrDefault(route => Matches(route.Key, request)).Value is not { } answer)
            return new ServiceAnswer(404);
        if (request.Method != "GET" && !IsSigned(request))
            return new ServiceAnswer(401);

        try
        {
            return answer(request);
        }
        catch (System.Text.Json.JsonException)
        {
            return new ServiceAnswer(400);
        }
        catch (Exception fault)
        {
            EngineLog.Exception(fault);
            return new ServiceAnswer(500);
        }
    }

    private static bool Matches((string Method, string Path) route, ServiceRequest request)
    {
        var (wanted, given) = (route.Path.Split('/'), request.Path.Split('/'));
        return route.Method == request.Method && wanted.Length == given.Length
            && wanted.Zip(given).All(pair => pair.First == AnySegment || pair.First == pair.Second);
    }

    // Over the bytes as they came: the client's "gzip" header is not to be believed.
    private bool IsSigned(ServiceRequest request)
    {
        var expected = Convert.ToHexStringLower(HMACSHA256.HashData(_secret, request.Body));
        return request.GameId == _gameId
            && CryptographicOperations.FixedTimeEquals(
                Encoding.UTF8.GetBytes(expected), Encoding.UTF8.GetBytes(request.Signature ?? ""));
    }
}
