using HalvorixSocial;

namespace Curlquest.Tests;

public sealed class SocialSilenceTests
{
    // The client's own paths, whatever host they would be sent to.
    private static readonly string[] SocialPaths = [new SocialEndpoints("", "").Api, new SocialEndpoints("", "").ChatEp];

    [Scenario]
    [InlineData(HalvorixEnvironment.Production)]
    [InlineData(HalvorixEnvironment.Development)]
    public void Playing_the_game_sends_nothing_to_the_social_service(HalvorixEnvironment started)
    {
        // Requests go to the service inside the game, and the chat's socket of either service would go to this server.
        var chat = new SocialServer();
        SocialConst.Endpoints = new SocialEndpoints("https://social.example", $"ws://{chat.Host}");
        SocialConstDev.Endpoints = new SocialEndpoints("https://social-dev.example", $"ws://{chat.Host}");
        string[] hosts = ["social.example", "social-dev.example"];
        using var game = Game.Start(config: "developer", remote: new() { ["halvorix_chat_enabled"] = "true" });
        bool ToSocial() => game.Requests.Any(request =>
            hosts.Contains(request.Address.Host)
            || SocialPaths.Any(path => request.Path.StartsWith(path, StringComparison.Ordinal)));

        game.WinLevel();
        game.Claim();
        game.OpenDebugOverlay();
        game.Tap("Close debug");
        game.WinLevel();
        game.Claim();
        game.Wait(5);
        Assert.False(ToSocial());
        Assert.Equal(0, chat.Heard);

        // A client that is started is heard at once.
        Social.Instance.Init(new SocialConfig(started));
        game.Until(ToSocial, 10);
    }
}
