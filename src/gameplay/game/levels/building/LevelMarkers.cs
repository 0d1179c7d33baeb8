namespace Curlquest.Gameplay;

/// <summary>The placed objects that a level's set-up needs. A level may lack any of them.</summary>
public sealed class LevelMarkers
{
    public Transform? PlayerStart;
    public FinishController? Finish;
    public Transform? Pivot;
    public Transform? Road;
    public Transform? KeyPoint;
    public Transform? ItemPoint;
    public Transform? PassPoint;
    public Transform? SecondPassPoint;
    public Transform? ExclusiveItemPoint;
    public List<Transform> ComboRows = [];

    /// <summary>The pick-ups in record order. Gathered only for the new hair rotation.</summary>
    public List<HairColorSpray>? Hairs;
}
