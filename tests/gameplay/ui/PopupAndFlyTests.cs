/*
 * Drives a started game through its popups and diamond bursts, and checks what remains in the
 * scene. Popups are requested through the managers and closed by taps, while OpenPopups names
 * those present. Bursts hang on the UI canvas and are overlapped in game time.
 */
namespace Curlquest.Tests;

public sealed class PopupAndFlyTests
{
    [Scenario]
    public void A_won_gift_box_waits_its_turn_and_cannot_be_tapped_away()
    {
        using var game = Game.Start(config: null);
        UIManager.Instance.ShowPopup(nameof(SettingsPopupPanel), OpenType.self_open);
        // A name that matches no popup must neither open nor hold up the gift box requested after
        // it.
        UIManager.Instance.ShowPopup("NoSuchPopup", OpenType.self_open);
        RewardManager.CollectGiftBox();
        game.Wait(4);
        Assert.Equal([nameof(SettingsPopupPanel)], OpenPopups());

        game.Tap("Button close");
        // Forty taps 0.1 seconds apart span four seconds, so they fall on the showroom as it opens
        // and after.
        for (var taps = 0; taps < 40; taps++)
        {
            game.Tap(new Vector2(10, 10));
            game.Wait(0.1f);
        }

        Assert.Equal([nameof(CharacterShowroomPopupPanel)], OpenPopups());
        game.Tap("Button prize");
        Assert.Empty(OpenPopups());
    }

    [Scenario]
    public void Overlapping_bursts_each_complete_once_and_leave_no_diamond_behind()
    {
        using var game = Game.Start(config: null);
        var canvas = UIManager.Instance.Object;
        canvas.With(RewardFlies.Burst(canvas.Transform, out var burst));

        var completions = 0;
        burst.AnimateCoin(canvas.Transform, () => completions++);
        game.Wait(0.3f);
        burst.AnimateCoin(canvas.Transform, () => completions++);
        // At 0.3 seconds no image of the first burst may be gone yet, hence two for each child of
        // coinPath.
        Assert.Equal(2 * burst.coinPath.Children.Count, burst.Object.GetAllInChildren<Image>().Count);

        game.Wait(3);
        Assert.Equal(2, completions);
        Assert.Empty(burst.Object.GetAllInChildren<Image>());
    }

    private static IEnumerable<string> OpenPopups() => Scenes.FindAll<KestraPopupPanel>().Select(popup => popup.GetType().Name);
}
