namespace Curlquest.Engine;

/// <summary>
/// A texture that shows a model on a clear background, such as a shop icon. The model is built, photographed and
/// destroyed when the texture is first drawn.
/// </summary>
public sealed class ModelPicture(Func<SceneObject> buildModel, int width = 256, int height = 256)
    : Texture(width, height)
{
    public Func<SceneObject> BuildModel { get; } = buildModel;
    public Framing Framing { get; init; } = new();
    public bool IsTaken { get; set; }
}
