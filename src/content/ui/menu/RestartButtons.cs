/*
 * Builds three hidden restart buttons in the same place, for a free restart, one paid with
 * diamonds and one for an advert, and lists them for a RestartButtonController to choose from.
 */
using static Curlquest.Content.Kit;

namespace Curlquest.Content;

/// <summary>The three looks of the restart button that a run can offer.</summary>
public static class RestartButtons
{
    public static SceneObject Build()
    {
        // Made ahead of the list because it is needed twice: the capsule goes on the button, and
        // its label into that variant's record.
        var price = Capsule(150, 52, Theme.Ink with { A = 0.85f }).At(0, -84).With(
            Picture(Icon.Diamond, 52).At(Anchor.Left, 22),
            Text("", 32, 96).Colored(Color.White).At(18, 0).Out(out Label priceText));
        // The with expression copies the record and adds the price label, which the other two
        // variants leave unset.
        List<RestartUIContent> contents =
        [
            Variant(RestartType.Free, "restart_free_button", Tone.Main),
            Variant(RestartType.Diamond, "restart_diamond_button", Tone.Main, price) with { diamondText = priceText },
            Variant(RestartType.Rewarded, "rw_restart_button", Tone.Claim, AdMark(68).At(-52, -48)),
        ];
        return Box("Restart").With(contents.Select(content => content.root))
            .With(new RestartButtonController { restartUIContents = contents });
    }

    /// <summary>
    /// Cost is what hangs on the button to show the price. It is null for the free variant, which
    /// then gets no mark.
    /// </summary>
    private static RestartUIContent Variant(RestartType type, string eventName, Tone tone, SceneObject? cost = null)
    {
        var root = RoundButton(Icon.Restart, out var button, tone).Named($"Restart {type}").With(cost).PoppingIn().Hidden();
        button.EventName = eventName;
        return new RestartUIContent(type, root, button);
    }
}
