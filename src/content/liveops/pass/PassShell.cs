/*
 * Turns a pick-up into the pass's shell. Dress adds a rocking model and the BattlePassCurrency
 * that refers to it, then returns the pick-up. The mesh is built on first use and shared by later
 * shells; Rib shapes one blade of its fan.
 */
namespace Curlquest.Content;

/// <summary>The pass's point as it floats over the track: a scallop with a pearl, in a golden ring.</summary>
internal static class PassShell
{
    private const int Ribs = 7;

    private static Mesh Mesh => field ??= new MeshBuilder(
        new MeshBuilder(Enumerable.Range(0, Ribs).Select(Rib)).Move(0, -0.8f, 0),
        Shape.RoundedBox(0.9f, 0.36f, 0.3f, 0.12f).Paint(Palette.Pink).Move(0, -0.78f, 0),
        Shape.Sphere(0.3f, sides: 10).Paint(Palette.White).Move(0, -0.62f, 0),
        Shape.Torus(1.55f, 0.1f, sides: 24, tubeSides: 5).Turn(90, 0, 0).Paint(Palette.Gold, Finish.Glowing))
        .Build("Sea shell");

    public static SceneObject Dress(SceneObject pickUp)
    {
        var model = new SceneObject("Shell").With(new MeshRenderer(Mesh, Palette.Glossy)).Rocking(12);
        return pickUp.With(model).With(new BattlePassCurrency { Model = model.Transform });
    }

    private static MeshBuilder Rib(int index)
    {
        // With 7 ribs, side runs from -3 to 3, so lengths fall from 1.95 in the middle to 1.455 at
        // the ends, turned 51 degrees. An even count would make the fan lopsided.
        int side = index - Ribs / 2;
        float length = 1.95f - 0.055f * side * side;
        return Shape.Lathe([new(0, 0), new(0.27f, length * 0.8f), new(0.2f, length * 0.95f), new(0, length)], sides: 7)
            .Paint(vertex => Color.Lerp(Palette.Pink, Color.Hex(0xFFD9A8), vertex.Position.Y / length))
            .Turn(0, 0, side * 17);
    }
}
