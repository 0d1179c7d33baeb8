/*
 * Connects the objects of a built level to the scene's singletons. InitializeSK takes the level's
 * markers, sorts its hair colliders, hands the finish points out, places the pick-ups, initialises
 * the runner and announces the level after ReadyDelay. InitializePlayer works apart from it,
 * placing the runner and the camera once LevelManager.SetUpDelay has passed. The start point and
 * the finish controller stay in fields, so that UpdateGameInfoSK can repeat the wiring without the
 * markers.
 */
namespace Curlquest.Gameplay;

/// <summary>Wires a freshly built level to the runner and the camera, and starts the runner.</summary>
public sealed partial class LevelInitializer : Singleton<LevelInitializer>
{
    private const float ReadyDelay = 0.2f;
    private const float StartDrop = 0.3f;
    /// <summary>
    /// The search for the lowest road starts here, so a road above this height has no effect on the
    /// result.
    /// </summary>
    private const float HighestRoad = 1000;
    private const float FallDepth = 20;
    private static readonly Vector3 CameraStartOffset = new(0, 10, -5);

    public required int KeyPrefabID;
    public bool IsKeyLevel;
    /// <summary>
    /// Unset until the delayed part of InitializePlayer has run, so PutPlayerAtStart tests it
    /// before use.
    /// </summary>
    public Transform playerPoint = null!;

    /// <summary>What the hair drags on during the run.</summary>
    public readonly List<Collider> hairContacts = [];

    /// <summary>What the hair hangs against on the tower.</summary>
    public readonly List<Collider> levelEndHairContacts = [];

    private FinishController? mFinishController;

    public Transform PlayerPoint => playerPoint;

    /// <summary>The pick-ups that follow the runner's own hair colour.</summary>
    public List<HairColorSpray> UpdatableHairs { get; private set; } = [];

    public LevelController? activeLevelController { get; private set; }

    public void InitializePlayer(Transform? playerStart) => Run.After(LevelManager.SetUpDelay, () =>
    {
        PlayerCreater.instance.SetActiveCapsuleColliders(true);
        // Tested after the delay, not before it, because the marker may be destroyed while the
        // call waits. The earlier start point and the camera's position then stay as they were.
        if (!playerStart.IsAlive())
            return;

        playerPoint = playerStart;
        PutPlayerAtStart();
        if (RemoteValues.CharacterAngAtStart)
            PlayerController.instance.Transform.LocalEuler = new Vector3(0, 180, 0);

        // The offset is along the world's axes: 10 up and 5 back in Z, however the start marker is
        // turned.
        CameraMovement.instance.Transform.Position = playerStart.Position + CameraStartOffset;
        PetManager.Instance?.SetStartPosition();
    });

    public void InitializeSK(bool isKeyLevel, LevelMarkers markers)
    {
        mFinishController = markers.Finish;
        // Reads LevelManager's CurrentObjects, so the level's pieces must be listed there before
        // this method is called.
        GetAllHairContacts();
        HandOutFinishPoints();

        var chooser = GameManager.instance.LevelManager;
        // A level without these markers writes null, which clears what the previous level left.
        chooser.roadColliders = markers.Road?.Object;
        chooser.levelRotationPivot = markers.Pivot?.Object;

        if (isKeyLevel && markers.KeyPoint != null)
            CreateKey(markers.KeyPoint);

        OfferItem(markers.ItemPoint);
        CreateBattlePassCurrency(markers.PassPoint, markers.SecondPassPoint);
        CreateExclusiveItemOnLane(markers.ExclusiveItemPoint);
        CreateComboBoosterGroupOnLane(markers.ComboRows);

        InitializePlayerController();
        IsKeyLevel = isKeyLevel;
        // The event is read when the delay ends, so handlers added in the meantime are called too.
        Run.After(ReadyDelay, () => GameManager.OnLevelInitialized?.Invoke());
    }

    /// <summary>Wires the level again, to a runner that has been rebuilt.</summary>
    public void UpdateGameInfoSK()
    {
        // Repeats only the wiring that refers to the runner and the level's colliders. The
        // pick-ups are not created again and OnLevelInitialized is not raised.
        GetAllHairContacts();
        HandOutFinishPoints();
        PutPlayerAtStart();
        PlayerController.instance.Init();
    }

    public void InitializePlayerController()
    {
        GameManager.instance.gameStarted = true;
        PlayerController.instance.Init();
    }

    public void GetAllHairContacts()
    {
        hairContacts.Clear();
        levelEndHairContacts.Clear();

        // Hidden ones too: the tower is not shown until the finish.
        var colliders = LevelManager.Instance.CurrentObjects
            .SelectMany(placed => placed.Object.GetAllInChildren<Collider>(includeInactive: true));
        foreach (var contact in colliders.Where(collider => collider.Object.Tag == CorvUtil.HAIR_CONTACT))
        {
            // A collider belongs to the tower if a FinishMultiplierIdentity is found by searching
            // up through its parents.
            bool onTower = contact.Object.GetInParent<FinishMultiplierIdentity>() != null;
            (onTower ? levelEndHairContacts : hairContacts).Add(contact);
        }
    }

    /// <summary>The height below which the runner has fallen out of the level.</summary>
    public float FindLowerLimit()
    {
        float lowest = HighestRoad;
        // Both ends are compared because a road may slope either way. With the lowest end at 4 the
        // limit is -16; with no road at all it is 980.
        foreach (var road in Scenes.FindAll<RoadDefiner>())
            lowest = Math.Min(lowest, Math.Min(road.BackTopPoint.Position.Y, road.ForwardTopPoint.Position.Y));

        return lowest - FallDepth;
    }

    public void SetActiveLevelInfo(List<HairColorSpray> hairs, LevelController controller)
    {
        // The caller's list is kept, not copied, so later changes to it show here.
        UpdatableHairs = hairs;
        activeLevelController = controller;
    }

    /// <summary>Recolours the pick-ups after the equipped hair colour has changed.</summary>
    public void UpdateHairs(string debugHairName = "")
    {
        // Until SetActiveLevelInfo has supplied a controller, both branches do nothing. The debug
        // name counts only in the second.
        if (RemoteValues.NewHairRotationActive)
            activeLevelController?.NewHairLogicUpdateHair(UpdatableHairs);
        else
            activeLevelController?.UpdateActiveHair(UpdatableHairs, debugHairName);
    }

    private void PutPlayerAtStart()
    {
        if (playerPoint.IsAlive())
            PlayerController.instance.Transform.Position = playerPoint.Position - Vector3.UnitY * StartDrop;
    }

    private void HandOutFinishPoints()
    {
        // Without a finish the camera, the runner and ObjectManager keep the targets they had.
        if (mFinishController is not { } finish)
            return;

        var camera = CameraMovement.instance;
        camera.finishFollowTransform = finish.FinishCameraPoint;
        camera.finishLookAtPoint = finish.FinishLookAtPoint;
        PlayerController.instance.finishCharacterPoint = finish.FinishCharacterPoint;

        var anchors = ObjectManager.instance;
        anchors.finishCharacterPoint = finish.FinishCharacterPoint;
        anchors.gameEndConfetti = finish.Confetti;
        anchors.finishPoint = finish.FinalTexture;
    }
}
