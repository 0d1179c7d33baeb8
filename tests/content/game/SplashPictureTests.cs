using System.Globalization;
using SkiaSharp;

namespace Curlquest.Tests;

public class SplashPictureTests
{
    // Swedish and Finnish write a minus that SVG cannot read, and Arabic and Persian put a mark before it.
    [Scenario]
    public void The_splash_is_painted_alike_in_every_culture()
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        var expected = Pixels();
        foreach (var culture in (string[])["sv-SE", "fi-FI", "ar-SA", "fa-IR"])
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
            Assert.True(expected.AsSpan().SequenceEqual(Pixels()), culture);
        }
    }

    private static byte[] Pixels()
    {
        using var bitmap = new SKBitmap(270, 480);
        using var canvas = new SKCanvas(bitmap);
        SplashPicture.Of("Splash", SplashColors.Day).Paint(canvas, SKRect.Create(270, 480));
        return bitmap.Bytes;
    }
}
