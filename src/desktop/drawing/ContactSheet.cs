/*
 * Builds one PNG of labelled model pictures. Each Add has the stage render the model at once into
 * textures of its own, so later changes to the model do not show; Save then works out the grid and
 * has Paint fill it. Cells stay listed after Save, so a later Save repeats them beside newer ones.
 */
using SkiaSharp;

namespace Curlquest.Desktop;

/// <summary>Lays photographs of models out side by side, each above its name, for judging art at a glance.</summary>
public sealed class ContactSheet(ModelStage stage, int cellWidth = 256, int cellHeight = 256)
{
    private const int CaptionHeight = 20;
    private const int WidestSheet = 1600;

    private readonly List<(string Caption, Texture Picture)> _cells = [];

    /// <summary>Photographs the model as it is now, once for each framing; from the front if none is given.</summary>
    public ContactSheet Add(SceneObject model, params Framing[] framings)
    {
        foreach (var framing in framings.DefaultIfEmpty(new Framing()))
        {
            var picture = new Texture(cellWidth, cellHeight);
            stage.Photograph(model, framing, picture);
            // Meshes on inactive parts count too, and a part without a mesh adds nothing.
            var triangles = model.GetAllInChildren<MeshRenderer>(includeInactive: true).Sum(part => part.Mesh?.TriangleCount);
            _cells.Add(($"{model.Name} ({triangles})", picture));
        }
        return this;
    }

    public void Save(string path)
    {
        var columns = Math.Clamp(_cells.Count, 1, Math.Max(WidestSheet / cellWidth, 1));
        // Rounds up: seven cells in six columns take (7 + 5) / 6 = 2 rows. With no cells both
        // counts are held at 1, which gives a blank sheet.
        var rows = Math.Max((_cells.Count + columns - 1) / columns, 1);
        Texture.Painted(columns * cellWidth, rows * (cellHeight + CaptionHeight), canvas => Paint(canvas, columns))
            .SavePng(path);
    }

    private void Paint(SKCanvas canvas, int columns)
    {
        using var font = new SKFont(SKTypeface.Default, 13);
        using var ink = new SKPaint { Color = new SKColor(0xFF3B2A73), IsAntialias = true };
        canvas.Clear(new SKColor(0xFFD9E6FA));
        foreach (var (index, (caption, picture)) in _cells.Index())
        {
            // Cells fill row by row: with six columns at the default size, index 7 lands at (256,
            // 276).
            var (x, y) = (index % columns * cellWidth, index / columns * (cellHeight + CaptionHeight));
            using var image = picture.ToImage();
            canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
            canvas.DrawText(caption, x + cellWidth / 2f, y + cellHeight + 14, SKTextAlign.Center, font, ink);
        }
    }
}
