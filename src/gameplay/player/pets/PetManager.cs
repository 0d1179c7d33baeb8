/*
 * Replaces, places and binds the player's pet. SpawnPet deletes the last pet, loads the shared
 * prefab once, copies it beside the player and shows the model that matches the id. The pet
 * follows one body only, so InitPlayer has to run again whenever PlayerController.instance
 * changes.
 */
namespace Curlquest.Gameplay;

/// <summary>Keeps the one pet that runs beside the player.</summary>
public sealed class PetManager : Component
{
    public const string PET_PATH = "_BasePet";

    public PetController? Pet;

    /// <summary>
    /// The loaded prefab that Spawn copies, whereas Pet is the live copy.
    /// </summary>
    private PetController? _pet;
    private string? _activePetId;

    public static PetManager? Instance { get; private set; }

    public bool PetsEnabled { get; private set; }

    protected override void OnCreate()
    {
        Instance = this;
        PetsEnabled = RemoteValues.PetsEnabled;
    }

    public void SpawnPet(string petID)
    {
        if (!PetsEnabled || petID == _activePetId)
            return;

        // Stored first, because InitPlayer hands it to the new pet and ActivateModel finds the
        // model by it.
        _activePetId = petID;
        DeletePet();
        InitPet();
        Spawn();
        ActivateModel();
    }

    public void SetStartPosition()
    {
        InitPlayer();
        Pet?.PlaceAt(LevelInitializer.instance.PlayerPoint.Position - Vector3.UnitX);
    }

    /// <summary>The runner has changed body in mid-run.</summary>
    public void RespawnAt(Vector3 position)
    {
        SpawnPet(ShopPrefManager.GetActiveItem(ShopType.Pet));
        // SpawnPet returns early for an unchanged id, so the pet is bound to the new runner here.
        InitPlayer();
        Pet?.PlaceAt(position);
    }

    public void InitPlayer() => Pet?.InitializePlayer(PlayerController.instance, _activePetId!);

    public void DeletePet()
    {
        // The object may last until the end of the frame, so it stops listening first.
        Pet?.DeinitializePlayer();
        Pet?.Object.Destroy();
        Pet = null;
    }

    public void InitPet() => _pet ??= Resources.Load<PetController>(PET_PATH);

    public void Spawn()
    {
        var point = LevelInitializer.instance.PlayerPoint;
        // During a run, or without a player point, the pet appears beside the runner herself.
        if (GameManager.instance.ActiveStatus == GameStatus.InGame || point is null)
            point = PlayerController.instance.Transform;

        Pet = _pet!.Object.Copy(point.Position - Vector3.UnitX, Quaternion.Identity).Get<PetController>();
        InitPlayer();
    }

    public void ActivateModel()
    {
        // An id that matches no model leaves no pet: the copy just spawned is deleted again.
        if (Pet?.petShopExtensions.Find(model => model.ItemId == _activePetId) is not { } activeModel)
        {
            DeletePet();
            return;
        }

        Pet.petShopExtensions.ForEach(model => model.Object.SetActive(model == activeModel));
        SetActiveModelAnimator(activeModel.Object);
    }

    public void SetActiveModelAnimator(SceneObject activeModel)
    {
        Pet!.AnimationController.SetAnimator(activeModel.Get<Animator>()!);
        Pet.AnimationController.IsInitialize = true;
    }
}
