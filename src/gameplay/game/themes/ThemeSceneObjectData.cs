namespace Curlquest.Gameplay;

/// <summary>Objects that are shown under one theme only.</summary>
public sealed record ThemeSceneObjectData(ThemeType ThemeType, params SceneObject[] ThemeSceneObjects);
