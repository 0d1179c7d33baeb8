/*
 * Draws each sprite with one shared unit quad, so size and pose live in MeshToWorld and not in the
 * mesh. Setting Texture picks a material from a static cache, which gives sprites of the same
 * texture one material, while Color is set on the renderer as its Tint. A sprite that faces the
 * camera takes its rotation from the last MeshFor call, so MeshFor must run for a viewpoint before
 * MeshToWorld is read for it.
 */
namespace Curlquest.Engine;

/// <summary>A flat, unlit picture in the world. It faces −z, or the camera.</summary>
public sealed class SpriteRenderer : Renderer
{
    private static readonly Mesh UnitQuad = Shape.Quad(1, 1).Build("Sprite");
    private static readonly Dictionary<Texture, Material> MaterialsByTexture = [];

    [NotCopied] private Quaternion _cameraRotation;

    public SpriteRenderer(Texture? texture = null)
    {
        Texture = texture ?? Texture.White;
        CastsShadows = false;
    }

    public Vector2 Size { get; set; } = Vector2.One;
    public bool FacesCamera { get; set; }

    public Color Color
    {
        get => Tint;
        set => Tint = value;
    }

    public Texture Texture
    {
        get => SharedMaterial.MainTexture ?? Texture.White;
        set => SharedMaterial = MaterialShowing(value);
    }

    /// <summary>
    /// A cube sized by the quad's diagonal encloses it at any rotation, so no camera is needed
    /// here: 3 by 4 gives 5.
    /// </summary>
    public override Bounds Bounds => FacesCamera
        ? new Bounds(Transform.Position, new Vector3(WorldSize.Length()))
        : Boxes.Transformed(UnitQuad.Bounds, MeshToWorld);

    public override Matrix4x4 MeshToWorld => FacesCamera
        ? Matrix4x4.CreateScale(new Vector3(WorldSize, 1))
            * Matrix4x4.CreateFromQuaternion(_cameraRotation)
            * Matrix4x4.CreateTranslation(Transform.Position)
        : Matrix4x4.CreateScale(new Vector3(Size, 1)) * Transform.WorldMatrix;

    /// <summary>
    /// The row lengths are the world scale, which must survive when the object's rotation is
    /// dropped: size 2 by 1 under scale 3 gives 6 by 3.
    /// </summary>
    private Vector2 WorldSize => Size * new Vector2(Transform.WorldMatrix.X.Length(), Transform.WorldMatrix.Y.Length());

    public override Mesh MeshFor(in Viewpoint viewpoint)
    {
        _cameraRotation = viewpoint.Rotation;
        return UnitQuad;
    }

    private static Material MaterialShowing(Texture texture)
    {
        if (!MaterialsByTexture.TryGetValue(texture, out var material))
        {
            material = new Material { Shading = Shading.Unlit, Blending = Blending.Fade, TwoSided = true };
            material.MainTexture = texture;
            MaterialsByTexture[texture] = material;
        }
        return material;
    }
}
