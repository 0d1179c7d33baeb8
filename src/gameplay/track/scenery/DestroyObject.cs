namespace Curlquest.Gameplay;

/// <summary>Hides something that the runner has left behind.</summary>
public sealed class DestroyObject : Component
{
    private const float ClearanceAhead = 3;

    public bool destroyParent;

    /// <summary>Called when it drops out of the camera's view.</summary>
    public void Destroy()
    {
        if (!LevelEditor.IsActive && GameManager.instance.ActiveStatus == GameStatus.InGame)
            DestroyNow();
    }

    public void DestroyNow() => (destroyParent ? Transform.Parent!.Object : Object).SetActive(false);

    /// <summary>Hides it unless it is well ahead of a revived runner.</summary>
    public void ForceCheck(Transform player)
    {
        if (Transform.Position.Z < player.Position.Z + ClearanceAhead)
            DestroyNow();
    }
}
