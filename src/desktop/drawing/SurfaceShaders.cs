/*
 * Chooses, compiles and configures the shader for each material. FeaturesOf reduces a material to
 * a set of flags, and Use takes those flags to find a program, compiling it the first time, then
 * uploads the material's numbers, binds its textures and sets culling, blending and depth.
 * Materials with equal flags share a program and differ only in what Use sets, so the flags passed
 * to Use must come from the same material.
 */
using System.Runtime.InteropServices;

namespace Curlquest.Desktop;

/// <summary>Sets OpenGL up to draw with a material.</summary>
internal sealed class SurfaceShaders(Gpu gpu)
{
    /// <summary>
    /// The number is where the "material" uniform lies in that one program, so it must not be used
    /// with another.
    /// </summary>
    private readonly Dictionary<SurfaceFeatures, (ShaderProgram Program, int Material)> _programs = [];

    public SurfaceFeatures FeaturesOf(Material material, bool shadowed)
    {
        var isLit = material.Shading != Shading.Unlit;
        // Software renderers get Shadowed alone; others get SoftShadows with it.
        var shadows = SurfaceFeatures.Shadowed | When(!gpu.IsSoftware, SurfaceFeatures.SoftShadows);
        return When(material.Shading == Shading.Glossy, SurfaceFeatures.Glossy)
            | When(material.Shading == Shading.Matte, SurfaceFeatures.Matte)
            | When(material.Shading == Shading.Matte && material.Windows != null, SurfaceFeatures.Facade)
            | When(shadowed && isLit && material.ReceivesShadows, shadows)
            | When(material.MainTexture != null, SurfaceFeatures.Textured)
            | When(material.EmissionMap != null, SurfaceFeatures.EmissionMap)
            | When(material.IsSeeThrough, SurfaceFeatures.SeeThrough)
            | When(material.Blending == Blending.Cutout, SurfaceFeatures.Cutout)
            | When(material.Dissolve > 0, SurfaceFeatures.Dissolving)
            | When(material.Graded, SurfaceFeatures.Graded);
    }

    public void Use(Material material, SurfaceFeatures features)
    {
        if (!_programs.TryGetValue(features, out var shader))
            _programs[features] = shader = Compile(features);
        // Uniforms are written to the current program, so this has to precede SetUniforms.
        shader.Program.Use();
        SetUniforms(shader.Material, material);

        if (material.MainTexture != null)
            gpu.Textures.Bind(material.MainTexture);
        if (material.EmissionMap != null)
            gpu.Textures.Bind(material.EmissionMap, ShaderProgram.EmissionUnit);
        gpu.Switch(EnableCap.CullFace, !material.TwoSided);
        gpu.Gl.Enable(EnableCap.DepthTest);
        gpu.Switch(EnableCap.Blend, material.IsSeeThrough);
        // See-through surfaces are tested against depth but do not write it, so they cannot hide
        // what is drawn behind them later.
        gpu.Gl.DepthMask(!material.IsSeeThrough);
    }

    private static SurfaceFeatures When(bool condition, SurfaceFeatures features) => condition ? features : 0;

    private static Vector4 Rgb(Color color, float fourth) => new(color.R, color.G, color.B, fourth);

    private static float OneIf(bool condition) => condition ? 1 : 0;

    // In the order of the names at the top of surface.glsl.
    private void SetUniforms(int location, Material material)
    {
        // Without windows the material's own values fill these slots, and the Facade flag is
        // absent.
        var windows = material.Windows ?? material;
        ReadOnlySpan<Vector4> values =
        [
            Rgb(material.Color, material.Color.A),
            new(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y),
            Rgb(material.EmissionColor, material.Dissolve),
            new(material.Gloss, material.Metallic, windows.StoreyHeight, OneIf(material.Blending != Blending.Additive)),
            new(material.Contrast, material.Saturation, material.Brightness, OneIf(material.Misted)),
            Rgb(windows.Color, windows.EmissionColor.R),
        ];
        // The count is in vectors, not floats: 6 here, for 24 floats.
        gpu.Gl.Uniform4(location, (uint)values.Length, MemoryMarshal.Cast<Vector4, float>(values));
    }

    private (ShaderProgram, int) Compile(SurfaceFeatures features)
    {
        // The flags' names become the shader's defines: Shadowed | Matte prints as "Shadowed,
        // Matte" and gives SHADOWED and MATTE. Renaming a flag therefore means changing the
        // shaders too.
        var defines = features.ToString().ToUpperInvariant().Split(", ");
        var program = new ShaderProgram(gpu.Gl, "surface.vert", "surface.frag", defines);
        return (program, program.Uniform("material"));
    }
}
