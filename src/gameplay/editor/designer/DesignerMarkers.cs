using Corvanta.Scriptables;

namespace Curlquest.Gameplay;

// Marks that designers put on objects and fields for their own tools. The game reads none of them.
public sealed class EditorSceneHelper : Component;

public sealed class EditorHair : Component;

public sealed class CrossPromoEditorControl : Component;

public sealed class RagdollCreator : Component;

public sealed class ProjectBuilder : Component;

public sealed class SaveCharacterData_Editor : Component
{
    public CharacterDataManager? characterDataManager;
}

/// <summary>Empty on purpose: a build's ids and secrets come from the environment, never from an asset.</summary>
public sealed class PrepareForBuild : Asset;

/// <summary>Offers the members of a type as the field's choices.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DropdownAttribute(Type type) : Attribute
{
    public Type type { get; } = type;
}

[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyFieldAttribute : Attribute;
