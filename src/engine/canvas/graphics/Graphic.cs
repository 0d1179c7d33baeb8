namespace Curlquest.Engine;

/// <summary>A widget that draws something. Siblings are drawn in order, and parents before their children.</summary>
public abstract class Graphic : Widget
{
    private Color _tintFrom = Color.White;
    private Color _tintTo = Color.White;
    private float _tintStart;
    private float _tintSeconds;

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Shades the graphic across its box, on top of its colour.</summary>
    public LinearGradient? Gradient { get; set; }

    /// <summary>A second colour factor, kept apart so that a control's state never alters the graphic's own colour.</summary>
    public Color Tint => _tintSeconds > 0
        ? Color.Lerp(_tintFrom, _tintTo, Math.Min(1, (GameTime.Real - _tintStart) / _tintSeconds))
        : _tintTo;

    /// <summary>Changes the tint over real time.</summary>
    public void FadeTint(Color tint, float seconds)
    {
        _tintFrom = Tint;
        _tintTo = tint;
        _tintStart = GameTime.Real;
        _tintSeconds = seconds;
    }

    /// <summary>Adds the graphic's quads, in its own space. Only a window ever asks.</summary>
    protected internal abstract void Draw(CanvasMesh mesh);
}
