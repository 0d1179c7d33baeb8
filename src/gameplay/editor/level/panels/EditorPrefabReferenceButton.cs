namespace Curlquest.Gameplay;

/// <summary>The button that lays one kind of road piece.</summary>
public sealed class EditorPrefabReferenceButton : Component
{
    public required Button Button;

    public int PrefabID { get; private set; }

    public void Initialize(int prefabId, Func<int, bool, DataCapturePrefabInfo?> addPlatform)
    {
        PrefabID = prefabId;
        Button.ClearListeners();
        Button.Clicked += () => addPlatform(PrefabID, false);
    }
}
