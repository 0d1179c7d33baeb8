namespace Curlquest.Gameplay;

/// <summary>The gestures that the hint's hand can make.</summary>
public enum HandAnims
{
    Infinty,
}
