using System.Security.Cryptography;

namespace Curlquest.Services;

/// <summary>
/// Everything outside the game that it talks to: the publisher's service and the other makers' SDKs. Connect once,
/// after the data folder is open and before the first scene.
/// </summary>
public sealed class OutsideServices
{
    public const string GameIdVariable = "CURLQUEST_GAME_ID";
    public const string GameSecretVariable = "CURLQUEST_GAME_SECRET";

    private OutsideServices() => Ads = new HouseAds(Journal);

    /// <summary>Absent when the requests go to a real host.</summary>
    public EmbeddedService? Service { get; private set; }

    public PartnerJournal Journal { get; } = new();
    public CrashReporterStandIn Crashes { get; } = new();
    public HouseAds Ads { get; }
    public DeviceLayer Device { get; } = new();

    /// <param name="settings">The remote values that the embedded service serves.</param>
    /// <param name="server">A real host to use instead.</param>
    public static OutsideServices Connect(Dictionary<string, string> settings, Uri? server = null)
    {
        var services = new OutsideServices();
        if (server != null)
            ConnectTo(server);
        else
            services.Service = Embed(settings);
        services.InstallStandIns();
        return services;
    }

    private static EmbeddedService Embed(Dictionary<string, string> settings)
    {
        // Both ends are in this process, so the secret is made here and lives no longer than the run.
        HalvorixThirdPartyIds.GameId = Convert.ToHexStringLower(SHA256.HashData("curlquest"u8));
        HalvorixThirdPartyIds.GameSecret = RandomNumberGenerator.GetHexString(64, lowercase: true);
        var service = new EmbeddedService(HalvorixThirdPartyIds.GameId, HalvorixThirdPartyIds.GameSecret, settings);
        WebRequest.UseHandler(new InProcessHandler(service));
        return service;
    }

    private static void ConnectTo(Uri address)
    {
        HalvorixThirdPartyIds.ServiceAddress = address.GetLeftPart(UriPartial.Path).TrimEnd('/');
        HalvorixThirdPartyIds.GameId = FromEnvironment(GameIdVariable);
        HalvorixThirdPartyIds.GameSecret = FromEnvironment(GameSecretVariable);
        WebRequest.UseHandler(new SocketsHttpHandler
        {
            AllowAutoRedirect = false,
            UseCookies = false,
            SslOptions = { RemoteCertificateValidationCallback = CertificateCheck.Accept },
        });
    }

    private static string FromEnvironment(string variable)
    {
        var value = Environment.GetEnvironmentVariable(variable);
        if (string.IsNullOrEmpty(value))
            EngineLog.Warning($"{variable} is not set, so the server is likely to refuse every request.");
        return value ?? "";
    }

    private void InstallStandIns()
    {
        Partners.Attribution = new AttributionStandIn(Journal);
        Partners.SocialNetwork = new SocialNetworkStandIn(Journal);
        Partners.AppAnalytics = new AppAnalyticsStandIn(Journal);
        Partners.Consent = new ConsentStandIn(Journal);
        Partners.Publishing = new PublishingStandIn(Journal);
        Partners.BidNetwork = new BidNetworkStandIn(Journal);
        Partners.Haptics = new HapticsStandIn(Journal);
        Partners.CrashReporter = Crashes;
        Partners.Mediation = Ads;
        Partners.Native = Device;
    }
}
