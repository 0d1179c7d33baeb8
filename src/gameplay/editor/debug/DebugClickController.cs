/*
 * Counts taps on two buttons in turn and opens the debug canvas once both have reached their
 * targets. OnCreate gives each button its target and routes its clicks to OnClickButton, which
 * drops the old counts if the tap is late or out of order, then counts the tap, then checks the
 * pair in use. Game events swap that pair between the menu's and the run's. Once loginned is set,
 * a single tap skips all counting.
 */
using static Curlquest.Gameplay.DebugButtonClickType;

namespace Curlquest.Gameplay;

/// <summary>The lock on the debug canvas: a quick run of taps on one button, then on a second.</summary>
public sealed class DebugClickController : Component
{
    private const int TapsOnFirst = 5;
    private const int TapsOnSecond = 3;

    // Each pair in the order in which it is tapped.
    private static readonly DebugButtonClickType[] MenuPair = [gift, diamond];
    private static readonly DebugButtonClickType[] RunPair = [bar1, bar2];

    /// <summary>The password has been given: one tap is enough until the game ends.</summary>
    public static bool loginned;

    public required Dictionary<DebugButtonClickType, DebugButtonClick> buttons;

    private DebugButtonClickType[] currentAvailableTypes = MenuPair;
    private DebugButtonClickType lastClickType;
    private float lastClickTime;

    public void OnClickButton(DebugButtonClickType type)
    {
        if (loginned)
        {
            Open();
            return;
        }

        // The reset comes before the count, so the tap that broke the run is itself the first tap
        // of a new one.
        if (GameTime.Now - lastClickTime > RemoteValues.IsDebugClickableThreshold || BreaksOrder(type))
            ResetButtons();

        var tapped = buttons[type];
        // Extra taps do no harm: a sixth tap on the first button passes its target of 5, but
        // reached stays true until a reset.
        if (++tapped.currentClickCount == tapped.targetClickCount)
            tapped.reached = true;
        (lastClickType, lastClickTime) = (type, GameTime.Now);

        if (currentAvailableTypes.All(available => buttons[available].reached))
        {
            Open();
            ResetButtons();
        }
    }

    protected override void OnCreate()
    {
        foreach (var (type, entry) in buttons)
        {
            entry.targetClickCount = type is gift or bar1 ? TapsOnFirst : TapsOnSecond;
            entry.button.Clicked += () => OnClickButton(type);
        }

        StudioKestra.LevelManager.OnLevelCreated += UseMenuPair;
        GameManager.OnGameStatusInGame += UseRunPair;
    }

    protected override void OnDestroy()
    {
        StudioKestra.LevelManager.OnLevelCreated -= UseMenuPair;
        GameManager.OnGameStatusInGame -= UseRunPair;
    }

    private static void Open()
    {
        CanvasManager.instance.OpenCloseDebug(true);
        AnalyticsManager.Instance.SendPanelShown(PrefManager.GetLevel, "admin_panel");
    }

    /// <summary>
    /// Going back to the first button after the second is a break, and so is tapping the second too
    /// early. With gift, gift, diamond, the third tap clears both counts and leaves diamond at 1.
    /// </summary>
    private bool BreaksOrder(DebugButtonClickType type)
    {
        var (first, second) = (currentAvailableTypes[0], currentAvailableTypes[1]);
        return type == first ? lastClickType == second : type == second && !buttons[first].reached;
    }

    private void UseMenuPair(int levelId) => currentAvailableTypes = MenuPair;

    private void UseRunPair() => currentAvailableTypes = RunPair;

    private void ResetButtons()
    {
        foreach (var entry in buttons.Values)
            entry.Reset();
    }
}
