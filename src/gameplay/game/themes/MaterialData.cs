namespace Curlquest.Gameplay;

/// <summary>How a theme changes one shared material. A colour whose alpha is 0 keeps the material's own.</summary>
public sealed class MaterialData
{
    public const string AlbedoKeyword = "_MK_ALBEDO_MAP";

    public Material? Material;
    public Color AlbedoColor;
    public Texture? AlbedoTexture;
    public Color EmissionColor;
    public Texture? EmissionTexture;

    /// <summary>0 for none, 1 to grade the surface's colour, anything else to grade the final picture.</summary>
    public float ColorGrading;

    public float Contrast = 1;
    public float Saturation = 1;
    public float Brightness = 1;

    public void ApplyTo(Material material)
    {
        material.EnableKeyword(AlbedoKeyword);
        material.MainTexture = AlbedoTexture;
        if (AlbedoColor.A != 0)
            material.Color = AlbedoColor;
        if (EmissionTexture != null)
            material.SetTexture("_EmissionMap", EmissionTexture);
        if (EmissionColor.A != 0)
            material.SetColor(CorvUtil.EMISSION_COLOR, EmissionColor);
        if (ColorGrading == 0)
            return;

        material.EnableKeyword(ColorGrading == 1 ? "_MK_COLOR_GRADING_ALBEDO" : "_MK_COLOR_GRADING_FINAL_OUTPUT");
        material.SetFloat("_ColorGrading", ColorGrading);
        material.SetFloat("_Contrast", Contrast);
        material.SetFloat("_Saturation", Saturation);
        material.SetFloat("_Brightness", Brightness);
    }
}
