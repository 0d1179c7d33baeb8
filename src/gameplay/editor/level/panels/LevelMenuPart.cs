namespace Curlquest.Gameplay;

/// <summary>Holds the number of the level being sketched. The editor neither loads nor plays levels.</summary>
public sealed class LevelMenuPart : LevelEditorMenuPartBase
{
    public required InputField LevelInputField;

    protected override void OnEnable() => LevelInputField.Focus();
}
