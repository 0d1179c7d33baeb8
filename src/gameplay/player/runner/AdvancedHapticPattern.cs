namespace Curlquest.Gameplay;

/// <summary>A vibration that is described by a file, for devices that can play one.</summary>
public sealed record AdvancedHapticPattern(
    string Name, string AHAPFile = "", Sprite? AssociatedSprite = null, AudioSource? AssociatedSound = null);
