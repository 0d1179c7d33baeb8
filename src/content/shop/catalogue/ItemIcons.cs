/*
 * Makes the shop's item pictures from 3D models and keeps them. Of chooses the lookup for an item,
 * most often through the Sprites table, whose delegates all end in Picture. Picture asks one of
 * the set-up methods for a Shot, which says how to build and frame the model, and wraps it in a
 * sprite that is stored in Taken. An unknown id yields no Shot and so a null sprite, which leaves
 * the choice of a fallback to the caller.
 */
namespace Curlquest.Content;

/// <summary>The shop's pictures, photographed from the models when they are first shown.</summary>
public static class ItemIcons
{
    private const int Size = 320;
    private const int HairBones = 5;

    // The chest room shrinks hair colours, and only those, by this much.
    private const float HairColorScale = 3.15f;

    /// <summary>
    /// The key carries no item kind, so ids have to differ between kinds, or one would be given the
    /// other's picture.
    /// </summary>
    private static readonly Dictionary<(string ItemId, bool IsSilhouette), Sprite> Taken = [];
    private static readonly Material Shadow =
        new() { Name = "Silhouette", Shading = Shading.Unlit, Color = Color.Black, EmissionColor = Palette.Ink };

    /// <summary>
    /// Filling this table builds no model, as the picture entries are delegates that run when an id
    /// is asked for.
    /// </summary>
    public static ShopSprites Sprites { get; } = new()
    {
        hairType = id => Picture(id, HairColor),
        hairStyleType = id => Picture(id, HairStyle),
        playerType = id => Picture(id, Skin),
        accessoryType = id => Picture(id, Accessory),
        hairSilhouetteType = id => Picture(id, HairColor, isSilhouette: true),
        playerSilhouetteType = id => Picture(id, Skin, isSilhouette: true),
        accessorySilhouetteType = id => Picture(id, Accessory, isSilhouette: true),
        hairTypeTexture = HairPalette.Texture,
        questionSprite = Icon.Question,
        noThumbnail = Icon.Gift,
    };

    /// <summary>The picture of the items that stand for wearing nothing.</summary>
    public static Sprite Null { get; } = Sprite.FromSvg("Null", new Vector2(Size), () =>
        """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100" width="100" height="100">
          <g fill="none" stroke-linecap="round">
            <path d="M31 31A27 27 0 0 0 69 69A27 27 0 0 0 31 31L69 69" stroke="#3B2A73" stroke-width="15"/>
            <path d="M31 31A27 27 0 0 0 69 69A27 27 0 0 0 31 31L69 69" stroke="#F3ECFF" stroke-width="8"/>
          </g>
        </svg>
        """);

    /// <summary>
    /// The order of the cases counts. The ids for wearing nothing are tested before the kind, so
    /// they get the crossed circle whatever the kind is. Pets have no entry in the table above and
    /// therefore bring their own fallback, while head and hand accessories share one lookup.
    /// </summary>
    public static Sprite Of(ShopType kind, string itemId) => itemId switch
    {
        ShopPrefManager.NULL_ACCESSORY or ShopPrefManager.NULL_HEAD_ACCESSORY or ShopPrefManager.NULL_PET => Null,
        _ when kind is ShopType.Pet => Picture(itemId, Pet) ?? Sprites.noThumbnail,
        _ when kind is ShopType.HeadAccessory or ShopType.HandAccessory => Sprites.GetSprite(ShopType.Accessory, itemId),
        _ => Sprites.GetSprite(kind, itemId),
    };

    /// <summary>
    /// Male models are given strands of one bone, the others of five.
    /// </summary>
    private static Shot? Skin(string id) => Wardrobe.All.FirstOrDefault(outfit => outfit.Id == id) is { } outfit
        ? new Shot(
            () => Mannequin.Wearing(outfit).Posed(ShowroomMotions.Idle)
                .WithHair(HotHairStyleType.StraightHair, outfit.IconHair,
                    outfit.Model == ModelType.Male ? 1 : HairBones).Object,
            new Framing(Yaw: 172, Pitch: 6, Zoom: 1.06f))
        : null;

    /// <summary>
    /// The texture test turns unknown colours away here; further on, the mannequin throws for a
    /// colour that it finds in neither of its lists.
    /// </summary>
    private static Shot? HairColor(string id) => HairPalette.Texture(id) is null
        ? null
        : new Shot(() => Wig(HotHairStyleType.WavyHair, id), new Framing(Yaw: 8, Zoom: 1.04f), HairColorScale);

    /// <summary>
    /// The id must be the exact name of an enum member, capitals included.
    /// </summary>
    private static Shot? HairStyle(string id) => Enum.TryParse<HotHairStyleType>(id, out var style)
        ? new Shot(() => Wig(style, HairInfo.DefaultHair),
            new Framing(style == HotHairStyleType.RabbitHair ? 170 : 125, Pitch: 4, Zoom: 1.12f))
        : null;

    private static Shot? Accessory(string id) => Accessories.Find(id) is { } design
        ? new Shot(() => Tilted(design), new Framing(Yaw: 180, Pitch: 0))
        : null;

    private static Shot? Pet(string id) =>
        Pets.ModelOf(id) is { } model ? new Shot(model, new Framing(Yaw: 152, Pitch: 8, Zoom: 1.2f)) : null;

    // The mesh is turned rather than the camera, so that the frame fits it tightly. Long things lie on the diagonal.
    private static SceneObject Tilted(AccessoryDesign design)
    {
        // Measured before any turning. A head item 0.5 high and 0.6 deep is pitched by 32 degrees,
        // as 0.6 > 0.5 * 0.8; other items by 12. One 2 high and 1 wide is also rolled by 36, as 2
        // > 1 * 1.6. The roll comes last, so that it tips the already turned shape within the
        // picture.
        var size = design.Mesh.Bounds.Size;
        var pitch = design.Parent == AccessoryParentType.Head && size.Z > size.Y * 0.8f ? 32 : 12;
        var mesh = MeshBuilder.From(design.Mesh).Turn(0, 15, 0).Turn(pitch, 0, 0)
            .Turn(0, 0, size.Y > size.X * 1.6f ? 36 : 0);
        return new SceneObject(design.Id).With(new MeshRenderer(mesh.Build(), Palette.Glossy));
    }

    private static SceneObject Wig(HotHairStyleType style, string color) =>
        Mannequin.WigStand().WithHair(style, color, HairBones).Object;

    private static Sprite? Picture(string id, Func<string, Shot?> setUp, bool isSilhouette = false)
    {
        // Runs even for a picture already taken, which costs little because a Shot only holds a
        // delegate. Null is not stored, so an unknown id is looked up anew each time.
        if (setUp(id) is not { } shot)
            return null;

        if (Taken.TryGetValue((id, isSilhouette), out var sprite))
            return sprite;

        // The model is built inside the delegate, not here. A silhouette is a second picture of
        // the same shot, with equal framing, so the two match in outline.
        var picture = new ModelPicture(() => isSilhouette ? Blackened(shot.Build()) : shot.Build(), Size, Size)
        {
            Name = id,
            Framing = shot.Framing,
        };
        return Taken[(id, isSilhouette)] = Sprite.FromTexture(picture, shot.Scale);
    }

    private static SceneObject Blackened(SceneObject model)
    {
        // Swaps the materials and leaves them unaltered, since other models share them. The count
        // is kept: a renderer with two materials gets the shadow twice, so no part of its mesh is
        // left without one.
        foreach (var renderer in model.GetAllInChildren<Renderer>())
            renderer.SharedMaterials = [.. renderer.SharedMaterials.Select(_ => Shadow)];
        return model;
    }

    /// <summary>
    /// Scale goes to the sprite and not to the photograph; only hair colours set it.
    /// </summary>
    private sealed record Shot(Func<SceneObject> Build, Framing Framing, float Scale = 1);
}
