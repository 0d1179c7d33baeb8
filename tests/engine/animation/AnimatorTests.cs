/*
 * Drives an Animator through a small state machine and checks the state it reports and the height
 * of one bone. Start builds a puppet whose bone rests at 10 and gives it the controller from
 * Walker. Each clip holds the bone at a fixed offset from that rest, so the height tells which
 * pose is showing: 10 for Idle, 11 for Run, 6 for Fall.
 */
using static Curlquest.Engine.AnimatorTransition;

namespace Curlquest.Tests;

public sealed class AnimatorTests
{
    [Scenario]
    public void A_name_has_one_value_whether_it_is_set_as_a_trigger_or_as_a_bool()
    {
        var animator = Start(Walker());

        animator.SetTrigger("Run");
        Headless.Wait(1);
        Assert.Equal("Run", animator.StateName);

        animator.SetBool("Run", false);
        Headless.Step();
        Assert.Equal("Idle", animator.StateName);
    }

    [Scenario]
    public void A_trigger_raised_again_in_its_own_state_does_not_bring_the_machine_back()
    {
        var animator = Start(Walker());
        animator.SetTrigger("Fall");
        Headless.Step(5);
        // Fall is already playing here. Were this second trigger kept pending, the transition from
        // any state would leave Idle again, which the five steps after reaching it give time to
        // show.
        animator.SetTrigger("Fall");

        Headless.Until(() => animator.StateName == "Idle");
        Headless.Step(5);

        Assert.Equal("Idle", animator.StateName);
    }

    [Scenario]
    public void A_cross_fade_goes_from_pose_to_pose_about_the_rest_position_even_after_a_swap()
    {
        var animator = Start(Walker());
        var bone = animator.Transform.Children[0];

        animator.CrossFade("Fall", 0.5f);
        Headless.Wait(0.25f);
        // Halfway through the fade the offset is halfway between 0 and -4.
        Assert.Equal(10 - 2, bone.LocalPosition.Y, 0.01f);

        animator.Controller = new AnimatorController(Height("Skate", 3));
        Headless.Wait(1);
        // The swap comes while the bone is at 8; taking that as its rest would give 11 here
        // instead of 13.
        Assert.Equal(10 + 3, bone.LocalPosition.Y, 0.01f);
    }

    [Scenario]
    public void A_copy_moves_its_own_bones()
    {
        var original = Start(Walker());
        var copy = original.Object.Copy().Get<Animator>()!;

        copy.Play("Fall");
        Headless.Step();

        Assert.Equal(10, original.Transform.Children[0].LocalPosition.Y);
        Assert.Equal(6, copy.Transform.Children[0].LocalPosition.Y);
    }

    private static AnimationClip Height(string name, float y) =>
        new AnimationClip(name, 1).Move("Bone", _ => new Vector3(0, y, 0));

    private static AnimatorController Walker() => new(
        new AnimatorState(Height("Idle", 0)) { Transitions = [OnBool("Run", true, "Run")] },
        new AnimatorState(Height("Run", 1)) { Transitions = [OnBool("Run", false, "Idle")] },
        new AnimatorState(Height("Fall", -4)) { Transitions = [AtEnd("Idle")] })
    {
        FromAnyState = [OnTrigger("Fall", "Fall")],
    };

    private static Animator Start(AnimatorController controller)
    {
        Headless.Start();
        var puppet = Scenes.Spawn("Puppet");
        puppet.Child("Bone", new Vector3(0, 10, 0));
        var animator = puppet.Add(new Animator { Controller = controller });
        Headless.Step();
        return animator;
    }
}
