namespace Curlquest.Gameplay;

/// <summary>Who opened a screen: the player, or the game on its own. Analytics send the names as they stand.</summary>
public enum OpenType : byte
{
    self_open,
    forced_open,
}
