/*
 * Fixes the rotation conventions and the parent and child arithmetic of transforms. Euler angles
 * are degrees of pitch, yaw and roll, and AssertNear compares results within a distance that is
 * wider for angles than for positions.
 */
namespace Curlquest.Tests;

public sealed class TransformTests
{
    /// <summary>
    /// Angles read back wrapped to one turn: -10 gives 350, -90 gives 270 and 370 gives 10. At a
    /// pitch of 90, yaw and roll turn about the same axis, so many triples fit, and the third row
    /// requires the one with roll 0.
    /// </summary>
    [Theory]
    [InlineData(22, 0, 0, 22, 0, 0)]
    [InlineData(-10, -90, 370, 350, 270, 10)]
    [InlineData(90, 30, 0, 90, 30, 0)]
    [InlineData(0, 180, 0, 0, 180, 0)]
    public void Euler_angles_read_back_within_one_turn(float x, float y, float z, float readX, float readY, float readZ)
    {
        var transform = new SceneObject().Transform;
        transform.Euler = new Vector3(x, y, z);
        AssertNear(new Vector3(readX, readY, readZ), transform.Euler, 0.05f);
    }

    [Fact]
    public void Pitching_looks_down_and_yawing_looks_right()
    {
        AssertNear(-Vector3.UnitY, Maths.FromEuler(90, 0, 0) * Vector3.UnitZ);
        AssertNear(Vector3.UnitX, Maths.FromEuler(0, 90, 0) * Vector3.UnitZ);
        AssertNear(new Vector3(45, 90, 0), Maths.ToEuler(Maths.LookRotation(new Vector3(1, -1, 0))), 0.05f);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_hidden_children_follow()
    {
        var (parent, child) = (new SceneObject().Transform, new SceneObject { Active = false }.Transform);
        (parent.Position, parent.Euler, parent.LocalScale) =
            (new Vector3(1, 2, 3), new Vector3(0, 90, 0), new Vector3(2, 3, 4));
        child.Position = new Vector3(5, 5, 5);

        // The child's local scale must now undo 2, 3, 4. The parent's quarter turn keeps the axes
        // lined up, so its uneven scale causes no skew.
        child.SetParent(parent);
        parent.Position += Vector3.UnitY;

        // The parent's later rise of 1 is the one change that shows in the child.
        AssertNear(new Vector3(5, 6, 5), child.Position);
        AssertNear(Vector3.One, child.WorldScale);
        AssertNear(Vector3.UnitZ, child.Forward);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, float within = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < within, $"{actual} is not {expected}");
}
