namespace Curlquest.Gameplay;

/// <summary>The level editor's menu that offers a template.</summary>
public enum LevelEditorObjectType
{
    None,
    Hair,
    Road,
    Obstacle,
    Collectable,
}
