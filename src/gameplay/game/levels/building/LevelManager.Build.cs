namespace StudioKestra;

public sealed partial class LevelManager
{
    /// <summary>The steps that follow a build all wait this long, and so keep their order.</summary>
    public const float SetUpDelay = 0.02f;

    private const float ThemeDelay = 0.1f;
    private const float ReverseAreaDelay = 0.5f;

    public void CreateLevel(int levelID) => CreateLevel(GetLevel(levelID));

    public void CreateLevel(LevelScriptable? level)
    {
        ClearLevel();
        if (level != null)
        {
            SetLevel(level);
            return;
        }

        // A build would have put the menu back. Without one, the last level's end screen would stay up for good.
        CanvasManager.instance.ResetUI();
        UIManager.Instance.OnResetUI?.Invoke();
    }

    public void ClearLevel()
    {
        ClearEach(CurrentObjects, "level_clear_error_cached", placed =>
        {
            placed.Object.SetActive(false);
            placed.SetParent(PoolParent);
        });
        ClearEach(NotPooledObjects, "level_clear_error_cached_2", placed => placed.Object.Destroy());
        CurrentButtons.Clear();

        // The last level's corners have left it turned and shifted.
        LevelParent.LocalPosition = Vector3.Zero;
        LevelParent.LocalRotation = Quaternion.Identity;

        if (PlayerController.instance.IsAlive())
            PlayerController.instance.SetRigidbodyKinematic(true);
    }

    public void SetLevel(LevelScriptable current)
    {
        PassedLevelCount++;
        var markers = PlaceRecords(current);

        // After the placing on purpose: whatever a template starts when enabled dies here too.
        Tweens.KillAll();
        ResetScore();

        // In this order: a body that is swapped in wakes up solid, wherever it was last left.
        PlayerCreater.SetActivePlayer();
        PlayerCreater.SetActiveCapsuleColliders(false);
        LevelInitializer.instance.InitializePlayer(markers.PlayerStart);
        CameraMovement.instance.Init(waitOneFrame: true);
        Run.After(SetUpDelay, () => SetUp(current, markers));
        LevelController.InitializeLevel(current.isKeyLevel, current.LevelID);
        LevelController.SetLevelHairs(markers.Hairs);

        // Before the menu draws the gift bar: a gift that was not taken leaves the bar full until it is drawn again.
        if (PrefManager.IsGiftProgressCompleted())
            PrefManager.ResetGiftProgress();

        CanvasManager.instance.ResetUI();
        UIManager.Instance.OnResetUI?.Invoke();
        markers.Finish?.lastFinishMultiplier = null;
        GameManager.instance.TakedOnLaneItem = null;
        GameManager.instance.CollectedExclusiveItemOnLane = null;
        LastCreatedLevel = current;
        EndBoosts();

        OnLevelCreated?.Invoke(current.LevelID);

        Run.After(ThemeDelay, () => GameManager.instance.ThemeManager.SetActiveTheme());
        Run.After(ReverseAreaDelay, SetReverseAreas);
    }

    /// <summary>Repaints the roads between each pair of reverse doors.</summary>
    public void SetReverseAreas()
    {
        var roads = DefinersOf(Roads);
        var doors = DefinersOf(ReverseAreas);
        roads.ForEach(road => road.SetDefaultArea());

        for (int i = 0; i + 1 < doors.Count; i += 2)
        {
            float entrance = doors[i].BackTopPoint.Position.Z;
            float exit = doors[i + 1].BackTopPoint.Position.Z;
            foreach (var road in roads)
            {
                if (road.BackTopPoint.Position.Z > entrance && road.BackTopPoint.Position.Z < exit)
                    road.SetReserveArea();
            }
        }

        doors.ForEach(door => door.SetReverseAreaDoor());

        var movement = PlayerController.instance.movementController;
        movement.TrampolineJumping = false;
        movement.IsSpeedUp = false;
    }

    private static List<RoadDefiner> DefinersOf(List<Transform> pieces) =>
        [.. pieces.Select(piece => piece.Object.Get<RoadDefiner>()).OfType<RoadDefiner>()];

    private static void ClearEach(List<Transform> objects, string errorEvent, Action<Transform> clear)
    {
        for (int i = 0; i < objects.Count; i++)
        {
            try
            {
                clear(objects[i]);
            }
            catch (Exception)
            {
                Halvorix.Event(errorEvent, PrefManager.GetLevel);
            }
        }

        objects.Clear();
    }

    private static void ResetScore()
    {
        ObjectManager.instance.highScoreCanvas.SetActive(false);

        var game = GameManager.instance;
        game.gameWinMoney = 0;
        game.GameHairLength = 0;
        game.OriginalGameHairLength = 0;
        game.sendCompleteEvent = true;
    }

    private void SetUp(LevelScriptable level, LevelMarkers markers)
    {
        LevelInitializer.instance.InitializeSK(level.isKeyLevel, markers);
        PoolMemoryManager.CheckClear(GamePrefabDatas, PrefManager.GetLevel);
        PetManager.Instance?.SpawnPet(ShopPrefManager.GetActiveItem(ShopType.Pet));
    }

    private void EndBoosts()
    {
        BoosterManager.instance.DeactivateAllBoosters();
        if (FeverController.instance.IsAlive())
            FeverController.instance.CancelFever(true);

        if (ComboBoosterManager.instance.IsAlive())
            ComboBoosterManager.instance.CancelAllCombo(true);

        if (PlayerController.instance.IsAlive())
        {
            // Pooled: what the magnet was pulling already has its place in the new level.
            PlayerController.instance.FlyingToPlayerHairs.Clear();
            PlayerController.instance.CloseSkaterMode();
            PlayerController.instance.CloseIceWayMode();
        }
    }
}
