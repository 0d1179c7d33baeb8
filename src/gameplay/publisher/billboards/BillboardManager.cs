namespace Curlquest.Gameplay;

/// <summary>In-game billboard advertising is switched off, so this only takes the two roadside boards away.</summary>
public sealed class BillboardManager : Component
{
    public SceneObject? FirstBillboard;
    public SceneObject? SecondBillboard;

    public static bool IsActive => false;

    /// <summary>Stays empty while billboards are off, which tells the camera and the finish to leave them be.</summary>
    public static BillboardManager? Instance => null;

    public bool closeSideBillboardAds { get; private set; }
    public int closingSideAdsMeter { get; private set; }

    protected override void OnCreate()
    {
        closeSideBillboardAds = true;
        closingSideAdsMeter = RemoteValues.BillboardClosingDistance;
        if (FirstBillboard == null && SecondBillboard == null
            && Scenes.FindAll<BillboardIngameObjectController>(includeInactive: true) is [var first, var second])
            (FirstBillboard, SecondBillboard) = (first.Object, second.Object);

        FirstBillboard?.SetActive(false);
        SecondBillboard?.SetActive(false);
    }

    internal static void RemoveIfOff(SceneObject billboard)
    {
        if (IsActive)
            return;

        billboard.SetActive(false);
        billboard.Destroy();
    }
}
