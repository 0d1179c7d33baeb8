using System.Diagnostics.CodeAnalysis;

namespace Curlquest.Engine;

/// <summary>The one test for "neither missing nor destroyed". <c>?.</c> and <c>??</c> do not see destruction.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? target) => target is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Transform? target) => target is { Object.IsDestroyed: false };
}
