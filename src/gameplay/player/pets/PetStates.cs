namespace Curlquest.Gameplay;

/// <summary>What a pet is doing. Each name is also a state of its machine, and the trigger that leads there.</summary>
public enum PetStates
{
    Idle,
    Follow,
    Carry,
    Collect,
    Fail,
    Win,
    Podium,
    Jump,
    Trampoline,
    IceRoad,
}
