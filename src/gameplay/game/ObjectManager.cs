namespace Curlquest.Gameplay;

/// <summary>The scene's anchors: cameras, markers and parameter sets that many components need.</summary>
public sealed class ObjectManager : Singleton<ObjectManager>
{
    /// <summary>Turns finger positions into world units. It never moves and draws nothing.</summary>
    public required Camera OrthoCamera;
    public required Camera UICamera;

    /// <summary>The hair's springs on the road.</summary>
    public required SpringSettings originalUsedAsset;

    /// <summary>The hair's springs while she hangs from the rails.</summary>
    public required SpringSettings railsUsedAsset;

    /// <summary>The buzz of a cut on phones that play patterns. A desktop has none, so nothing reads it.</summary>
    public AdvancedHapticPattern? cutHairHapticPattern;

    public required SceneObject highScoreCanvas;
    public required SceneObject HighScoreBG;

    /// <summary>The equipped style, which picks the template of a cut piece.</summary>
    public HotHairStyleType instantiableHairStyle;

    // Each level's set-up takes these from its finish.
    public Transform finishPoint = null!;
    public Transform finishCharacterPoint = null!;
    public SceneObject? gameEndConfetti;

    protected override void OnCreate()
    {
        PlayerController.OnPlayerTouchedFinish += OnPlayerTouchedFinish;
    }

    protected override void OnStart() => HighScoreBG.SetActive(RemoteValues.LeaderboardActive);

    protected override void OnDestroy()
    {
        PlayerController.OnPlayerTouchedFinish -= OnPlayerTouchedFinish;
    }

    private void OnPlayerTouchedFinish(Collider finish)
    {
        if (GameManager.instance.debugActive)
            UICamera.Object.SetActive(true);
    }
}
