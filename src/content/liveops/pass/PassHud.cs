/*
 * Builds two pieces of the main screen's pass display and gives their parts to the views that move
 * them. MenuButton assembles the tile, its captions, progress bar and badge, then adds two shells
 * that fly in to it. PlusOne is a separate floating mark that starts hidden. FlyingShell serves
 * MenuButton alone and pairs a shell with the waypoints it follows.
 */
using StudioKestra.UI;
using static Curlquest.Content.Kit;

namespace Curlquest.Content;

/// <summary>The pass on the main screen: its menu button, and the "+1" of a shell picked up.</summary>
public static class PassHud
{
    private const float CaptionHeight = 50;

    public static SceneObject MenuButton(out BattlePassMenuView view)
    {
        // The two captions take turns in one window; the one that waits is above it.
        var captions = Box("Captions", 210, CaptionHeight).Masked().At(0, -15).With(
            Title(PassScreen.Name, 34, 176, CaptionHeight).Out(out Label name),
            Praise("CLAIM PRIZE", 30, 176, CaptionHeight).At(0, CaptionHeight + 6).Hidden().Out(out Label claim));
        var button = MenuTile("Button pass", Tone.Claim, out var open,
            Picture(Icon.Shell, 104).At(0, 50),
            captions,
            ProgressBar(out var fill, Tone.Reward, 164, 36).At(0, -56),
            Text("", 24, 140, 32).At(0, -56).Out(out Label points));

        return MenuSlot.Build("Battle pass", button.Badged(Badge(out var count)), MenuSlot.CountdownTab(out var time))
            .With(FlyingShell(90, out var first), FlyingShell(-90, out var second))
            .With(view = new BattlePassMenuView
            {
                _openPanelButton = open,
                _timerText = time,
                _progressImage = fill,
                _progressText = points,
                _nameText = name,
                _claimYourPrizeText = claim,
                _badgePrizeCountText = count,
                _battlePassObjects = [first, second],
            });
    }

    public static SceneObject PlusOne(out BattlePassCurrencyView view)
    {
        // The mark lies over the main screen, so its group lets taps through to what is beneath.
        var group = new CanvasGroup { BlocksPointer = false };
        var badge = Badge(out var amount, Tone.Claim, 88).At(80, -56);
        amount.Text = "+1";
        return Box("Pass point").At(280, 160).With(group).Hidden()
            .With(Picture(Icon.Shell, 170).Out(out UiRect icon), badge)
            .With(view = new BattlePassCurrencyView
            {
                _canvasGroup = group,
                _icon = icon,
                _circle = badge.Rect!,
                _iconFinalY = 260,
                _circleFinalY = 204,
            });
    }

    private static SceneObject FlyingShell(float offset, out UIObjectMovement movement)
    {
        // The points are listed in the order of travel. The offset moves the first two but not the
        // last: with 90 and -90 the shells start at x 508 and 328, pass 390 and 210, and meet at
        // 0.
        SceneObject[] path = [Box("From").At(418 + offset, -420), Box("Via").At(300 + offset, -90), Box("To").At(0, 20)];
        var shell = Box("Shell", 150, 150).With(
            Picture(KitArt.Rays, 300).Colored(Theme.Reward).Out(out UiRect rays),
            Picture(Icon.Shell, 150).Out(out Image picture));
        return Box("Flying shell", 0, 0).At(Anchor.Top, 0, -95).Hidden().With(path).With(shell)
            .With(movement = new UIObjectMovement
            {
                _duration = 0.7f,
                _object = picture,
                _objectRect = shell.Rect!,
                _effect = rays,
                _waypoints = [.. path.Select(point => point.Rect!)],
            });
    }
}
