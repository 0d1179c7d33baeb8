/*
 * Turns the designs in Menagerie into scene objects for the road, for the shop display and for
 * single pictures. Model builds one pet as a tree of named nodes that PetClips can move, and
 * Litter puts a hidden model of each design under a parent. The road template adds physics,
 * controllers and the PetMind state machine around such a litter.
 */
using Corvanta;

namespace Curlquest.Content;

/// <summary>Pets on the road, on show and in pictures.</summary>
public static class Pets
{
    // Big enough to be made out from the follow camera.
    private const float ScaleOnRoad = 1.7f;
    /// <summary>
    /// Also the height of the sphere's centre, so the sphere rests on the pet's origin.
    /// </summary>
    private const float BodyRadius = 0.4f;

    public static SceneObject Manager()
    {
        // Registered ahead of creating the manager, so the template can already be found under
        // this path when the manager starts.
        Resources.Define(PetManager.PET_PATH, Template);
        return new SceneObject("Pets").With(new PetManager());
    }

    /// <summary>All six, hidden, about 1 tall and turned towards the viewer of a screen.</summary>
    public static ShowroomPet Display()
    {
        var stand = new SceneObject("Pet display").Turned(0, 205, 0);
        var display = stand.Add(new ShowroomPet { shopExtensions = Litter(stand) });
        // Comes after Litter, since it reaches only the children that are there by now.
        stand.SetLayerRecursively(Layers.UI);
        return display;
    }

    /// <summary>What builds a pet's model, or null if the item is no pet.</summary>
    public static Func<SceneObject>? ModelOf(string itemId) =>
        Menagerie.All.FirstOrDefault(design => design.Id == itemId) is { } found ? () => Model(found) : null;

    private static SceneObject Template()
    {
        var pet = new SceneObject(PetManager.PET_PATH) { Layer = Layers.Pet };
        // The scale and Sidestep's shift act on this child alone; the collider sits on the root
        // and keeps its size and place.
        var models = pet.Child("Models").With(new Sidestep());
        models.Transform.LocalScale = new Vector3(ScaleOnRoad);
        pet.Add(new SphereCollider { Radius = BodyRadius, Center = Vector3.UnitY * BodyRadius });
        // Made before the controllers because PetController and PetAnimationController share this
        // one instance.
        var movement = pet.Add(new PetMovementController
        {
            Rigidbody = pet.Add(new Body { Constraints = BodyConstraints.FreezeRotation }),
            _jumpLayer = Layers.Mask(Layers.Hurdle),
            _rayStartOffset = Vector3.UnitY * BodyRadius,
            _jumpHeightOffset = 0.8f,
        });
        return pet.With(new PetController
        {
            _animator = pet.Add(new Animator { Controller = PetMind.Controller }),
            Movement = movement,
            AnimationController = pet.Add(new PetAnimationController
            {
                _movement = movement,
                _model = models.Transform,
                _rotationSpeed = 0.2f,
            }),
            Detector = pet.Add(new PetCollectableDetector()),
            petShopExtensions = Litter(models),
        });
    }

    private static List<PetShopExtension> Litter(SceneObject parent)
    {
        parent.With(Menagerie.All.Select(design => Model(design).Unshown()));
        // The models have just been hidden, so a search without the inactive ones would miss them.
        return parent.GetAllInChildren<PetShopExtension>(includeInactive: true);
    }

    private static SceneObject Model(PetDesign design)
    {
        static SceneObject Part(string name, Mesh mesh) => Prop.Node(name).With(new MeshRenderer(mesh, Palette.Glossy));

        // Head, tail and legs hang from the torso, so its lift and lean carry them along. The face
        // sits 0.2 above the Head node, which makes the head turn at the neck. Leg 2 is even and
        // not below 2, so it goes to the left and back, at x = -0.125 and z = -0.15.
        var torso = Part(PetClips.Torso, design.Body).Placed(0, 0.33f, -0.05f)
            .With(Prop.Node(PetClips.Head, 0, 0.16f, 0.16f).With(Part("Face", design.Head).Placed(0, 0.2f, 0.04f)))
            .With(Part(PetClips.Tail, design.Tail).Placed(0, 0.07f, -0.25f))
            .With(PetClips.Legs.Select((leg, i) =>
                Part(leg, design.Leg).Placed(i % 2 == 0 ? -0.125f : 0.125f, -0.08f, i < 2 ? 0.14f : -0.15f)));
        return new SceneObject(design.Id).With(torso)
            .With(new Animator { Controller = PetClips.Controller })
            .With(new PetShopExtension { ItemId = design.Id });
    }
}
