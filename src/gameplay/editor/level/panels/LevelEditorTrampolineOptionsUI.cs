namespace Curlquest.Gameplay;

/// <summary>Shows the trampoline's panel while one trampoline is selected and nothing is being moved or placed.</summary>
public sealed class LevelEditorTrampolineOptionsUI : Component
{
    public required SceneObject baseObject;

    protected override void OnUpdate() => baseObject.SetActive(
        LevelEditor.Instance?.SelectedGridObjects is [var only]
        && only.Object.Get<Trampoline>() != null
        && ObjectMenuPart.Instance
            is { SelectObjectToggle.IsOn: true, MoveToggle.IsOn: false, AddObjectToggle.IsOn: false });
}
