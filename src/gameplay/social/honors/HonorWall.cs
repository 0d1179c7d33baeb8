namespace HalvorixSocial.HonorWall;

/// <summary>The player's named distinctions. Nothing is cached, and every failure arrives as one text.</summary>
public sealed class HonorWall
{
    private readonly HonorWallInternal _internal = HonorWallInternal.GetInstance();

    private HonorWall() { }

    public static HonorWall Instance { get; } = new();

    /// <param name="onSuccess">May be given no list.</param>
    public void GetHonors(Action<HonorWallResponse?>? onSuccess, Action<string>? onError) =>
        _internal.GetHonors(onSuccess, onError, onError);

    public void GrantHonor(int honorId, Action? onSuccess, Action<string>? onError) =>
        _internal.GrantHonor(honorId, onSuccess, onError, onError);
}
