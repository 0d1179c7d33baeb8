namespace Curlquest.Gameplay;

/// <summary>A row of a rig's skin table.</summary>
/// <param name="ID">The dress inside the model.</param>
/// <param name="Name">The skin's shop item id.</param>
/// <param name="ModelType">The body that wears it.</param>
/// <param name="BaseHairType">The ID of the base hair that goes with it.</param>
public sealed record DressSkinInfo(int ID, string Name, ModelType ModelType, int BaseHairType);
