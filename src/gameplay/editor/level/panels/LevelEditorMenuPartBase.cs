namespace Curlquest.Gameplay;

/// <summary>A panel of the level editor. Of all the panels' modes, one decides what a press does.</summary>
public abstract class LevelEditorMenuPartBase : Component
{
    protected static LevelEditor Editor => LevelEditor.Instance!;

    protected static LevelManager Builder => LevelManager.Instance;

    protected static List<DataCapturePrefabInfo> SelectedGridObjects => Editor.SelectedGridObjects;

    /// <summary>The toggles that give way when another mode is switched on.</summary>
    protected virtual Toggle[] Modes => [];

    public void ResetUIDependencies(IReadOnlyList<Toggle> excludes)
    {
        foreach (var mode in Modes.Except(excludes))
            mode.IsOn = false;
    }

    /// <summary>From now on, switching the mode on switches off every other, apart from its companions.</summary>
    protected void MakeExclusive(Toggle mode, Func<Toggle[]>? companions = null) => mode.Changed += isOn =>
    {
        if (!isOn)
            return;

        Toggle[] kept = [mode, .. companions?.Invoke() ?? []];
        ResetUIDependencies(kept);
        Editor.ResetOtherUIDependencies(this, kept);
    };
}
