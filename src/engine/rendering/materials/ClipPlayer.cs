using SkiaSharp;

namespace Curlquest.Engine;

/// <summary>Loops a <see cref="MovieClip"/> into a texture, in real time, so also while the game is paused.</summary>
public sealed class ClipPlayer : Component
{
    private const float FramesPerSecond = 30;

    public MovieClip? Clip;

    private float _time;
    private int _shownFrame = -1;

    /// <summary>Show this in an image.</summary>
    public required Texture Output { get; init; }

    public bool IsPlaying { get; private set; }

    public void Play()
    {
        _time = 0;
        _shownFrame = -1;
        IsPlaying = true;
        ShowFrame();
    }

    public void Stop() => IsPlaying = false;

    protected override void OnUpdate()
    {
        if (!IsPlaying || Clip == null)
            return;

        _time = (_time + GameTime.RealDelta) % Clip.Seconds;
        ShowFrame();
    }

    private void ShowFrame()
    {
        var frame = (int)(_time * FramesPerSecond);
        if (Clip == null || frame == _shownFrame)
            return;

        _shownFrame = frame;
        var (clip, time) = (Clip, _time);
        Output.Repaint(canvas => Paint(canvas, clip, time));
    }

    private void Paint(SKCanvas canvas, MovieClip clip, float time)
    {
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(Output.Width / clip.Size.X, Output.Height / clip.Size.Y);
        int saved = canvas.Save();
        clip.Paint(canvas, time);
        canvas.RestoreToCount(saved);

        // Painting through a smooth-edged clip would take several times as long as cutting the corners off afterwards.
        using var corners = new SKRoundRect(SKRect.Create(clip.Size.X, clip.Size.Y), clip.CornerRadius);
        canvas.ClipRoundRect(corners, SKClipOperation.Difference, antialias: true);
        canvas.Clear(SKColors.Transparent);
    }
}
