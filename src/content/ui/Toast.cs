/*
 * Builds a hidden capsule, with a warning picture and an empty label, and gives their references
 * to a MessageController on the layer around it, so hiding the capsule leaves the controller's own
 * object active.
 */
using static Curlquest.Content.Kit;

namespace Curlquest.Content;

/// <summary>The dark capsule on which short messages rise.</summary>
public static class Toast
{
    public static SceneObject Build(out MessageController controller)
    {
        var message = Capsule(860, 128, Color.White).Named("Toast").Hidden().With(
            Capsule(846, 114, Theme.Ink),
            Picture(Icon.Warning, 84).At(Anchor.Left, 78, 2),
            Text("", 48, 680, 104).Colored(Color.White).At(44, 0).Out(out Label text));
        controller = new MessageController { _messageGO = message, _messageText = text, _messageRect = message.Rect! };
        return Layer("Toasts", message).With(controller);
    }
}
