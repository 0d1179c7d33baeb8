namespace Curlquest.Content;

/// <summary>The small steps that track templates are put together with.</summary>
internal static class Prop
{
    public static SceneObject Node(string name, float x = 0, float y = 0, float z = 0) =>
        new(name) { Transform = { LocalPosition = new Vector3(x, y, z) } };

    public static SceneObject Model(string name, MeshBuilder shape, Material? material = null) =>
        Node(name).With(new MeshRenderer(shape.Build(name), material ?? Palette.Glossy));

    /// <summary>A model that casts no shadow: paint on the road, or light.</summary>
    public static SceneObject Decal(string name, MeshBuilder shape, params Material[] materials) =>
        Node(name).With(new MeshRenderer(shape.Build(name), materials) { CastsShadows = false });

    /// <summary>A trigger that stands on its object's origin.</summary>
    public static BoxCollider Zone(float width, float height, float depth) =>
        new() { IsTrigger = true, Size = new Vector3(width, height, depth), Center = Vector3.UnitY * height / 2 };

    extension(SceneObject prop)
    {
        public SceneObject Placed(float x, float y, float z)
        {
            prop.Transform.LocalPosition = new Vector3(x, y, z);
            return prop;
        }

        public SceneObject Turned(float x, float y, float z)
        {
            prop.Transform.LocalEuler = new Vector3(x, y, z);
            return prop;
        }

        public SceneObject Tagged(string tag)
        {
            prop.Tag = tag;
            return prop;
        }

        public SceneObject OnLayer(int layer)
        {
            prop.Layer = layer;
            return prop;
        }

        public SceneObject Unshown()
        {
            prop.Active = false;
            return prop;
        }

        /// <summary>Fades once she is past. Call it when every renderer is in place.</summary>
        public SceneObject FadingWhenPassed(float offset = 1) =>
            prop.With(new GiyotinFader { fadeOffset = offset }).With(new FaderReset()).KeepingItsLook();

        /// <summary>Has its fader put back the materials that it has now, see-through ones included.</summary>
        public SceneObject KeepingItsLook()
        {
            var renderers = prop.GetAllInChildren<Renderer>(includeInactive: true);
            prop.Get<GiyotinFader>()!.SharedMaterialResetList = [.. renderers.Select(OwnLook)];
            prop.Get<GiyotinFader>()!.SharedMaterialTransparentList =
                [.. renderers.Where(each => each.SharedMaterial.IsSeeThrough).Select(OwnLook)];
            return prop;
        }
    }

    private static SharedMaterialResetItem OwnLook(Renderer renderer) =>
        new() { renderer = renderer, SharedMaterials = renderer.SharedMaterials };
}
