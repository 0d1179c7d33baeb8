/*
 * Builds the chest room with its nine chests and, apart from it, the key counter. Room lays out
 * the scene, catches the parts that change during play through out variables and hands them to a
 * ChestPanel, which the returned ChestPanelController holds as its one panel. Chest makes a single
 * cell, with the closed chest and the diamonds on the same spot so that one can take the other's
 * place.
 */
using static Curlquest.Content.Kit;

namespace Curlquest.Content;

/// <summary>The chest room, and the counter of the keys that open it.</summary>
public static class ChestScreens
{
    /// <summary>
    /// Sets both the row of keys in the room and the pips of the counter.
    /// </summary>
    private const int Keys = 3;
    private const float ChestSize = 290;

    // Tinted, or a white prize would vanish on it.
    private static readonly Tone Cushion = new(Color.Hex(0xFFE6F3), Color.Hex(0xFFC2E0), Color.Hex(0xE58ABB));

    public static SceneObject Room(out ChestPanelController controller)
    {
        // Spread into an array so that the chests are built once: the grid takes their objects and
        // the panel their components, and both must come from the same nine.
        ChestButton[] chests = [.. Enumerable.Range(0, 9).Select(Chest)];
        var counter = Wallet(out var money);
        // Some parts share a place, so showing both of a pair makes them overlap: prize and
        // noPrize, the key row and the offer, the hint and the Continue button. The burst is aimed
        // at the counter's second child, so it depends on the order in which Wallet adds its
        // children.
        var room = Layer("Chest room",
            Backdrop(),
            Stage(
                Shine(760).At(0, 620),
                Tile(330, 330, Tone.Reward).At(0, 630).With(Plate(294, 286, Theme.PanelTint, 40).At(0, 8)),
                Picture(null, 280).At(0, 650).Out(out Image prize).Rocking(4),
                Picture(Icon.Diamonds, 220).At(0, 650).Out(out SceneObject noPrize),
                Ribbon(LangVal.BESTPRIZE, Tone.Main, 700).Zoomed(0.8f).At(0, 440),
                Plate(970, 950, Theme.Ink with { A = 0.28f }, 70).At(0, -125),
                Grid(3, new Vector2(ChestSize), 14, [.. chests.Select(chest => chest.Object)]).At(0, -125),
                Row(30, [.. Enumerable.Range(0, Keys).Select(_ => Picture(Icon.Key, 150).Rocking())])
                    .At(0, -700).Out(out SceneObject keys),
                Title(TextName.TAP_CHESTS_TO_OPEN_TEXT, 58, 940, 130).At(0, -850).Pulsing(0.03f).Out(out SceneObject hint),
                Box("Offer").At(0, -712).Out(out SceneObject offer).With(
                    AdButton(LangVal.OPENALL, out var openAll),
                    AdButton(TextName.MOREKEYS, out var moreKeys)),
                TextButton(TextName.CONTINUE_TEXT, out var proceed).At(0, -870).PoppingIn()),
            Portrait(counter),
            RewardFlies.Burst(counter.Transform.Children[1], out _).Hidden().Out(out SceneObject burst));
        openAll.EventName = "chest_open_all_button";
        moreKeys.EventName = "chest_3_more_keys_button";

        var panel = room.Hidden().Add(new ChestPanel
        {
            EventName = "chest_panel",
            IsAutoEventActive = true,
            _keyBase = keys,
            _chestButtons = chests,
            _openAllButton = openAll,
            _moreKeysButton = moreKeys,
            _continueButton = proceed,
            _moneyText = money,
            _tapChest = hint,
            _bestPrize = prize,
            _prizeEndGO = noPrize,
            _chestRewardedABContentGO = offer,
            _coinAnimationPrefab = burst,
        });
        // The controller goes on the outer layer, which is not hidden, while the panel sits on the
        // room, which starts hidden.
        return Layer("Chest screen", room).With(controller = new ChestPanelController { _panels = [panel] });
    }

    public static SceneObject KeyCounter()
    {
        SceneObject[] pips = [.. Enumerable.Range(0, Keys).Select(_ => Picture(Icon.Key, 92))];
        // Each coloured key lies over a faint one, which remains when the coloured key is hidden.
        // Three pips of 104 with gaps of 10 take 332 of the 364; a fourth would need 446, so the
        // width has to grow with Keys.
        var counter = Capsule(364, 124, Color.White).Named("Key counter").At(Anchor.Top, 0, -430).With(
            Row(10, [.. pips.Select(pip => Capsule(104, 104, Theme.PanelTint)
                .With(Picture(Icon.Key, 92).Colored(Theme.Ink with { A = 0.15f }), pip))]));
        return Portrait(counter.With(new ChestKeyUI
        {
            allKeys = Array.ConvertAll(pips, pip => pip.Get<Image>()!),
            rectTransform = counter.Rect!,
            canvasGroup = counter.Add(new CanvasGroup { Alpha = 0 }),
        }));
    }

    private static ChestButton Chest(int index)
    {
        // The canvas group is added to this layer and not to the button, so fading it leaves the
        // cushion in full colour.
        var looks = Layer("Content",
            Box("Chest").Out(out SceneObject closed).With(Picture(Icon.Chest, 220).At(0, 8).Out(out Image picture)),
            Prize(Icon.Diamonds, out _, out var amount, 220).At(0, 8).PoppingIn(0.2f).Hidden().Out(out SceneObject diamonds));
        return Pressable($"Chest {index}", ChestSize, ChestSize, out var button, Tile(ChestSize, ChestSize, Cushion), looks)
            .Add(new ChestButton
            {
                _button = button,
                _group = looks.Add(new CanvasGroup()),
                _chestGo = closed,
                _chestImage = picture,
                _diamondAreaGo = diamonds,
                _diamondCountText = amount,
            });
    }
}
