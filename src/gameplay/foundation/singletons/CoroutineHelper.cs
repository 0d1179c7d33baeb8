namespace Curlquest.Gameplay;

/// <summary>Hosts the routines of <see cref="Run"/>, so that delayed actions end with their scene.</summary>
public sealed class CoroutineHelper : ComponentSingleton<CoroutineHelper>;
