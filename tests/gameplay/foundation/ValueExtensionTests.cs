/*
 * Checks the helper extensions for numbers, text, vectors and colours by calling them directly on
 * literal values. The swizzle test finds its methods by reflection and works out each expected
 * vector from the method's name, so a new swizzle is checked without a new row but changes the
 * count.
 */
using System.Globalization;
using Corvanta;

namespace Curlquest.Tests;

public class ValueExtensionTests
{
    /// <summary>
    /// 540 less one turn is 180 and -180 stays as it is, so both ends of the range can come out.
    /// 1070 loses three turns and gives -10.
    /// </summary>
    [Theory]
    [InlineData(360, 0)]
    [InlineData(540, 180)]
    [InlineData(-180, -180)]
    [InlineData(-190, 170)]
    [InlineData(1070, -10)]
    public void Angles_wrap(float angle, float wrapped) => Assert.Equal(wrapped, angle.ConvertToAngle180());

    [Theory]
    [InlineData("{} DAYS", "{0} DAYS")]
    [InlineData("DAYS {}", "DAYS {0}")]
    [InlineData("a{}b{}c", "a{0}b{1}c")]
    [InlineData("{}", "")]
    [InlineData("none", "none")]
    public void Placeholders_are_numbered(string text, string numbered) => Assert.Equal(numbered, text.FormatCurlyBraces());

    [Scenario]
    public void Numbers_are_written_as_the_device_writes_them()
    {
        // The expected strings below carry German separators, so the culture has to be set before
        // they are made.
        Device.Culture = CultureInfo.GetCultureInfo("de-DE");
        Assert.Equal(["999", "1,5K", "1.234.567", "5,00", "-005"], [999.ToNumberWithK(), 1500.ToNumberWithK(), 1234567.ToNumberWithCommas(), 5.FixedPoint(2), (-5).ZeroFill(3)]);
        // The results fit adding the first argument and taking the remainder by the second: (4 +
        // 3) % 5 is 2, and -9 % 5 keeps its sign. A second argument of 0 hands the number back.
        Assert.Equal([2, -4, 4], [4.Repeat(3, 5), (-9).Repeat(0, 5), 4.Repeat(3, 0)]);
        Assert.Equal([4, 0, 7], 407.GetDigits());
    }

    [Fact]
    public void Every_swizzle_does_what_its_name_says()
    {
        var swizzles = typeof(VectorExt).GetMethods().Where(method => method.Name.StartsWith("To") && method.Name.Length <= 5).ToList();
        // Three letters out of 0, 1, X and Y give 64 names, and two out of 0, 1, X, Y and Z give
        // 25.
        Assert.Equal(64 + 25, swizzles.Count);
        Assert.All(swizzles, swizzle =>
        {
            // A letter's place in "01XYZ" is also its value in the sources (2, 3) and (2, 3, 4),
            // so ToY0X must give (3, 0, 2).
            float[] expected = [.. swizzle.Name[2..].Select(letter => (float)"01XYZ".IndexOf(letter))];
            object source = expected.Length == 3 ? (object)new Vector2(2, 3) : new Vector3(2, 3, 4);
            Assert.Equal(expected.Length == 3 ? (object)new Vector3(expected) : new Vector2(expected), swizzle.Invoke(null, [source]));
        });
    }

    [Fact]
    public void Vectors_and_colours()
    {
        // Halves round to the even neighbour: 0.5 goes to 0 and 1.5 to 2.
        Assert.Equal((new Vector2(0, 2), new Vector2(1, -1), new Vector2(0, -2)), (new Vector2(0.5f, 1.5f).Round(), new Vector2(0.2f, -1.8f).Ceil(), new Vector2(0.8f, -1.2f).Floor()));
        Assert.Equal((90, 0), (MathF.Round(Vector2.UnitX.Angle(new Vector2(0, 2))), Vector2.Zero.Angle(Vector2.One)));
        Assert.True(Vector3.UnitX.SlerpTo(new Vector3(0, 3, 0), 0.5f).SafeEqual(new Vector3(1.414f, 1.414f, 0)));
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f), Color.Clear.MixColorRGB(Color.White));
        Assert.Equal((140, 138), (ColorExt.MyColors.colors.Length, ColorExt.MyColors.colors.DistinctBy(color => color.ToArgb()).Count()));
    }
}
