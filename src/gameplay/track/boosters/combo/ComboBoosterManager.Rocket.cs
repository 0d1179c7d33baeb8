/*
 * Finds the nearest obstacle ahead, sends a rocket to it and explodes the obstacles when it lands.
 * SendRocket starts both the flight and a counter; the rocket calls StartRocketBooster on landing,
 * and EndRocketTime closes the money view when the counter is over. rocketActive covers the flight
 * only, while rocketRun goes on after the landing.
 */
namespace Curlquest.Gameplay;

public sealed partial class ComboBoosterManager
{
    private const float LaunchHeight = 1.2f;
    private const float CounterSeconds = 10;

    /// <summary>True when a rocket lands, false when its time is over or it is called off.</summary>
    public static KestraAction<bool>? OnRocketActivated;

    public required Rocket RocketPrefab;
    public float rocketRange = 60;
    public bool rocketActive;

    [NotCopied] private Routine? rocketRun;
    private List<ComboRocketObstacle> obstacleController = [];
    private ComboRocketObstacle? _currentTarget;
    private SceneObject? _rocket;

    public bool IsRocketActive => rocketActive;

    private void SendRocket()
    {
        if (rocketActive)
            return;

        var here = Runner.Transform.Position;
        // Kept for the landing, so an obstacle that appears during the flight is not exploded.
        obstacleController = Scenes.FindAll<ComboRocketObstacle>();
        _currentTarget = obstacleController
            .Where(obstacle => obstacle.Transform.Position.Z > here.Z && obstacle.IsWithin(rocketRange))
            .MinBy(obstacle => Vector3.Distance(obstacle.Transform.Position, here));
        // With nothing ahead in range, no rocket flies and no money view opens.
        if (_currentTarget is null)
            return;

        rocketActive = true;
        var rocket = Launch(RocketPrefab, LaunchHeight);
        _rocket = rocket.Object;
        rocket.startRocketBooster = StartRocketBooster;
        rocket.SendRocket(_currentTarget.rocketHitTarget);

        UIManager.Instance.OnOpenMoneyView?.Invoke();
        // The counter of a rocket that has landed may still run. If a second one starts 6 seconds
        // after the first, the old counter would close the view after 4 seconds instead of 10.
        rocketRun?.Stop();
        rocketRun = After(CounterSeconds, EndRocketTime);
    }

    private void StartRocketBooster()
    {
        OnRocketActivated?.Invoke(true);
        // Range counts only for the choice of target; here every obstacle found at launch and
        // still alive explodes.
        foreach (var obstacle in obstacleController.Where(obstacle => obstacle.IsAlive()))
            obstacle.SetExplode(true);

        if (_currentTarget.IsAlive())
            Runner.DiamondShineController.Show();
        rocketActive = false;
    }

    private void EndRocketTime()
    {
        // The rocket has usually landed by now, so this mainly tells listeners false after the
        // true they got on landing.
        CancelRocket();

        // Once the run is over, the counter belongs to the screen that is showing.
        if (GameManager.instance is { ActiveStatus: GameStatus.InGame, gameFinish: false })
            UIManager.Instance.OnCloseMoneyView?.Invoke();
    }

    private void CancelRocket()
    {
        rocketActive = false;
        Discard(_rocket);
        OnRocketActivated?.Invoke(false);
    }
}
