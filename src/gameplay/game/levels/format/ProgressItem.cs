namespace Curlquest.Gameplay;

/// <summary>The picture that the progress bar fills after a level.</summary>
public enum ProgressItem
{
    None,
    Hair,
}
