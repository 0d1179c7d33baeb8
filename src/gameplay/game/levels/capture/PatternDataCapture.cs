namespace StudioKestra;

/// <summary>Remembers the editor pattern that an object was placed with.</summary>
public sealed class PatternDataCapture : DataCaptureBase<ObjectPatternIdentity>
{
    public ObjectPatternIdentity ObjectPatternIdentity = new();

    public override ObjectPatternIdentity GetData() => ObjectPatternIdentity with { };

    public override void SetData(ObjectPatternIdentity data) => ObjectPatternIdentity = data with { };
}
