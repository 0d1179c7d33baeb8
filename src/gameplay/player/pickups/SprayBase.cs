namespace Curlquest.Gameplay;

/// <summary>A hair colour, as pick-ups, the runner and the shop pass it around.</summary>
public abstract class SprayBase;
