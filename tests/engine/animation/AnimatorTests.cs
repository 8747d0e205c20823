/*
 * Drives an Animator through its public parameters and checks where the arm ends up and which clip
 * events are raised. The constructor builds one body with a child "Arm" and a graph that rests in
 * Idle, goes to Wave or Walk by the integer "move", and plays Open on the trigger "open". Events
 * land in a shared list in the order raised, so assertions compare whole sequences, including what
 * earlier steps of the same test left there.
 */
namespace Kestoria.Engine.Tests;

public class AnimatorTests : WorldTest
{
    readonly List<string> events = [];
    readonly WorldObject arm;
    readonly Animator animator;

    public AnimatorTests()
    {
        var wave = new AnimationClip("Wave", 1, loops: true).Move("Arm", (0, 0, 2, 0)).Event(0.5f, "waved");
        var open = new AnimationClip("Open", 1).Move("Arm", (0, 0, 0, 0), (1, 4, 0, 0)).Event(0, "began").Event(1, "opened");
        var walk = new AnimationClip("Walk", 1, loops: true) { Stride = 2 }.Event(0.9f, "stepped");
        var graph = new AnimationGraph(new AnimationClip("Idle", 1, loops: true)).When("move", 1, wave).When("move", 2, walk);
        var body = new WorldObject("Body");
        arm = body.AddChild("Arm", Vector3.UnitZ);
        animator = body.Add(new Animator { Graph = graph.OnTrigger("open", open), OnEvent = events.Add });
    }

    [Fact]
    public void A_parameter_cross_fades_to_its_state_and_back_to_rest()
    {
        // Four steps in, the fade is under way: the arm is between its rest height 0 and the
        // clip's 2.
        animator.SetInt("move", 1);
        Step(4);
        Assert.InRange(arm.LocalPosition.Y, 0.2f, 1.8f);
        RunFor(2);
        Assert.Equal(new Vector3(0, 2, 1), arm.LocalPosition);
        // A little over two seconds of a one-second loop pass its mark at 0.5 twice.
        Assert.Equal(["waved", "waved"], events);

        animator.SetInt("move", 0);
        RunFor(1);
        Assert.Equal(Vector3.UnitZ, arm.LocalPosition);
    }

    [Theory]
    [InlineData(0.004f)]
    [InlineData(0.2f)]
    public void A_trigger_set_while_inactive_plays_later_and_raises_each_event_once(float frameSeconds)
    {
        animator.Owner.Active = false;
        animator.SetTrigger("open");
        RunFor(2);
        Assert.Empty(events);

        // The events sit on the clip's first and last instant, where a very short or long frame
        // could skip or repeat them.
        animator.Owner.Active = true;
        for (var time = 0f; time < 3; time += frameSeconds)
            World.Step(frameSeconds);
        Assert.Equal(["began", "opened"], events);
        Assert.Equal("Idle", animator.State);
    }

    [Fact]
    public void A_walk_advances_with_the_ground_covered_and_not_with_time()
    {
        animator.SetInt("move", 2);
        RunFor(3);
        Assert.Empty(events);

        // Twelve moves of 0.5 cover 6, three strides of 2, so the mark at 0.9 is passed at 1.8,
        // 3.8 and 5.8.
        for (var step = 0; step < 12; step++)
        {
            animator.Owner.Position += Vector3.UnitX / 2;
            Step();
        }
        Assert.Equal(3, events.Count);

        // Shrunk to nothing, a figure has no stride to divide by.
        animator.Owner.LocalScale = Vector3.Zero;
        Step();
        Assert.Equal(3, events.Count);
    }

    [Fact]
    public void Switched_off_and_on_after_its_clip_ran_out_it_plays_the_clip_again_with_its_events()
    {
        var body = new WorldObject("Machine");
        body.AddChild("Arm", Vector3.UnitZ);
        var once = new AnimationClip("Once", 1).Move("Arm", (0, 0, 0, 0), (1, 4, 0, 0)).Event(0.5f, "half").Event(1, "done");
        var machine = body.Add(new Animator { Graph = new AnimationGraph(once), OnEvent = events.Add });
        RunFor(2);
        Assert.Equal(["half", "done"], events);

        machine.Enabled = false;
        machine.Enabled = true;
        RunFor(0.6f);
        Assert.Equal(["half", "done", "half"], events);
        RunFor(1);
        Assert.Equal(["half", "done", "half", "done"], events);
    }
}
