/*
 * Keeps the player's id and first day in a saved file, so that later runs find the same ones.
 */
namespace Curlquest.Services;

/// <summary>The one player whom the embedded service knows.</summary>
public sealed record Account(string UserId, DateOnly FirstDay)
{
    private const string FileName = "account";

    public static Account LoadOrCreate()
    {
        // A missing or damaged file, or an empty id, leads to a new account.
        if (ServiceFiles.Load<Account>(FileName) is { UserId.Length: > 0 } known)
            return known;

        var account = new Account(Rng.NewGuid().ToString(), DateOnly.FromDateTime(WallClock.UtcNow));
        ServiceFiles.Save(FileName, account);
        return account;
    }
}
