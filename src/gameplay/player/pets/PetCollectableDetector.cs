namespace Curlquest.Gameplay;

/// <summary>Marks the object by which a pet could notice pick-ups.</summary>
public sealed class PetCollectableDetector : Component;
