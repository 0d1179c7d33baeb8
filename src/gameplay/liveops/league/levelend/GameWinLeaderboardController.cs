namespace StudioKestra;

/// <summary>The league's win screen hides the whole track, so the track is not drawn while it shows.</summary>
public sealed class GameWinLeaderboardController : Component
{
    private Camera? _gameplayCamera;

    protected override void OnCreate() => _gameplayCamera = Camera.Main;

    protected override void OnEnable() => DrawTrack(false);

    protected override void OnDisable() => DrawTrack(true);

    private void DrawTrack(bool draws)
    {
        if (_gameplayCamera.IsAlive())
            _gameplayCamera.Enabled = draws;
    }
}
