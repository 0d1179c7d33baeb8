namespace Curlquest.Gameplay;

/// <summary>What the locked-feature card says about one feature.</summary>
public sealed record LockedFeatureData
{
    public string FeatureKey { get; init; } = "";
    public string HeaderText { get; init; } = "";
    public Sprite? FeatureSprite { get; init; }

    /// <summary>Holds one placeholder, for the level at which the feature opens.</summary>
    public string DescriptionText { get; init; } = "";

    /// <summary>The remote key of that level.</summary>
    public string StartLevelKey { get; init; } = "";

    public int DefaultStartLevel { get; init; }
    public LangVal ButtonText { get; init; } = LangVal.PLAYLEVELS;
}
