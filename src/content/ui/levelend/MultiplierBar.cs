/*
 * Builds the prize dial of the win screens: an arc of five coloured zones, a needle on a pivot far
 * below them, and the button that takes the offer. Plain and League lay out the button's contents
 * and pass them to Build, which joins labels, picture and needle under one DynamicRewardedView.
 * Angles are in degrees from straight up, positive to the left, and Borders lists them from left
 * to right for painting and labels alike. Build returns the bar hidden, so other code has to show
 * it.
 */
using SkiaSharp;
using static Curlquest.Content.Kit;

namespace Curlquest.Content;

/// <summary>The win screens' dial. Its zones are painted from the very angles at which the rules change the prize.</summary>
public static class MultiplierBar
{
    private const float Amplitude = 23;
    private const float OuterRadius = 1080;
    private const float InnerRadius = 935;
    private const float Margin = 30;
    /// <summary>
    /// Half the dial's height plus half the button's, 290 / 2 + 200 / 2 = 245, so the dial's lower
    /// edge meets the button's top. A change to either height has to be carried over here.
    /// </summary>
    private const float AboveButton = 245;

    private static readonly Vector2 Size = new(920, 290);
    /// <summary>
    /// The centre of both arcs in the picture's units, y downwards: (460, 1110). Static
    /// initialisers run from top to bottom, so Size has to stay above this line, and Tones above
    /// Highlights.
    /// </summary>
    private static readonly Vector2 Hub = new(Size.X / 2, Margin + OuterRadius);
    /// <summary>
    /// A zone runs from Borders[zone] to Borders[zone + 1], so there must be one border more than
    /// there are tones. For five tones ZoneBorders has to give four angles, falling from 23 towards
    /// -23.
    /// </summary>
    private static readonly float[] Borders = [Amplitude, .. DynamicRewardedView.ZoneBorders, -Amplitude];
    private static readonly Tone[] Tones = [Tone.Diamond, Tone.Main, Tone.Reward, Tone.Main, Tone.Diamond];

    private static readonly Sprite Needle = new("Needle", new Vector2(96, 100), canvas =>
    {
        const string Outline = "M48 14L80 66Q84 86 48 86Q12 86 16 66Z";
        canvas.StrokePath(Outline, Theme.Ink, 20);
        canvas.StrokePath(Outline, Color.White, 6);
        canvas.FillPath(Outline, Color.White);
        canvas.FillCircle(48, 64, 12, Theme.Main);
    });

    /// <summary>The dial with one zone lit, for each zone.</summary>
    public static Sprite[] Highlights { get; } = [.. Enumerable.Range(0, Tones.Length).Select(zone => Face(zone))];

    public static SceneObject Plain(KestraButton plainClaim, float y)
    {
        var content = Row(26,
            Picture(Icon.Ad, 110),
            Caption("", Tone.Claim, 72, 300, 150).Snug().Out(out Label amount),
            Picture(Icon.Diamond, 100).Out(out Image diamond));
        return Build(content, y, diamond, amount, plainClaim, league: null);
    }

    public static SceneObject League(Image diamondReward, Label extraDiamonds, Label extraHair, float y, float plainY)
    {
        var content = Row(8,
            Picture(Icon.Ad, 100),
            Caption("+", Tone.Claim, 72, 48),
            Picture(Icon.Diamond, 76).Out(out Image diamond),
            Caption("", Tone.Claim, 60, 150).Snug().Out(out Label amount),
            Picture(Icon.Hair, 84),
            Caption("", Tone.Claim, 60, 150).Snug().Out(out Label hair));
        var plain = TextButton(TextName.NOTHANKS, out var plainClaim).At(0, plainY).Hidden();
        // It has the same place as the rewarded button, so the two are not meant to be on show
        // together.
        var onward = Button(TextName.CONTINUE_TEXT, out var proceed, Tone.Main, Icon.Next).At(0, y).PoppingIn().Hidden();
        var widgets = new DynamicRewardedView.LeagueWidgets
        {
            _continueButton = proceed,
            _diamondRewardIcon = diamondReward,
            _rewardPlusText = extraDiamonds,
            _hairPlusText = extraHair,
            _buttonHairText = hair,
        };
        return Build(content, y, diamond, amount, plainClaim, widgets).With(plain, onward);
    }

    private static SceneObject Build(
        SceneObject content, float y, Image diamond, Label amount, KestraButton plainClaim,
        DynamicRewardedView.LeagueWidgets? league)
    {
        var zones = Enumerable.Range(0, Tones.Length).Select(ZoneLabel).ToArray();
        // The hub again, but with y upwards from the dial's middle: 145 - 1110 = -965. Turning
        // this empty box swings the needle along the inner arc.
        var pivot = Box("Needle pivot", 0, 0).At(0, Size.Y / 2 - Hub.Y).With(Picture(Needle, 96, 100).At(0, InnerRadius - 14));
        var dial = Picture(Face(litZone: null), Size.X, Size.Y).At(0, y + AboveButton).With(zones).With(pivot);
        var button = Button("Button multiply", content, out var rewarded, Tone.Claim, 680, 200).At(0, y).Pulsing(0.02f);
        rewarded.EventName = "dynamic_claimx3_button";

        return Layer("Multiplier bar", dial, Layer("Offer", button)).Hidden().With(new DynamicRewardedView
        {
            _skalaImage = dial.Get<Image>()!,
            _multiplierTexts = [.. zones.Select(zone => zone.Get<DynamicRewardMultiplier>()!)],
            _arrowPivotPoint = pivot.Transform,
            _animationTime = 0.45f,
            _rotationBorder = Amplitude,
            _dynamicRewardedButton = rewarded,
            _buttonDiamondImage = diamond,
            _buttonDiamondText = amount,
            _getButton = plainClaim,
            _league = league,
        });
    }

    /// <summary>
    /// Sets a label in the middle of its zone, tilted to follow the arc. The radius is 1019.5, so a
    /// zone centred on 0 degrees puts it 54.5 above the dial's middle, and one centred on 20
    /// degrees about 349 to the left and 7 below.
    /// </summary>
    private static SceneObject ZoneLabel(int zone)
    {
        var degrees = (Borders[zone] + Borders[zone + 1]) / 2;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        var radius = (InnerRadius + OuterRadius) / 2 + 12;
        return Caption("", Tones[zone], Tones[zone] == Tone.Reward ? 84 : 68, 140, 110).Out(out Label label)
            .At(-sin * radius, Size.Y / 2 - Hub.Y + cos * radius).Tilted(degrees)
            .With(new DynamicRewardMultiplier { Label = label });
    }

    private static Sprite Face(int? litZone) => new($"Dial {litZone}", Size, canvas =>
    {
        var whole = Sector(Amplitude, -Amplitude, InnerRadius, OuterRadius);
        canvas.Translate(0, 12);
        canvas.StrokePath(whole, Tone.Pale.Lip, 36);
        // Undoes the shift for the lip, or the plate and all the zones would be painted 12 too
        // low.
        canvas.Translate(0, -12);
        canvas.StrokePath(whole, Color.White, 36);
        canvas.FillPath(whole, Color.White);

        for (var zone = 0; zone < Tones.Length; zone++)
        {
            const float Gap = 0.62f;
            var tone = litZone is null || litZone == zone ? Tones[zone] : Tone.Muted;
            // Left is the larger angle, so this narrows the zone from both sides. In mid-band 0.62
            // degrees is about 11 units, of which Rounded's stroke takes back 8, so neighbours end
            // up some 6 apart.
            var (left, right) = (Borders[zone] - Gap, Borders[zone + 1] + Gap);
            Rounded(canvas, Sector(left, right, InnerRadius + 9, OuterRadius - 9), tone.Lip);
            Rounded(canvas, Sector(left, right, InnerRadius + 20, OuterRadius - 9), tone.Body);
            Rounded(canvas, Sector(left - 0.4f, right + 0.4f, OuterRadius - 48, OuterRadius - 17), tone.Light);
        }
    });

    private static void Rounded(SKCanvas canvas, string outline, Color color)
    {
        canvas.FillPath(outline, color);
        canvas.StrokePath(outline, color, 16);
    }

    /// <summary>
    /// Follows the outer arc clockwise and the inner one back. The large-arc flag can be 0 because
    /// the widest sector spans 46 degrees. Invariant formatting matters, as a decimal comma would
    /// spoil the path.
    /// </summary>
    private static string Sector(float left, float right, float inner, float outer) => FormattableString.Invariant(
        $"M{Point(left, outer)}A{outer} {outer} 0 0 1 {Point(right, outer)}L{Point(right, inner)}A{inner} {inner} 0 0 0 {Point(left, inner)}Z");

    private static string Point(float degrees, float radius)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return FormattableString.Invariant($"{Hub.X - sin * radius} {Hub.Y - cos * radius}");
    }
}
