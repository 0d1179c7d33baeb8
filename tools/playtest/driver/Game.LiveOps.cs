using StudioKestra.UI;

namespace Curlquest.Playtest;

// The pass and the seasonal event, which hold up the menu and open by themselves.
public sealed partial class Game
{
    private static readonly string[] LiveOpsExits = ["Close pass intro", "Leave pass", "Leave event", "Leave missions"];

    /// <summary>The remote values under which the pass is open on the first level.</summary>
    public static Dictionary<string, string> EarlyPass => new() { ["battle_pass_start_level"] = "1" };

    /// <summary>Waits while new pass points are banked, and closes whatever a feature then opens by itself.</summary>
    public void LeaveLiveOps()
    {
        var pass = Scenes.Find<BattlePassMenuView>(includeInactive: true)!;
        Until(() => !pass.IsBanking);
        Step(2);
        DeclineOffers();
        while (Array.Find(LiveOpsExits, CanTap) is { } exit)
        {
            Tap(exit);
            Wait(0.7f);
        }
    }
}
