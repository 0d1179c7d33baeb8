namespace StudioKestra;

/// <summary>A pass point on the track. It bobs until she collects it, or the pass is complete.</summary>
public sealed class BattlePassCurrency : Component
{
    private const float BobDelay = 1;
    private const float BobHeight = 0.25f;
    private const float BobSeconds = 2;

    /// <summary>Only the model moves, so the level is free to place, turn and reuse the pick-up.</summary>
    public required Transform Model;

    public void Hide() => Object.SetActive(false);

    protected override void OnEnable()
    {
        BattlePassPanelController.OnAllTiersUnlocked += Hide;
        Model.LocalPosition = Vector3.Zero;
        After(BobDelay, () => Model.TweenLocalPositionY(BobHeight, BobSeconds).Forever(Loop.BackAndForth));
    }

    protected override void OnDisable()
    {
        BattlePassPanelController.OnAllTiersUnlocked -= Hide;
        Model.KillTweens();
    }
}
