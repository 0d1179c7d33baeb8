namespace Curlquest.Gameplay;

/// <summary>Follows her over ice, on its belly.</summary>
public sealed class PetIceRoadBehavior : PetFollowPlayerBehavior
{
    protected override void SetGait() => Looks.SetIceRoad();
}
