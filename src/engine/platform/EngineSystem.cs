namespace Curlquest.Engine;

/// <summary>
/// A part of the engine that acts at fixed points of the frame. <see cref="GameLoop.System"/> makes each on first use.
/// </summary>
[Shared]
public abstract class EngineSystem
{
    /// <summary>At each point, systems of a lower order go first.</summary>
    protected internal virtual int Order => 0;

    /// <summary>Each physics step, after the components' own.</summary>
    protected internal virtual void BeforeSimulate() { }

    protected internal virtual void Simulate() { }

    protected internal virtual void BeforeUpdate() { }

    /// <summary>After the components' updates and the routines.</summary>
    protected internal virtual void AfterUpdate() { }

    protected internal virtual void AfterLateUpdate() { }
}
