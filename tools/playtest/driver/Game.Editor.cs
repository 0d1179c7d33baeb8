using Curlquest.App;

namespace Curlquest.Playtest;

// A designer's hands in the level editor.
public sealed partial class Game
{
    private const float RoadTop = Content.WorldScale.RoadTop;

    public List<DataCapturePrefabInfo> Selection => LevelEditor.Instance!.SelectedGridObjects;

    public static Game StartEditor(
        Dictionary<string, object>? saved = null, bool window = false, (int, int)? size = null)
    {
        var game = Start(saved, window: window, options: new LaunchOptions { Editor = true, Size = size });
        game.Until(() => game.CanTap("Short"));
        return game;
    }

    /// <summary>The objects of a template that stand in the level, from the nearest to the farthest.</summary>
    public List<SceneObject> Laid(int templateId) =>
    [
        .. Scenes.FindAll<DataCapturePrefabInfo>()
            .Where(placed => placed.PrefabId == templateId)
            .Select(placed => placed.Object)
            .OrderBy(placed => placed.Transform.Position.Z),
    ];

    /// <summary>The window pixel at which a place on the road shows.</summary>
    public Vector2 OnRoad(float x, float z) => Camera.Main!.WorldToScreenPoint(new Vector3(x, RoadTop, z)).AsVector2();

    public void ClickRoad(float x, float z)
    {
        Tap(OnRoad(x, z));
        Wait(0.1f);
    }

    public void Click(SceneObject placed) => ClickRoad(placed.Transform.Position.X, placed.Transform.Position.Z);

    /// <summary>Opens a dropdown and scrolls down to an option.</summary>
    public void Choose(string dropdown, string option)
    {
        Tap(dropdown);
        Step();
        var list = CanvasProbe.Visible<ScrollView>()[^1].Rect.ScreenArea.Center;
        Control? Row() => Buttons.Find(row => row.Object.Name.StartsWith("Option", StringComparison.Ordinal)
            && row.Object.GetInChildren<Label>()?.Text == option);

        if (Row() is null)
            TurnWheel(list, 100);
        Until(() =>
        {
            TurnWheel(list, -0.2f);
            return Row() is not null;
        }, seconds: 5, $"the option \"{option}\"");
        Tap(Row()!);
    }

    /// <summary>Replaces a field's text and presses the enter key.</summary>
    public void Enter(string field, string text)
    {
        Tap(field);
        while (InputField.Focused!.Text.Length > 0)
            Strike(Key.Backspace);
        Type(text);
        Strike(Key.Enter);
    }

    public void HoldFor(Key key, float seconds)
    {
        Hold(key);
        Wait(seconds);
        Hold(key, down: false);
    }
}
