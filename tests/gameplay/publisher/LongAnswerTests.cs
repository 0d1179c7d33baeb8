/*
 * Checks what happens to answers of unusual length, on both sides of WebRequest.LongestAnswer. One
 * byte past it makes an answer a failure even with status 200: an event is sent again, and a
 * configuration gives way to the game's own values. Long answers within the limit must be parsed
 * away from the game's thread yet handed over on it, which the nested Rows class detects by noting
 * the thread that fills it. The crash report is held to a shortened copy.
 */
using Curlquest.Services;
using StudioKestra.WebConnection;

namespace Curlquest.Tests;

public class LongAnswerTests
{
    [Scenario]
    public void An_event_whose_answer_is_too_long_to_read_counts_as_unsent_and_goes_again()
    {
        var service = Sdk.Connect().Service!;
        Sdk.Play();
        int heard = 0;
        // Requests are counted as they reach the service, whatever it answers, so the refused
        // first attempt counts too.
        service.Received += request => heard += request.Text.Contains("overheard", StringComparison.Ordinal) ? 1 : 0;
        service.Script.Answer("/v3/event", new ServiceAnswer(200) { Bytes = new byte[WebRequest.LongestAnswer + 1] });

        Halvorix.Event("overheard", 1);
        Headless.Until(() => heard == 1);
        // The script is cleared once the first attempt has been heard; the second then gets a
        // normal answer, and a total of 2 means one retry and no more.
        service.Script.Clear();

        Headless.Until(() => Sdk.Events.Contains("overheard"));
        Assert.Equal(2, heard);
    }

    // Each row's answer is far longer than any that the services give, though shorter than the longest that is read.
    [Scenario]
    [InlineData("the league's connection")]
    [InlineData("the SDK's transport")]
    public void A_long_answer_from_a_host_is_read_beside_the_game_and_reaches_the_game_whole(string sender)
    {
        Headless.Start();
        var service = new EmbeddedService("our-game", "our secret", []);
        var script = service.Script;
        // A server on the loopback address answers here, so both senders go through a real
        // connection.
        using var server = new LoopbackServer(service.Answer);
        OutsideServices.Connect([], server.Address);
        var web = Scenes.Spawn("Web").Add(new KestraWebConnection());
        web.Initialize();
        const int Count = 50_000;
        // Filling Rows here runs its setter on the test's thread and so sets ReadOn to that
        // thread. A later different value can then only come from the answer being parsed
        // elsewhere, and nothing is left over from the previous row.
        script.Answer("/long", ServiceAnswer.Json(new Rows { rows = [.. Enumerable.Range(0, Count).Select(row => $"row {row}")] }));
        int game = Environment.CurrentManagedThreadId;

        (Rows? Rows, int Thread)? heard = null;
        // The nullable pair tells an answer not yet heard from one heard without rows, so a
        // failure ends the wait and then fails the assertion on the count.
        void Hear(Rows? rows) => heard = (rows, Environment.CurrentManagedThreadId);
        if (sender == "the league's connection")
            web.PostRequest<Rows>(Endpoints.At("/long"), new { }, (_, rows) => Hear(rows));
        else
            Routine.Start(new GenericNetworkManager<Rows>().PostWithResponse(Endpoints.At("/long"), "{}", response => Hear(response.data), _ => Hear(null)));
        Headless.Until(() => heard != null);

        Assert.Equal((Count, game), (heard!.Value.Rows?.rows.Count, heard.Value.Thread));
        Assert.NotEqual(game, Rows.ReadOn);
    }

    // The configuration travels inside the open answer with its JSON values, as live offers are, escaped twice: one of
    // megabytes is still taken, and only an answer past any that a service sends is refused, and named once, for the
    // game's own values.
    [Scenario]
    [InlineData(false)]
    [InlineData(true)]
    public void A_remote_configuration_of_megabytes_is_taken_and_an_answer_past_all_measure_is_named_once(bool endless)
    {
        // Ninety keys from k10 to k99 take 8 characters each; with 89 commas and two braces an
        // offer is 811 long. The loop below stops once the offers reach 2,048,000 characters,
        // which takes 2526 of them, before any escaping.
        string offer = $"{{{string.Join(',', Enumerable.Range(10, 90).Select(key => $"\"k{key}\":\"\""))}}}";
        var remote = new Dictionary<string, string> { ["fever_mode_time"] = "17" };
        for (int key = 0; key * offer.Length < 2_000 * 1024; key++)
            remote[$"live_offer_{key}"] = offer;
        var past = new ServiceAnswer(200) { Bytes = new byte[WebRequest.LongestAnswer + 1] };

        // The oversized answer is scripted in the prepare step, because the opening request goes
        // out as the game starts.
        using var game = Game.Start(config: null, remote: remote, prepare: endless
            ? started => started.Service.Script.Answer("/v3/open", past)
            : null);
        game.Wait(1);

        // 17 is the served value and 10 the game's own, so the number shows which of them won.
        Assert.Equal(endless ? 10 : 17, RemoteValues.FeverModeTime);
        Assert.Equal(endless ? 1 : 0, game.Log.Count(entry =>
            entry.Kind == LogKind.Warning && entry.Message.Contains("/v3/open was longer than", StringComparison.Ordinal)));
    }

    // The crash report keeps the latest lines, so that an answer of megabytes in each of them would stay in memory.
    [Scenario]
    [InlineData(1000, true)]
    [InlineData(1 << 20, false)]
    public void A_crash_report_keeps_the_start_of_a_long_answer_and_its_length_rather_than_the_whole(
        int length, bool whole)
    {
        var services = Sdk.Connect();
        Sdk.Play();
        string answer = new('a', length);
        services.Service!.Script.Answer("/long", new ServiceAnswer(200, answer));

        bool heard = false;
        // Both callbacks end the wait, because a body of plain letters is not JSON and the outcome
        // of parsing it does not matter here, only what was logged.
        Routine.Start(new GenericNetworkManager<object>().PostWithResponse(
            Endpoints.At("/long"), "{}", _ => heard = true, _ => heard = true));
        Headless.Until(() => heard);

        string kept = services.Crashes.Lines.Last(line => line.Contains("RES BODY:", StringComparison.Ordinal));
        Assert.EndsWith(whole ? answer : $"... ({length} letters in all)", kept, StringComparison.Ordinal);
        // The short answer is kept in full. Of the long one, 1,048,576 letters, at least 1024
        // characters stay, and the upper bound leaves 76 for the label and the note of its length.
        Assert.InRange(kept.Length, Math.Min(length, 1024), 1100);
    }

    private sealed class Rows
    {
        /// <summary>
        /// Static, because the parser fills an instance of its own, possibly on another thread, and
        /// the test needs to read the thread's number without holding that instance.
        /// </summary>
        public static int ReadOn { get; private set; }

        public List<string> rows
        {
            get => field;
            set
            {
                ReadOn = Environment.CurrentManagedThreadId;
                field = value;
            }
        } = [];
    }
}
