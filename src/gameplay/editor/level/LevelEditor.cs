/*
 * Takes the scene over from the running game and hands it back. Enabling schedules TakeOver, which
 * hides the light, canvas, feedback and character, clears the level, lists the templates and
 * points the camera straight down. Disabling shows the light, canvas and feedback again and
 * restores the camera's angle and movement. Camera is null outside that span, so it also tells
 * whether there is a view to restore. The panels come here through Instance to share the
 * selection, the button counter and the switching off of each other's modes.
 */
namespace Curlquest.Gameplay;

/// <summary>The designers' level editor. While it is active, nothing is pooled or put away.</summary>
/// <remarks>It saves and loads nothing: a layout lasts as long as the scene.</remarks>
public sealed partial class LevelEditor : Component
{
    public const float TopViewHeight = 30;
    private const float TopViewSize = 30;

    // The scene's first level must have finished setting itself up before it is cleared away.
    private const float SettleSeconds = 0.02f;

    public static readonly Vector3 TopViewEuler = new(90, 0, 0);

    /// <summary>The last id that was given to a floor button.</summary>
    public static int LastButtonID;

    public required Dropdown ObjectDropDown;
    public required Transform RoadButtonParent;
    public required SceneObject RoadButtonPrefab;

    /// <summary>The panels whose modes exclude one another.</summary>
    public required LevelEditorMenuPartBase[] DependentMenuParts;

    // The parts of the game that make way for the editor.
    public required SceneObject GameStartCanvas;
    public required SceneObject VisualFeedback;
    public required SceneObject MainLight;
    public required SceneObject Builds;

    private readonly List<EditorPrefabReferenceButton> mCurrentRoadButtons = [];
    private CameraMovement? mCameraMovement;
    private Vector3 mCameraDefaultAngle;

    public static LevelEditor? Instance { get; private set; }

    /// <summary>
    /// Instance stays set after the editor is gone, so it must be found alive before its object is
    /// asked.
    /// </summary>
    public static bool IsActive => Instance.IsAlive() && Instance.Object.ActiveInHierarchy;

    public GamePrefabData gamePrefabData { get; private set; } = null!;

    /// <summary>Null until the editor has taken the scene over.</summary>
    public Camera? Camera { get; private set; }

    /// <summary>After the game's hub, which builds the first level.</summary>
    public override int CreationOrder => 200;

    private static LevelManager Builder => LevelManager.Instance;

    /// <summary>
    /// An id that the catalogue lacks gives null, which equals no type, so the answer is false.
    /// </summary>
    public bool IsPrefabType(int prefabId, LevelEditorObjectType type) =>
        gamePrefabData.Find(prefabId)?.LevelEditorObjectType == type;

    public void ResetOtherUIDependencies(LevelEditorMenuPartBase menuPart, IReadOnlyList<Toggle>? excludes = null)
    {
        // The calling panel is left out because it clears its own modes. The others get the
        // excludes, so that a companion in another panel stays on, as the road toggle does when
        // selecting is switched on.
        foreach (var part in DependentMenuParts.Where(part => part != menuPart))
            part.ResetUIDependencies(excludes ?? []);
    }

    public void AfterLevelCreated()
    {
        RoadMenuPart.Instance.hashID = 0;
        UIManager.Instance.OnSwipeToPlayControl?.Invoke(false);
        After(SettleSeconds, () =>
        {
            GameManager.instance.gameStarted = false;
            LookDown();
        });
        RoadMenuPart.Instance.ReInitializeCurrentRoads();
    }

    public void SetActiveCharacter(bool visible)
    {
        if (PlayerCreater.instance.activeCharacter is { } character && character.IsAlive())
            character.SetActive(visible);
        PetManager.Instance?.Pet?.Object.SetActive(visible);
    }

    protected override void OnCreate()
    {
        Instance = this;
        gamePrefabData = GameManager.instance.SKLevelManager.GamePrefabDatas;
    }

    protected override void OnEnable()
    {
        // The counter is raised before it is used, so the first button after this gets 1.
        LastButtonID = 0;
        After(SettleSeconds, TakeOver);
    }

    protected override void OnDisable()
    {
        foreach (var hidden in new[] { MainLight, GameStartCanvas, VisualFeedback }.Where(each => each.IsAlive()))
            hidden.SetActive(true);
        DestroyRoadButtons();

        // Null if the editor was switched off before TakeOver ran, and then there is no view to
        // undo.
        if (Camera.IsAlive())
        {
            Camera.Orthographic = false;
            Camera.Transform.Euler = mCameraDefaultAngle;
        }

        if (mCameraMovement.IsAlive())
            mCameraMovement.Enabled = true;
        Camera = null;
    }

    private void TakeOver()
    {
        MainLight.SetActive(false);
        Builds.SetActive(true);
        Camera = Camera.Main!;
        mCameraMovement = Camera.Object.Get<CameraMovement>();

        // Must come before the level is cleared, since the objects are needed to get their own
        // colours back.
        UnselectSelectedObjects();
        Builder.ClearLevel();
        AfterLevelCreated();
        SetActiveCharacter(false);
        GameStartCanvas.SetActive(false);
        VisualFeedback.SetActive(false);
        ListTemplates();

        mCameraMovement?.Enabled = false;
        // Read before LookDown overwrites it, because OnDisable puts this angle back.
        mCameraDefaultAngle = Camera.Transform.Euler;
        LookDown();
        Camera.Orthographic = true;
        Camera.OrthographicSize = TopViewSize;
    }

    private void LookDown()
    {
        var eye = Camera!.Transform;
        eye.Euler = TopViewEuler;
        // X and Z stay, so the view keeps its place along the track: an eye at (2, 6, 40) goes to
        // (2, 30, 40).
        eye.Position = eye.Position with { Y = TopViewHeight };
    }

    private void ListTemplates()
    {
        // A lookup gives an empty sequence for a type without templates, so neither use below
        // needs a check.
        var byType = gamePrefabData.PrefabDatas.ToLookup(template => template.LevelEditorObjectType);
        // ObjectMenuPart cuts the chosen entry at the bar and parses the front, so the id must
        // stay first: template 12 with a prefab named Gate reads 12|Gate.
        ObjectDropDown.SetOptions(byType[LevelEditorObjectType.Obstacle]
            .Select(template => FormattableString.Invariant($"{template.PrefabID}|{template.Prefab.Name}")));

        DestroyRoadButtons();
        foreach (var road in byType[LevelEditorObjectType.Road])
        {
            var button = RoadButtonPrefab.Copy(RoadButtonParent).Get<EditorPrefabReferenceButton>()!;
            button.Initialize(road.PrefabID, RoadMenuPart.Instance.AddPlatform);
            mCurrentRoadButtons.Add(button);
        }
    }

    private void DestroyRoadButtons()
    {
        foreach (var button in mCurrentRoadButtons.Where(button => button.IsAlive()))
            button.Object.Destroy();
        mCurrentRoadButtons.Clear();
    }
}
