/*
 * Attaches the equipped accessories to the shop's character and picks the animation for each
 * change. A change plays a one-off state and leaves a delayed return to the idle in
 * _crossFadeAnimationRun, the single pending step that all chains share. ChangeAccessory starts
 * the animation first and swaps the objects a moment later through UpdateAccessoryData, which
 * rebuilds the whole _accessories dictionary. Which idle or equip state is used depends on the
 * placement data of the item, not on its slot alone.
 */
namespace Curlquest.Gameplay;

// The accessories on show, and the chain of animations that goes with them.
public sealed partial class NewShopPanelObjectsController
{
    private const string CharacterChange = "NewShopCharacterChange";
    private const string HeadEquipment = "NewShopHeadEquipment";
    private const string HandEquipment = "NewShopHandEquipment";
    private const float _crossFadeTime = 0.25f;

    /// <summary>
    /// The attached objects by slot. A slot with nothing equipped has no entry, so readers must
    /// allow for a missing key.
    /// </summary>
    private readonly Dictionary<ShopType, SceneObject> _accessories = [];

    // Every step of a chain cancels this, so a quick second change cuts the first one short.
    private Run? _crossFadeAnimationRun;

    /// <summary>
    /// With the new shop inactive, one slot serves both head and hand items. Code that needs the
    /// body part therefore asks the placement for its AccessoryParentType.
    /// </summary>
    private static ShopType[] Slots =>
        RemoteValues.NewShopActive ? [ShopType.HandAccessory, ShopType.HeadAccessory] : [ShopType.Accessory];

    public void ShopPlayerPlayAnimation(bool isActive)
    {
        if (isActive)
            PlayIdleAnimation(isCrossFade: false);
    }

    /// <summary>Plays again what she does on changing an item of this kind.</summary>
    public void ShopPlayerPlayAnimation(ShopType shopType)
    {
        if (shopType is ShopType.Hair or ShopType.HairStyle)
            PlayIdleAnimation(isCrossFade: true);
        else if (shopType == ShopType.Player)
            PlayCrossFadeAnimation(CharacterChange);
        else if (shopType != ShopType.Pet)
            PlayEquipAnimation(shopType);
    }

    public void PlayIdleAnimation(bool isCrossFade)
    {
        // Drops a pending return to the idle, which would otherwise start the idle a second time.
        _crossFadeAnimationRun?.Abort();
        var held = IsFemale ? WornOn(AccessoryParentType.Hand) : null;
        // A held item of Group2 plays the HandItemIdle name with "Group2" appended, and other
        // groups share the plain one. With nothing held, or with a model that is not female, the
        // full idle plays.
        var idle = held?.handAccessoryAnimGroup switch
        {
            null => ShowroomCharacter.FullIdle,
            HandAccessoryAnimGroup.Group2 or HandAccessoryAnimGroup.Group3 =>
                ShowroomCharacter.HandItemIdle + held.handAccessoryAnimGroup,
            _ => ShowroomCharacter.HandItemIdle,
        };
        if (isCrossFade)
            Model.Animator.CrossFade(idle, _crossFadeTime);
        else
            Model.Animator.Play(idle);
    }

    /// <summary>Plays a state once and goes back to the idle.</summary>
    public void PlayCrossFadeAnimation(string name)
    {
        Model.Animator.CrossFade(name, _crossFadeTime);
        // The return is timed by the length of the clip. If no length is known, it is 0 and the
        // idle follows with no wait.
        IdleAfter(GetAnimationLength(name));
    }

    public float GetAnimationLength(string name) => Model.Animator.Controller?.ClipLength(name) ?? 0;

    /// <summary>Replaces the accessories on show by the equipped ones.</summary>
    public void UpdateAccessoryData()
    {
        foreach (var accessory in _accessories.Values)
            accessory.Destroy();
        // Emptied along with the objects, so a slot that is now bare does not keep a reference to
        // a destroyed accessory.
        _accessories.Clear();

        foreach (var slot in Slots)
        {
            if (_character.EquippedPlacement(slot) is { } placement && Model.Attach(placement) is { } accessory)
                _accessories[slot] = InShopPose(accessory, placement.newShopAccessoryPosition);
        }

        // Runs after the slots are rebuilt, and receives null when nothing is worn on the head.
        Model.FitHatAround(WornOn(AccessoryParentType.Head));
    }

    private static SceneObject InShopPose(SceneObject accessory, NewShopAccessoryPosition pose)
    {
        // Without a shop pose, the accessory stays as Attach placed it.
        if (pose.IsNull())
            return accessory;

        accessory.Transform.LocalPosition = pose.objectLocalPos;
        accessory.Transform.LocalEuler = pose.objectLocalRot;
        accessory.Transform.LocalScale = pose.objectLocalScale;
        return accessory;
    }

    private CharacterData? WornOn(AccessoryParentType part) =>
        Slots.Select(_character.EquippedPlacement).FirstOrDefault(placement => placement?.AccessoryParentType == part);

    /// <summary>
    /// Expects the new choice to be equipped already. A new item appears after 0.25 s, when the
    /// cross-fade into the equip animation is done, while a removed one goes without that wait.
    /// </summary>
    private void ChangeAccessory(ShopType slot)
    {
        PlayEquipAnimation(slot);
        Run.After(ShopPrefManager.HasEquipped(slot) ? _crossFadeTime : 0, () =>
        {
            // Taken before the rebuild empties the dictionary, so that taking an item off still
            // has a place for the burst.
            var removed = _accessories.GetValueOrDefault(slot);
            UpdateAccessoryData();
            if (_accessories.GetValueOrDefault(slot, removed!) is { } accessory)
                Burst(accessory.Transform.Position);
        });
    }

    /// <summary>
    /// An empty slot has nothing to show and goes back to the idle. Hand items of Group1 to Group3
    /// have states of their own, such as "NewShopHandEquipmentGroup2", and other hand items use the
    /// plain name.
    /// </summary>
    private void PlayEquipAnimation(ShopType slot)
    {
        if (_character.EquippedPlacement(slot) is not { } placement)
            PlayIdleAnimation(isCrossFade: true);
        else if (placement.AccessoryParentType != AccessoryParentType.Hand)
            PlayCrossFadeAnimation(HeadEquipment);
        else if (placement.handAccessoryAnimGroup is >= HandAccessoryAnimGroup.Group1 and <= HandAccessoryAnimGroup.Group3)
            PlayCrossFadeAnimation(HandEquipment + placement.handAccessoryAnimGroup);
        else
            PlayCrossFadeAnimation(HandEquipment);
    }

    private void IdleAfter(float seconds)
    {
        _crossFadeAnimationRun?.Abort();
        _crossFadeAnimationRun = Run.After(seconds, () => PlayIdleAnimation(isCrossFade: true));
    }
}
