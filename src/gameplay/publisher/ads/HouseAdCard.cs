namespace Curlquest.Gameplay;

/// <summary>The game's own rewarded ad: a card that covers the screen and freezes play while it counts down.</summary>
public sealed class HouseAdCard : Component
{
    public const string Resource = "Ads/HouseAdCard";

    private const float Seconds = 3;

    public required Label Countdown;
    public required Image Progress;
    public required Button Skip;
    public required Button Poster;

    /// <summary>They take turns, one for each showing.</summary>
    public required SceneObject[] Posters;

    private static int _showings;

    private Action<bool>? _closed;

    // Counted in frames shown: an ad left in a minimised window is not watched.
    private int _shownAt;
    private float _timeScale;

    /// <param name="closed">Is told whether the ad was watched to its end.</param>
    public static void Show(Action clicked, Action<bool> closed)
    {
        var card = Resources.Load<SceneObject>(Resource)!.CopyDetached().Get<HouseAdCard>()!;
        card._closed = closed;
        card.Poster.Clicked += clicked;
        card.Posters[_showings++ % card.Posters.Length].SetActive(true);
        Scenes.Keep(card.Object);
    }

    protected override void OnCreate()
    {
        (_timeScale, GameTime.Scale) = (GameTime.Scale, 0);
        _shownAt = GameTime.Frame;
        Skip.Clicked += () => Close(watched: false);
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        var watched = (GameTime.Frame - _shownAt) * GameTime.RealDelta;
        Progress.Fill = Maths.Clamp01(watched / Seconds);
        Countdown.Text = $"{MathF.Ceiling(Seconds - watched)}";
        if (watched >= Seconds)
            Close(watched: true);
    }

    private void Close(bool watched)
    {
        Object.SetActive(false);
        Object.Destroy();
        GameTime.Scale = _timeScale;
        _closed?.Invoke(watched);
    }
}
