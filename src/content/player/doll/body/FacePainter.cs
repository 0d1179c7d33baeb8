/*
 * Draws the picture that DollHead's UVs project onto the front of the skull. Texture sets up the
 * canvas and makes a painter for one face, and Paint then lays down skin, blush, decoration, eyes,
 * brows and mouth, later layers covering earlier ones. Most features are drawn once and mirrored
 * about x = 0. The back of the head samples a ring 220 units from the centre, so paint that
 * reaches it shows there too.
 */
using SkiaSharp;

namespace Curlquest.Content;

/// <summary>Paints a face, in thousandths of a model unit from the centre of the skull, with y downwards.</summary>
public sealed class FacePainter
{
    /// <summary>
    /// Drawn about the eye's own centre, which Paint puts at (86, 24). It is both the white of the
    /// eye and the limit for what is painted inside it.
    /// </summary>
    private const string EyeShape =
        "M-40,8 C-40,-26 -20,-42 2,-42 C26,-42 43,-24 43,2 C43,28 24,41 2,41 C-20,41 -40,30 -40,8Z";
    private const string OpenMouth = "M-34,106 Q0,117 34,106 C30,132 15,143 0,143 C-15,143 -30,132 -34,106Z";

    private static readonly Color Lash = Color.Hex(0x35204D);
    private static readonly Color Brow = Color.Hex(0x7A4438);

    private readonly Pen _pen;
    private readonly Face _face;

    private FacePainter(SKCanvas canvas, Face face)
    {
        _pen = new Pen(canvas);
        _face = face;
    }

    public static Texture Texture(Face face, bool eyesShut = false)
    {
        // Shut eyes make do with a quarter of the pixels. The scale below follows the size, so the
        // drawing code is the same for both.
        var size = eyesShut ? 256 : 512;
        return Engine.Texture.Painted(size, size, canvas =>
        {
            // Moving before scaling puts the origin in the middle. The picture then spans 460
            // units, from -230 to 230, at about 1.11 pixels a unit when 512 wide.
            canvas.Translate(size / 2f, size / 2f);
            canvas.Scale(size / (DollHead.FaceSize * 1000));
            new FacePainter(canvas, face).Paint(eyesShut);
        });
    }

    private void Paint(bool eyesShut)
    {
        _pen.Clear(_face.Skin);
        _pen.Mirrored(() => _pen.Glow(118, 90, 50, 34, Color.Hex(0xFF6F86), _face.IsBoy ? 0.2f : 0.42f));
        // Comes before the eyes and mouth, so that a mask or bandage lies under them and needs no
        // holes.
        Decorate();
        _pen.Mirrored(() => _pen.At(86, 24, eyesShut ? ShutEye : OpenEye));
        _pen.Mirrored(() => _pen.Stroke(
            _face.IsBoy ? "M54,-44 Q86,-58 122,-46" : "M58,-47 Q90,-66 124,-46", Brow, _face.IsBoy ? 12 : 6.5f));
        if (!eyesShut)
            Glints();
        Mouth();
    }

    private void OpenEye()
    {
        if (_face.EyeShadow is { } shadow)
            _pen.Glow(8, -28, 56, 40, shadow, 0.95f);

        _pen.Fill(EyeShape, Dye.White);
        // The iris and the lid's shadow are larger than the opening in places, and are cut off at
        // its edge. The lashes come afterwards, to cover that edge.
        _pen.Within(EyeShape, () =>
        {
            _pen.Oval(-3, 2, 32, 39, Color.Lerp(_face.Eyes, Lash, 0.65f));
            _pen.Oval(-3, 3, 28.5f, 35, _face.Eyes);
            _pen.Glow(-3, 28, 28, 20, Color.Lerp(_face.Eyes * 1.5f, Dye.White, 0.45f), 1);
            _pen.Oval(-3, -1, 16, 21, Lash);
            _pen.Glow(0, -42, 64, 36, Lash, 0.6f);
        });

        // A boy gets a plain lid line and stops here; the winged lashes and lower line are for
        // girls.
        if (_face.IsBoy)
        {
            _pen.Stroke("M-41,2 C-38,-28 -20,-41 2,-41 C26,-41 41,-26 44,-2", Lash, 8);
            return;
        }

        _pen.Fill(
            "M-43,10 C-46,-30 -22,-49 2,-49 C20,-49 34,-42 43,-30 Q53,-28 62,-35 Q59,-16 45,4 "
            + "C41,-24 24,-37 2,-37 C-20,-37 -37,-22 -43,10Z", Lash);
        _pen.Fill("M28,-42 Q42,-42 50,-52 Q49,-38 39,-30Z M12,-47 Q26,-48 33,-59 Q34,-46 26,-39Z", Lash);
        _pen.Stroke("M14,41 Q32,37 40,22", Color.Lerp(_face.Skin, Lash, 0.55f), 3);
    }

    private void ShutEye()
    {
        if (_face.EyeShadow is { } shadow)
            _pen.Glow(4, -6, 54, 40, shadow, 0.8f);

        _pen.Stroke("M-40,10 Q2,40 44,8", Lash, 9);
        if (!_face.IsBoy)
            _pen.Stroke("M42,10 L57,12 M33,17 L44,28", Lash, 5);
    }

    // Not mirrored: the light comes from one side.
    private void Glints()
    {
        // The irises are centred at 86 - 3 = 83 and its mirror image. Both glints shift the same
        // way from there, so moving the eyes means changing these numbers too.
        foreach (var x in (float[])[-83, 83])
        {
            _pen.Oval(x - 11, 9, 10.5f, 11.5f, Dye.White);
            _pen.Oval(x + 13, 41, 5, 5, Dye.White);
        }
    }

    private void Mouth()
    {
        // A boy's lips are derived from his skin, and Face.Lips is ignored.
        var lips = _face.IsBoy ? Color.Lerp(_face.Skin, Color.Hex(0xA5403F), 0.7f) : _face.Lips;
        if (_face.Beams)
        {
            _pen.Fill(OpenMouth, Color.Hex(0xA82650));
            _pen.Within(OpenMouth, () =>
            {
                _pen.Oval(0, 141, 21, 15, Color.Hex(0xFF7F9C));
                // Spans 92 to 120, but only the part below the lip's curve shows. The outline is
                // stroked last, over the cut edges.
                _pen.Oval(0, 106, 33, 14, Dye.White);
            });
            _pen.Stroke(OpenMouth, lips, 3.5f);
            return;
        }

        if (!_face.IsBoy)
            _pen.Fill("M-28,119 Q-10,113 0,118 Q10,113 28,119 Q18,142 0,142 Q-18,142 -28,119Z", lips);
        _pen.Stroke("M-32,116 Q0,138 32,116", Color.Lerp(lips, Lash, 0.4f), 4.5f);
    }

    private void Decorate()
    {
        var color = _face.PaintColor;
        switch (_face.Paint)
        {
            case FacePaint.Freckles:
                _pen.Mirrored(() => _pen.Stroke("M92,84h.1 M110,92h.1 M126,82h.1 M74,92h.1", Color.Hex(0xB9683F), 6));
                break;
            case FacePaint.Whiskers:
                _pen.Mirrored(() => _pen.Stroke("M100,90 L150,82 M102,102 L148,108", color, 5));
                break;
            case FacePaint.Mask:
                // Starts at x = -1, so the two halves overlap by two units and leave no seam down
                // the nose.
                _pen.Mirrored(() => _pen.Fill(
                    "M-1,-8 C40,-44 120,-50 178,-40 C172,40 140,84 88,82 C50,82 30,56 -1,52Z", color));
                break;
            case FacePaint.Star:
                // Not mirrored, so it sits on one cheek. The picture's +x is her left, because the
                // UVs negate x.
                _pen.At(118, 98, () => _pen.Fill(Outline.Star(22, 10), color));
                break;
            case FacePaint.Heart:
                _pen.At(118, 98, () => _pen.Fill(Outline.Heart(18), color));
                break;
            case FacePaint.Stitches:
                _pen.Mirrored(() => _pen.Glow(86, 24, 76, 78, color, 1));
                _pen.Mirrored(() => _pen.Stroke("M34,116 L84,102 M52,102 L57,121 M70,97 L76,115", Lash, 4));
                break;
            case FacePaint.Bandages:
                // Ends at 240 lie beyond the picture's edge at 230, so the strip runs off it.
                // Later strips cross over earlier ones.
                Bandage("M-240,-150 L240,-110 M-240,190 L240,170");
                Bandage("M-240,-66 L240,-112");
                Bandage("M-240,96 L-80,112 M-240,140 L60,200 M100,120 L240,100");
                break;
        }
    }

    private void Bandage(string path)
    {
        // The narrower stroke on top leaves (50 - 42) / 2 = 4 units of the darker colour along
        // each side.
        _pen.Stroke(path, Dye.Sand, 50);
        _pen.Stroke(path, Dye.Cream, 42);
    }
}
