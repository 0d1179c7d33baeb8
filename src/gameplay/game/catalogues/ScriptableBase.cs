namespace Corvanta.Scriptables;

/// <summary>A catalogue: art and data that content fills once and the whole game looks things up in.</summary>
public abstract class ScriptableBase : Asset
{
    public virtual void Initialize()
    {
    }
}
