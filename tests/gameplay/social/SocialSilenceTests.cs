using HalvorixSocial;

namespace Curlquest.Tests;

public sealed class SocialSilenceTests
{
    [Scenario]
    public void Playing_the_game_sends_nothing_to_the_social_service()
    {
        // Requests go to the service inside the game, and the chat's socket would go to this server.
        var chat = new SocialServer();
        SocialConst.Endpoints = new SocialEndpoints("https://social.example", $"ws://{chat.Host}");
        using var game = Game.Start(config: "developer", remote: new() { ["halvorix_chat_enabled"] = "true" });
        bool ToSocial() => game.Requests.Any(request => request.Address.Host == "social.example");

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
        Social.Instance.Init(new SocialConfig(HalvorixEnvironment.Production));
        game.Until(ToSocial, 10);
    }
}
