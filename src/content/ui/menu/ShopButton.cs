using static Curlquest.Content.Kit;

namespace Curlquest.Content;

/// <summary>The shop's button, with its seasonal hats and its badges.</summary>
public static class ShopButton
{
    public static SceneObject Build(out ShopMenuView view)
    {
        var button = Pressable("Button SHOP", 170, 170, out var open,
            Tile(170, 170),
            Picture(Icon.Shop, 134).At(0, 20).Out(out SceneObject oldIcon),
            Picture(Icon.Dress, 134).At(0, 20).With(Picture(Icon.Sparkle, 62).At(-48, 0)).Out(out SceneObject newIcon),
            Title(TextName.SHOP, 42, 200, 62).At(0, -66),
            Picture(Icon.WitchHat, 104).At(-52, 92).Tilted(18).Hidden().Out(out SceneObject witchHat),
            Picture(Icon.SantaHat, 104).At(-52, 86).Tilted(18).Hidden().Out(out SceneObject santaHat),
            Picture(Icon.Heart, 72).At(-66, 72).Tilted(18).Hidden().Out(out SceneObject heart),
            Picture(Icon.Crown, 64).At(-78, -16).Tilted(14).Hidden().Out(out SceneObject exclusive));
        button.Badged(Badge().Out(out SceneObject warning));

        var discount = Picture(KitArt.Bar(Tone.Danger), 200, 68).Named("Discount").Hidden().With(
            Picture(Icon.Sale, 62).At(Anchor.Left, 4),
            Caption("SALE", Tone.Danger, 24, 140).At(16, 16).Out(out Label offerText),
            Caption("", Tone.Danger, 28, 148).At(16, -13).Out(out Label timeText),
            Caption("", Tone.Danger, 30, 148).At(16, 0).Out(out Label discountText));

        // The view sets its holder's scale, so the button inside undoes that scale to match its neighbours.
        var holder = Box("Holder", 170, 170).Zoomed(ShopMenuView.MenuScale).With(button.Zoomed(1 / ShopMenuView.MenuScale));
        view = new ShopMenuView
        {
            _openPanelButton = open,
            _warningIconObject = warning,
            _exclusiveIconObject = exclusive,
            _shopHalloweenHatObject = witchHat,
            _shopChristmasHatObject = santaHat,
            _shopValentinesObject = heart,
            _shopOldIcon = oldIcon,
            _shopNewIcon = newIcon,
            _discountContainer = discount.Get<Image>()!,
            _timeOfferText = offerText,
            _discountTimeText = timeText.Object.Add(new RemainingTimeText { _text = timeText }),
            _discountText = discountText,
            _timerDiscountSprite = KitArt.Bar(Tone.Main),
            _discountSprite = KitArt.Bar(Tone.Danger),
        };
        // The sale tag is taller than a timer.
        return MenuSlot.Build("Shop", holder, discount).Sized(200, 315).With(view);
    }
}
