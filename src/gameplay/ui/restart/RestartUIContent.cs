namespace Curlquest.Gameplay;

/// <summary>The restart button as it looks for one way of paying.</summary>
public sealed record RestartUIContent(
    RestartType restartType, SceneObject root, KestraButton rbutton, Label? diamondText = null);
