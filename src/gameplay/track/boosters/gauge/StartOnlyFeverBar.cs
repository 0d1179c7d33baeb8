namespace Curlquest.Gameplay;

/// <summary>A gauge that only shows how long the hair was at the start. The game's own is the one that listens.</summary>
public sealed class FeverBar : RushGauge;
