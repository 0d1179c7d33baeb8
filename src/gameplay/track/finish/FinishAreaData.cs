namespace Curlquest.Gameplay;

/// <summary>The colours of a plate and of its number while the league is on.</summary>
public sealed record FinishAreaData(Material Material, Material TextMaterial);
