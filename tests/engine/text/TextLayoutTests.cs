/*
 * Lays out short strings and checks the resulting glyphs: whether they exist, wrap, shrink, stand
 * in order and carry the styles of their tags. Arrange builds a new TextLayout for each string, so
 * no case affects the next, and GlyphsOf reduces a layout to glyph ids from left to right.
 */
namespace Curlquest.Tests;

public sealed class TextLayoutTests
{
    [Scenario]
    public void Every_script_finds_its_glyphs_and_wraps_inside_its_box()
    {
        string[] texts =
        [
            "Bitte überprüfe deine Internetverbindung", "Проверьте подключение к интернету", "Vui lòng kiểm tra kết nối mạng",
            "يرجى التحقق من اتصالك بالإنترنت", "בדקו את החיבור שלכם לאינטרנט", "कृपया अपना इंटरनेट कनेक्शन जाँचें",
            "โปรดตรวจสอบการเชื่อมต่ออินเทอร์เน็ต", "インターネット接続を確認してください", "请检查您的网络连接然后再试一次",
        ];
        foreach (var text in texts)
        {
            var layout = Arrange(text, new Vector2(400, 200));
            // The text may shrink from size 48 to fit, but the next check keeps it above 30, and
            // LineCount shows that it wrapped too.
            Assert.True(layout.Size.X <= 401 && layout.Size.Y <= 201 && layout.LineCount > 1, $"{text} takes {layout.Size}");
            Assert.True(layout.Glyphs.ToArray().All(glyph => glyph.Id != 0 && glyph.Size > 30), text);
        }
    }

    [Scenario]
    public void Mixed_directions_are_put_in_order_from_left_to_right()
    {
        (string Text, bool Reorders, string Seen)[] cases =
        [
            ("אב גד", true, "דג בא"),
            ("אב 120 גד", true, "דג 120 בא"),
            ("אב x2!", true, "!x2 בא"),
            ("ab אב גד 5", true, "ab 5 דג בא"),
            ("א5 : ב 2", false, "א5 : ב 2"),
        ];
        foreach (var (text, reorders, seen) in cases)
        {
            // Each character of Seen is laid out alone to get its glyph id, so the cases need no
            // font numbers and test order only.
            var expected = seen.SelectMany(character => GlyphsOf(Arrange(character.ToString())));
            Assert.Equal(expected, GlyphsOf(Arrange(text, reorders: reorders)));
        }
    }

    [Scenario]
    public void Tags_style_their_own_stretch_and_unknown_ones_stay_as_text()
    {
        var glyphs = Arrange("a<size=90>b<color=#FF0000>c</color></size>d<x>").Glyphs.ToArray();
        // The colour tag lies inside the size tag, so c is 90 like b; d is back at 48, and the
        // unknown tag gives three plain glyphs.
        Assert.Equal([48, 90, 90, 48, 48, 48, 48], glyphs.Select(glyph => glyph.Size));
        Assert.Equal([2], Enumerable.Range(0, glyphs.Length).Where(i => glyphs[i].Color != null));
    }

    private static TextLayout Arrange(string text, Vector2? room = null, bool reorders = true)
    {
        var layout = new TextLayout();
        layout.Arrange(
            new TextSource(text, ReadsTags: true, reorders, "en"),
            new TextFrame(room ?? new Vector2(5000), FontSize: 48, Wraps: true, Shrinks: true, LineSpacing: 1, Alignment: 0));
        return layout;
    }

    private static IEnumerable<ushort> GlyphsOf(TextLayout layout) =>
        layout.Glyphs.ToArray().OrderBy(glyph => glyph.Position.X).Select(glyph => glyph.Id);
}
