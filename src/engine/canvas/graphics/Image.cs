namespace Curlquest.Engine;

/// <summary>A sprite in a box, or a plain box of colour when there is none. It can be partly filled.</summary>
public sealed class Image : Graphic
{
    private const int WedgesPerTurn = 8;

    public Sprite? Sprite { get; set; }

    /// <summary>Whether an unsliced sprite is fitted into the box instead of being stretched over it.</summary>
    public bool KeepsAspect { get; set; } = true;

    /// <summary>Scales a sliced sprite's rim. The rim also shrinks by itself in a box that is too small for it.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>The share that shows. A sliced sprite is shortened and keeps its ends; any other is cut off.</summary>
    public float Fill
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>The filled part, in shares of the whole.</summary>
    private Box FilledShare => FillDirection switch
    {
        FillDirection.Left => new Box(1 - Fill, 0, 1, 1),
        FillDirection.Up => new Box(0, 0, 1, Fill),
        FillDirection.Down => new Box(0, 1 - Fill, 1, 1),
        _ => new Box(0, 0, Fill, 1),
    };

    protected internal override void Draw(CanvasMesh mesh)
    {
        var area = Rect.Area;
        if (Fill <= 0 || area.IsEmpty)
            return;
        if (Sprite == null)
            DrawWhole(mesh, area, mesh.Atlas.White);
        else if (Sprite.IsSliced)
            DrawSliced(mesh, Filled(area), Sprite);
        else
            DrawPlain(mesh, area, Sprite);
    }

    private Box Filled(Box area) => new(area.At(FilledShare.Min), area.At(FilledShare.Max));

    private void DrawPlain(CanvasMesh mesh, Box area, Sprite sprite)
    {
        var scale = area.Size / sprite.Size;
        if (KeepsAspect)
            scale = new Vector2(Math.Min(scale.X, scale.Y));
        var half = sprite.Size * scale / 2;
        var region = sprite.RegionAt(mesh.Atlas, mesh.Density * Math.Max(scale.X, scale.Y));
        DrawWhole(mesh, new Box(area.Center - half, area.Center + half), region);
    }

    private void DrawWhole(CanvasMesh mesh, Box area, TextureRegion region)
    {
        if (FillDirection == FillDirection.Clockwise && Fill < 1)
            DrawWedges(mesh, area, region);
        else
            mesh.AddQuad(Filled(area), region with { Uv = Filled(region.Uv) }, Color);
    }

    private void DrawWedges(CanvasMesh mesh, Box area, TextureRegion region)
    {
        for (int i = 0; i < Fill * WedgesPerTurn; i++)
        {
            var from = RimPoint((float)i / WedgesPerTurn);
            var to = RimPoint(Math.Min(Fill, (i + 1f) / WedgesPerTurn));
            mesh.AddShape(area, region, Color, [Anchor.Center, from, to, to]);
        }
    }

    private static Vector2 RimPoint(float turn)
    {
        var (x, y) = MathF.SinCos(turn * MathF.Tau);
        return Anchor.Center + new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y)));
    }

    private void DrawSliced(CanvasMesh mesh, Box area, Sprite sprite)
    {
        var room = area.Size / Vector2.Max(sprite.Border.Total, new Vector2(0.001f));
        float scale = Math.Min(BorderScale, Math.Min(room.X, room.Y));
        var region = sprite.RegionAt(mesh.Atlas, mesh.Density * scale);
        var middle = area.Inset(sprite.Border * scale);
        var source = new Box(Vector2.Zero, sprite.Size).Inset(sprite.Border);
        ReadOnlySpan<Vector2> points = [area.Min, middle.Min, middle.Max, area.Max];
        ReadOnlySpan<Vector2> uvs =
        [
            region.Uv.Min, region.Uv.At(source.Min / sprite.Size), region.Uv.At(source.Max / sprite.Size), region.Uv.Max,
        ];
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
            {
                var piece = new Box(points[x].X, points[y].Y, points[x + 1].X, points[y + 1].Y);
                var uv = new Box(uvs[x].X, uvs[y].Y, uvs[x + 1].X, uvs[y + 1].Y);
                if (!piece.IsEmpty)
                    mesh.AddQuad(piece, region with { Uv = uv }, Color);
            }
        }
    }
}
