/*
 * Builds the stage on which one day's reward is shown at a time. Build stacks a masked light, a
 * horizontal recycling list, a hidden template cell and a blocking layer, and hands the list and
 * the cell's view to the caller. Cell makes that template: a podium with places above it for each
 * kind of reward.
 */
using static Curlquest.Content.Kit;

namespace Curlquest.Content;

/// <summary>The lit stage at the top of the missions screen, over which the days' rewards slide.</summary>
public static class RewardStrip
{
    public const float Width = 1000;
    public const float Height = 530;

    private const float FloorY = -175;
    private const float FaceHeight = Height - 24;

    /// <summary>
    /// The side of the podium is eleven lip-coloured ovals, 2 apart from y 60 to 40; the lit top at
    /// 38 is painted last to cover them. With half-width 170 about x 190 they span 20 to 360,
    /// inside the 380 canvas.
    /// </summary>
    private static readonly Sprite Podium = new("Podium", new Vector2(380, 100), canvas =>
    {
        for (var y = 60; y >= 40; y -= 2)
            Disc(y, 170, 36, Tone.Reward.Lip);
        Disc(38, 170, 36, Tone.Reward.Light);
        Disc(38, 146, 28, Color.White);

        void Disc(float y, float width, float height, Color color) => canvas.FillOval(190, y, width, height, color);
    });

    public static SceneObject Build(out RecyclingList strip, out NewDailyMissionRewardView cell)
    {
        // The list is 980 wide, the same as a cell, and has no padding, so one day fills it
        // exactly. Change the two widths together.
        var list = List(out strip, vertical: false).Sized(Width - 20, FaceHeight);
        strip.Padding = 0;
        return Tile(Width, Height, Tone.Second).Named("Reward stage").With(
            Box("Light", Width - 20, FaceHeight - 10).At(0, 6).Masked().With(Shine(860).At(0, 10)),
            list.At(0, 4),
            Cell(out cell).Hidden(),

            // Only the arrows move the strip, so it never rests between two days.
            Layer("Glass").Blocking());
    }

    private static SceneObject Cell(out NewDailyMissionRewardView view)
    {
        var character = DollRig.Display();
        var turntable = new SceneObject("Turntable") { Layer = Layers.UI };
        // The picture, the heap and the gift overlap near the centre and none is hidden here, so
        // the view has to choose what shows.
        var cell = Box("Cell", Width - 20, FaceHeight).With(
            Picture(Podium, 380, 100).At(0, FloorY - 12),
            Model(character.Object, 212).At(0, FloorY),
            Model(turntable, 250).At(0, 30),
            Picture(null, 340).At(0, 10).Out(out Image picture),
            Picture(Icon.Diamonds, 330).At(0, 10).Pulsing(0.03f, 2).Out(out SceneObject heap),
            Picture(Icon.Gift, 340).At(0, 0).Rocking(4).Out(out SceneObject gift),
            Row(14, Picture(Icon.Diamond, 84), Praise("", 92, 300).Snug().Out(out Label amount))
                .At(0, -160).Out(out SceneObject diamonds));

        return cell.With(view = new NewDailyMissionRewardView
        {
            _character = character,
            _rewardParent = turntable.Transform,
            _itemPicture = picture,
            _diamondHeap = heap,
            _diamondRewardObject = diamonds,
            _diamondRewardText = amount,
            _giftRewardObject = gift,
        });
    }
}
