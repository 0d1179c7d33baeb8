using Corvanta;

namespace Curlquest.Gameplay;

// Where accessories go on this body.
public sealed partial class ModelInfo
{
    public AccessorySkinInfo[]? AccesorySkins;

    private string lastAccessoryName = "";
    private CharacterData? lastCharacterData;

    public Transform? GetParent(AccessoryParentType parentType) => parentType switch
    {
        AccessoryParentType.Head => Head,
        AccessoryParentType.Hand => Hand,
        _ => null,
    };

    public CharacterData? GetCharacterData(string accessoryName)
    {
        if (AccesorySkins is null)
            return null;

        lastAccessoryName = accessoryName;
        lastCharacterData = AccesorySkins.FirstOrDefault(row => row.CharacterData.objectName == accessoryName)
            ?.CharacterData;
        return lastCharacterData;
    }

    /// <summary>Puts a new copy of an accessory on the model, or answers null when it has no template.</summary>
    public SceneObject? Attach(CharacterData placement)
    {
        var template = GameManager.instance.PrefabManager.GetInGameAccessory(placement.objectName);
        if (template is null || GetParent(placement.AccessoryParentType) is not { } parent)
            return null;

        var accessory = template.Copy(parent);
        Place(accessory, placement);
        accessory.SetLayerRecursively(Object.Layer);
        accessory.SetActive(true);
        return accessory;
    }

    public void Place(SceneObject accessory, CharacterData placement)
    {
        accessory.Transform.SetParent(GetParent(placement.AccessoryParentType));
        accessory.Transform.LocalPosition = placement.objectLocalPos;
        accessory.Transform.LocalEuler = placement.objectLocalRot;
        accessory.Transform.LocalScale = placement.objectLocalScale;
    }

    /// <summary>Takes the skin's own hat off for an accessory on the head, and puts it back otherwise.</summary>
    public void FitHatAround(CharacterData? placement) =>
        player21HatObject?.SetActive(placement?.AccessoryParentType != AccessoryParentType.Head);

    protected override void OnUpdate()
    {
        if (Keyboard.Pressed(Key.S) && GameManager.instance.debugActive)
            CapturePlacement();
    }

    // A designers' aid: nudge the worn accessory, press S, and its placement takes the new pose.
    private void CapturePlacement()
    {
        var worn = Object.Get<PlayerVisualController>()?.ActiveAccessory;
        if (lastCharacterData is null || !worn.IsAlive())
            return;

        lastCharacterData.objectLocalPos = worn.Transform.LocalPosition;
        lastCharacterData.objectLocalRot = worn.Transform.LocalEuler;
        lastCharacterData.objectLocalScale = worn.Transform.LocalScale;
        EngineLog.Info(lastAccessoryName + " data Updated");
    }
}
