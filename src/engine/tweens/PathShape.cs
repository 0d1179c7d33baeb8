namespace Curlquest.Engine;

/// <summary>How a path joins its points.</summary>
public enum PathShape
{
    Linear,
    CatmullRom,
}
