/*
 * Opens a single offline popup when a check finds no connection, and a routine started on that
 * popup closes it once the connection is back.
 */
namespace HalvorixSDK;

/// <summary>Holds the game up while the device is offline, when the service demands a connection.</summary>
public static class NetworkOfflineDialog
{
    private static SdkDialog? _dialog;

    /// <summary>
    /// Without a native partner the device counts as online, so the popup does not open.
    /// </summary>
    private static bool IsConnected => Partners.Native?.IsConnected ?? true;

    public static void ShowWhileOffline()
    {
        if (IsConnected || _dialog.IsAlive())
            return;

        _dialog = SdkDialog.Open(SdkDialog.Offline)
            .Say("No connection", "Please check your internet connection. The game goes on as soon as you are back.");
        _dialog.Spinner.SetActive(true);
        _dialog.StartRoutine(CloseWhenConnected(_dialog));
    }

    private static IEnumerator<Wait> CloseWhenConnected(SdkDialog dialog)
    {
        yield return Wait.Until(() => IsConnected);
        dialog.Close();
    }
}
