namespace HalvorixSDK;

/// <summary>The SDK's idea of the level being played. The game never starts one, so it stays as it was saved.</summary>
public sealed record HalvorixLevel(int level = -1, string original_level = "", long level_time = 0);
