namespace Curlquest.Engine;

/// <summary>The shapes behind <see cref="Ease"/>. Each family is written once, as its "in" form.</summary>
public static class Easing
{
    /// <summary>Makes the back eases swing a tenth past their mark.</summary>
    public const float DefaultOvershoot = 1.70158f;

    private const int FormsPerFamily = 3;
    private const float ElasticPeriod = 0.3f;
    private const float FlashShare = 0.6f;

    /// <summary>Progress at time <paramref name="t"/>: exactly 0 at 0 and 1 at 1.</summary>
    public static float Evaluate(this Ease ease, float t, float overshoot = DefaultOvershoot)
    {
        if (t is <= 0 or >= 1 || ease == Ease.Linear)
            return Math.Clamp(t, 0, 1);
        if (ease == Ease.OutFlash)
            return Ease.OutQuad.Evaluate(t / FlashShare);

        var form = (ease - Ease.InSine) % FormsPerFamily;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t, overshoot),
            1 => 1 - In(family, 1 - t, overshoot),
            _ when t < 0.5f => In(family, 2 * t, overshoot) / 2,
            _ => 1 - In(family, 2 - 2 * t, overshoot) / 2,
        };
    }

    private static float In(Ease family, float t, float overshoot) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => MathF.Pow(t, 4),
        Ease.InQuint => MathF.Pow(t, 5),
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InBack => t * t * (t + overshoot * (t - 1)),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / ElasticPeriod),
        Ease.InBounce => Bounce(1 - t),
        _ => t,
    };

    /// <summary>The height of a ball dropped from 1, each hop half as long as the one before.</summary>
    private static float Bounce(float t)
    {
        const float dropsInAll = 2.75f;
        var sinceTop = t * dropsInAll;
        var halfHop = 1f;
        while (sinceTop > halfHop && halfHop > 0.125f)
        {
            sinceTop -= halfHop * 1.5f;
            halfHop /= 2;
        }
        return halfHop * halfHop - sinceTop * sinceTop;
    }
}
