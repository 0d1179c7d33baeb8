namespace StudioKestra.AddressableSystem;

/// <summary>Fetches resources by address and answers in a later frame, with nothing for an unknown address.</summary>
public sealed class AddressableManager : Component
{
    public void GetObject(string path, Action<SceneObject?> onCompleted) => Load(path, onCompleted);

    public void GetMaterial(string path, Action<Material?> onCompleted) => Load(path, onCompleted);

    private void Load<T>(string path, Action<T?> onCompleted) where T : class =>
        After(0, () => onCompleted(Resources.Load<T>(path)));
}
