namespace Curlquest.Gameplay;

/// <summary>Re-dresses the runner after the shop, an offer or a mission has changed what is equipped.</summary>
public sealed class PlayerCreater : Singleton<PlayerCreater>
{
    private const float NewBodyDelay = 0.2f;

    public required CharacterChanger CharacterChanger;

    /// <summary>The body that is running now.</summary>
    public SceneObject activeCharacter => CharacterChanger.ActiveModel.Object;

    private PlayerVisualController Look => activeCharacter.Get<PlayerVisualController>()!;

    public void SetActivePlayer() => CharacterChanger.SetDress(ShopPrefManager.GetActiveItem(ShopType.Player));

    public void SetActiveCapsuleColliders(bool active) => CharacterChanger.SetActiveCapsuleColliders(active);

    /// <param name="updatableTypes">The kinds that changed.</param>
    /// <param name="playerName">The skin to wear instead of the equipped one, when a hair is named too.</param>
    /// <param name="debugHairName">A rainbow to wear instead of the equipped colour.</param>
    /// <param name="destroyImmediate">Whether the old hair goes at once rather than at the end of the frame.</param>
    public void UpdateCharacter(
        List<ShopType>? updatableTypes, string playerName = "", string debugHairName = "", bool destroyImmediate = true)
    {
        // The skin comes last, since it may swap the body that the other steps dress.
        foreach (var kind in (updatableTypes ?? []).OrderBy(kind => kind == ShopType.Player).ThenBy(kind => kind))
        {
            switch (kind)
            {
                case ShopType.Hair or ShopType.HairStyle:
                    Look.SetCharacterData(debugHairName, destroyImmediate);
                    LevelInitializer.instance.UpdateHairs(debugHairName);
                    break;
                case ShopType.Accessory:
                    Look.SetCharacterData(debugHairName, destroyImmediate);
                    break;
                case ShopType.HeadAccessory or ShopType.HandAccessory when RemoteValues.NewShopActive:
                    Look.UpdateAccessoryData(kind);
                    break;
                case ShopType.Player:
                    ChangeSkin(debugHairName == "" ? ShopPrefManager.GetActiveItem(ShopType.Player) : playerName);
                    break;
            }
        }
    }

    private void ChangeSkin(string skin)
    {
        CharacterChanger.SetDress(skin);
        Run.After(NewBodyDelay, SetUpNewBody);
    }

    private void SetUpNewBody()
    {
        LevelInitializer.instance.UpdateGameInfoSK();
        CameraMovement.instance.Init(true);
        GameManager.instance.Init();
        if (RemoteValues.CharacterAngAtStart)
            activeCharacter.Transform.LocalEuler = new Vector3(0, 180, 0);

        PlayerController.instance.Init();
        PetManager.Instance?.InitPlayer();
    }
}
