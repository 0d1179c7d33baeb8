namespace StudioKestra;

/// <summary>The level builder: owns the levels and the template pools, and keeps track of what is placed.</summary>
public sealed partial class LevelManager : Curlquest.Gameplay.Singleton<LevelManager>
{
    /// <summary>Raised with the level's id at the end of every build.</summary>
    public static KestraAction<int>? OnLevelCreated;

    public required LevelScriptableArray LevelArray;
    public required GamePrefabData GamePrefabDatas;
    public required Transform LevelParent;
    public required Transform PoolParent;
    public required Transform BuildingParent;
    public required int EnvironmentBuildingPrefabID;
    public required int ActivatorButtonPrefabID;
    public required PlayerCreater PlayerCreater;

    public readonly List<Transform> CurrentObjects = [];
    public readonly List<Transform> NotPooledObjects = [];
    public readonly List<Transform> Roads = [];
    public readonly List<Transform> ReverseAreas = [];
    public readonly List<ActivaterButton> CurrentButtons = [];

    private Vector3 _playerStartPos;

    public static LevelManager Instance { get; private set; } = null!;

    public LevelScriptable? LastCreatedLevel { get; private set; }

    public LevelController LevelController { get; private set; } = null!;

    /// <summary>How many entries at the funnel's end repeat.</summary>
    public int RepeatLastLevel { get; private set; }

    /// <summary>How many levels were built before this one since the scene started. Restarts do not count.</summary>
    public int PassedLevelCount { get; set; }

    public void Initialize()
    {
        PassedLevelCount = -1;
        RepeatLastLevel = RemoteValues.RepeatLastLevel + 1;
        if (RemoteValues.SawCanKillPlayer)
            Physics.SetLayersCollide(Layers.Default, Layers.Cutter, true);

        LevelController = LevelParent.Object.Add(new LevelController());
        Instance = this;
        GamePrefabDatas.Initialize(PoolParent);
    }

    /// <summary>The level with this id, or else the one that the safe funnel has for the saved level.</summary>
    public LevelScriptable? GetLevel(int levelID)
    {
        if (LevelArray.Find(levelID) is { } level)
            return level;

        var recovered = LevelArray.Find(LevelFunnel.Recovery().IdOf(PrefManager.GetLevel, RepeatLastLevel));
        KestraLogger.SpecialLog("levelId value is not in the list.", LogEnvironment.Production);
        Halvorix.Event("levelId_not_in_the_list", PrefManager.GetLevel);
        return recovered;
    }

    public Transform? GetPrefabInstanceWithID(int prefabID)
    {
        if (GamePrefabDatas.Find(prefabID) is { } template)
            return template.GetInstance();

        KestraLogger.ErrorLog("Pool Doesnt Include the Prefab ID : " + prefabID, LogEnvironment.Production);
        return null;
    }

    public void AddToCurrentObjects(Transform transform) => CurrentObjects.Add(transform);

    public void DeleteMe(Transform transform) => CurrentObjects.Remove(transform);

    public void DeleteMeButton(ActivaterButton button) => CurrentButtons.Remove(button);

    /// <summary>Binds a moving object to its floor button. The first object to name a button places it.</summary>
    public void SetMotionObjectsButtonData(ButtonActivatorData data, MotionObjectBase motionObject)
    {
        var button = CurrentButtons.Find(placed => placed.ButtonID == data.ButtonID) ?? PlaceButton(data);
        button?.AddBinded(motionObject);
    }

    /// <summary>The z of the level's start, and the runner's z now.</summary>
    public float[] GetPlayerZPositions() => [_playerStartPos.Z, PlayerController.instance.Transform.Position.Z];

    public void Restart()
    {
        var details = Params.New().Set("levelID", LastCreatedLevel?.LevelID ?? -1);
        Halvorix.Event("level_restarted", PrefManager.GetLevel, details);
        GameManager.instance.RestartLevel();
        RestartButtonController.CloseButton?.Invoke();
    }

    private ActivaterButton? PlaceButton(ButtonActivatorData data)
    {
        if (GetPrefabInstanceWithID(ActivatorButtonPrefabID)?.Object.Get<ActivaterButton>() is not { } button)
            return null;

        button.ClearBindeds();
        CurrentButtons.Add(button);
        CurrentObjects.Add(button.Transform);
        button.SetData(data);
        return button;
    }
}
