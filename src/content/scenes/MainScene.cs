/*
 * Builds the game scene as a lazy sequence of roots, so that the caller decides when each next
 * piece of work is done. Later roots take parts of earlier ones: the scenery needs the follow
 * camera, the anchors and developer tools need the interface, and the level needs the player
 * creater. The Game root therefore comes after them, and its managers gather the references. The
 * editor's screen, if wanted, follows last.
 */
using LevelBuilder = StudioKestra.LevelManager;

namespace Curlquest.Content;

/// <summary>The game scene: everything that outlives a level. Levels are built into it from the template pools.</summary>
public static class MainScene
{
    /// <summary>
    /// The PoolSize of the one pool that Hub makes, for copies of the audio source template.
    /// </summary>
    private const int AudioSources = 12;

    /// <summary>One root a frame is made behind the loading screen. None of them runs until all are there.</summary>
    public static IEnumerable<SceneObject> Build(bool editor)
    {
        yield return PublisherObjects.Build();

        var camera = Cameras.Follow();
        yield return camera;
        var scenery = Scenery.Build(camera.Get<Camera>()!);
        yield return scenery.Root;
        yield return Sounds.Build(out var music);

        // The object becomes a root of its own here, while the same creater goes on to the level
        // builder further down.
        var playerCreater = DollRig.Player();
        yield return playerCreater.Object;
        yield return GameInterface.Build(out var hub);
        yield return Anchors(hub.Object.Get<Canvas>()!);
        var developer = new DeveloperTools(hub, camera.Get<CameraMovement>()!, scenery.Builds);
        yield return developer.Root;
        yield return BoosterEffects.Build();
        yield return Pets.Manager();
        yield return Level(playerCreater, out var builder);

        // Created before it is filled, because Hub and the LoadingManager initialiser each add a
        // component to this same object while their own managers are still being put together.
        var game = new SceneObject("Game");
        yield return game
            .With(developer.CanvasManager)
            .With(Hub(builder, scenery, game))
            .With(new LoadingManager
            {
                MusicManager = music,
                ThemeManager = scenery.ThemeManager,
                EnvironmentManager = scenery.EnvironmentManager,
                KestraWebConnection = game.Add(new KestraWebConnection()),
                UIManager = hub,
                DebugConsole = developer.Console,
            });

        // Reads the templates back from the builder, so that the editor and the levels work from
        // one set.
        if (editor)
            yield return EditorScreen.Build(builder.GamePrefabDatas, scenery, hub);
    }

    private static SceneObject Anchors(Canvas canvas)
    {
        // The interface camera is used twice: as the canvas's Viewer and as UICamera below. Both
        // must stay the same object, or the two would measure the interface differently. The input
        // camera is a separate one.
        var marker = HighScoreMarker.Build(out var markerBackground);
        var interfaceCamera = Cameras.Flat("Interface camera", out var ui);
        canvas.Viewer = ui;
        return new SceneObject("Anchors")
            .With(Cameras.Flat("Input camera", out var input), interfaceCamera, marker)
            .With(new ObjectManager
            {
                OrthoCamera = input,
                UICamera = ui,
                originalUsedAsset = HairSprings.Normal,
                railsUsedAsset = HairSprings.Rails,
                cutHairHapticPattern = new AdvancedHapticPattern("CutHair"),
                highScoreCanvas = marker,
                HighScoreBG = markerBackground,
            });
    }

    private static SceneObject Level(PlayerCreater playerCreater, out LevelBuilder builder)
    {
        // Made ahead of the builder, which takes their transforms as parents for what it places
        // and pools. They join the Level root only in the return statement.
        SceneObject placed = new("Placed"), buildings = new("Buildings"), pools = new("Pools");
        // The level array's reader answers null for a path with no asset, so a missing level is
        // reported by the value and not by a failed read.
        builder = new LevelBuilder
        {
            LevelArray = new LevelScriptableArray(path => AssetFiles.Exists(path) ? AssetFiles.ReadText(path) : null),
            GamePrefabDatas = new GamePrefabData { PrefabDatas = LevelTemplates.All() },
            LevelParent = placed.Transform,
            BuildingParent = buildings.Transform,
            PoolParent = pools.Transform,
            EnvironmentBuildingPrefabID = TemplateId.Building,
            ActivatorButtonPrefabID = TemplateId.FloorButton,
            PlayerCreater = playerCreater,
        };
        return new SceneObject("Level")
            .With(builder)
            .With(new LevelInitializer { KeyPrefabID = TemplateId.ChestKey })
            .With(placed, buildings, pools);
    }

    private static GameManager Hub(LevelBuilder builder, Scenery scenery, SceneObject host)
    {
        // One template serves both as the manager's prefab and as the pool's. Two separate
        // templates would leave the manager asking for a prefab that the pool was not filled with.
        var source = Sounds.SourceTemplate();
        return new GameManager
        {
            _mainLight = scenery.MainLight,
            _shopLight = scenery.ShopLight,
            SKLevelManager = builder,
            LevelManager = new(),
            SpriteManager = Catalogues.Sprites(),
            ParticleManager = new() { particles = Enum.GetValues<ParticleType>() },
            SystemControlManager = new(),
            ColorManager = new(),
            PrefabManager = Catalogues.Prefabs(),
            CharacterDataManager = Catalogues.Placements(),
            MaterialManager = HairPalette.Catalogue(),
            AudioManager = Sounds.Catalogue(),
            GameSettings = new() { GridOneSideSize = WorldScale.LaneWidth / 3 },
            _audioSourcePrefab = source,
            _audioPool = host.Add(new SimplePool { _pools = [new() { Prefab = source, PoolSize = AudioSources }] }),
        };
    }
}
