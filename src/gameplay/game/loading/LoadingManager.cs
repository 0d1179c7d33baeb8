namespace Curlquest.Gameplay;

/// <summary>Starts the game scene's services in the order in which they need each other.</summary>
/// <remarks>It must be created before <see cref="GameManager"/>, whose first build talks to the screens.</remarks>
public sealed class LoadingManager : Component
{
    public required MusicManager MusicManager;
    public required ThemeManager ThemeManager;
    public required EnvironmentManager EnvironmentManager;
    public required KestraWebConnection KestraWebConnection;
    public required UIManager UIManager;
    public RemoteValuesHelperSO? RemoteValuesHelperSO;
    public SceneObject? DebugConsole;

    public override int CreationOrder => -100;

    protected override void OnCreate()
    {
        RemoteValues.SetEditorDefaultValues(RemoteValuesHelperSO);
        DataUtility.Initialize();
        DebugConsole?.SetActive(RemoteValues.IsDebugActive);
        KestraSoundState.Instance.Initialize();
        MusicManager.Initialize();
        ThemeManager.Initialize();
        EnvironmentManager.Initialize();
        KestraWebConnection.Initialize();
        RewardManager.Initialize();
        UIManager.Initialize();
        GameManager.instance.Initialize(MusicManager, ThemeManager);
    }
}
