namespace Curlquest.Gameplay;

/// <summary>Pets fetch nothing: in this state one stands still.</summary>
public sealed class PetCollectGemBehavior : PetBehavior;
