namespace Curlquest.Engine;

/// <summary>What happened between two colliders in a physics step.</summary>
internal enum ContactEvent
{
    TriggerEnter,
    TriggerStay,
    TriggerExit,
    CollisionEnter,
}
