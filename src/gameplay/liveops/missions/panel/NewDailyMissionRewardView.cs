/*
 * Fills a cell with a day's reward, and can be filled again for another day, so SetData clears the
 * previous item first. It then shows the diamonds, the gift or the item, and Show chooses between
 * a dressed character, an accessory model and a flat picture. The models turn in endless tweens,
 * which are killed before a new turn starts and when the cell is disabled.
 */
using System.Globalization;
using Corvanta;

namespace Curlquest.Gameplay;

/// <summary>Shows one day's reward: diamonds, a wrapped gift, or a shop item turning on the spot.</summary>
public sealed class NewDailyMissionRewardView : ListCell
{
    private const float TurnSeconds = 4;

    private static readonly Vector3 FacingViewer = new(0, 180, 0);
    private static readonly Vector3 TurntableRest = new(-90, 0, 0);

    /// <summary>The accessory's turntable. It rests at x -90, with its z axis up.</summary>
    public required Transform _rewardParent;

    public required ShowroomCharacter _character;
    public required SceneObject _diamondHeap;
    public required SceneObject _diamondRewardObject;
    public required Label _diamondRewardText;
    public required SceneObject _giftRewardObject;

    /// <summary>For a hair style or a pet.</summary>
    public required Image _itemPicture;

    /// <summary>
    /// Belongs to this view, which makes it in ShowAccessory and destroys it in Clear. A copied
    /// cell that shared it would destroy this cell's model.
    /// </summary>
    [NotCopied]
    private SceneObject? _rewardObject;

    /// <summary>
    /// Empty until SetData has run; the panel reports it with a tap on the ad button.
    /// </summary>
    public string Reward { get; private set; } = "";

    public void SetData(DayReward reward)
    {
        Reward = reward.Id;
        Clear();
        var item = reward.Item;
        // The heap is for plain diamonds only, while the object below it shows whenever there is
        // no item, wrapped or not.
        _diamondHeap.SetActive(item is null && !reward.IsGift);
        _diamondRewardObject.SetActive(item is null);
        _diamondRewardText.Text = reward.Amount.ToString(CultureInfo.InvariantCulture);
        _giftRewardObject.SetActive(reward.IsGift);
        // A wrapped item stays hidden: only the gift is shown for it.
        if (item is not null && !reward.IsGift)
            Show(item);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // These tweens loop forever and would not end by themselves.
        _character.Transform.KillTweens();
        _rewardParent.KillTweens();
    }

    /// <summary>
    /// Starts from the rest pose each time, so a turn that was cut short leaves no odd angle. A
    /// full turn in four seconds is 90 degrees a second, and the even speed hides where the loop
    /// begins again.
    /// </summary>
    private static void Turn(Transform model, Vector3 restEuler, Vector3 axis)
    {
        model.KillTweens();
        model.LocalEuler = restEuler;
        model.TweenSpin(axis, 360, TurnSeconds).Ease(Ease.Linear).Forever(Loop.AddUp);
    }

    private void Clear()
    {
        _character.Object.SetActive(false);
        _itemPicture.Object.SetActive(false);
        // Nothing is there on the first fill, or after a reward that was no accessory.
        if (_rewardObject.IsAlive())
            _rewardObject.Destroy();
    }

    private void Show(ShopItemData item)
    {
        switch (item.ShopType)
        {
            case ShopType.Hair:
                // A hair colour is shown on the default character, and a character, below, with
                // one fixed hair colour.
                ShowCharacter(ShopPrefManager.DEFAULT_PLAYER, item.ItemId);
                break;
            case ShopType.Player:
                ShowCharacter(item.ItemId, "Hair_Orange");
                break;
            // An accessory without an in-game model fails this condition and falls to the default
            // case, which shows its picture.
            case ShopType.Accessory or ShopType.HeadAccessory or ShopType.HandAccessory
                when GameManager.instance.PrefabManager.GetInGameAccessory(item.ItemId) is { } template:
                ShowAccessory(template);
                break;
            default:
                _itemPicture.Sprite = item.ItemImage;
                _itemPicture.Object.SetActive(true);
                break;
        }
    }

    private void ShowCharacter(string skin, string hairColor)
    {
        _character.Object.SetActive(true);
        _character.SetCharacter(skin, ShopPrefManager.DEFAULT_HAIRSTYLE, hairColor);
        _character.PlayAnimation(0);
        Turn(_character.Transform, FacingViewer, Vector3.UnitY);
    }

    private void ShowAccessory(SceneObject template)
    {
        // Works on a copy, so that the placement and the layer set below leave the template as it
        // is.
        _rewardObject = template.Copy(_rewardParent);
        _rewardObject.Get<Accessory>()?.InShowroomTransform.ApplyTo(_rewardObject.Transform);
        _rewardObject.SetLayerRecursively(Layers.UI);
        _rewardObject.SetActive(true);
        // The turntable turns, not the model, which keeps its own showroom placement. The axis is
        // z because the table's tilt makes that one point up.
        Turn(_rewardParent, TurntableRest, Vector3.UnitZ);
    }
}
