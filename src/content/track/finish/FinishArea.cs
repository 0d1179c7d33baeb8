/*
 * Lays out the finish with its origin on the line and +z leading to the podium's edge. Build adds
 * the floor, asks FinishTower for the plates and Crowd for the audience, and hands everything to
 * one FinishController. The floor is a single collider under two meshes: the flat deck, and the
 * trimmings that stand on it. Nearly all depths past the line are measured from Edge, so the
 * podium, carpet, balloons, tower and camera move together when it changes.
 */
namespace Curlquest.Content;

/// <summary>Everything from the finish line on: a carpet past the crowd, the podium, and the tower below its edge.</summary>
public static class FinishArea
{
    private const float Edge = WorldScale.PodiumDistance;
    /// <summary>
    /// Up to here the deck is as wide as the road, and beyond it the podium's own slab goes on to
    /// Edge.
    /// </summary>
    private const float DeckLength = 14;
    private const float DeckDepth = 1.5f;
    private const float CarpetWidth = 5;
    /// <summary>
    /// Twelve checks fill the road's width. Deck relies on that twelve, and Carpet starts after
    /// three rows of this size.
    /// </summary>
    private const float CheckSize = WorldScale.RoadWidth / 12;

    // With her heels at the edge, all of her hair hangs clear of it.
    private static readonly Vector3 DancingPlace = new(0, 0, Edge - 0.3f);

    /// <summary>
    /// At 2 to 3.2 units a second for 3.4 seconds a piece falls about 7 to 11 units, which suits
    /// the 9 between the emitter and the deck. The zeros at both ends of SizeOverLife let it grow
    /// in and shrink away rather than pop.
    /// </summary>
    private static readonly ParticleStyle Flurry = new()
    {
        Loops = true,
        PerSecond = 26,
        Area = new(16, 1, 16),
        Direction = -Vector3.UnitY,
        Spread = new(0, 25),
        Speed = new(2, 3.2f),
        Lifetime = 3.4f,
        Size = new(0.22f, 0.34f),
        Spin = new(90, 260),
        Aspect = 0.6f,
        Flutter = 1.5f,
        Colors = Palette.Rainbow,
        SizeOverLife = [0, 1, 1, 1, 1, 1, 0],
    };

    public static SceneObject Build()
    {
        var finish = new SceneObject("Finish");
        AddFloor(finish);
        var line = finish.Child("FinishLine");
        // The plates' faces lie 0.45 short of the edge, so the podium juts out over them. The
        // tower is built first because the controller needs the plates and the template it gives
        // out.
        var tower = FinishTower.Build(finish, new Vector3(0, 0, Edge - 0.45f), out var plates, out var template);
        var paper = new Material { Shading = Shading.Unlit, TwoSided = true };

        // The finish trigger spans z = 0 to 1 and y = -1 to 21, so a runner high in the air still
        // meets it. NoTagTextMaterials is made from LeagueColors in the same order, so an index
        // means the same colour in both.
        return finish.With(new FinishController
        {
            Collider = line.Add(new BoxCollider { IsTrigger = true, Center = new(0, 10, 0.5f), Size = new(20, 22, 1) }),
            FinalTexture = line.Transform,
            FinishCharacterPoint = finish.Child("FinishCharacterPoint", DancingPlace).Transform,
            FinishCameraPoint = finish.Child("FinishCameraPoint", new(0, 6, Edge + 25)).Transform,
            FinishLookAtPoint = finish.Child("FinishLookAtPoint", DancingPlace).Transform,
            Confetti = finish.Child("Confetti", new(0, 9, 11)).With(new ParticleEmitter(Flurry, paper)),
            audience = Crowd.Build(finish),
            HairAdders = [PickUp(finish, 12), PickUp(finish, 15)],
            FinishMultipliersBaseObject = tower,
            finishMultiplierIdentities = plates,
            FinishMultiplierPrefab = template,
            FinishAreaDatas = FinishTower.LeagueColors,
            NoTagTextMaterials = [.. FinishTower.LeagueColors.Select(colors => colors.TextMaterial)],
        });
    }

    private static SceneObject PickUp(SceneObject finish, float z)
    {
        var pickUp = HairPickUps.Still();
        pickUp.Transform.LocalPosition = new Vector3(0, 0, z);
        finish.With(pickUp);
        return pickUp;
    }

    private static void AddFloor(SceneObject finish)
    {
        var floor = finish.Child("Floor");
        floor.Layer = Layers.Road;

        // It stops short of the edge, where it would only push the unrolling hair about.
        const float Length = Edge - 1;
        // The box starts at the line with its top at y = 0, level with the deck. It keeps the
        // road's width for its whole length, even where the visible deck gives way to the podium.
        var size = new Vector3(WorldScale.RoadWidth, DeckDepth, Length);
        floor.Add(new BoxCollider { Center = new(0, -DeckDepth / 2, Length / 2), Size = size });
        floor.Add(new MeshRenderer(Deck().Build("Finish deck"), Palette.Matte) { CastsShadows = false });

        // Each of these is shaped on the +x side, moved out and only then mirrored, so an edit to
        // one side shows on both.
        var trimmings = new MeshBuilder(Gate(), Railings(), Balloons()).Build("Finish trimmings");
        finish.Child("Trimmings").Add(new MeshRenderer(trimmings, Palette.Glossy));
    }

    /// <summary>
    /// The flat layers lie at 0.02, 0.025, 0.04 and 0.055 so that none flickers through another; a
    /// new one needs a height of its own. The podium slab begins at 13, overlapping the deck by 1,
    /// and ends at Edge. The 36 checks form three rows of twelve, and i / 12 in the colour test
    /// offsets each row: check 0 is ink, and check 12, right behind it, is white. Without it the
    /// rows would line up as stripes.
    /// </summary>
    private static MeshBuilder Deck() => new(
        Shape.Box(WorldScale.RoadWidth, DeckDepth, DeckLength).Move(0, -DeckDepth / 2, DeckLength / 2).Paint(Palette.Lilac),
        Shape.RoundedBox(FinishTower.Width + 0.5f, 0.4f, Edge - DeckLength + 1, 0.18f)
            .Move(0, -0.19f, (Edge + DeckLength - 1) / 2).Paint(Palette.White),
        Shape.Floor(CheckSize, CheckSize).Repeat(36, (check, i) => check
            .Move((i % 12 - 5.5f) * CheckSize, 0.02f, (i / 12 + 0.5f) * CheckSize)
            .Paint((i + i / 12) % 2 == 0 ? Palette.Ink : Palette.White)),
        Carpet(CarpetWidth + 0.6f, 0.025f, Palette.Gold),
        Carpet(CarpetWidth, 0.04f, Palette.Pink),
        Shape.Flat(Outline.Heart(0.8f)).Turn(90, 0, 0)
            .Repeat(5, (heart, i) => heart.Move(0, 0.055f, 5.2f + 2.3f * i)).Paint(Palette.Rose),
        Shape.Flat(Outline.Star(1.9f, 0.9f)).Turn(90, 0, 0).Move(0, 0.055f, Edge - 2.2f).Paint(Palette.Yellow));

    /// <summary>
    /// Length and centre together make it run from the last row of checks to 0.15 short of the
    /// edge. The gold one is 0.6 wider than the pink and lies lower, which leaves a border of 0.3
    /// on each side.
    /// </summary>
    private static MeshBuilder Carpet(float width, float height, Color color) =>
        Shape.Floor(width, Edge - 0.15f - 3 * CheckSize).Move(0, height, (Edge - 0.15f + 3 * CheckSize) / 2).Paint(color);

    // Open above, since the camera stops right over the line.
    private static MeshBuilder Gate() => new MeshBuilder(
            Shape.Cylinder(0.75f, 0.7f, 14, 0.2f).Move(0, 0.3f, 0).Paint(Palette.Gold),
            Shape.Sphere(0.52f, 8).Repeat(24, (balloon, i) => balloon
                .Move(0.46f, 1.1f + i / 4 * 0.78f, 0).Turn(0, i * 90 + i / 4 * 45, 0)
                .Paint(Palette.Rainbow[i / 4])),
            Shape.Extrude(Outline.Star(1.15f, 0.58f), 0.5f, 0.2f).Move(0, 6.6f, 0).Paint(Palette.Yellow))
        .Move(WorldScale.RoadWidth / 2 + 0.3f, 0, 1.7f).Mirror();

    // They frame the podium, and stand wide enough to be out of the way when it is seen from beyond.
    private static MeshBuilder Balloons()
    {
        // Measured from the knot where the strings meet, which is the origin until the whole bunch
        // is moved.
        Vector3[] places =
            [new(0, 5.6f, 0), new(-0.85f, 4.5f, -0.3f), new(0.8f, 4.7f, 0.2f), new(0.1f, 3.7f, -0.6f), new(0.1f, 4.4f, 0.9f)];
        // The colour indexes are 0, 2, 4, 7 and 9 before wrapping. With the step of two alone, a
        // palette of even length would give only its even entries.
        var bunch = places.Select((place, i) => new MeshBuilder(
            Shape.Ellipsoid(0.62f, 0.74f, 0.62f, 12).Move(place)
                .Paint(Palette.Rainbow[(i * 2 + i / 3) % Palette.Rainbow.Length]),
            Shape.Tube([Vector3.Zero, place], 0.025f, 3, 1).Paint(Palette.White)));
        // Puts the knot near the podium's corner, 1.6 before the edge, and then mirrors the bunch
        // to the other one.
        return new MeshBuilder(bunch).Add(Shape.Gem(0.4f).Move(0, 0.25f, 0).Paint(Palette.Gold))
            .Move(FinishTower.Width / 2 - 0.5f, 0, Edge - 1.6f).Mirror();
    }

    private static MeshBuilder Railings()
    {
        // Posts stand from z = 4.2 to 13.8, just within the deck. The crowd uses the same spacing
        // of 2.4 from 5.4 on, so each fan is midway between two posts, and a change here would put
        // a post in front of some.
        const float Gap = 2.4f;
        var post = new MeshBuilder(Shape.Cylinder(0.08f, 1.3f, 6).Move(0, 0.65f, 0), Shape.Sphere(0.18f, 8).Move(0, 1.4f, 0));
        // Starts and ends at the same height, so each rope joins the next at a post. Five posts
        // need four ropes.
        var rope = Shape.Tube([new(0, 1.25f, 0), new(0, 0.85f, Gap / 2), new(0, 1.25f, Gap)], 0.07f, 5, 6);
        return new MeshBuilder(
                post.Paint(Palette.Gold).Repeat(5, (copy, i) => copy.Move(0, 0, i * Gap)),
                rope.Paint(Palette.Violet).Repeat(4, (copy, i) => copy.Move(0, 0, i * Gap)))
            .Move(CarpetWidth / 2 + 1.4f, 0, 4.2f).Mirror();
    }
}
