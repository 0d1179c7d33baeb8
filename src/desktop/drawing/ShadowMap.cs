/*
 * Renders the depth of shadow casters, as the sun sees them, into a texture for surfaces to look
 * up. Aim places a box over the ground ahead, Reaches tells which bounds touch it, Add queues
 * casters, and Draw fills the texture from the queue. Aim has to come first, since the others and
 * WorldToTexture work from the viewpoint it stores. Draw leaves its own framebuffer and viewport
 * set, so the caller must go back to its target afterwards.
 */
namespace Curlquest.Desktop;

/// <summary>The sun's view of the stretch of road ahead of a camera. A software renderer gets a smaller one.</summary>
internal sealed class ShadowMap
{
    private const float HalfWidth = 17;
    private const float HalfDepth = 60;
    private const float GroundBelowEye = 9;
    private const float HeadingStep = MathF.PI / 8;

    /// <summary>
    /// Maps clip coordinates of -1 to 1 onto the texture's 0 to 1: -1 becomes -0.5 + 0.5 = 0.
    /// Vectors multiply from the left, so this comes after the projection.
    /// </summary>
    private static readonly Matrix4x4 ClipToTexture =
        Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0.5f);

    private readonly Gpu _gpu;
    private readonly DrawList _casters;
    private readonly ShaderProgram _program;
    private readonly int _matrixUniform;
    private readonly uint _framebuffer;
    private readonly (uint Width, uint Height) _size;
    private readonly float _halfLength;
    private Viewpoint _sun;
    private Frustum _reach;

    public unsafe ShadowMap(Gpu gpu)
    {
        var gl = gpu.Gl;
        _gpu = gpu;
        _casters = new DrawList(gl, gpu.Stream);
        _program = new ShaderProgram(gl, "shadow.vert", "shadow.frag");
        _matrixUniform = _program.Uniform("lightViewProjection");
        _size = gpu.IsSoftware ? (576u, 1024u) : (2048u, 4096u);
        _halfLength = gpu.IsSoftware ? 34 : 50;

        // It keeps a texture unit to itself for good.
        var depths = gl.GenTexture();
        gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.ShadowUnit);
        gl.BindTexture(TextureTarget.Texture2D, depths);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent32f, _size.Width, _size.Height, 0,
            PixelFormat.DepthComponent, PixelType.Float, null);
        GpuTexture.SetSampling(gl, GLEnum.Linear, GLEnum.ClampToEdge);
        // A lookup answers with a depth comparison instead of the depth, and linear filtering
        // blends neighbouring answers.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        // Binding acts on the active unit, so staying on the shadow unit would let the next
        // texture bound there replace the depths.
        gl.ActiveTexture(TextureUnit.Texture0);

        _framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, depths, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>The smallest detail of a caster that is worth drawing.</summary>
    public float Grain => 4 * 2 * HalfWidth / _size.Width;

    public Matrix4x4 WorldToTexture => _sun.ViewProjection * ClipToTexture;

    /// <summary>Turns in steps and moves by whole texels, so that the edges of shadows do not crawl.</summary>
    public void Aim(in Viewpoint view, Vector3 toLight)
    {
        // Steps are 22.5 degrees: a heading of 30 is 1.33 steps, which rounds to 1 and gives 22.5.
        var heading = MathF.Round(MathF.Atan2(view.Forward.X, view.Forward.Z) / HeadingStep) * HeadingStep;
        var ahead = new Vector3(MathF.Sin(heading), 0, MathF.Cos(heading));
        // The box looks along the light, and its long side follows the heading, so toLight must
        // not be parallel to ahead.
        var rotation = Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, toLight, ahead));
        var middle = view.Position + ahead * _halfLength - Vector3.UnitY * GroundBelowEye;

        var texel = new Vector3(2 * HalfWidth / _size.Width, 2 * _halfLength / _size.Height, 1);
        // Rounding happens in the light's own axes, where texels line up, and is then turned back.
        // With 2048 texels across, a step is 34 / 2048, about 0.017 units.
        var snapped = Vector3.Round(Vector3.Transform(middle, Quaternion.Inverse(rotation)) / texel) * texel;
        // The near distance is negative, so casters up to 60 units towards the light from the
        // middle are kept too.
        _sun = Viewpoint.Parallel(
            Vector3.Transform(snapped, rotation), rotation, _halfLength, HalfWidth / _halfLength, -HalfDepth, HalfDepth);
        _reach = new Frustum(_sun.ViewProjection);
    }

    public bool Reaches(Bounds box) => _reach.Touches(box);

    /// <summary>
    /// The key holds the mesh in its upper half and the part's first index in its lower, so equal
    /// parts of one mesh get equal keys.
    /// </summary>
    public void Add(GpuMesh mesh, SubMesh part, in Instance instance) => _casters.Add(
        (ulong)mesh.Id << 32 | (uint)part.FirstIndex, new DrawList.Draw(mesh, part, instance.Volume < 0), instance);

    public unsafe void Draw()
    {
        var gl = _gpu.Gl;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.Viewport(0, 0, _size.Width, _size.Height);
        // Clearing depth obeys this mask, which see-through materials turn off.
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        _program.Use();
        var matrix = _sun.ViewProjection;
        gl.UniformMatrix4(_matrixUniform, 1, false, (float*)&matrix);
        foreach (ref readonly var batch in _casters.TakeBatches())
            _casters.Submit(batch);
    }
}
