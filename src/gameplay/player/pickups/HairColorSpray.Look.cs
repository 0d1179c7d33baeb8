/*
 * Chooses which of the pick-up's models is visible and puts the current colour on it. SetRenderer
 * looks at the remote settings, the device quality and the x2 booster, while Paint goes by the
 * kind of spray in myColorSpray. Both read those conditions anew on each call and store no result,
 * so UpdateRenderers has to run whenever one of them changes.
 */
namespace Curlquest.Gameplay;

// It has two models, one with a dark lining and a bow and one without, and each is doubled while the x2 booster runs.
public sealed partial class HairColorSpray
{
    public const string DOUBLE_HAIR_CLOSE = "x2_Anim_Close";
    /// <summary>
    /// How long the doubled look stays for its closing animation before the models are swapped.
    /// </summary>
    public const float DoubledCloseSeconds = 0.2f;

    // This highlight belongs to the doubled look, and stays away when that is not used.
    private const int TwinHighlight = 1;

    public required SceneObject Hair3dContent;
    public required Renderer midBodyRenderer;
    public required Renderer[] midBodyRenderers;
    public required Renderer lowRenderer;
    public required Renderer[] lowRenderers;

    public required SceneObject Hair2dContent;
    public required SceneObject DefaultContent;
    public required SceneObject DoubledContent;
    public required Renderer[] Renderers;
    public required Renderer BlackedRenderer;
    public required SceneObject[] Highlights;
    public required Animator DoubledAnimator;
    public required HairQualityMaterials HighQualityMaterials;
    public required HairQualityMaterials LowQualityMaterials;

    /// <summary>
    /// The lined model needs Hair2DModelActive. With Hair2dDModelJustLow also set, low-quality
    /// devices get the mesh model and the others keep the lined one.
    /// </summary>
    public static bool hair2dmodel_active =>
        RemoteValues.Hair2DModelActive && !(RemoteValues.Hair2dDModelJustLow && DeviceQualityManager.IsLowQuality);

    private static bool IsDoubled =>
        BoosterManager.instance.IsAlive() && BoosterManager.instance.IsAnyBoosterExist(BoosterType.x2);

    private HairQualityMaterials CurrentMaterialPack =>
        DeviceQualityManager.IsLowQuality ? LowQualityMaterials : HighQualityMaterials;

    /// <summary>
    /// Covers both qualities and both the single and doubled looks, so hiding and painting reach
    /// renderers that are not shown now.
    /// </summary>
    private IEnumerable<Renderer> MeshRenderers => [midBodyRenderer, lowRenderer, .. midBodyRenderers, .. lowRenderers];

    public void UpdateRenderers()
    {
        SetRenderer();
        Paint();
    }

    private void SetRenderer()
    {
        Hair2dContent.SetActive(hair2dmodel_active);
        Hair3dContent.SetActive(!hair2dmodel_active);
        if (hair2dmodel_active)
            ShowLinedModel(IsDoubled);
        else
            ShowMeshModel(IsDoubled);
    }

    private void ShowLinedModel(bool doubled)
    {
        // With Hair2DModelJustHighlight the booster leaves the single model in place and only
        // lights the highlights other than the twin one.
        bool twins = doubled && !RemoteValues.Hair2DModelJustHighlight;
        DefaultContent.SetActive(!twins);
        DoubledContent.SetActive(twins);
        for (int i = 0; i < Highlights.Length; i++)
            Highlights[i].SetActive(i == TwinHighlight ? twins : doubled);
    }

    private void ShowMeshModel(bool doubled)
    {
        // Picks one of four sets by quality and booster; whatever is not in it gets hidden below.
        Renderer[] shown = DeviceQualityManager.IsLowQuality
            ? doubled ? lowRenderers : [lowRenderer]
            : doubled ? midBodyRenderers : [midBodyRenderer];
        foreach (var renderer in MeshRenderers)
            renderer.Object.SetActive(shown.Contains(renderer));
    }

    private void Paint()
    {
        // With no spray set no case matches, and the old materials stay on.
        switch (myColorSpray.Current)
        {
            // The lined model has materials of its own for each group, so only the group name is
            // used and normalMat is ignored.
            case NormalSpray plain when hair2dmodel_active:
                Set2dNormal(plain.groupName);
                break;
            case NormalSpray plain:
                SetMeshMaterial(plain.normalMat);
                break;
            case GradientSpray gradient:
                PaintTextured(gradient.gradientMaterial);
                break;
            case RainBowSpray rainbow:
                PaintTextured(rainbow.rainBowCollectableHairMaterial);
                break;
        }
    }

    private void PaintTextured(Material meshMaterial)
    {
        // The lined model takes just the texture, since its own materials carry the rest of the
        // look. The mesh takes the material whole.
        if (hair2dmodel_active)
            Set2dGradient(meshMaterial.MainTexture);
        else
            SetMeshMaterial(meshMaterial);
    }

    /// <summary>
    /// The enum value is the index, so both arrays need an entry for each group, in the enum's
    /// order.
    /// </summary>
    private void Set2dNormal(HairColorGroupType group) =>
        PaintLinedModel(CurrentMaterialPack.GroupMats[(int)group], CurrentMaterialPack.GroupBlackedMats[(int)group]);

    private void Set2dGradient(Texture? texture)
    {
        var pack = CurrentMaterialPack;
        // The slot goes by normalHairName even for a gradient or rainbow wig: a group with value 2
        // writes to entry 2 of both arrays. Wigs of the same group therefore share one texture.
        var (hair, outline) = RemoteValues.NewHairRotationActive
            ? (pack.CustomDefaultMaterials[(int)normalHairName], pack.CustomBlackedMaterials[(int)normalHairName])
            : (pack.CustomMat, pack.CustomBlackedMat);
        // Changes the pack's materials themselves, so other pick-ups that use them change too.
        hair.MainTexture = hair.EmissionMap = outline.MainTexture = outline.EmissionMap = texture;
        PaintLinedModel(hair, outline);
    }

    private void PaintLinedModel(Material hair, Material outline)
    {
        foreach (var piece in Renderers)
            piece.SharedMaterial = hair;
        BlackedRenderer.SharedMaterial = outline;
    }

    private void SetMeshMaterial(Material material)
    {
        foreach (var renderer in MeshRenderers)
            renderer.SharedMaterial = material;
    }

    private void OnBoosterActivenessChanged(BoosterType type, bool active)
    {
        if (type != BoosterType.x2)
            return;

        if (active)
        {
            UpdateRenderers();
            return;
        }

        // The animation needs the doubled model still visible, so the swap waits. UpdateRenderers
        // then asks for the booster again, so one that was restarted meanwhile keeps its doubled
        // look.
        DoubledAnimator.Play(DOUBLE_HAIR_CLOSE, 0);
        Run.After(DoubledCloseSeconds, UpdateRenderers);
    }
}
