namespace Curlquest.Playtest;

// Everything here goes through the same feed as the window's mouse and keyboard.
public sealed partial class Game
{
    /// <summary>The texts that are showing, bottom first. Some may be covered.</summary>
    public List<string> Texts => [.. CanvasProbe.Visible<Label>().Select(label => label.PlainText).Where(text => text.Length > 0)];

    /// <summary>The controls that a tap can reach and use.</summary>
    public List<Control> Buttons =>
        [.. CanvasProbe.Visible<Control>().Where(control => control.IsUsable && CanvasProbe.TapPoint(control) != null)];

    public bool Shows(string text) => Texts.Exists(shown => shown.Contains(text, StringComparison.OrdinalIgnoreCase));

    /// <summary>The topmost reachable control whose object has that name or, failing that, which bears that text.</summary>
    public Control? Button(string nameOrText)
    {
        bool Is(string text) => text.Equals(nameOrText, StringComparison.OrdinalIgnoreCase);
        var buttons = Buttons;
        return buttons.FindLast(button => Is(button.Object.Name))
            ?? buttons.FindLast(button => button.Object.GetAllInChildren<Label>().Exists(label => Is(label.PlainText)));
    }

    public bool CanTap(string nameOrText) => Button(nameOrText) != null;

    /// <summary>Waits for the button to come within reach, as a player would, and taps it.</summary>
    public void Tap(string nameOrText, float patience = 10)
    {
        Until(() => CanTap(nameOrText), patience, $"a button \"{nameOrText}\"");
        Tap(Button(nameOrText)!);
    }

    public void Tap(Control control, float patience = 10)
    {
        Until(() => CanvasProbe.TapPoint(control) != null, patience, $"{control} to come within reach");
        Tap(CanvasProbe.TapPoint(control)!.Value);
    }

    /// <summary>Positions are window pixels from the bottom left.</summary>
    public void Tap(Vector2 position, MouseButton button = MouseButton.Left)
    {
        Press(position, button);
        Release(button);
    }

    /// <summary>Two quick clicks on one spot, the second pressed that many seconds after the first.</summary>
    public void DoubleClick(Vector2 position, float gap)
    {
        Tap(position);
        Step(Math.Max(0, (int)MathF.Round(gap * GameTime.FramesPerSecond) - 2));
        Tap(position);
    }

    /// <summary>Double-clicks where the button is, once it can be reached.</summary>
    public void DoubleClick(string nameOrText, float gap)
    {
        Until(() => CanTap(nameOrText), 10, $"a button \"{nameOrText}\"");
        DoubleClick(CanvasProbe.TapPoint(Button(nameOrText)!)!.Value, gap);
    }

    public void Press(Vector2 position, MouseButton button = MouseButton.Left)
    {
        InputFeed.MovePointer(position);
        InputFeed.SetButton(button, down: true);
        Step();
    }

    public void MoveTo(Vector2 position)
    {
        InputFeed.MovePointer(position);
        Step();
    }

    public void Release(MouseButton button = MouseButton.Left)
    {
        InputFeed.SetButton(button, down: false);
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f, MouseButton button = MouseButton.Left)
    {
        Press(from, button);
        int frames = Math.Max(1, (int)(seconds * GameTime.FramesPerSecond));
        for (int frame = 1; frame <= frames; frame++)
            MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
        Release(button);
    }

    public void TurnWheel(Vector2 position, float notches)
    {
        InputFeed.MovePointer(position);
        InputFeed.TurnWheel(notches);
        Step();
    }

    public void Type(string text)
    {
        InputFeed.Type(text);
        Step();
    }

    public void Hold(Key key, bool down = true)
    {
        InputFeed.SetKey(key, down);
        Step();
    }

    public void Strike(Key key)
    {
        Hold(key);
        Hold(key, down: false);
    }

    public void SetFocus(bool focused)
    {
        InputFeed.SetFocus(focused);
        Step();
    }
}
