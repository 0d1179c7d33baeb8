namespace Curlquest.Gameplay;

/// <summary>A scroll view whose vertical handle takes no room, however much of the content is in sight.</summary>
public sealed class FixedScrollRect : ScrollView
{
    protected override float HandleShare => Vertical ? 0 : base.HandleShare;
}
