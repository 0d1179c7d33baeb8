/*
 * Exercises the game's service client over real sockets: signing, resending, a change of host, bad
 * answers and certificates that fail. Each test starts the game through Headless or Game and
 * points it at a server on this machine, then judges by what arrived, what was stored or what was
 * logged. Requests to a LoopbackServer are answered only as the game's frames are stepped, so the
 * tests wait through the Headless helpers and do not block.
 */
using System.Security.Cryptography;
using Curlquest.App;
using Curlquest.Services;

namespace Curlquest.Tests;

public class LoopbackTests
{
    [Scenario]
    public void Signed_events_survive_failures_and_a_restart_over_a_real_socket()
    {
        // The secret is random for each run, so finding it in a stored file at the end can only
        // mean that the game wrote it there.
        string secret = RandomNumberGenerator.GetHexString(64, lowercase: true);
        Environment.SetEnvironmentVariable(OutsideServices.GameIdVariable, "our-game");
        Environment.SetEnvironmentVariable(OutsideServices.GameSecretVariable, secret);
        Headless.Start();
        WallClock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(5), null, null);
        var service = new EmbeddedService("our-game", secret, new() { ["CharacterSpeed"] = "21", ["halvorix_logs_enabled"] = "true" });
        using var server = new LoopbackServer(service.Answer);
        OutsideServices.Connect([], server.Address);

        Sdk.Play();
        Assert.Equal(21, RemoteValues.CharacterMovementSpeed);
        // Only the request whose body, game and secret all match gets 200. The body "{ }" is the
        // same JSON as "{}", but the signature covers the exact bytes, so one added space is
        // enough for a 401.
        Assert.Equal(200, Post("{}", signed: "{}", "our-game", secret));
        Assert.Equal(401, Post("{ }", signed: "{}", "our-game", secret));
        Assert.Equal(401, Post("{}", signed: "{}", "our-game", "another secret"));
        Assert.Equal(401, Post("{}", signed: "{}", "another game", secret));

        service.Script.Answer("/v2/time", ServiceAnswer.Ok with { Headers = new Dictionary<string, string> { ["date"] = "03/04/2030 17:00:00" } });
        KestraTime.Instance.GetUniversalTime(null);
        Headless.Until(() => KestraTime.Instance.IsResultComplete);
        // The header's 17:00 is read as local time in the zone set above, five hours ahead, and so
        // becomes 12:00 universal. Its 03/04 is read month first, as 4 March.
        Assert.Equal(new DateTime(2030, 3, 4, 12, 0, 0), KestraTime.Instance.NowDateTime);

        // The two events are caught in different states by the restart: the first has been
        // answered with 503, and the second is sent while the server leaves requests unanswered.
        service.Script.Answer("/v3/event", new ServiceAnswer(503));
        Halvorix.Event("längst_漢", 1);
        Headless.Wait(8);
        service.Script.Answer("/v3/event", ServiceAnswer.Never);
        Halvorix.Event("under_way", 2);
        Headless.Wait(1);
        Assert.DoesNotContain("längst_漢", Sdk.Events);

        Sdk.Restart(service.Script.Clear);
        Headless.Wait(5);
        // Single fails on none as well as on two, so an event may be neither lost nor recorded
        // twice.
        Assert.Single(Sdk.Events, "längst_漢");
        Assert.Single(Sdk.Events, "under_way");
        Assert.Contains("hashed_open_response", Sdk.Events);
        Assert.Contains(Sdk.Records, record => (string?)record["path"] == "/v3/session");

        DataFolder.Close();
        // No file under the data folder may hold the secret as plain text, at any depth.
        Assert.All(Directory.GetFiles(DataFolder.Root, "*", SearchOption.AllDirectories), file => Assert.DoesNotContain(secret, File.ReadAllText(file)));
    }

    [Scenario]
    public void Records_kept_by_a_launch_on_another_host_go_only_to_the_host_given_now()
    {
        string secret = RandomNumberGenerator.GetHexString(64, lowercase: true);
        Environment.SetEnvironmentVariable(OutsideServices.GameIdVariable, "our-game");
        Environment.SetEnvironmentVariable(OutsideServices.GameSecretVariable, secret);
        Headless.Start();
        int toTheEarlier = 0;
        using var earlier = new LoopbackServer(_ =>
        {
            Interlocked.Increment(ref toTheEarlier);
            return ServiceAnswer.Ok;
        });
        using var now = new LoopbackServer(new EmbeddedService("our-game", secret, []).Answer);
        (string Kept, string Path)[] records =
        [
            ($"{earlier.Address}v3/event", "/v3/event"),
            ($"{earlier.Address}old/v2/v3/ad_event", "/v3/ad_event"),
            ("https://gone.invalid/v3/session?from=x", "/v3/session"),
            ($"{now.Address}v3/transaction", "/v3/transaction"),
        ];
        // The queue file is written before Connect and Play, so the game meets it as something an
        // earlier launch left behind. The index in each type, kept_0 to kept_3, ties an arrival
        // back to its record.
        var queue = new QueueData([.. records.Select((record, i) => new HalvorixRequest { url = record.Kept, data = $$"""{"type":"kept_{{i}}"}""" })]);
        File.WriteAllText(DataFolder.PathOf(HalvorixCore.QUEUE_DATA_FILE), JsonHelper.Write(queue));
        OutsideServices.Connect([], now.Address);

        Sdk.Play();
        // Waiting ends early if the earlier host is contacted, since the test has then failed. The
        // two seconds after it give a late or repeated request time to show.
        Headless.Until(() => toTheEarlier > 0 || Sdk.Events.Count(type => type.StartsWith("kept_", StringComparison.Ordinal)) == records.Length);
        Headless.Wait(2);

        Assert.Equal(0, toTheEarlier);
        var arrived = Sdk.Records.Where(record => ((string?)record["type"])?.StartsWith("kept_", StringComparison.Ordinal) == true);
        // Arrivals are sorted by type, so the order of sending does not matter. The expected list
        // is not sorted: with an eleventh record, kept_10 would sort before kept_2 and the two
        // would no longer line up. The expected paths begin at the last /v3/ and drop the query,
        // so old/v2/v3/ad_event has to arrive as /v3/ad_event.
        Assert.Equal(records.Select((record, i) => ($"kept_{i}", record.Path)), arrived.Select(record => ((string)record["type"]!, (string)record["path"]!)).Order());
    }

    /// <summary>
    /// Apart from "refuses" and "hangs", a behaviour is the very body that the server sends with
    /// status 200. Without cached files the speed has to be 16, and with them the cached 19.
    /// </summary>
    [Scenario]
    [InlineData("refuses", true)]
    [InlineData("hangs", true)]
    [InlineData("<html>Welcome to the hotel</html>", true)]
    [InlineData("""{"user_id": "stranger", "remote_config_json": "?"}""", true)]
    [InlineData("hangs", false)]
    [InlineData("[]", false)]
    public void The_game_reaches_its_menu_whatever_the_server_does(string behaviour, bool cached)
    {
        const string Document = """{"tag":"old","data":{"keys":["CharacterSpeed"],"values":["19"]}}""";
        string data = Scratch.Folder();
        Dictionary<string, string> files = !cached ? [] : new()
        {
            [SdkFiles.RemoteConfig] = Document,
            [SdkFiles.UserId] = "regular",
            [SdkFiles.OpenResponse] = JsonHelper.Write(new OpenResponse { user_id = "regular", hash = "1", remote_config_json = Document }),
        };
        foreach (var (name, text) in files)
            File.WriteAllText(Path.Combine(data, name), text);
        using var server = new LoopbackServer(_ => behaviour == "hangs" ? ServiceAnswer.Never : new ServiceAnswer(200, behaviour));

        using var game = Game.Start(options: new LaunchOptions { Data = data, Server = behaviour == "refuses" ? LoopbackServer.UnusedAddress() : server.Address });

        Assert.Equal(cached ? 19 : 16, RemoteValues.CharacterMovementSpeed);
        // For an uncached row the expected text is null, so a bad answer must not create these
        // files, and for a cached row it must not alter them.
        Assert.All([SdkFiles.RemoteConfig, SdkFiles.UserId, SdkFiles.OpenResponse], name => Assert.Equal(files.GetValueOrDefault(name), DataFolder.ReadText(name)));
    }

    /// <summary>
    /// Each row breaks one thing. With -40 the certificate is valid from 70 to 10 days ago, so it
    /// has expired though its name fits, while the other two are in date.
    /// </summary>
    [Scenario]
    [InlineData("127.0.0.1", 0, "signs itself, and no authority that this machine trusts has signed it")]
    [InlineData("127.0.0.1", -40, "expired on ")]
    [InlineData("elsewhere.example", 0, "is made out to elsewhere.example")]
    public void A_host_whose_certificate_cannot_be_trusted_is_refused_and_the_log_says_why_once(string name, int daysAgo, string why)
    {
        Headless.Start();
        var now = DateTimeOffset.UtcNow.AddDays(daysAgo);
        using var server = new TlsServer(name, now.AddDays(-30), now.AddDays(30));
        OutsideServices.Connect([], server.Address);

        // ToList makes the three requests run here, one after another. All have to fail, yet the
        // log may hold only one entry about the certificate.
        var answers = Enumerable.Range(0, 3).Select(_ => Headless.Finish(new WebRequest("GET", Endpoints.Health).SendAsync())).ToList();
        Headless.Wait(1);

        Assert.All(answers, answer => Assert.Equal(WebResult.ConnectionError, answer.Result));
        var told = Assert.Single(Headless.Log, entry => entry.Message.Contains("certificate", StringComparison.Ordinal));
        Assert.Equal(LogKind.Warning, told.Kind);
        Assert.StartsWith("The connection to 127.0.0.1 was refused, because its certificate ", told.Message);
        Assert.Contains(why, told.Message);
    }

    private static int Post(string body, string signed, string gameId, string secret)
    {
        var request = SignedRequest.Create("POST", Endpoints.Health, signed, gameId, secret);
        // The body is replaced after signing, so the signature still belongs to the other text
        // when the two differ.
        request.Body = System.Text.Encoding.UTF8.GetBytes(body);
        return Headless.Finish(request.SendAsync()).Status;
    }
}
