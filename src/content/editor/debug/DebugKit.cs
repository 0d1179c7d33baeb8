using System.Globalization;
using static Curlquest.Content.Kit;

namespace Curlquest.Content;

/// <summary>The denser widgets of the developer panels. Their texts are English only.</summary>
internal static class DebugKit
{
    public const float RowWidth = 900;
    public const float HalfWidth = 440;
    public const float ThirdWidth = 286;
    public const float RowHeight = 104;
    public const float Gap = 20;
    private const float SheetWidth = 1000;

    /// <summary>A card as high as its rows, under a ribbon.</summary>
    public static SceneObject Sheet(string title, params SceneObject[] rows) =>
        Card(SheetWidth, 600).Named($"{title} sheet")
            .With(new LineLayout { Vertical = true, Spacing = 14, Padding = new(0, 84, 0, 56), FitsContent = true })
            .With(Ribbon(title, Tone.Second, 720).Zoomed(0.78f).At(Anchor.Top, 0, -4).Floating())
            .With(rows);

    /// <summary>Stands a sheet on the foot of the window, which leaves the runner in sight.</summary>
    public static SceneObject Docked(this SceneObject sheet) => sheet.Pivoted(Anchor.Bottom).At(Anchor.Bottom, 0, 16);

    public static SceneObject ClosedBy(this SceneObject sheet, string name, Action close) =>
        sheet.With(CloseButton(out _, 100).Named(name).At(Anchor.TopRight, -36, -22).Floating().Doing(close));

    public static SceneObject Heading(string text) =>
        Text(text, Theme.SmallText, RowWidth - Gap, 52).Aligned(Anchor.BottomLeft).Colored(Theme.SoftInk);

    public static SceneObject Command(string text, Sprite? icon, Tone? tone = null, float width = HalfWidth) =>
        Button(text, out _, tone ?? Tone.Second, icon, width, RowHeight);

    public static SceneObject Doing(this SceneObject widget, Action action)
    {
        widget.Out(out Button button);
        button.Clicked += action;
        return widget;
    }

    /// <summary>A slider between its name and its value.</summary>
    public static SceneObject Dial(string name, float min, float max, out Slider slider)
    {
        var row = Dial(name, min, max, out slider, out var value);
        return row.With(new SliderReadout { Slider = slider, Value = value });
    }

    /// <summary>A slider whose owner writes the value.</summary>
    public static SceneObject Dial(string name, float min, float max, out Slider slider, out Label value) =>
        Box($"Dial {name}", RowWidth, 68).With(
            Text(name, 36, 220, 68).Aligned(Anchor.Left).At(Anchor.Left, 120),
            Slider(out slider, min, max, 500).Named($"Slider {name}").At(50, 0),
            Text("", 36, 110).Aligned(Anchor.Right).Colored(Theme.Main).At(Anchor.Right, -65).Out(out value));

    private sealed class SliderReadout : Component
    {
        public required Slider Slider;
        public required Label Value;

        private float? _shown;

        // Polled, because a slider that is set silently tells nobody.
        protected override void OnLateUpdate()
        {
            if (_shown == Slider.Value)
                return;
            _shown = Slider.Value;
            Value.Text = Slider.Value.ToString("F1", CultureInfo.InvariantCulture);
        }
    }
}
