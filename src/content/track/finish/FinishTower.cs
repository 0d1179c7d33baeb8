namespace Curlquest.Content;

/// <summary>
/// The plates below the podium. They are seen from beyond its edge, so +x is on the left of the picture; the middle of
/// each is left free for the hair. Sizes here are in world units, about the centre of a plate's face.
/// </summary>
public static class FinishTower
{
    public const float Width = 10.3f;

    private const float Unit = 1 / WorldScale.TowerScale;
    private const float Pitch = WorldScale.PlatePitch * WorldScale.TowerScale;
    private const float Depth = 4;
    private const int FirstValue = 10;
    private const int ColorsPerRound = 12;
    private const float NumberShiftShare = 0.28f;

    // Font sizes are in the hundreds, as the league's rules give them.
    private const float FontUnit = 0.0125f;

    private static readonly Mesh Slab =
        Shape.RoundedBox(Width, Pitch, Depth, 0.3f).Move(0, 0, -Depth / 2).Finished(Finish.Satin).Scale(Unit).Build("Plate");

    private static readonly Mesh Jewel =
        Shape.Gem(0.62f, 6).Move(-3.6f, 0.08f, 0.3f).Paint(Palette.Diamond).Scale(Unit).Build("Plate jewel");

    private static readonly Mesh Arrow = Shape
        .Extrude(
            [new(0.9f, 0), new(-0.2f, 1), new(-0.2f, 0.45f), new(-1.1f, 0.45f),
             new(-1.1f, -0.45f), new(-0.2f, -0.45f), new(-0.2f, -1)],
            depth: 0.5f,
            bevel: 0.15f)
        .Paint(Palette.Yellow, new Finish(1, glow: 0.4f)).Scale(Unit).Build("Plate arrow");

    private static readonly float FrameLength = Pitch / (1 + FinishMultiplierIdentityData.FrameGap);

    // Its x runs down the tower. Rounded and satin like the plates beside it.
    private static readonly Mesh Frame = Shape.RoundedBox(FrameLength, 2.6f, 0.6f, 0.25f).Move(FrameLength / 2, 0, 0)
        .Paint(Palette.White, Finish.Satin).Scale(Unit).Build("Diamond frame");

    private static readonly Mesh FrameJewel = Shape.Gem(16, 6).Move(0, 26, 0).Paint(Palette.Diamond).Build("Frame jewel");

    public static List<FinishAreaData> LeagueColors { get; } = [.. Enumerable.Range(0, ColorsPerRound).Select(i =>
        new FinishAreaData(
            new Material { Color = ColorOf(i) },
            new Material { Color = Color.Lerp(ColorOf(i), Palette.Ink, 0.88f) }))];

    /// <summary>Hangs the placed plates below a point, and makes the plate that the rest are copied from.</summary>
    public static SceneObject Build(
        SceneObject finish, Vector3 top, out List<FinishMultiplierIdentity> plates, out FinishMultiplierIdentity template)
    {
        var tower = finish.Child("Tower", top - Vector3.UnitY * Pitch / 2);
        tower.Transform.LocalScale = new Vector3(WorldScale.TowerScale);
        plates = [.. Enumerable.Range(0, WorldScale.PlacedPlates)
            .Select(i => Plate(tower, i, i == 0 ? 0 : FirstValue + (i - 1) * FinishController.ValueStep))];
        template = Plate(finish, 0, FirstValue);
        template.Object.SetActive(false);
        return tower;
    }

    /// <summary>Pastel, so that hair of any colour stands out against it.</summary>
    private static Color ColorOf(int payingPlate) => Color.Lerp(
        ColorRamp.At([.. Palette.Rainbow, Palette.Rainbow[0]], payingPlate % ColorsPerRound / (float)ColorsPerRound),
        Color.White,
        0.45f);

    private static FinishMultiplierIdentity Plate(SceneObject tower, int index, int value)
    {
        var plate = tower.Child("Plate", new Vector3(0, -index * WorldScale.PlatePitch, 0));
        var league = Visual(plate, "VisualB", value, numberX: -3.6f);
        if (value > 0)
        {
            AlignRight(league);
            AddDiamondFrame(league);
        }

        // The look at the best score leans to +x, or to -x in the league, so that is where the numbers go.
        var plain = Visual(plate, "VisualA", value, numberX: 3.45f);
        if (value > 0)
        {
            plain.Object.Add(new PlateHue { Slab = plain.myRenderer });
            plain.Object.Child("Jewel").Add(new MeshRenderer(Jewel, Palette.Glossy) { CastsShadows = false });
        }

        return plate.Add(new FinishMultiplierIdentity
        {
            multiplierIndex = value,
            VisualA = plain,
            VisualB = league,
            Trigger = plate.Add(new BoxCollider
            {
                IsTrigger = true,
                Enabled = false,
                Size = new Vector3(Width, Pitch, WorldScale.PlateTriggerDepth) * Unit,
            }),
        });
    }

    private static FinishMultiplierIdentityData Visual(SceneObject plate, string name, int value, float numberX)
    {
        var visual = plate.Child(name);
        int side = MathF.Sign(numberX);
        var number = Text(visual, "Number", new Vector3(value == 0 ? side * 3.3f : numberX, 0, 0.1f), 120, FontUnit);
        number.Room = new Vector2(2.7f, 1.7f) / FontUnit;
        var slab = visual.Add(new MeshRenderer(Slab, Palette.Glossy) { CastsShadows = false });
        if (value == 0)
            slab.Tint = Palette.Danger;

        var arrow = visual.Child("Arrow", new Vector3(side * (Width / 2 + 0.9f) + 0.2f, 0, 0.4f) * Unit).Hidden();
        arrow.Transform.LocalEuler = new Vector3(0, 0, side > 0 ? 180 : 0);
        return visual.Add(new FinishMultiplierIdentityData
        {
            myRenderer = slab,
            MyTextMesh = number,
            arrow = arrow.With(new MeshRenderer(Arrow, Palette.Glossy) { CastsShadows = false }),
            particlePoint = visual.Child("ParticlePoint", new Vector3(numberX, 0, 1) * Unit).Transform,
            failText = value == 0
                ? number.Object.Add(new TextUpdater { textName = TextName.FAIL_TEXT, textMeshes = [number] })
                : null,
        });
    }

    // Long numbers are shifted along their parent's -x. Turned over and narrowed, it lines their ends up instead.
    private static void AlignRight(FinishMultiplierIdentityData visual)
    {
        var slot = visual.Object.Child("NumberSlot").Transform;
        var number = visual.MyTextMesh.Transform;
        (slot.LocalPosition, slot.LocalEuler) = (number.LocalPosition, new Vector3(0, 0, 180));
        slot.LocalScale = new Vector3(NumberShiftShare, 1, 1);
        number.SetParent(slot, keepWorldPose: false);
        (number.LocalPosition, number.LocalEuler) = (Vector3.Zero, new Vector3(180, 0, 0));
        number.LocalScale /= slot.LocalScale;
    }

    private static void AddDiamondFrame(FinishMultiplierIdentityData visual)
    {
        const float X = Width / 2 + 1.4f;
        var frame = visual.Object.Child("DiamondCubeArea", new Vector3(X, FrameLength / 2, -0.3f) * Unit).Hidden();
        frame.Transform.LocalEuler = new Vector3(0, 0, -90);
        visual.DiamondCubeArea = frame.With(new MeshRenderer(Frame, Palette.Glossy) { CastsShadows = false }).Transform;

        var diamonds = visual.DiamondText = Text(visual.Object, "DiamondText", new Vector3(X, -0.35f, 0.1f), 45, 2 * FontUnit);
        (diamonds.Color, diamonds.OutlineWidth) = (Palette.Ink, 0);
        diamonds.Object.Hidden().Child("Jewel", new(0, 8, 0))
            .Add(new MeshRenderer(FrameJewel, Palette.Glossy) { CastsShadows = false });
    }

    private static Text3D Text(SceneObject parent, string name, Vector3 position, float fontSize, float fontUnit)
    {
        var text = parent.Child(name, position * Unit);
        text.Transform.LocalEuler = new Vector3(0, 180, 0);
        text.Transform.LocalScale = new Vector3(fontUnit * Unit);
        return text.Add(new Text3D { FontSize = fontSize, OutlineWidth = 0.1f, OutlineColor = Palette.Ink });
    }

    /// <summary>Colours a plate by its place in the tower, since most are copies of one.</summary>
    private sealed class PlateHue : Component
    {
        public required Renderer Slab;

        protected override void OnStart() =>
            Slab.Tint = ColorOf((int)MathF.Round(-Transform.Parent!.LocalPosition.Y / WorldScale.PlatePitch) - 1);
    }
}
