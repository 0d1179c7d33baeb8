/*
 * Runs the publisher's start-up against a scripted service and checks when the game is reached,
 * what holds it back and what is stored between runs. The first tests use Sdk, which puts an empty
 * scene where the game would be: they connect, change the service's answers and then play. The
 * tests on damaged or unwritable files prepare a data folder first and start the whole game on it.
 * The last two call the version comparison and the configuration reader directly, with no scene.
 */
using Curlquest.Services;

namespace Curlquest.Tests;

public class StartUpTests
{
    /// <summary>
    /// An immediate answer still leaves the load at 2.5 s, and an answer after 4 s moves it to 4 s.
    /// One that takes 12 s is given up at 10 s, and the game then runs with a speed of 16 and not
    /// the 21 sent.
    /// </summary>
    [Scenario]
    [InlineData(0f, 2.5f, 21)]
    [InlineData(4f, 4f, 21)]
    [InlineData(12f, 10f, 16)]
    public void The_game_waits_for_its_configuration_but_not_for_ever(float answerDelay, float loadsAt, int speed)
    {
        Sdk.Connect(new() { ["CharacterSpeed"] = "21" }).Service!.Script.Delay("/v3/open", answerDelay);

        Sdk.Play();
        Assert.InRange(GameTime.Now, loadsAt, loadsAt + 0.2f);
        // In the last row this wait ends near 15 s, past the 12 s delay, so a speed of 16 also
        // shows that a late answer does not change the game under way.
        Headless.Wait(5);
        Assert.Equal(speed, RemoteValues.CharacterMovementSpeed);
        Assert.NotEmpty(HalvorixCore.Instance!.userId);
    }

    [Scenario]
    public void A_rolling_date_or_a_withdrawn_key_reaches_the_very_next_run()
    {
        var service = Sdk.Connect(new() { ["halloween_end_time"] = "{every 7}", ["debug_active"] = "true" }).Service!;
        Sdk.Play();
        Assert.Equal("04/01/2027", RemoteValues.HalloweenEndTime);

        // The clock is moved between the close and the new start, so the next run meets the new
        // day from its first request. Eight days on, the date has rolled by one step of seven,
        // from 4 to 11 January, while the plain key keeps its value.
        Sdk.Restart(() => WallClock.Set(Headless.DefaultDate.AddDays(8)));
        Assert.Equal(("11/01/2027", true), (RemoteValues.HalloweenEndTime, RemoteValues.IsDebugActive));

        // With the keys withdrawn while the game is closed, the next run must fall back to its
        // defaults and not to the values stored by the run before.
        Sdk.Restart(service.Settings.Clear);
        Assert.Equal(("31/10/2022", false), (RemoteValues.HalloweenEndTime, RemoteValues.IsDebugActive));
    }

    [Scenario]
    public void Terms_hold_the_game_back_and_every_answer_reaches_the_service()
    {
        var asked = Sdk.Connect().Service!.Open.Compliance;
        asked.tos!.required = asked.vppa!.required = asked.ccpa!.required = asked.gdpr_ad_consent!.required = true;
        Sdk.Begin();

        // The two terms that need an Accept come one after the other, before the game. Ten seconds
        // without a tap must not let her past either of them.
        foreach (string button in new[] { "Accept", "Accept" })
        {
            Headless.Wait(10);
            Assert.False(Sdk.IsInGame);
            Sdk.Tap(button);
        }

        Headless.Until(() => Sdk.IsInGame);
        // The other two questions are asked once the game is reached: Decline answers the first
        // with false, Agree the second with true.
        Sdk.Tap("Decline");
        Sdk.Tap("Agree");
        // Records without a type are the requests, not the events. The two accept calls carry no
        // answer, so their lines end in a blank, and a JSON boolean prints in lower case.
        Assert.Equal(
            ["/v3/tos/accept ", "/v3/vppa/accept ", "/v3/ccpa/status false", "/v3/gdpr/status true"],
            Sdk.Records.Where(record => record["type"] == null).Select(record => $"{record["path"]} {record["accepted"]}"));
    }

    /// <summary>
    /// The first row turns her away by the minimum version without a block, the second by a block
    /// on the account. Each must show its own text.
    /// </summary>
    [Scenario]
    [InlineData("1.0.1", false, "Update now")]
    [InlineData("1.0", true, "Account paused")]
    public void A_player_who_is_turned_away_never_reaches_the_game(string minimumVersion, bool blocked, string shown)
    {
        var open = Sdk.Connect(new() { ["force_update_config"] = """{"buttonText": "Update now", "content": ""}""" }).Service!.Open;
        (open.Switches.min_app_version, open.Compliance.blocked!.is_blocked) = (minimumVersion, blocked);
        Sdk.Begin();
        // Thirty seconds is well past the 10 s after which a slow configuration is given up, so
        // the game is held back here by the screen and not by waiting.
        Headless.Wait(30);

        Assert.False(Sdk.IsInGame);
        Assert.True(Sdk.Shows(shown));
        Assert.False(HalvorixUI.Instance!.Loader.Active);
    }

    [Scenario]
    public void Where_a_connection_is_demanded_the_game_waits_for_one()
    {
        var services = Sdk.Connect();
        (services.Service!.Open.Switches.reachability_check_enabled, services.Device.IsConnected) = (true, false);
        Sdk.Begin();
        Headless.Wait(30);
        Assert.True(Sdk.Shows("No connection") && !Sdk.IsInGame);

        services.Device.IsConnected = true;
        // The return of the connection has to be noticed within 6 s, with no tap and no restart.
        Headless.Until(() => Sdk.IsInGame, seconds: 6);
        Assert.False(Sdk.Shows("No connection"));
    }

    // A folder in a file's place cannot be replaced, and a draft that leads to a full device cannot be filled.
    [Scenario]
    [InlineData("USER_DB_ID", false)]
    [InlineData("HALVORIX_REMOTE_CONFIG_DATA", false)]
    [InlineData("CACHED_OPEN_RESPONSE", false)]
    [InlineData("HALVORIX_REMOTE_CONFIG_DATA", true)]
    [InlineData("Time_Spend", false)]
    [InlineData("service/served-keys.json", false)]
    [InlineData("service/served-keys.json", true)]
    public void A_file_of_the_publisher_that_cannot_be_written_is_logged_once_and_the_game_goes_on(string name, bool full)
    {
        string folder = Scratch.Folder();
        // For a name such as service/served-keys.json this makes the inner folder; for a plain
        // name it makes the data folder itself.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(folder, name))!);
        // The draft is the name with .new added. A link to /dev/full can be opened, but a write to
        // it fails as on a full disk; the other rows let the draft be written and block the step
        // that puts it in place.
        if (full)
            File.CreateSymbolicLink(Path.Combine(folder, name + ".new"), "/dev/full");
        else
            Directory.CreateDirectory(Path.Combine(folder, name));

        using var game = Game.Start(options: new() { Data = folder });
        // Leaving and coming back twice gives the game repeated occasions to save, and the log
        // must still hold one warning for the file.
        foreach (bool focused in new[] { false, true, false, true })
        {
            game.SetFocus(focused);
            game.Wait(1);
        }

        Assert.True(game.OnMenu);
        Assert.Single(game.Log, entry => entry.Kind == LogKind.Warning && entry.Message.StartsWith($"{name} cannot be written"));
        Assert.DoesNotContain(game.Log, entry => entry.Kind == LogKind.Exception);
        // No draft may stay behind after a failed write, and the link counts as one too.
        Assert.Empty(Directory.GetFileSystemEntries(folder, "*.new", SearchOption.AllDirectories));
    }

    // Each is whole and reads as sound, but for its length: far longer than an id can be, or than any answer.
    [Scenario]
    [InlineData("USER_DB_ID")]
    [InlineData("HALVORIX_REMOTE_CONFIG_DATA")]
    [InlineData("CACHED_OPEN_RESPONSE")]
    public void A_file_of_the_publisher_far_longer_than_its_kind_is_set_aside_unread_and_the_game_starts_as_usual(string name)
    {
        // An id gets 64 << 10 = 65,536 letters. The other two get twice the longest answer and 1
        // << 20 = 1,048,576 letters more.
        string padding = new('x', name == SdkFiles.UserId ? 64 << 10 : 2 * WebRequest.LongestAnswer + (1 << 20));
        string document = JsonHelper.Write(new ConfigResponse { tag = "old", data = new() { keys = ["padding"], values = [padding] } });
        string folder = Scratch.Folder();
        // The cached answer holds the configuration as a string inside its own JSON, so the
        // padding is written in it at one level deeper.
        File.WriteAllText(Path.Combine(folder, name), name switch
        {
            SdkFiles.UserId => padding,
            SdkFiles.RemoteConfig => document,
            _ => JsonHelper.Write(new OpenResponse { user_id = "regular", hash = "1", remote_config_json = document }),
        });

        using var game = Game.Start(options: new() { Data = folder });

        Assert.Single(game.Log, entry => entry.Kind == LogKind.Warning && entry.Message.StartsWith($"{name} is damaged and was set aside"));
        // Had the content been used, as an id for example, the padding would turn up in a request.
        Assert.DoesNotContain(game.Requests, request => request.Text.Contains(padding, StringComparison.Ordinal));
    }

    // The id is as long as asked, in the open answer or, when the open request fails, in the answer that asks for it. The
    // record of the open request repeats the answer as it came, and so is not counted.
    [Scenario]
    [InlineData("/v3/open", 1024, true)]
    [InlineData("/v3/open", 1025, false)]
    [InlineData("/v3/user", 1025, false)]
    public void An_id_for_the_player_far_longer_than_an_id_is_is_not_taken_from_the_host_nor_carried_in_her_records(
        string answeredBy, int length, bool taken)
    {
        string id = new('u', length);
        var service = Sdk.Connect().Service!;
        List<string> heard = [];
        // The listener is added before Play, so that the requests of the start-up are heard as
        // well.
        service.Received += request => heard.Add(request.Text);
        var document = JsonHelper.Write(new ConfigResponse { tag = "host", data = new() });
        // A failing open request is what makes the SDK ask /v3/user for the id, so that row needs
        // both answers scripted.
        if (answeredBy == "/v3/user")
            service.Script.Answer("/v3/open", new ServiceAnswer(500));
        service.Script.Answer(answeredBy, ServiceAnswer.Json(
            new OpenResponse { user_id = id, hash = "1", remote_config_json = document }));

        Sdk.Play();
        Halvorix.Event("after_the_answer", 1);
        // Waiting for this event in the records ensures that something was recorded after the id
        // was, or was not, taken.
        Headless.Until(() => Sdk.Events.Contains("after_the_answer"));

        bool carried = heard.Any(text =>
            text.Contains(id, StringComparison.Ordinal) && !text.Contains("open_request", StringComparison.Ordinal));
        // The three facts are compared as one sentence, so a failure shows which of them differs.
        Assert.Equal(
            $"hers {taken}, kept {taken}, in her records {taken}",
            $"hers {HalvorixCore.Instance!.userId == id}, kept {SdkFiles.Read(SdkFiles.UserId) == id}, in her records {carried}");
        // 1024 letters are accepted in silence; 1025 are refused with one log entry that names the
        // length.
        Assert.Equal(taken ? 0 : 1, Headless.Log.Count(entry => entry.Message.Contains($"of {length} letters")));
    }

    /// <summary>
    /// Parts compare as numbers, so 1.9 is older than 1.10 although it sorts after it as text. A
    /// missing part counts as zero, which makes 1.2 equal to 1.2.0, and 1.x ranks below 1.0.1. With
    /// an empty minimum no update is owed.
    /// </summary>
    [Theory]
    [InlineData("1.9", "1.10", true)]
    [InlineData("2.0_internal", "1.99.5", false)]
    [InlineData("1.2", "1.2.0", false)]
    [InlineData("1.x", "1.0.1", true)]
    [InlineData("1.0", "", false)]
    public void Versions_compare_by_their_numbers(string version, string minimum, bool older) =>
        Assert.Equal(older, ComplianceManager.IsOlder(version, minimum));

    [Fact]
    public void Documents_merge_and_values_that_do_not_convert_give_the_default()
    {
        var config = new RemoteConfig();
        config.Init("""{"tag":"a","data":{"keys":["whole","point","comma","owed","flag","one","none"],"values":[" -7 ","12.0","0,5","(2)","TRUE","1",null]}}""");
        // This document has two keys and one value, so Init answers false. Its tag and its
        // complete pair are taken all the same, and "whole", left without a value, keeps the " -7
        // " of the first document.
        Assert.False(config.Init("""{"tag":"b","data":{"keys":["new","whole"],"values":["x"]}}"""));

        Assert.Equal(("b", "x", "default"), (config.GetTag(), config.Get("new", ""), config.Get("none", "default")));
        // 12.0 is no whole number, so the default 3 is given. In 0,5 the comma is read as a
        // separator of thousands, which gives 5, and brackets mean a negative, so (2) is -2.
        Assert.Equal((-7, 3, 5f, -2f), (config.GetInt("whole", 3), config.GetInt("point", 3), config.GetFloat("comma", 0), config.GetFloat("owed", 0)));
        // The case of TRUE does not matter, but 1 is not read as a boolean and gives the default.
        Assert.Equal((true, false), (config.GetBool("flag", false), config.GetBool("one", false)));
    }
}
