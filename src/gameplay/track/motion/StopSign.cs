namespace StudioKestra;

/// <summary>A roadside sign that warns of what comes next.</summary>
public sealed class StopSign : Component
{
    private const float FaceDelay = 0.1f;

    public StopSignType signType;
    public required StopSignTex[] signs;

    /// <summary>One for each of <see cref="signs"/>.</summary>
    public required Material[] materials;
    public required Renderer[] renderers;

    /// <summary>Only there for the level editor to pick the sign by.</summary>
    public required Collider col;

    public StopSignType GetSignType() => signType;

    public void SetSignType(StopSignType type)
    {
        signType = type;
        SetSign(type);
    }

    public void SetSign(StopSignType type)
    {
        int index = Array.FindIndex(signs, sign => sign.signtype == type);
        if (index < 0)
            return;

        foreach (var face in renderers)
            face.SharedMaterial = materials[index];
    }

    protected override void OnEnable()
    {
        col.Enabled = LevelEditor.IsActive;
        After(FaceDelay, () => SetSign(signType));
    }

    public readonly record struct StopSignTex(StopSignType signtype, Texture signTex);
}
