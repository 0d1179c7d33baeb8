/*
 * Runs spring-bone chains through fixed frames of 1/60 s, one under heavy stretching and one
 * pulled along over a road. Hang builds and spawns a chain and returns its anchor, first bone and
 * tip; the tests scale the first bone or move the anchor, step the loop, and judge the tip's
 * position relative to the anchor.
 */
namespace Curlquest.Tests;

public class SpringBonesTests
{
    private const int Shown = 18;
    private const float BoneLength = 0.0755f;
    private const float Scale = 5.3f;
    /// <summary>
    /// 18 * 0.0755 * 5.3, about 7.2 units from anchor to tip when unstretched.
    /// </summary>
    private const float Length = Shown * BoneLength * Scale;

    [Scenario]
    public void A_chain_stretched_106_fold_hangs_straight_and_still()
    {
        Headless.Start();
        foreach (var stretch in (float[])[2.75f, 20, 106 * 1.25f])
        {
            var (drop, moved) = Stretch(stretch);
            Assert.InRange(drop.Y, Length * stretch - 0.15f, Length * stretch + 0.01f);
            Assert.True(new Vector2(drop.X, drop.Z).Length() < 1, $"At {stretch} it hangs {drop} from its anchor.");
            Assert.True(moved < 0.1f, $"At {stretch} it still moves.");
            // A second run must match exactly, so the simulation has to be repeatable and Stretch
            // must leave nothing behind.
            Assert.Equal(drop, Stretch(stretch).Drop);
        }
    }

    /// <summary>Stretches a new chain over half a second, and tells where its tip is 1.75 s later and how it still moves.</summary>
    private static (Vector3 Drop, float Moved) Stretch(float stretch)
    {
        // At the largest stretch, 132.5, the chain hangs about 954 long, so an anchor at 1000
        // keeps the tip above height 0.
        var (anchor, first, tip) = Hang(new Vector3(0, 1000, 0));
        for (var frame = 1; frame <= 30; frame++)
        {
            first.LocalScale = new Vector3(stretch * frame / 30, 1, 3);
            GameLoop.Step();
        }

        Headless.Step(105);
        var settled = tip.Position;
        Headless.Step(30);
        var found = (anchor.Position - settled, Vector3.Distance(settled, tip.Position));
        // Destroyed at once, so that the next run starts without this chain.
        anchor.Object.DestroyNow();
        return found;
    }

    [Scenario]
    public void A_running_chain_trails_on_the_ground_and_is_taken_along_by_a_respawn()
    {
        Headless.Start();
        var road = new SceneObject("Road") { Layer = Layers.Road };
        Scenes.Spawn(road.With(new BoxCollider { Center = new(0, -1, 0), Size = new(20, 2, 400) }));
        // The anchor is 3 above the road's top at 0 and the chain is 7.2 long, so it cannot hang
        // free and has to drag.
        var (anchor, _, tip) = Hang(new Vector3(0, 3, 0));

        for (var frame = 0; frame < 120; frame++)
        {
            anchor.Position += new Vector3(0, 0, 16 / 60f);
            GameLoop.Step();
        }

        Assert.InRange(tip.Position.Y, 0, 0.5f);
        Assert.InRange(anchor.Position.Z - tip.Position.Z, 5, Length);

        var before = tip.Position - anchor.Position;
        // A jump of 100 in one frame must carry the chain along: the tip's offset from the anchor
        // may change by less than 0.3.
        anchor.Position += new Vector3(0, 0, 100);
        GameLoop.Step();
        Assert.True(Vector3.Distance(before, tip.Position - anchor.Position) < 0.3f);
    }

    /// <summary>A chain whose rest direction is down and back, as hair's is.</summary>
    private static (Transform Anchor, Transform First, Transform Tip) Hang(Vector3 position)
    {
        var root = new SceneObject("Chain").Transform;
        (root.LocalPosition, root.LocalEuler, root.LocalScale) = (position, new(0, 90, -68), new(Scale));
        var bone = root;
        // Runs Shown + 1 times: the first bone sits on the anchor, and the other 18 follow
        // BoneLength apart along local X. The last one is inactive and serves as the tip.
        for (var i = 0; i <= Shown; i++)
        {
            var next = new SceneObject("Bone") { Active = i < Shown }.Transform;
            next.SetParent(bone, keepWorldPose: false);
            next.LocalPosition = new Vector3(i == 0 ? 0 : BoneLength, 0, 0);
            next.IsChainLink = true;
            bone = next;
        }

        var springs = new SpringBones { Settings = new(), Roots = [root], GroundMask = Layers.Mask(Layers.Road) };
        Scenes.Spawn(root.Object.With(springs));
        return (root, root.Children[0], bone);
    }
}
