/*
 * Shows the saved diamond total, and counts the label from the old total to the new one when
 * SetMoneyUI is called. The field _currentMoney holds the total last counted to, even while the
 * label is still on its way there.
 */
namespace Curlquest.Gameplay;

/// <summary>The diamond counter.</summary>
public sealed class MoneyView : Component
{
    public required Label _moneyText;
    public required Image _backgroundImage;
    public required Color _defaultColor;
    public required Color _earnedColor;

    private int _currentMoney;

    /// <summary>Counts to the saved diamonds.</summary>
    public void SetMoneyUI(float time, float delay)
    {
        var money = PrefManager.GetMoney;
        // Compared before _currentMoney is overwritten below: going from 50 to 80 changes the
        // background, going from 50 to 30 does not.
        if (RemoteValues.DiamondBackgroundChangeActive && money > _currentMoney)
            _backgroundImage.Color = _earnedColor;

        // A slow count that outlived this one would leave an old total on show.
        Tweens.Kill(_moneyText);
        _moneyText.TweenCount(_currentMoney, money, time).Delay(delay);
        _currentMoney = money;
    }

    public void PanelChanged()
    {
        _moneyText.Text = _currentMoney.ToString();
        _backgroundImage.Color = _defaultColor;
    }

    protected override void OnCreate()
    {
        _currentMoney = PrefManager.GetMoney;
        PanelChanged();
        UIManager.OnPanelChanged += PanelChanged;
    }

    protected override void OnDestroy() => UIManager.OnPanelChanged -= PanelChanged;
}
