namespace Curlquest.Gameplay;

// The one selection that every panel reads.
public sealed partial class LevelEditor
{
    private static readonly Color SelectedTint = new(0, 0, 1);

    public required Label _currentSelectedObjectCount;

    private readonly Dictionary<Transform, ObjectRendererInfos> ObjectRenderers = [];

    public List<DataCapturePrefabInfo> SelectedGridObjects { get; } = [];

    /// <summary>Adds an object to the selection or takes it out, unless that is where it is.</summary>
    public void SetSelected(DataCapturePrefabInfo obj, bool selected)
    {
        if (selected && !SelectedGridObjects.Contains(obj))
        {
            SelectedGridObjects.Add(obj);
            SetSelectedGridObject(obj);
        }
        else if (!selected && SelectedGridObjects.Remove(obj))
        {
            SetUnSelectedGridObject(obj);
        }
    }

    public void UnselectSelectedObjects()
    {
        // The panels refresh while each object is still listed, so a puzzle road gets its last ticks.
        for (int i = SelectedGridObjects.Count - 1; i >= 0; i--)
        {
            SetUnSelectedGridObject(SelectedGridObjects[i]);
            SelectedGridObjects.RemoveAt(i);
        }

        Objects.OnObjectDeselected();
        ShowCount();
    }

    private void SetSelectedGridObject(DataCapturePrefabInfo obj)
    {
        var looks = ObjectRenderers[obj.Transform] = new ObjectRendererInfos(obj.Transform);
        looks.SetColors(SelectedTint);
        Objects.OnObjectSelected();
        ShowCount();
    }

    private void SetUnSelectedGridObject(DataCapturePrefabInfo obj)
    {
        if (ObjectRenderers.Remove(obj.Transform, out var looks))
            looks.SetColors();
        Objects.OnObjectDeselected();
        ShowCount();
    }

    private void ShowCount() => _currentSelectedObjectCount.Text = $"{SelectedGridObjects.Count}";
}
