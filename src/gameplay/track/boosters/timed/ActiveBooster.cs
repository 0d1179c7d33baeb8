namespace StudioKestra.BoosterSystem;

/// <summary>A running booster: its icon, which keeps its time, and who picked it up.</summary>
public sealed record ActiveBooster(BoosterUI UI, PlayerController Player, BoosterType BoosterType);
