/*
 * Brings the SDK from launch to ready in one routine, InitSDK. It loads the cached files, sends
 * the open request and waits for OnOpenAnswered to set _openState, for ten seconds at most.
 * AdoptOpenAnswer then applies and caches the answer, the adapters are configured and storage is
 * fetched. BecomeReady comes last, and only if Compliance does not turn the player away. The order
 * matters, since later steps read the openResponse, Config and session that earlier ones set.
 */
using System.Globalization;

namespace HalvorixSDK;

// From the cached files, through the open request, to a ready SDK.
public sealed partial class HalvorixCore
{
    private const float OpenWaitSeconds = 10;

    // Longer than start-up waits: a late answer still tells the SDK its own switches.
    private const float OpenTimeoutSeconds = 60;

    private enum OpenState
    {
        Waiting,
        Succeeded,
        Failed,
    }

    private OpenState _openState;
    /// <summary>
    /// Not the same as Succeeded: after a failed request a cached answer sets it too.
    /// </summary>
    private bool _hasOpenAnswer;

    private IEnumerator<Wait> InitSDK(OpenData open)
    {
        ReadCachedFiles();

        // Wall is in milliseconds, the other two in seconds, hence the factor of 1000 in the event
        // below.
        var asked = (Wall: Utils.Timestamp(), Game: GameTime.Now, Real: GameTime.Real);
        OpenRequest(open);
        // The limit ends the waiting, not the request. A later answer still reaches OnOpenAnswered
        // and can replace openResponse, but AdoptOpenAnswer has run by then, so Config and the
        // cached configuration stay as they were.
        while (_openState == OpenState.Waiting && GameTime.Now - asked.Game < OpenWaitSeconds)
            yield return Wait.Frame;

        if (_openState != OpenState.Succeeded)
            RequestUser();
        var answer = JsonHelper.Write(openResponse);
        AdoptOpenAnswer(answer);
        Halvorix.Event("open_request", -1, Params.New()
            .Set("real_duration", (int)(Utils.Timestamp() - asked.Wall))
            .Set("game_duration", (int)((GameTime.Now - asked.Game) * 1000))
            .Set("real_time_since_startup", (int)((GameTime.Real - asked.Real) * 1000))
            .Set("is_using_remote_config", _openState == OpenState.Succeeded ? 1 : -1)
            .CustomString(answer));

        foreach (var wait in WaitForNetwork())
            yield return wait;

        isSoundFixEnabled = Config.GetBool("sound_fix_enabled", false);
        isConsentPlatformEnabled = Config.GetBool("cmp_enabled", true);
        _adapters.ForEach(adapter => adapter.OnConfigured(this));
        foreach (var wait in FetchStorage())
            yield return wait;

        // A player who is turned away waits for nothing, so the loader stops turning behind the dialog.
        if (!Compliance.TurnAway())
            BecomeReady();
        else if (HalvorixUI.Instance.IsAlive())
            HalvorixUI.Instance.Loader.SetActive(false);
    }

    private void ReadCachedFiles()
    {
        var document = SdkFiles.Read(SdkFiles.RemoteConfig);
        HalvorixLog.Log("Init", $"Remote Config From File --> {document}");
        // Having no cached configuration counts as the first open, so this must be read before
        // AdoptOpenAnswer writes the file.
        Config.SetFirstOpen(document == "");
        if (document != "")
        {
            Config.Init(document);
            openResponse.remote_config_json = document;
        }

        // Either time stands in for the other if that was lost. With neither, this is the install.
        var firstOpen = SdkFiles.ReadNumber(SdkFiles.FirstOpenTime);
        installTime = SdkFiles.ReadNumber(SdkFiles.InstallTime) ?? firstOpen ?? Utils.Timestamp();
        firstInstallTime = firstOpen ?? installTime;
        if (firstOpen == null)
            SdkFiles.Write(SdkFiles.FirstOpenTime, firstInstallTime);
        if (!DataFolder.Exists(SdkFiles.InstallTime))
            SdkFiles.Write(SdkFiles.InstallTime, installTime);
        if (!DataFolder.Exists(SdkFiles.InstallDate))
        {
            var date = DateTime.UnixEpoch.AddMilliseconds(installTime);
            SdkFiles.Write(SdkFiles.InstallDate, date.ToString("o", CultureInfo.InvariantCulture));
        }

        userId = SdkFiles.Read(SdkFiles.UserId);
        timeSpend = SdkFiles.ReadNumber(SdkFiles.TimeSpent) ?? 0;
    }

    private void OpenRequest(OpenData open)
    {
        // The session comes first, because the base data of the open request needs its id.
        currentSession = SessionData.CreateSessionData();
        CountNewSession(currentSession);
        Halvorix.Event("sdk_versions_info", -1, Params.New()
            .Set("sdk_version", AppInfo.SdkVersion)
            .Set("ads_version", KestraGames.Advertisements.Version.SDK_VERSION));

        var cached = JsonHelper.ReadOrDefault<OpenResponse>(SdkFiles.Read(SdkFiles.OpenResponse));
        // A cached answer that is not sound is dropped together with its hash, so neither a 204
        // nor a failure can fall back on it.
        if (cached?.IsSound() != true)
            cached = null;
        open.hash = cached?.hash ?? "";
        open.tc_string = Partners.Consent?.ConsentString ?? "";
        open.FillBaseData(currentSession.GetSessionID());
        StartRoutine(new GenericNetworkManager<OpenResponse>().PostWithResponse(
            Endpoints.Open,
            JsonHelper.Write(open),
            response => OnOpenAnswered(response, cached),
            _ => OnOpenAnswered(null, cached),
            OpenTimeoutSeconds));
    }

    private void OnOpenAnswered(GenericResponse<OpenResponse>? response, OpenResponse? cached)
    {
        var fresh = response is { responseCode: 200, data: { } data } && data.IsSound() ? data : null;
        var isUnchanged = response?.responseCode == 204 && cached != null;
        _openState = fresh != null || isUnchanged ? OpenState.Succeeded : OpenState.Failed;
        // A 200 with sound data brings a fresh answer. A 204 uses the cached one and succeeds; a
        // 500 uses it too but leaves the state at Failed, so InitSDK also asks for the user. With
        // neither answer, openResponse stays as it was.
        if ((fresh ?? cached) is { } answer)
        {
            openResponse = answer;
            _hasOpenAnswer = true;
            if (SdkFiles.TakesUserId(answer.user_id))
                userId = answer.user_id;
            if (fresh == null)
                Halvorix.Event(isUnchanged ? "hashed_open_response" : "fallback_open_response", -1);
        }

        HalvorixLog.LogCustomKey("user_id", userId);
        HalvorixLog.LogCustomKey(
            "session_id", GetCurrentSession().GetSessionID().ToString(CultureInfo.InvariantCulture));
        HalvorixLog.LogCustomKey("install_time", installTime.ToString(CultureInfo.InvariantCulture));
        HalvorixLog.LogCustomKey("adid", Partners.Attribution?.Id ?? "");
    }

    private void AdoptOpenAnswer(string answerJson)
    {
        HalvorixLog.Log("OPEN REQUEST", answerJson);

        // With no answer at all the record is blank, and must not replace what earlier runs cached.
        if (_hasOpenAnswer)
        {
            Config.Init(openResponse.remote_config_json);
            SdkFiles.Write(SdkFiles.RemoteConfig, openResponse.remote_config_json!);
            if (userId != "")
                SdkFiles.Write(SdkFiles.UserId, userId);
            // The next start reads this back, for the hash it sends and as its fallback.
            SdkFiles.Write(SdkFiles.OpenResponse, answerJson);
        }

        // Done even without an answer, as Config may hold the document that ReadCachedFiles
        // loaded.
        FollowLogSwitch(Config);
        GetCurrentSession().user_tag = Config.GetTag();
    }

    /// <summary>
    /// Called when the open request has failed or is still unanswered after the wait. Its late
    /// answer may bring an id first, so userId is checked again on arrival and an existing one
    /// stays.
    /// </summary>
    private void RequestUser() => Ask<OpenResponse>(
        Endpoints.User,
        new BaseData(),
        response =>
        {
            if (userId == "" && response.data?.user_id is var id && SdkFiles.TakesUserId(id))
                SdkFiles.Write(SdkFiles.UserId, userId = id);
        },
        error => HalvorixLog.Log("USER", error));

    // The game keeps nothing with the publisher, so the two answers only have to arrive, or fail.
    private IEnumerable<Wait> FetchStorage()
    {
        // Both callbacks count down, so a failure ends the wait as an answer does. The requests go
        // out even with storage_remote_enabled off, but then nothing waits for them.
        var pending = 2;
        Ask<object>(Endpoints.Storage, new BaseData(), _ => pending--, _ => pending--);
        Ask<object>(Endpoints.Collectibles, new BaseData(), _ => pending--, _ => pending--);
        while (pending > 0 && openResponse.internal_config is { storage_remote_enabled: true })
            yield return Wait.Frame;
    }

    private void BecomeReady()
    {
        var terms = Compliance.Data.tos ?? new TermsData();
        if (onOpen != null)
            onOpen(terms.required, terms);
        else
            HalvorixLog.Log("HALVORIX INIT", "HalvorixSDK onOpen event is not handled");

        // EndSession leaves this id when a session ends offline. It is reported here at the next
        // start and then blanked, so that it is not reported again.
        if (SdkFiles.Read(SdkFiles.OfflineSession) is { Length: > 0 } offlineSession)
        {
            Halvorix.Event("previous_offline_session", -1, Params.New().Set("sessionId", offlineSession));
            SdkFiles.Write(SdkFiles.OfflineSession, "");
        }

        if (openResponse.internal_config is { dynamic_events_enabled: true })
            StartRoutine(KestraEventUtils.GetInstance().FetchTokenLogicsFromEndpoint());
        // ProcessQueues does nothing unforced until this is set. It comes before the event, so
        // that its handlers find the SDK ready.
        sdkIsReady = true;
        onRemoteConfigLoaded?.Invoke();
    }
}
