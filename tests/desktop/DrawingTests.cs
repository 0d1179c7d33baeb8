/*
 * Renders small scenes through the desktop host and compares single pixels with the colours that
 * must be there. A test gets its host, camera and sun from Open, places meshes with Put and
 * captures a frame, then projects a world point through the camera to find the pixel to read.
 * Colours pass within 0.03 of each other in RGB, about eight steps of 255 in one channel. The
 * surface test reads no pixels and asks OpenGL for errors instead.
 */
using Curlquest.Desktop;

namespace Curlquest.Tests;

public class DrawingTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    [Scenario]
    public void Solids_hide_shade_and_show_through_glass()
    {
        using var host = Open(out var camera);
        var ball = Shape.Sphere(1).Paint(Red).Build();
        Put(Shape.Floor(40, 80).Build(), Palette.Matte, new Vector3(0, 0, 20));
        // The sun is one degree off straight down, so the ball, 4 above the floor, casts its
        // shadow about 0.07 aside, and the probe at (0, 0, 15) lies in it.
        Put(ball, Palette.Unlit, new Vector3(0, 4, 15));
        // A scale of -1 in x reverses the winding of the triangles, so a renderer that culls back
        // faces must allow for it or the quad vanishes.
        Put(Shape.Quad(2, 2).Paint(Red).Build(), Palette.Unlit, new Vector3(3, 2, 20)).LocalScale = new Vector3(-1, 1, 1);
        Put(ball, Palette.Unlit, new Vector3(-3, 2, 20));
        // Seen from the camera at (0, 10, 0), the line to the ball at (-3, 2, 20) crosses z = 18
        // at (-2.7, 2.8), inside this pane, so that probe sees half blue over red.
        Put(Shape.Quad(3, 3).Paint(Blue with { A = 0.5f }).Finished(Finish.Glowing).Build(), Palette.Glass, new Vector3(-3, 3, 18));

        var frame = host.Renderer.Capture();

        (Vector3 Place, Color Expected)[] probes =
        [
            (new(0, 4, 15), Red),
            (new(0, 0, 15), Atmosphere.ShadowColor),
            (new(3, 0, 13), Color.White),
            (new(3, 2, 20), Red),
            (new(-3, 2, 20), Color.Lerp(Red, Blue, 0.5f)),
        ];
        foreach (var (place, expected) in probes)
        {
            var pixel = camera.WorldToScreenPoint(place);
            // Screen points count y up from the bottom while the picture's rows count down from
            // the top, hence the flip.
            var seen = frame.GetPixel((int)pixel.X, frame.Height - (int)pixel.Y);
            Assert.True(Vector3.Distance(expected.ToVector3(), seen.ToVector3()) < 0.03f, $"{seen} at {place}");
        }
    }

    // What changes from frame to frame is written into a few regions in turn, so a slip shows only in some frames.
    [Scenario]
    public void A_mesh_draws_right_while_it_changes_shape_and_after()
    {
        using var host = Open(out var camera);
        var mesh = Shape.Quad(2, 2).Paint(Red).Build();
        Put(mesh, Palette.Unlit, new Vector3(0, 3, 18));
        var shift = Vector3.Zero;
        for (var frame = 0; frame < 9; frame++)
        {
            if (frame < 5)
            {
                // The shift runs through 0.6, 0.3, 0.9, 0.6 and 1.2. The last is more than the
                // quad's half width of 1, so a mesh still drawn where it began would miss the
                // probe in frames 4 to 8.
                var step = new Vector3(frame % 2 == 0 ? 0.6f : -0.3f, 0, 0);
                foreach (ref var vertex in mesh.Vertices)
                    vertex.Position += step;
                // Writing through the refs tells the mesh nothing, so the edit has to be
                // announced.
                mesh.MarkChanged();
                shift += step;
            }

            var picture = host.Renderer.Capture();
            var pixel = camera.WorldToScreenPoint(new Vector3(0, 3, 18) + shift);
            var seen = picture.GetPixel((int)pixel.X, picture.Height - (int)pixel.Y);
            Assert.True(Vector3.Distance(Red.ToVector3(), seen.ToVector3()) < 0.03f, $"{seen} in frame {frame}");
        }
    }

    // Small copies drawn alike are joined into one mesh a frame: each must keep its place, turn, mirroring and tint.
    [Scenario]
    public void Copies_drawn_as_one_keep_their_places_and_tints()
    {
        using var host = Open(out var camera);
        var (square, diamond) = (Shape.Quad(1.2f, 1.2f).Build(), Shape.Quad(1, 1).Turn(0, 0, 45).Build());
        var green = new Color(0, 1, 0);
        (Mesh Mesh, Vector3 Place, Color Tint, Vector3 Scale, float Turn)[] copies =
        [
            (square, new(-4, 2, 20), Red, Vector3.One, 0),
            (square, new(-2, 2, 20), Red, Vector3.One, 30),
            (diamond, new(0, 2, 20), Red, new(1.5f, 1.5f, 1), 0),
            (diamond, new(2, 2, 20), Blue, new(-1, 1, 1), 0),
            (diamond, new(4, 2, 20), Blue, new(-1, 1, 1), 20),
            (square, new(0, 5, 24), green, Vector3.One, 0),
        ];
        foreach (var (mesh, place, tint, scale, turn) in copies)
        {
            var copy = Put(mesh, Palette.Unlit, place);
            (copy.LocalScale, copy.Euler) = (scale, new Vector3(0, 0, turn));
            copy.Object.Get<MeshRenderer>()!.Tint = tint;
        }

        var frame = host.Renderer.Capture();

        foreach (var (_, place, tint, _, _) in copies)
        {
            var pixel = camera.WorldToScreenPoint(place);
            var seen = frame.GetPixel((int)pixel.X, frame.Height - (int)pixel.Y);
            Assert.True(Vector3.Distance(tint.ToVector3(), seen.ToVector3()) < 0.03f, $"{seen} at {place}");
        }
        // The first square ends at x = -3.4 and the second, turned by 30 degrees, begins near
        // -2.82, so -3 is a gap that must stay free of red.
        var between = camera.WorldToScreenPoint(new Vector3(-3, 2, 20));
        Assert.NotEqual(Red, frame.GetPixel((int)between.X, frame.Height - (int)between.Y));
    }

    // Shaders are compiled on demand, so a mistake in a rare one would otherwise wait for a player to find it.
    [Scenario]
    public void Every_kind_of_surface_draws()
    {
        using var host = Open(out _);
        var floor = Shape.Floor(10, 10).Build();
        foreach (var shading in Enum.GetValues<Shading>())
        {
            foreach (var blending in Enum.GetValues<Blending>())
            {
                var material = new Material { Shading = shading, Blending = blending, Dissolve = 0.3f, Graded = true };
                (material.MainTexture, material.EmissionMap, material.Windows) = (Texture.White, Texture.White, material);
                Put(floor, material, new Vector3(0, 0, 20));
            }
        }

        host.Draw();

        // OpenGL keeps an error until it is read, so one read after the draw covers the whole set
        // of surfaces; 0 is its code for no error.
        Assert.Equal(0, (int)host.Renderer.Gpu.Gl.GetError());
    }

    private static DesktopHost Open(out Camera camera)
    {
        Headless.Start();
        VirtualDisplay.Ensure();
        var host = DesktopHost.Open((270, 480), sound: false);
        camera = Scenes.Spawn("Camera").Add(new Camera());
        camera.Transform.Position = new Vector3(0, 10, 0);
        // At 22 degrees down from a height of 10, the middle of the view meets z = 20 at a height
        // of about 1.9, close to where the models stand.
        camera.Transform.Euler = new Vector3(22, 0, 0);
        Scenes.Spawn("Sun").Add(new Light()).Transform.Euler = new Vector3(89, 0, 0);
        return host;
    }

    private static Transform Put(Mesh mesh, Material material, Vector3 position)
    {
        var placed = Scenes.Spawn("Model").Add(new MeshRenderer(mesh, material)).Transform;
        placed.Position = position;
        return placed;
    }
}
