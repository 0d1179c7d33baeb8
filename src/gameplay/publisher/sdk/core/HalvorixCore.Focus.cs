/*
 * Closes the session when the app loses focus and opens another when it returns. Losing focus
 * stops ordinary queue processing, records the play time, queues the session record, forces one
 * round of posting and saves what is left to a file. Gaining it reads the play time and the file
 * back and lets processing go on. The two halves are linked by _awaySince, which is null while the
 * app is in front.
 */
using System.Globalization;

namespace HalvorixSDK;

// Leaving the app ends a session and puts everything unsent on disk; coming back starts the next.
public sealed partial class HalvorixCore
{
    private const string StateTag = "APP STATE";

    public static Action? onFocusGained;

    private double? _awaySince;
    private bool _isQuitting;

    protected override void OnQuit() => _isQuitting = true;

    protected override void OnFocusChanged(bool focused)
    {
        if (focused)
            OnFocusGained();
        else
            OnFocusLost();
    }

    private void OnFocusLost()
    {
        HalvorixLog.Log(StateTag, "Focus Lost - Flow Start");
        processQueues = false;
        var wasAwayAlready = _awaySince != null;
        // A second loss without a return in between must not end the session twice. SaveQueues
        // overwrites the file, so the requests already saved there are loaded first.
        if (wasAwayAlready)
            RebuildQueue();
        else
            EndSession(currentSession ??= SessionData.CreateSessionData());
        _awaySince ??= GameTime.RealExact;

        ProcessQueues(forceToSend: true);
        // Comes before SaveQueues, so that anything handed back to the queues here still reaches
        // the file.
        if (_isQuitting)
            HalvorixAndroid.ReturnUnconfirmed();
        SaveQueues();
        HalvorixLog.Log(StateTag, "Focus Lost Flow End");
    }

    private void EndSession(SessionData session)
    {
        // The field timeSpend is the total before this session: 90,000 ms played on top of 60,000
        // give 150,000, hence 2 whole minutes below.
        var played = Utils.Timestamp() - session.start_time + timeSpend;
        // Written first because the rules that SendTimeSpendEvents checks read the play time from
        // this file.
        SdkFiles.Write(SdkFiles.TimeSpent, played);
        KestraEventUtils.GetInstance().SendTimeSpendEvents(played / 60_000);
        MonitoringUtils.GetInstance().LogBatteryLevel(MonitoringUtils.SessionEnd);
        if (!IsConnected)
            SdkFiles.Write(SdkFiles.OfflineSession, session.GetSessionID());

        session.RefreshBaseData();
        session.end_time = Utils.Timestamp();
        AddToQueue(new HalvorixRequest(Endpoints.Session, session));
        Queue(Endpoints.Monitoring, MonitoringUtils.GetInstance().TakeData());
    }

    private void OnFocusGained()
    {
        // A window's first focus is no return: the session that start-up opened goes on.
        if (_awaySince is not { } awaySince)
            return;

        _awaySince = null;
        onFocusGained?.Invoke();
        timeSpend = SdkFiles.ReadNumber(SdkFiles.TimeSpent) ?? 0;
        HalvorixLog.LogCustomKey("total_time_spent", timeSpend.ToString(CultureInfo.InvariantCulture));
        currentSession = SessionData.CreateSessionData();
        var away = GameTime.RealExact - awaySince;
        // Both are in seconds. With no config the comparison with null is false, so the return is
        // not counted as a new session.
        if (away > openResponse.internal_config?.focus_interval)
        {
            CountNewSession(currentSession);
            EngineLog.Info(string.Create(CultureInfo.InvariantCulture,
                $"Session {MetaDataUtils.GetInstance().Count(MetaDataUtils.TotalSessionCount)} begins after {away:0} s away"));
        }

        HalvorixLog.Log(StateTag, "Focus Gained");
        RebuildQueue();
        processQueues = true;
        Partners.Native?.CheckLaunchIntent();
    }

    private void CountNewSession(SessionData session)
    {
        var metaData = MetaDataUtils.GetInstance();
        metaData.CountNewSession();
        realSessionId = session.real_session_id = session.start_time;
        eventOrder = 0;
        var sessions = metaData.Count(MetaDataUtils.TotalSessionCount);
        HalvorixLog.LogCustomKey("current_session_count", sessions.ToString(CultureInfo.InvariantCulture));
    }
}
