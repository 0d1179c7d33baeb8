namespace Curlquest.Content;

/// <summary>The materials that themes and environments tint. Their colours multiply each building's own pastel.</summary>
public static class CityMaterials
{
    public const float StoreyHeight = 2.23f;

    /// <summary>The red of its emission is how much the panes shine by themselves.</summary>
    public static readonly Material Windows = new()
    {
        Name = "Building Windows",
        Color = Color.Hex(0xFFF8E4),
        EmissionColor = new Color(0.75f, 0.75f, 0.75f),
        StoreyHeight = StoreyHeight,
    };

    public static readonly Material Walls = Misty("Building Walls", Windows);
    public static readonly Material Roofs = Misty("Building Roofs");
    public static readonly Material Clouds = Misty("Clouds");

    private static Material Misty(string name, Material? windows = null) =>
        new() { Name = name, Shading = Shading.Matte, Misted = true, ReceivesShadows = false, Windows = windows };
}
