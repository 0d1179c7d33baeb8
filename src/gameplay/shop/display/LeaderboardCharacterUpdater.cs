/*
 * Dresses the display character on enabling and again whenever the shop closes or OnShowCharacter
 * is raised, and hides it with its stand when the shop opens or OnHideCharacter is raised.
 * ShowCharacter and HideCharacter serve both pairs of events, and SetCharacter rebuilds the look
 * from what is equipped.
 */
namespace Curlquest.Gameplay;

/// <summary>Puts the player's look on the league's display character, and keeps it out of the shop's way.</summary>
public sealed class LeaderboardCharacterUpdater : Component
{
    private const float MaleHeight = 0.22f;

    public static KestraAction? OnShowCharacter;
    public static KestraAction? OnHideCharacter;

    public required ShowroomCharacter ShowroomCharacter;

    /// <summary>The stand, which is shown and hidden with the character.</summary>
    public SceneObject? Platform;

    [NotCopied] private readonly List<SceneObject> _accessories = [];

    public void SetCharacter()
    {
        ShowroomCharacter.WearEquippedLook();

        var model = ShowroomCharacter.Model;
        // Only the height is replaced, and by a fixed value, so repeated calls do not lift the
        // model further.
        if (ShowroomCharacter.CharacterChanger.ActiveModelType == ModelType.Male)
            model.Transform.LocalPosition = model.Transform.LocalPosition with { Y = MaleHeight };

        // Without this, each call would hang another set of accessories on the character.
        _accessories.ForEach(accessory => accessory.Destroy());
        _accessories.Clear();
        if (RemoteValues.NewShopActive)
        {
            Wear(ShopType.HandAccessory);
            Wear(ShopType.HeadAccessory);
            model.Animator.Play(ShowroomCharacter.FullIdle);
        }
        else
        {
            Wear(ShopType.Accessory);
        }
    }

    public void ShowCharacter()
    {
        SetCharacter();
        Platform?.SetActive(true);
    }

    public void HideCharacter()
    {
        ShowroomCharacter.Model.Object.SetActive(false);
        Platform?.SetActive(false);
    }

    protected override void OnEnable()
    {
        UIManager.Instance.OnShopClosed += ShowCharacter;
        UIManager.Instance.OnShopOpened += HideCharacter;
        OnShowCharacter += ShowCharacter;
        OnHideCharacter += HideCharacter;
        SetCharacter();
    }

    protected override void OnDisable()
    {
        UIManager.Instance.OnShopClosed -= ShowCharacter;
        UIManager.Instance.OnShopOpened -= HideCharacter;
        // These two actions are static and outlive the component, so a handler left behind would
        // still be called after it is disabled.
        OnShowCharacter -= ShowCharacter;
        OnHideCharacter -= HideCharacter;
    }

    private void Wear(ShopType slot)
    {
        // Only an accessory that was really created is kept for removal by the next SetCharacter.
        if (ShowroomCharacter.WearAccessory(ShowroomCharacter.EquippedPlacement(slot)) is { } accessory)
            _accessories.Add(accessory);
    }
}
