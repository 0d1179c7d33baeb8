/*
 * Drives the physics engine without a window: trigger crossings at speed, contact routing, sliding
 * over seams, and casts. Gate spawns a trigger box and Mover a collider with a body and a
 * Listener; most tests step some frames and then compare what a Listener heard or where the body
 * is.
 */
namespace Curlquest.Tests;

public class PhysicsTests
{
    private const float FeverSpeed = 35;

    [Scenario]
    [InlineData(0.01f, false)]
    [InlineData(0.01f, true)]
    [InlineData(0, true)]
    public void No_thin_trigger_is_missed_at_fever_speed(float scale, bool kinematic)
    {
        Headless.Start();
        // The gates stand from z 5 to 5 + 39 * 1.37 = 58.43. At 35 units a second and 60 steps a
        // second the probe moves about 0.58 a step, far more than a 0.01 gate and the 0.1 wide
        // probe together, so looking for overlaps at the step ends alone would miss gates.
        for (int i = 0; i < 40; i++)
            Gate(5 + i * 1.37f).Transform.LocalScale = new Vector3(scale);
        var probe = Mover(new SphereCollider { Radius = 0.05f }, kinematic);
        if (kinematic)
            probe.Transform.TweenPositionZ(2 * FeverSpeed, 2).Ease(Ease.Linear);
        else
            probe.Get<Body>()!.Velocity = Vector3.UnitZ * FeverSpeed;

        // Long enough to pass the last gate: the tween ends at z 70, and the free body gets to
        // about 73.5.
        Headless.Wait(2.1f);

        var heard = probe.Get<Listener>()!.Heard;
        Assert.Equal(40, heard.Count(what => what == "enter"));
        Assert.Equal(40, heard.Count(what => what == "exit"));
    }

    [Scenario]
    public void Disabling_a_collider_raises_no_exit_and_enabling_it_a_new_enter()
    {
        Headless.Start();
        var gate = Gate(0).Get<Collider>()!;
        var probe = Mover(new SphereCollider(), kinematic: true);

        Headless.Step(3);
        gate.Enabled = false;
        Headless.Step(3);
        gate.Enabled = true;
        Headless.Step(3);
        probe.Transform.Position = Vector3.UnitZ * 50;
        Headless.Step(3);

        Assert.Equal(["enter", "enter", "exit"], probe.Get<Listener>()!.Heard);
    }

    [Scenario]
    public void A_contact_reaches_the_collider_and_its_body_but_nothing_between_or_above()
    {
        Headless.Start();
        Gate(0);
        var above = new SceneObject("Above").With(new Listener());
        // The Listener on the body is disabled and is still expected to hear the contact once.
        var body = above.Child("Body").With(new Body { IsKinematic = true }).With(new Listener { Enabled = false });
        var between = body.Child("Between").With(new Listener());
        var collider = between.Child("Collider").With(new SphereCollider()).With(new Listener());
        Scenes.Spawn(above);

        Headless.Step(2);

        Assert.Equal([0, 1, 0, 1], new[] { above, body, between,
            collider }.Select(each => each.Get<Listener>()!.Heard.Count));
    }

    [Scenario]
    public void A_capsule_crosses_butted_roads_without_snagging_or_hopping()
    {
        Headless.Start();
        // The road tops lie at y 0, and boxes 12 long set 12 apart meet without a gap from z -6 to
        // 474, beyond the 420 that the runner covers.
        for (int i = 0; i < 40; i++)
            Scenes.Spawn(new SceneObject { Layer = Layers.Road }.With(new BoxCollider
            {
                Center = new(0, -0.5f, i * 12),
                Size = new(14, 1, 12)
            }));
        var runner =
            Mover(new CapsuleCollider { Center = Vector3.UnitY * 2.5f, Height = 5, Radius = 0.8f }, kinematic: false);
        var body = runner.Get<Body>()!;
        body.UseGravity = true;

        for (int step = 0; step < 720; step++)
        {
            // Z is forced anew before the step while Y is kept, so a bounce at a seam shows up in
            // the height checked below.
            body.Velocity = body.Velocity with { Z = FeverSpeed };
            Headless.Step();
            Assert.InRange(body.Position.Y, -0.05f, 0.05f);
        }

        Assert.InRange(body.Position.Z, 12 * FeverSpeed - 1, 12 * FeverSpeed + 1);
    }

    [Scenario]
    public void Casts_see_a_move_at_once_and_keep_to_their_mask()
    {
        Headless.Start();
        var near = Gate(5);
        var far = Gate(10);
        far.Layer = Layers.Road;
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);

        Assert.True(Physics.Raycast(ray, out var hit, 20));
        Assert.Equal(4.5f, hit.Distance, 0.01f);
        Assert.True(Physics.Raycast(ray, out hit, 20, Layers.Mask(Layers.Road)));
        Assert.Same(far, hit.Collider.Object);

        // The unit box now spans x 0.7 to 1.7: the ray at x 0 misses it, but a sphere of radius 1
        // still touches it. The ranges 8 and 7 stop short of the far gate's face at 9.5.
        near.Transform.Position += Vector3.UnitX * 1.2f;
        Assert.False(Physics.Raycast(ray, out _, 8));
        Assert.Equal(1, Physics.SphereCast(ray, 1, new CastHit[4], 7));
    }

    private static SceneObject Gate(float z) =>
        Scenes.Spawn(new SceneObject("Gate") { Transform = { Position = Vector3.UnitZ * z } }.With(new BoxCollider { IsTrigger = true }));

    private static SceneObject Mover(Collider collider, bool kinematic) =>
        Scenes.Spawn(new SceneObject("Mover").With(collider)
        .With(new Body { UseGravity = false, IsKinematic = kinematic, Constraints = BodyConstraints.FreezeRotation })
        .With(new Listener()));

    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        protected override void OnTriggerEnter(Collider other) => Heard.Add("enter");

        protected override void OnTriggerExit(Collider other) => Heard.Add("exit");
    }
}
