/*
 * Sells one booster's next level and keeps the card in step with the player's money. Initialize
 * must run before Show, as it supplies the data that Refresh reads. Buy either takes diamonds or
 * shows an ad, and both ways end in Upgrade, which raises the stored level, reports it, plays the
 * bounce and redraws. While the card is enabled, a change of money also redraws it, so it can
 * switch between the diamond and the ad look.
 */
using StudioKestra.Data;
using static StudioKestra.UI.BoosterUpgradePanelController;

namespace StudioKestra.UI;

/// <summary>Upgrades a booster straight from the menu: for diamonds, or for an ad when she has too few.</summary>
public sealed class BoosterCard : Component
{
    private const float MaxIconHeight = 280;
    private const float MaxIconY = 20;
    private const float SquashScale = 0.9f;
    private const float SquashSeconds = 0.1f;
    private const float SwellScale = 1.1f;
    private const float SwellSeconds = 0.25f;

    public required KestraButton _button;
    public required SceneObject _rwContent;
    public required SceneObject _diamondContent;
    public required SceneObject _maxContent;
    public required ParticleEmitter _shineParticle;
    public required Image _backgroundImage;
    public required Sprite _diamondBG;
    public required Sprite _rwBG;
    public required Sprite _maxBG;
    public required Label _boosterLevel;
    public required Image _boosterIcon;
    public required Label _boosterLevelDiamond;

    private BoosterCardData _data = null!;
    private Tween? _scaleTween;
    private float _iconHeight;
    private float _iconY;

    private BoosterType Type => _data.BoosterType;
    /// <summary>
    /// The stored level counts from 0 and the shown one from 1, so a player with nothing saved sees
    /// level 1.
    /// </summary>
    private int ShownLevel => Prefs.GetInt(_data.BoosterLevelPrefKey, 0) + 1;

    public void Initialize(BoosterCardData cardData)
    {
        _data = cardData;
        (_iconHeight, _iconY) = (_boosterIcon.Rect.Height, _boosterIcon.Rect.AnchoredY);
        _button.Clicked += Buy;
    }

    public void Show()
    {
        Object.SetActive(true);
        Refresh();
    }

    public void Hide() => Object.SetActive(false);

    protected override void OnEnable()
    {
        // A bounce cut short by the card's hiding never got to free the button.
        _button.Interactable = true;
        // A hidden card misses changes of money, which is why Show redraws after enabling it.
        PrefManager.OnMoneyChanged += Refresh;
    }

    protected override void OnDisable() => PrefManager.OnMoneyChanged -= Refresh;

    private void Refresh()
    {
        int price = GetBoosterUpgradePrice(Type);
        // NoPrice means that there is no further level to buy.
        bool isMax = price == NoPrice, isAffordable = CanAfford(Type);
        _boosterLevel.Text = isMax ? "MAX" : $"{CorvUtil.LVL_TEXT} {ShownLevel}";
        _boosterLevelDiamond.Text = $"{price}";
        _boosterIcon.Sprite = _data.BoosterIcon;
        (_boosterIcon.Rect.Height, _boosterIcon.Rect.AnchoredY) = isMax ? (MaxIconHeight, MaxIconY) : (_iconHeight, _iconY);
        _backgroundImage.Sprite = isMax ? _maxBG : isAffordable ? _diamondBG : _rwBG;
        _maxContent.SetActive(isMax);
        _diamondContent.SetActive(isAffordable);
        _rwContent.SetActive(!isMax && !isAffordable);
    }

    private void Buy()
    {
        int price = GetBoosterUpgradePrice(Type);
        if (CanAfford(Type))
        {
            Diamonds.Change(-price, "booster_upgrade");
            Upgrade("diamond");
        }
        else if (price != NoPrice)
        {
            // Names the level being bought. With 2 stored, the card shows 3 and this reports 4;
            // Upgrade then stores 3 and reports the shown level, again 4.
            AnalyticsManager.Instance.SendEvent(PrefManager.GetLevel, "rw_booster_upgrade_tapped", Details(ShownLevel + 1));
            AdvertisementManager.Instance.ShowRewarded(_button.EventName, _button.Rect, () => Upgrade("rw"));
        }
    }

    private void Upgrade(string paidWith)
    {
        // Listeners are called before the level is saved, so one that reads the key still finds
        // the old level.
        BoosterManager.OnBoosterUpgraded?.Invoke(Type);
        Saved.Add(1, _data.BoosterLevelPrefKey);
        AnalyticsManager.Instance.SendEvent(
            PrefManager.GetLevel, "booster_upgraded", new(Details(ShownLevel)) { ["upgrade_type"] = paidWith });
        Bounce();
        _shineParticle.Play();
        // An ad changes no money, so the card cannot rely on OnMoneyChanged for the new level and
        // price.
        Refresh();
    }

    private Dictionary<string, object> Details(int level) =>
        new() { ["booster_type"] = Type.ToString(), ["booster_level"] = level };

    // The button takes no tap until the card has bounced back, so that a double-click buys one level.
    private void Bounce()
    {
        _button.Interactable = false;
        // A bounce still running would fight over the scale and could free the button too early.
        _scaleTween?.Kill();
        // From a scale of 1 the card goes to 0.9, then 1.1, then back to 1, in 0.1 + 0.25 + 0.25 =
        // 0.6 seconds. The last step names 1 outright, so repeated bounces cannot drift.
        _scaleTween = Tweens.Sequence()
            .Append(Transform.TweenScale(Transform.LocalScale.X * SquashScale, SquashSeconds).Ease(Ease.OutSine))
            .Append(Transform.TweenScale(SwellScale, SwellSeconds).Ease(Ease.InOutSine))
            .Append(Transform.TweenScale(1, SwellSeconds).Ease(Ease.OutSine))
            .AppendCall(() => _button.Interactable = true);
    }
}
