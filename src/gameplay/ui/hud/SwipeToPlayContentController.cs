namespace Curlquest.Gameplay;

/// <summary>Shows whichever wording of the start hint the remote switch asks for.</summary>
public sealed class SwipeToPlayContentController : Component
{
    public required SceneObject ContentA;
    public required SceneObject ContentB;

    protected override void OnCreate()
    {
        ContentB.SetActive(RemoteValues.swipe_to_play_content);
        ContentA.SetActive(!ContentB.Active);
    }
}
