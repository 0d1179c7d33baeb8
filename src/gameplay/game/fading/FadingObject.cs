namespace Curlquest.Gameplay;

/// <summary>Turns an object see-through, so that it does not hide the runner, and solid again.</summary>
public abstract class FadingObject : Component
{
    private const float FadedAlpha = 0.2f;
    private const float FadeSeconds = 0.5f;

    private static readonly int SurfacePropertyID = Material.PropertyId("_Surface");

    /// <summary>It is faded, or fading.</summary>
    public bool isStart;

    /// <summary>Fades only when asked to.</summary>
    public bool isRoad;
    public bool ignoreFade;
    public float fadeOffset = 1;

    /// <summary>Fades every material of a renderer, not just the first.</summary>
    public bool applyMultipleMaterial;

    /// <summary>Renderers with see-through materials of their own to fade.</summary>
    public SharedMaterialResetItem[] SharedMaterialTransparentList = [];

    /// <summary>Renderers that go back to shared materials, and so to being drawn in batches.</summary>
    public SharedMaterialResetItem[] SharedMaterialResetList = [];

    /// <summary>A see-through material that stands in for all of the object's own, if there is one just now.</summary>
    protected virtual Material? Substitute => null;

    public static void ResetMaterial(Material mat)
    {
        mat.Blending = Blending.Opaque;
        mat.Color = mat.Color with { A = 1 };
    }

    public void Fade()
    {
        if (isStart || ignoreFade)
            return;

        isStart = true;
        foreach (var renderer in Renderers())
        {
            var substitute = Substitute;
            var prepared = substitute is null
                ? Listed(SharedMaterialTransparentList, renderer)
                : Array.ConvertAll(renderer.SharedMaterials, _ => substitute);
            if (prepared is not null)
                renderer.SharedMaterials = prepared;

            foreach (var material in OwnMaterials(renderer, all: substitute is not null))
                FadeMaterial(material, setProperties: prepared is null);
        }
    }

    public virtual void ResetFade()
    {
        bool wasFaded = isStart;
        isStart = false;
        if (wasFaded)
            Tweens.Kill(this);

        foreach (var renderer in Renderers())
        {
            if (Listed(SharedMaterialResetList, renderer) is { } shared)
                renderer.SharedMaterials = shared;
            else if (wasFaded)
                Array.ForEach(OwnMaterials(renderer, all: false), ResetMaterial);
        }
    }

    public void FadeMaterial(Material mat, bool setProperties)
    {
        if (setProperties)
            MakeSeeThrough(mat);

        Tweens.Float(mat.Color.A, FadedAlpha, FadeSeconds, alpha => mat.Color = mat.Color with { A = alpha })
            .Ease(Ease.Linear).For(this);
    }

    // A road fades only when asked to, so it needs no frame of its own.
    protected override void OnEnable()
    {
        if (isRoad)
            Enabled = false;
    }

    private static void MakeSeeThrough(Material mat)
    {
        mat.Blending = Blending.Fade;
        if (!mat.HasProperty(SurfacePropertyID))
            return;

        mat.SetTag("RenderType", "Transparent");
        mat.SetFloat(SurfacePropertyID, 1);
        mat.EnableKeyword("_MK_SURFACE_TYPE_TRANSPARENT");
    }

    private static Material[]? Listed(SharedMaterialResetItem[] list, Renderer renderer) =>
        Array.Find(list, item => item.renderer == renderer) is { } found ? [.. found.SharedMaterials] : null;

    private Material[] OwnMaterials(Renderer renderer, bool all) =>
        all || applyMultipleMaterial ? renderer.Materials : [renderer.Material];

    // Effects keep their own look.
    private IEnumerable<Renderer> Renderers() =>
        Object.GetAllInChildren<Renderer>(includeInactive: true).Where(static renderer => renderer is not ParticleEmitter);
}
