using StudioKestra.UI;
using static Curlquest.Content.Kit;

namespace Curlquest.Content;

/// <summary>The diamonds, hair and booster icons that fly across the screens.</summary>
public static class RewardFlies
{
    private const int BurstCount = 10;

    /// <param name="menuCounter">The menu's diamond counter, which the flies' own counter is to cover exactly.</param>
    public static SceneObject Build(SceneObject menuCounter)
    {
        var place = menuCounter.Rect!;
        var counter = Counter(Icon.Diamond, out var amount, place.Width, place.Height)
            .At(Anchor.TopRight, place.AnchoredX, place.AnchoredY).Hidden();

        return Layer("Reward flies",
                Portrait(counter),
                Box("Diamond start").Out(out SceneObject start),
                Box("Hair start").At(60, 362).Out(out SceneObject hairStart),
                Box("MoneyParent").Out(out SceneObject diamonds),
                Box("HairParent").Out(out SceneObject hairs),
                Picture(Icon.Diamond, 96).Hidden().Out(out SceneObject diamond),
                Picture(Icon.Hair, 110).Hidden().Out(out SceneObject hair))
            .With(new MoneyParticleFlyView
            {
                _startPos = start.Transform,
                _hairStartPos = hairStart.Transform,
                _targetPos = counter.Transform.Children[1],
                _money = diamond,
                _hair = hair,
                _moneyText = amount,
                _moneyPanel = counter,
                _moneyParentObject = diamonds,
                _hairParentObject = hairs,
            })
            .With(new IconFlyView
            {
                _feverModeSprite = Icon.Flame,
                _startLongerSprite = Icon.HairLonger,
                _saveYourHairSprite = Icon.HairSafe,
            });
    }

    /// <summary>A burst of diamonds for a screen with a counter of its own. Put it last, so that it flies on top.</summary>
    public static SceneObject Burst(Transform counter, out CoinAnimation burst)
    {
        var points = Box("CoinPoints");
        for (var i = 0; i < BurstCount; i++)
        {
            // A sunflower spiral fills the disc evenly.
            var (sin, cos) = MathF.SinCos(i * 2.4f);
            var radius = 64 * MathF.Sqrt(i + 0.5f);
            points.With(Box("Point").At(cos * radius, sin * radius));
        }

        var diamond = Picture(Icon.Diamond, 84).Hidden();
        burst = new CoinAnimation { coinPrefab = diamond, coinPath = points.Transform, targetTransform = counter };
        return Box("Diamond burst").With(burst).With(points, diamond);
    }
}
