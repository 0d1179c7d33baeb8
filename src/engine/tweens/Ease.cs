namespace Curlquest.Engine;

/// <summary>How a tween's progress is spread over its time. Level files store these numbers: never renumber.</summary>
public enum Ease
{
    Linear = 0,
    InSine = 1,
    OutSine = 2,
    InOutSine = 3,
    InQuad = 4,
    OutQuad = 5,
    InOutQuad = 6,
    InCubic = 7,
    OutCubic = 8,
    InOutCubic = 9,
    InQuart = 10,
    OutQuart = 11,
    InOutQuart = 12,
    InQuint = 13,
    OutQuint = 14,
    InOutQuint = 15,
    InExpo = 16,
    OutExpo = 17,
    InOutExpo = 18,
    InBack = 19,
    OutBack = 20,
    InOutBack = 21,
    InElastic = 22,
    OutElastic = 23,
    InOutElastic = 24,
    InBounce = 25,
    OutBounce = 26,
    InOutBounce = 27,

    /// <summary>Surges to the end early and holds it.</summary>
    OutFlash = 28,
}
