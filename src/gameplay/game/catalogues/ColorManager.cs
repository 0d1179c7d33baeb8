namespace Corvanta.Scriptables;

/// <summary>The catalogue of loose colours. It is empty: every colour so far belongs to a material or a theme.</summary>
public sealed class ColorManager : ScriptableBase;
