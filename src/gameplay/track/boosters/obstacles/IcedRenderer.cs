namespace Curlquest.Gameplay;

/// <summary>Puts one material on all of a part of an obstacle, and takes it off again.</summary>
public abstract class IcedRenderer : Component
{
    /// <summary>The part's own look. A fever and a freeze can overlap, so neither trusts what it finds on it.</summary>
    public Material[] SharedMaterials = [];

    protected MeshRenderer render => field ??= Object.Get<MeshRenderer>()!;

    protected override void OnDisable() => render.SharedMaterials = SharedMaterials;

    protected void Wear(Material? ice)
    {
        if (Object.Get<FeverRenderer>() is not { IsTossed: true })
            render.SharedMaterials = ice is null ? SharedMaterials : Array.ConvertAll(SharedMaterials, _ => ice);
    }
}
