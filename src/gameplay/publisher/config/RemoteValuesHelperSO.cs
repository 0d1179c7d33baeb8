namespace Curlquest.Gameplay;

/// <summary>
/// The slot for a designer's own defaults. The game ignores it; to try other values, start it with <c>--config</c>.
/// </summary>
public sealed class RemoteValuesHelperSO : Asset;
