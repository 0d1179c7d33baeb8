namespace Curlquest.Engine;

/// <summary>Shared data (a mesh, a material, a catalogue) that copies of a template refer to instead of copying.</summary>
public abstract class Asset
{
    public string Name { get; set; } = "";

    public override string ToString() => Name;
}
