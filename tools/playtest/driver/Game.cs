using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.Json;
using Curlquest.App;
using Curlquest.Desktop;

namespace Curlquest.Playtest;

/// <summary>The real game, played without hands on a stepped clock. There can be one in a process.</summary>
public sealed partial class Game : IDisposable
{
    private readonly Launch _launch;

    private Game(Launch launch) => _launch = launch;

    /// <summary>Where pictures go that are given only a name.</summary>
    public static string PictureFolder { get; set; } = Path.Combine(Path.GetTempPath(), "curlquest-pictures");

    public SavedKeys Saved { get; } = new();
    public IReadOnlyList<LogEntry> Log => Headless.Log;

    /// <summary>Null until the main scene is up.</summary>
    public GameStatus? Status => Scenes.CurrentName == CorvUtil.MAIN_SCENE ? GameManager.instance.ActiveStatus : null;

    /// <summary>The menu is showing, with no splash over it. A popup may be open.</summary>
    public bool OnMenu => Status == GameStatus.MainPanel && Scenes.Find<LoadingScreen>() == null;

    /// <param name="saved">Keys that an earlier run left: ints, floats and strings.</param>
    /// <param name="remote">Values served on top of those in <paramref name="config"/>.</param>
    /// <param name="config">The name of a file in assets/config, or null for the built-in defaults alone.</param>
    /// <param name="prepare">Runs before the first scene, to script the services.</param>
    /// <param name="toMenu">Plays through the loading screens.</param>
    /// <param name="sound">With a window, the sound device pulls the mix; otherwise nothing does unless asked.</param>
    public static Game Start(
        Dictionary<string, object>? saved = null, Dictionary<string, string>? remote = null, string? config = "default",
        bool window = false, DateTime? date = null, int seed = 1, string? language = "en-US", LaunchOptions? options = null,
        Action<Game>? prepare = null, bool toMenu = true, bool sound = false)
    {
        Headless.Watch(date ?? Headless.DefaultDate);
        options ??= new LaunchOptions();
        options = options with
        {
            Data = options.Data == DataFolder.Usual ? Scratch.Folder() : options.Data,
            Config = WriteConfig(config, remote ?? []),
            Size = options.WindowSize ?? (540, 960),
            // Null leaves it to the desktop, as a launch without --language does.
            Language = language == null ? null : CultureInfo.GetCultureInfo(language),
        };

        var game = new Game(new Launch(options, !window ? OpenNothing : sound ? OpenWithSound : OpenWindow, seed));
        game.Saved.Set(saved ?? []);
        game.WatchService();
        prepare?.Invoke(game);
        game._launch.Begin();
        if (toMenu)
        {
            game.Until(() => game.OnMenu, seconds: 60);
            game.WaitForTheMenu();
        }
        return game;
    }

    public void Step(int frames = 1) => Headless.Step(frames);

    public void Wait(float seconds) => Headless.Wait(seconds);

    public void Until(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!Headless.TryUntil(condition, seconds))
            throw Stuck($"Waited {seconds} s in vain for {what}");
    }

    /// <summary>Saves what the window shows, under a path or just a name.</summary>
    public void Picture(string name)
    {
        string path = Path.Combine(PictureFolder, name.EndsWith(".png", StringComparison.Ordinal) ? name : name + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        _launch.Host.SavePicture(path);
        Console.WriteLine(path);
    }

    public void Draw() => _launch.Host.Draw();

    /// <summary>Hears what the desktop has told the window since, such as a new size. The driver's own input needs none.</summary>
    public void Pump() => _launch.Host.Pump();

    /// <summary>Closes the game as the window's close button does.</summary>
    public void Dispose()
    {
        GameLoop.Close();
        _launch.Dispose();
    }

    private static IHost OpenWindow(LaunchOptions options)
    {
        VirtualDisplay.Ensure();
        return DesktopHost.Open(options.Size, sound: false);
    }

    private static IHost OpenWithSound(LaunchOptions options)
    {
        VirtualDisplay.Ensure();
        return DesktopHost.Open(options.Size);
    }

    private static IHost OpenNothing(LaunchOptions options)
    {
        Screen.Resize(options.Size!.Value.Width, options.Size.Value.Height);
        return new HeadlessHost();
    }

    private static string WriteConfig(string? config, Dictionary<string, string> remote)
    {
        string json = config == null ? "{}" : AssetFiles.ReadText($"config/{config}.json");
        var values = JsonSerializer.Deserialize<Dictionary<string, string>>(json)!;
        foreach (var (key, value) in remote)
            values[key] = value;

        string path = Path.Combine(Scratch.Folder(), "config.json");
        File.WriteAllText(path, JsonSerializer.Serialize(values));
        return path;
    }

    internal PlaytestException Stuck(string complaint) =>
        new($"{complaint}\n  status: {Status}\n  texts: {string.Join(" | ", Texts)}\n"
            + $"  buttons: {string.Join(" | ", Buttons.Select(button => button.Object.Name))}");
}
