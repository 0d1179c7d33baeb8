using Corvanta.Scriptables;
using AudioCatalogue = Corvanta.Scriptables.AudioManager;
using LevelBuilder = StudioKestra.LevelManager;
using LevelChooser = Corvanta.Managers.LevelManager;

namespace Curlquest.Gameplay;

/// <summary>The game's hub: its status, the counters of the current run, and the catalogues.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    private const string PassPointsKey = "GameBattlePassPoint";

    public required SceneObject _mainLight;
    public required SceneObject _shopLight;
    public required LevelBuilder SKLevelManager;
    public required LevelChooser LevelManager;
    public required SpriteManager SpriteManager;
    public required ParticleManager ParticleManager;
    public required SystemControlManager SystemControlManager;
    public required ColorManager ColorManager;
    public required PrefabManager PrefabManager;
    public required CharacterDataManager CharacterDataManager;
    public required MaterialManager MaterialManager;
    public required AudioCatalogue AudioManager;
    public required GameSettings GameSettings;
    public required SimplePool _audioPool;
    public required SceneObject _audioSourcePrefab;

    /// <summary>Developer mode: the camera, the runner and some screens behave differently.</summary>
    public bool debugActive;

    /// <summary>The level is set up and the runner may move.</summary>
    public bool gameStarted;
    public bool gameEnd;
    public bool gameFinish;

    /// <summary>The diamonds won in this level.</summary>
    public int gameWinMoney;

    /// <summary>The level-completed event has yet to be sent.</summary>
    public bool sendCompleteEvent = true;

    public ItemOnLane? TakedOnLaneItem;
    public ExclusiveItemOnLane? CollectedExclusiveItemOnLane;

    public MusicManager musicManager { get; private set; } = null!;

    public ThemeManager ThemeManager { get; private set; } = null!;

    public ADType ClickedButton { get; set; }

    /// <summary>Where the player is, to be reported if the app closes.</summary>
    public AppClosedLocation AppClosedLocation { get; private set; }

    public AppClosedLocation PreviousLocation { get; private set; }

    public int GameWinMoney
    {
        get => gameWinMoney;
        set => gameWinMoney = value;
    }

    /// <summary>The run's score, which a rewarded ad may multiply.</summary>
    public int GameHairLength { get; set; }

    /// <summary>The score as it was reached on the tower.</summary>
    public int OriginalGameHairLength { get; set; }

    /// <summary>Battle-pass points picked up on the road and not yet paid into the pass.</summary>
    public int GameBattlePassPoint
    {
        get => Prefs.GetInt(PassPointsKey, 0);
        set => Prefs.SetInt(PassPointsKey, value);
    }

    public void SetAppClosedLocation(AppClosedLocation location)
    {
        PreviousLocation = AppClosedLocation;
        AppClosedLocation = location;
    }

    public void SetPreviousAppClosedLocation() => AppClosedLocation = PreviousLocation;

    public void SetLights(bool mainLight, bool shopLight)
    {
        _mainLight.SetActive(mainLight);
        _shopLight.SetActive(shopLight);
    }

    public AudioSource GetAudioSource() => _audioPool.GetObject(_audioSourcePrefab)!.Get<AudioSource>()!;

    public void ReturnAudioSource(AudioSource audioSource, float delay)
    {
        if (delay <= 0)
            _audioPool.ReturnObject(audioSource.Object);
        else
            Run.After(delay, () => _audioPool.ReturnObject(audioSource.Object));
    }
}
