/*
 * Builds the shop tile of the menu and hands back the view that drives it. The tile holds
 * everything the view may show at once: two icons, four seasonal pictures, a warning badge and a
 * discount tab. Each part is caught by an out variable as it is made, then passed to the view, so
 * tile and view must change together.
 */
using static Curlquest.Content.Kit;

namespace Curlquest.Content;

/// <summary>The shop's button, with its seasonal hats and its badges.</summary>
public static class ShopButton
{
    public static SceneObject Build(out ShopMenuView view)
    {
        var button = MenuTile("Button SHOP", Tone.Reward, out var open,
            MenuIcon(Icon.Shop).Out(out SceneObject oldIcon),
            MenuIcon(Icon.Dress).With(Picture(Icon.Sparkle, 62).At(-48, 0)).Out(out SceneObject newIcon),
            MenuCaption(TextName.SHOP),
            Picture(Icon.WitchHat, 104).At(-60, 98).Tilted(18).Hidden().Out(out SceneObject witchHat),
            Picture(Icon.SantaHat, 104).At(-60, 92).Tilted(18).Hidden().Out(out SceneObject santaHat),
            Picture(Icon.Heart, 72).At(-76, 76).Tilted(18).Hidden().Out(out SceneObject heart),
            Picture(Icon.Crown, 56).At(-66, 0).Tilted(14).Hidden().Out(out SceneObject exclusive));
        // The badge is caught on its own, so the view can switch it without touching the button.
        button.Badged(Badge().Out(out SceneObject warning));

        var discount = MenuSlot.Tab(Tone.Main,
                Praise("%", 38, 40, 48).At(Anchor.Left, 28).Out(out Label offerText),
                MenuSlot.TabTime().Out(out Label timeText),
                Caption("", Tone.Danger, 31, MenuSlot.TabWidth - 20).Out(out Label discountText))
            .Named("Discount").Hidden();

        // The view sets its holder's scale, so what is inside undoes that scale to match its neighbours.
        const float Undo = 1 / ShopMenuView.MenuScale;
        // The scales multiply to 1 for both children: MenuScale on the holder, 1 / MenuScale on
        // the tab place and on the button. A child added without Undo would come out scaled by
        // MenuScale.
        var holder = Box("Holder").Zoomed(ShopMenuView.MenuScale)
            .With(Box("Tab place").Zoomed(Undo).With(discount), button.Zoomed(Undo));
        // The seasonal pictures and the discount tab start hidden, while both icons start shown,
        // one over the other.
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
            _timerDiscountSprite = KitArt.Tile(Tone.Main),
            _discountSprite = KitArt.Tile(Tone.Danger),
        };
        return MenuSlot.Build("Shop", holder).With(view);
    }
}
