namespace StudioKestra.Data;

/// <summary>Everything in which one seasonal event differs from another.</summary>
public sealed class EventPanelData : Asset
{
    public required ThemeType ThemeType;

    public required Sprite Background;
    public required Sprite ExitButton;
    public required Color ExitButtonColor;
    public required string DescriptionText;
    public required Color DescriptionTextColor;
    public required Color DescriptionTextOutlineColor;
    public required Sprite HeaderBackground;
    public required string HeaderEventNameText;
    /// <summary>Also that of the unlocked text, which stands on the same ribbon.</summary>
    public required TextColors HeaderEventNameTextColor;
    public required Color HeaderTimeTextColor;
    public required Color EnabledTextColor;
    public required Sprite EnabledOnSprite;
    public required Sprite EnabledOffSprite;

    /// <summary>The switch's knob.</summary>
    public required Sprite EnableOnOffButton;

    public required Sprite VideoPanelFrame;
    public required MovieClip VideoPanelClip;
    public required Sprite RewardsSprite;
    public required string RewardsText;
    public required Color RewardsTextColor;
    public required Sprite ClaimButtonSprite;
    public required Color ClaimButtonTextColor;
    public required Color ClaimButtonTextShadowColor;
    public required Color ClaimButtonTextOutlineColor;
    public required Sprite WatchButtonSprite;
    public required Color WatchButtonTextColor;
    public required Color WatchButtonTextShadowColor;
    public required Color WatchButtonTextOutlineColor;
    public required Sprite WatchButtonWatchSprite;

    // Remote keys.
    public required string EndTime;
    public required string EndTimeDefaultValue;

    /// <summary>1 for ads, 2 for diamonds.</summary>
    public required RemoteInt UnlockType;

    public required RemoteInt UnlockDiamondAmount;
    public required RemoteInt UnlockRewardedAmount;

    /// <summary>Levels before the panel opens by itself; 0 for never.</summary>
    public required RemoteInt ForceLanding;

    // Saved keys.
    public required string IsUnlocked;
    public required string RewardedCount;
    public required string ForceLandingDone;
    public required string ForceLandingLevelCount;
    public required string IsEnded;

    public readonly record struct RemoteInt(string Key, int Default)
    {
        public int Value => RemoteValues.GetInt(Key, Default);
    }

    /// <summary>A text's own colour, and that of its outline and shadow.</summary>
    public readonly record struct TextColors(Color Face, Color Outline)
    {
        public void ApplyTo(Label label) => (label.Color, label.OutlineColor, label.ShadowColor) = (Face, Outline, Outline);
    }
}

public sealed class EventPanelList : Asset
{
    public required List<EventPanelData> EventPanelDataList;
}
