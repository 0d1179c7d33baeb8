namespace Curlquest.Engine;

/// <summary>
/// Where all input enters the game. Events wait for the next frame, and a frame takes at most one change of each
/// button, so that the quickest click is still seen going down and coming up, each in its own place.
/// </summary>
public static class InputFeed
{
    private static readonly Queue<Event> Pending = [];

    private enum Kind
    {
        Move,
        Button,
        Wheel,
        Key,
        Text,
        Focus,
        Minimise,
    }

    /// <summary>In pixels from the bottom left.</summary>
    public static void MovePointer(Vector2 position) => Pending.Enqueue(new Event(Kind.Move, Amount: position));

    public static void SetButton(MouseButton button, bool down) => Pending.Enqueue(new Event(Kind.Button, (int)button, down));

    public static void TurnWheel(float notches) => Pending.Enqueue(new Event(Kind.Wheel, Amount: new Vector2(0, notches)));

    /// <summary>A key that goes down again while it is held is repeating.</summary>
    public static void SetKey(Key key, bool down) => Pending.Enqueue(new Event(Kind.Key, (int)key, down));

    public static void Type(string text) => Pending.Enqueue(new Event(Kind.Text, Text: text));

    public static void SetFocus(bool focused) => Pending.Enqueue(new Event(Kind.Focus, On: focused));

    public static void SetMinimised(bool minimised) => Pending.Enqueue(new Event(Kind.Minimise, On: minimised));

    internal static void Deliver()
    {
        Pointer.Buttons.BeginFrame();
        Keyboard.Keys.BeginFrame();
        (Pointer.Delta, Pointer.Wheel, Keyboard.TypedText) = (Vector2.Zero, 0, "");
        while (Pending.TryPeek(out var next) && !MustWait(next))
            Apply(Pending.Dequeue());

        // A finger comes from nowhere: the way that the mouse took to the press is no drag.
        if (Pointer.Pressed)
            Pointer.Delta = Vector2.Zero;
    }

    private static bool MustWait(in Event next) => next.Kind switch
    {
        Kind.Move or Kind.Focus or Kind.Minimise => Pointer.Pressed || Pointer.Released,
        Kind.Button => Pointer.Buttons.Changed(next.Index),
        Kind.Key => Keyboard.Keys.Changed(next.Index),
        _ => false,
    };

    private static void Apply(in Event next)
    {
        switch (next.Kind)
        {
            case Kind.Move:
                Pointer.Delta += next.Amount - Pointer.Position;
                Pointer.Position = next.Amount;
                break;
            case Kind.Button:
                Pointer.Buttons.Set(next.Index, next.On);
                Pointer.Lifted &= !next.On;
                break;
            case Kind.Wheel: Pointer.Wheel += next.Amount.Y; break;
            case Kind.Key: Keyboard.Keys.Set(next.Index, next.On); break;
            case Kind.Text: Keyboard.TypedText += next.Text; break;
            case Kind.Focus:
                ReleaseAllIf(!next.On);
                GameLoop.SetFocus(next.On);
                break;
            case Kind.Minimise:
                ReleaseAllIf(next.On);
                GameLoop.SetMinimised(next.On);
                break;
        }
    }

    // What is let go in another window is never reported here, and a minimised game would sleep through it.
    private static void ReleaseAllIf(bool leaving)
    {
        if (!leaving)
            return;

        Pointer.Lifted |= Pointer.Held;
        Pointer.Buttons.ReleaseAll();
        Keyboard.Keys.ReleaseAll();
    }

    private readonly record struct Event(Kind Kind, int Index = 0, bool On = false, Vector2 Amount = default, string? Text = null);
}
