namespace Curlquest.Gameplay;

/// <summary>A body model. The value is also its index in <c>CharacterChanger.ModelInfos</c>.</summary>
public enum ModelType
{
    Female,
    Male,
    Mummy,
}
