namespace StudioKestra;

/// <summary>The new models reshape themselves to a size; the old ones are simply stretched.</summary>
public abstract class CustomScale : Component, ICustomScale
{
    public Vector3 LastSettedScale { get; private set; } = Vector3.One;

    public void SetScale(Vector3 scale)
    {
        LastSettedScale = scale;
        if (RemoteValues.IsNewModelsOn)
            Reshape(scale);
        else
            Transform.LocalScale = scale;
    }

    public Vector3 GetScale() => RemoteValues.IsNewModelsOn ? LastSettedScale : Transform.LocalScale;

    public abstract void Reshape(Vector3 scale);
}
