namespace Curlquest.Gameplay;

/// <summary>A swatch of the picker's colour, until a colour toggle takes the picker over.</summary>
public sealed class ColorPreview : Component
{
    public required Graphic previewGraphic;
    public required ColorPicker colorPicker;

    protected override void OnStart()
    {
        Show(colorPicker.color);
        colorPicker.onColorChanged += Show;
    }

    protected override void OnDestroy() => colorPicker.onColorChanged -= Show;

    private void Show(Color color) => previewGraphic.Color = color;
}
