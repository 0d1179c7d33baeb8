namespace Curlquest.Gameplay;

/// <summary>Owns the chest room.</summary>
public sealed class ChestPanelController : KestraPanelController
{
    public ChestPanel ChestPanel => (ChestPanel)_activePanel!;
}
