namespace StudioKestra;

/// <summary>Captures the extent of the object's box collider.</summary>
public sealed class BoxColliderDataCapture : DataCaptureBase<BoxColliderData>
{
    private BoxCollider Box => Object.Get<BoxCollider>()!;

    public override BoxColliderData GetData() => new() { Center = Box.Center, Size = Box.Size };

    public override void SetData(BoxColliderData data)
    {
        Box.Size = data.Size;
        Box.Center = data.Center;
    }

    // Pooled: a touch in the last level may have switched the collider off.
    protected override void OnEnable() => Box.Enabled = true;
}
