namespace StudioKestra.UI;

// Until the player picks a name, the service is given a generated one to show to the others.
public sealed partial class LeaderboardPanelController
{
    private const int MostFakeNameAttempts = 5;
    private const float FakeNamePause = 5;

    private int _fakeNameAttempts;

    private void Register()
    {
        if (PrefManager.IsLeaderboardRegistered)
            return;

        PrefManager.IsLeaderboardRegistered = true;
        SetFakeName();
    }

    // The service shows the bare id of a player for whom it has no name.
    private void NameIfNameless(LeaderboardData? own)
    {
        if (own?.username != _leaderboardUserId)
            return;

        PrefManager.IsFakeNameGiven = false;
        SetFakeName();
    }

    private void SetFakeName()
    {
        if (PrefManager.IsFakeNameGiven || _fakeNameAttempts >= MostFakeNameAttempts)
            return;

        _fakeNameAttempts++;
        PrefManager.IsFakeNameGiven = true;
        var name = _fakeNameList.GetRandomName();
        _uiManager.OnLeaderboardSendChangeNameRequest?.Invoke(name, (result, answer) =>
        {
            if (result == ResponseResult.Success && answer?.allowed != false)
                return;

            Halvorix.Event("leaderboard_fake_name_failed", PrefManager.GetLevel,
                Params.New().Set("response_result", result.ToString()).Set("fake_name", name));
            PrefManager.IsFakeNameGiven = false;
            After(FakeNamePause, SetFakeName);
        });
    }
}
