/*
 * Brings the SDK and the social client up against a loopback server, so that test classes can
 * derive from it and start with a running client. The constructor scripts the opening answers and
 * waits for the SDK; Start then initialises the client. Callbacks put what they heard in one list
 * through Hear, and Heard waits for that list, joins it and empties it, so a test compares a whole
 * sequence of events with one string.
 */
using System.Runtime.CompilerServices;
using Curlquest.Services;
using HalvorixSocial;

namespace Curlquest.Tests;

/// <summary>
/// The SDK and the social client, started against a <see cref="SocialServer"/> as an application would start them.
/// </summary>
public abstract class SocialFixture
{
    private readonly int _mainThread = Environment.CurrentManagedThreadId;
    private readonly List<string> _heard = [];

    protected SocialFixture()
    {
        // A parent test sets this variable on a child process, so that the child leaves its data
        // in a folder the parent opens afterwards; without it null is passed.
        Headless.Start(data: Environment.GetEnvironmentVariable(FolderVariable));
        Environment.SetEnvironmentVariable(OutsideServices.GameIdVariable, SocialServer.GameId);
        Environment.SetEnvironmentVariable(OutsideServices.GameSecretVariable, SocialServer.Secret);
        OutsideServices.Connect([], new Uri($"http://{Server.Host}"));
        // Start uses the Development environment, so these are the endpoints in use. One listener
        // takes both HTTP and WebSocket connections.
        SocialConstDev.Endpoints = new SocialEndpoints($"http://{Server.Host}", $"ws://{Server.Host}");

        // Scripted before Init, because a path without an answer gets an empty object.
        Server.Answer("/v3/open", new
        {
            user_id = SocialServer.UserId,
            remote_config_json = JsonHelper.Write(PatientTimeouts()),
        });
        Server.Answer("/player",
            new { social_id = SocialServer.SocialId, player_name = "Mia", team = new { team_id = "t1" } });
        var core = Scenes.Spawn("SDK").Add(new HalvorixCore());
        core.Init(isOldUser: false, gdprSupported: false);
        Until(() => core.sdkIsReady);
        HalvorixLog.UpdateLogLevel(HalvorixLogLevel.Debug);

        Social.Instance.OnInitializeCallback = () => Hear("started");
        Social.Instance.OnInitializeFailedCallback = Hear;
    }

    protected static string FolderVariable => "CURLQUEST_TEST_FOLDER";

    internal SocialServer Server { get; } = new();

    protected static bool Logged(string text) => Headless.Log.Any(entry => entry.Message.Contains(text));

    /// <summary>The game's clock moves slowly here, since a real socket takes real time on a busy machine.</summary>
    protected static void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Headless.Until(() => condition() || Doze(), seconds: 60, what);

    /// <summary>
    /// GetResult rethrows the task's own exception rather than an AggregateException, which
    /// Assert.Throws in the derived tests relies on.
    /// </summary>
    protected static T Finish<T>(Task<T> task)
    {
        Until(() => task.IsCompleted);
        return task.GetAwaiter().GetResult();
    }

    /// <summary>
    /// Gives back the text of the callback, "started" or the reason for the failure, and leaves the
    /// list empty.
    /// </summary>
    protected string Start()
    {
        Social.Instance.Init(new SocialConfig(HalvorixEnvironment.Development));
        return Heard();
    }

    /// <summary>For callbacks, which must all come on the main thread.</summary>
    protected void Hear(string what) =>
        _heard.Add(Environment.CurrentManagedThreadId == _mainThread ? what : $"{what} on another thread");

    /// <summary>Waits for so many callbacks, and tells all that came.</summary>
    protected string Heard(int count = 1)
    {
        // More callbacks than asked for are returned too, so an unexpected one spoils the
        // comparison. A count of 0 does not wait and shows what has come so far.
        Until(() => _heard.Count >= count);
        string heard = string.Join(" | ", _heard);
        _heard.Clear();
        return heard;
    }

    /// <summary>
    /// Keys and values are parallel lists, here with "40" for each key.
    /// </summary>
    private static object PatientTimeouts()
    {
        string[] keys = ["social_player_timeout", "tournament_add_score_timeout", "tournament_add_scores_timeout",
            "team_health_check_timeout"];
        return new { tag = "test", data = new { keys, values = keys.Select(_ => "40") } };
    }

    private static bool Doze()
    {
        // Returning false leaves the verdict to the condition; the call is there for its pause.
        Thread.Sleep(10);
        return false;
    }
}
