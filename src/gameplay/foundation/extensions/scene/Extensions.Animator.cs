namespace StudioKestra;

public static partial class Extensions
{
    /// <summary>Every parameter but the triggers goes back to its default.</summary>
    public static void ResetParameters(this Animator animator) => animator.RestoreDefaults();
}
