/*
 * Drives the SDK's start-up over scenes that hold no game. Connect starts the headless host and
 * its outside services and comes first, so that a test can script the service before Begin loads
 * scene 0. Play is Begin and then a run until scene 1 is current. Records, and Events drawn from
 * them, read back the file of records in the data folder, and Restart launches again over that
 * same folder.
 */
using System.Text.Json.Nodes;
using Curlquest.Services;

namespace Curlquest.Tests;

/// <summary>The real loader and the publisher's objects, with an empty scene where the game would be.</summary>
internal static class Sdk
{
    public static bool IsInGame => Scenes.CurrentIndex == 1;

    public static List<JsonObject> Records =>
        [.. (DataFolder.ReadText(RecordRoutes.FileName) ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => JsonNode.Parse(line)!.AsObject())];

    public static List<string> Events => [.. Records.Select(record => (string?)record["type"]).OfType<string>()];

    public static OutsideServices Connect(Dictionary<string, string>? remote = null)
    {
        Headless.Start();
        return OutsideServices.Connect(remote ?? []);
    }

    public static void Begin()
    {
        // The scenes are defined while there are none, so the Begin inside a Restart goes straight
        // to loading scene 0.
        if (Scenes.Count == 0)
        {
            SdkScreens.Define();
            Scenes.Define(LoaderScene.Name, LoaderScene.Build);
            Scenes.Define("Empty", () => [PublisherObjects.Build()]);
        }

        Scenes.Load(0);
        Headless.Step();
    }

    public static void Play()
    {
        Begin();
        Headless.Until(() => IsInGame);
    }

    /// <summary>Closes as the window does, and starts a new SDK core that knows only what is in the data folder.</summary>
    public static void Restart(Action? meanwhile = null)
    {
        GameLoop.Close();
        HalvorixCore.Instance!.Object.DestroyNow();
        meanwhile?.Invoke();
        Play();
    }

    public static void Tap(string caption)
    {
        Headless.Wait(0.4f);
        // Where several visible buttons carry the caption, the last one listed is tapped.
        var button = CanvasProbe.Visible<Button>().Last(each => each.Object.GetInChildren<Label>()?.Text == caption);
        InputFeed.MovePointer(CanvasProbe.TapPoint(button)!.Value);
        foreach (bool down in new[] { true, false })
        {
            InputFeed.SetButton(MouseButton.Left, down);
            Headless.Step();
        }
    }

    public static bool Shows(string text) => CanvasProbe.Visible<Label>().Exists(label => label.Text.Contains(text));
}
