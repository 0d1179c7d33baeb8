/*
 * Initialises the social network SDK when the component is created, and activates the app once the
 * SDK calls back and reports itself initialised.
 */
namespace Curlquest.Gameplay;

/// <summary>Starts the social network's SDK, so that <see cref="SocialAnalyticsManager"/> can log to it.</summary>
public sealed class SocialNetworkManager : Component
{
    protected override void OnCreate()
    {
        // The pattern fails both for a missing network and for one already initialised, so neither
        // is initialised here.
        if (Partners.SocialNetwork is not { IsInitialized: false } network)
            return;

        network.Initialize(() => OnInitComplete(network));
        KestraLogger.Log("The social network SDK was asked to initialise.", LogEnvironment.Production);
    }

    private static void OnInitComplete(ISocialNetwork network)
    {
        // The callback alone does not mean success, so the state is checked before the app is
        // activated.
        if (!network.IsInitialized)
        {
            EngineLog.Info("The social network SDK failed to initialise.");
            return;
        }

        network.ActivateApp();
        EngineLog.Info(
            $"OnInitCompleteCalled IsLoggedIn='{network.IsLoggedIn}' IsInitialized='{network.IsInitialized}'");
    }
}
