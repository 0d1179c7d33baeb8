/*
 * Lays fences and sleds so that a way past remains: no row of fences and saws shuts all three
 * lanes, and hair marks an open one. That rule matters more here than with blades, since a touch
 * ends the run. Planner may put the plain fence recipes on a sideways leg, but not those with a
 * saw, button or sled, which Turnable leaves out.
 */
namespace Curlquest.Levels;

/// <summary>Sections of electric barriers. Unlike a blade, one touch of these ends the run.</summary>
internal static class Electrics
{
    public static readonly Section[] All =
    [
        new("Live wire", Feature.Fence, 1, s =>
        {
            s.Road(48);
            s.Fence(Middle, 30);
            s.HairTrail(Middle, Left, 4, 4);
            s.Hair(Left, 24, 4);
        }),
        new("Chicane", Feature.Fence, 3, s =>
        {
            s.Road(60);
            s.Fence(Left / 2, 14, lanes: 2);
            s.Hair(Right, 6, 4);
            s.Fence(Right / 2, 48, lanes: 2);
            s.Hair(Left, 40, 4);
        }),
        new("Power grid", Feature.Fence, 5, s =>
        {
            s.Road(72);
            // The gap moves from Left to Middle to Right, and the last fence shuts Right again.
            // The rows close up as they go, with 22, 20 and then 18 between them.
            s.Fence(Right / 2, 10, lanes: 2);
            s.Hair(Left, 4, 3);
            s.Fence(Left, 32);
            s.Fence(Right, 32);
            s.Hair(Middle, 28, 2);
            s.Fence(Left / 2, 52, lanes: 2);
            s.Hair(Right, 48, 2);
            s.Fence(Right, 70);
            s.Hair(Middle, 66, 2);
        }),
        new("Shock and shear", Feature.Fence | Feature.Saw, 4, s =>
        {
            s.Road(60);
            s.Fence(Middle, 12);
            s.Saw(Left, 12);
            s.Hair(Right, 6, 4);
            s.Fence(Right, 44);
            s.Saw(Middle, 44);
            s.Hair(Left, 38, 5);
        }),
        new("Open sesame", Feature.Button | Feature.Fence, 1, s =>
        {
            s.Road(60);
            // The inner call runs first, laying the fence and passing it to the button that moves
            // it. Left alone, the fence blocks Right and the two hairs on Left are the way
            // through; shifted to Left, it opens Right and the four hairs beyond.
            s.Button(Right, 10, s.Fence(Right, 40, shiftsTo: Left));
            s.Hair(Right, 16, 3);
            s.Hair(Right, 44, 4);
            s.Hair(Left, 40, 2);
        }),
        new("Toll bridge", Feature.Button | Feature.Fence | Feature.Pit | Feature.BigHair, 4, s =>
        {
            s.Road(48);
            s.Bridge(24, Left, Right);
            // The fence stands 4 before the bridge, where Middle drops away from 48 to 72. The
            // side is therefore settled at the fence, and the button on Left opens the way to the
            // big hair.
            s.Button(Left, 8, s.Fence(Left, 44, shiftsTo: Right));
            s.Hair(Left, 14, 3);
            s.BigHair(Left, 60);
            s.Hair(Right, 56, 2);
        }),
        new("Oncoming", Feature.Sled, 2, s =>
        {
            s.Road(60);
            s.Sign(StopSignType.DynamicObs, 2);
            s.Sled(Middle, 48);
            s.Hair(Right, 22, 7);
        }),
        new("Rush hour", Feature.Sled, 5, s =>
        {
            s.Road(84);
            // One sign near the start serves all three sleds, the first of them at 38.
            s.Sign(StopSignType.DynamicObs, 2);
            s.Sled(Middle, 38);
            s.Sled(Left, 42);
            s.Hair(Right, 22, 5);
            s.Sled(Right, 80);
            s.Hair(Left, 64, 4);
        }),
    ];
}
