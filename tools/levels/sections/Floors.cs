/*
 * Builds the sections in which the ground itself is the trial: tiles, ferries, skate and ice
 * roads, and reversed steering. Each lambda runs whenever a course lays the section, and again at
 * each reading of Section.Length, so it must keep no state of its own. Roads, tiles and ferries
 * add length in the order of the calls, while saws, hair and the like are put at a distance from
 * the section's start. Names are keys: Sections.Named wants a single match, so a missing or
 * doubled name throws there.
 */
namespace Curlquest.Levels;

/// <summary>Sections whose floor gives way, moves, speeds her up or turns her steering round.</summary>
internal static class Floors
{
    public static readonly Section[] All =
    [
        new("Thin ice", Feature.Tiles, 1, s =>
        {
            s.Road(24);
            s.Sign(StopSignType.PuzzleRoad, 6);
            s.Tiles(Left, Right);
            s.Road(12);
            s.Hair(Left, 14, 7);
        }),
        new("Hopscotch", Feature.Tiles, 3, s =>
        {
            s.Road(12);
            s.Sign(StopSignType.PuzzleRoad, 2);
            s.Tiles(Left);
            // Neighbouring rows share a lane, first Left, then Middle, then Right, so the way
            // through moves over by one lane at a time.
            s.Tiles(Left, Middle);
            s.Tiles(Middle, Right);
            s.Tiles(Right);
            s.HairGuide(Left, 6, 24, 4);
            s.Hair(Middle, 36);
            s.HairGuide(Right, 46, 60, 3);
        }),
        new("Minefield", Feature.Tiles, 5, s =>
        {
            s.Road(12);
            s.Sign(StopSignType.PuzzleRoad, 2);
            s.Tiles(Right);
            // No two rows share a lane, so she has to change over on the plain road between them.
            // The hair guides leave 24 to 34 and 48 to 58 bare for that.
            s.Road(12);
            s.Tiles(Middle);
            s.Road(12);
            s.Tiles(Left);
            s.HairGuide(Right, 8, 24, 3);
            s.HairGuide(Middle, 34, 48, 3);
            s.HairGuide(Left, 58, 72, 3);
        }),
        new("The ferry", Feature.Ferry, 2, s =>
        {
            s.Road(24);
            s.Sign(StopSignType.MovingRoad, 8);
            s.Ferry(seconds: 6, templateId: TemplateId.MovingRoadWithCard);
            s.Road(24);
            s.Hair(Left, 2, 3);
            s.Hair(Right, 46, 4);
        }),
        new("Long ferry", Feature.Ferry, 3, s =>
        {
            s.Road(12);
            s.Sign(StopSignType.MovingRoad, 2);
            s.Ferry(s.Paced(5, 4));
            s.Ferry(s.Paced(5, 4));
            s.Road(24);
            s.HairTrail(Left, Middle, 42, 5);
        }),
        new("Change boats", Feature.Ferry, 5, s =>
        {
            s.Road(12);
            s.Sign(StopSignType.MovingRoad, 2);
            s.Ferry(seconds: 4);
            s.Road(24);
            s.Ferry(seconds: 4, delay: 1.5f);
            s.Road(12);
            s.Hair(Middle, 30, 4);
            s.Hair(Right, 66, 2);
        }),
        new("Roller disco", Feature.Skates, 0, s =>
        {
            s.Pave(TemplateId.SkateRoad, 84);
            // Start and finish stand 2 in from the ends of the 84 paved, so a new length means a
            // new finish. Eleven hairs, 6 apart from 14, end at 74, short of it.
            s.Put(TemplateId.SkaterStart, Middle, 2);
            s.HairWave(4, 14, 11, spacing: 6);
            s.Put(TemplateId.SkaterFinish, Middle, 82);
        }),
        new("Roller derby", Feature.Skates | Feature.Saw, 4, s =>
        {
            s.Pave(TemplateId.SkateRoad, 96);
            s.Put(TemplateId.SkaterStart, Middle, 2);
            s.Saw(-1, 32);
            s.Hair(Right, 24, 4);
            s.Saw(1, 70);
            s.Hair(Left, 62, 4);
            // This lies 14 past the last saw and 10 before the finish.
            s.Respawn(84);
            s.Put(TemplateId.SkaterFinish, Middle, 94);
        }),
        new("Ice rink", Feature.Ice, 0, s =>
        {
            s.Pave(TemplateId.IceRoad, 72);
            s.Put(TemplateId.IceWayStart, Middle, 2);
            s.HairWave(5, 12, 11, spacing: 5);
            s.Put(TemplateId.IceWayFinish, Middle, 70);
        }),
        new("Black ice", Feature.Ice | Feature.Fence, 4, s =>
        {
            s.Pave(TemplateId.IceRoad, 84);
            s.Put(TemplateId.IceWayStart, Middle, 2);
            s.Fence(Left / 2, 28, lanes: 2);
            s.Hair(Right, 20, 4);
            s.Fence(Right / 2, 62, lanes: 2);
            s.Hair(Left, 54, 4);
            s.Respawn(72);
            s.Put(TemplateId.IceWayFinish, Middle, 82);
        }),
        new("Looking glass", Feature.Reverse, 1, s =>
        {
            s.ReverseDoor();
            s.Road(48);
            s.ReverseDoor();
            s.Hair(Left, 20, 3);
            s.Hair(Right, 44, 3);
        }),
        new("Mirror maze", Feature.Reverse | Feature.Saw, 4, s =>
        {
            s.ReverseDoor();
            s.Road(60);
            s.ReverseDoor();
            s.Saw(-1, 30);
            s.Hair(Right, 24, 4);
            s.Saw(1, 60);
            s.Hair(Left, 54, 4);
            // This is more than the 60 of plain road, so the positions count the length of the
            // doors too.
            s.Respawn(68);
        }),
    ];
}
