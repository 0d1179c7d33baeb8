namespace StudioKestra;

/// <summary>Captures where an object stands and how large it is.</summary>
public sealed class TransformDataCapture : DataCaptureBase<TransformData>
{
    private const float SettleSeconds = 0.02f;
    private const string HalfScaleParent = "Road";

    public bool CachePosition = true;
    public bool CacheRotation = true;
    public bool CacheScale = true;

    /// <summary>How far a designer has lifted the object since it was placed.</summary>
    public float YOffset;

    private Vector3 _awakePosition;
    [NotCopied] private Routine? _settling;

    public override TransformData GetData()
    {
        var size = Object.Get<ICustomScale>()?.GetScale() ?? Transform.LocalScale;

        // Deliberately one-sided: applying a record does not double the scale again.
        float factor = Transform.Parent?.Object.Name == HalfScaleParent ? 0.5f : 1;
        return new TransformData
        {
            CachePosition = CachePosition,
            CacheRotation = CacheRotation,
            CacheScale = CacheScale,
            Position = CachePosition ? Transform.Position : Vector3.Zero,
            Rotation = CacheRotation ? Transform.Rotation : Quaternion.Identity,
            Scale = CacheScale ? size * factor : Vector3.Zero,
            YOffset = Transform.Position.Y - _awakePosition.Y,
        };
    }

    public override void SetData(TransformData data)
    {
        if (data.CachePosition)
            Transform.Position = data.Position;

        if (data.CacheRotation)
            Transform.Rotation = data.Rotation;

        if (data.CacheScale)
            SetScale(data.Scale);

        _settling?.Stop();
        _awakePosition = Transform.Position;
        YOffset = data.YOffset;
    }

    protected override void OnEnable() => _settling = StartRoutine(Settle());

    private void SetScale(Vector3 scale)
    {
        if (Object.Get<ICustomScale>() is { } custom)
            custom.SetScale(scale);
        else
            Transform.LocalScale = scale;
    }

    // The editor moves a new object into place only after enabling it.
    private IEnumerator<Wait> Settle()
    {
        yield return Wait.Seconds(SettleSeconds);
        _awakePosition = Transform.Position;
    }
}
