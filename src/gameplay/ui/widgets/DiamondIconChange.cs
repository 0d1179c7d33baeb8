namespace Curlquest.Gameplay;

/// <summary>Shows whichever of the two diamond icons the remote switch asks for.</summary>
public sealed class DiamondIconChange : Component
{
    public required SceneObject _oldIcon;
    public required SceneObject _newIcon;

    protected override void OnStart()
    {
        _newIcon.SetActive(RemoteValues.IsNewDiamondIconActive);
        _oldIcon.SetActive(!_newIcon.Active);
    }
}
