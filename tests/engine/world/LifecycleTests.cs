/*
 * Checks the order in which components get their hooks, and what happens to objects that are
 * spawned, destroyed, persisted, cloned or moved to another parent. Most tests hang probes on
 * objects, which write their hooks into one diary, and then compare it with the expected sequence.
 * The world moves only when a test steps it, so what a call does at once can be told from what
 * waits for the frame.
 */
namespace Kestoria.Engine.Tests;

public class LifecycleTests : WorldTest
{
    readonly List<string> diary = [];

    [Fact]
    public void A_scene_is_created_then_started_then_stepped_phase_by_phase()
    {
        Scenes.Load(Scenes.Add(() =>
        {
            Probed("a");
            Probed("hidden").Owner.Active = false;
            Probed("b");
            diary.Add("built");
        }));
        // Loading only queues the scene. Nothing is built until the next step.
        Assert.Empty(diary);

        Step();
        // The builder runs to its end before the first create hook. Each phase then goes through
        // all the objects before the next begins, and the hidden object is created but gets no
        // further hook.
        Expect("built a.create hidden.create b.create a.start b.start a.fixed b.fixed a.update b.update a.late b.late");
    }

    [Fact]
    public void A_spawn_is_created_inside_the_call_and_started_before_its_first_step_once_active()
    {
        var holder = new WorldObject("holder") { Active = false };
        var spawn = new Template("t", root => root.Add(new Probe { diary = diary })).Spawn(holder);
        // The create hook comes before Spawn returns, even though the holder is inactive.
        Expect("t.create");

        Step();
        Expect("");
        // Its own switch is on, but an inactive parent keeps it inactive in the world, so start is
        // held back.
        Assert.True(spawn.Active && !spawn.ActiveInWorld);

        holder.Active = true;
        Step();
        Expect("t.start t.fixed t.update t.late");

        spawn.Require<Probe>().Enabled = false;
        Step();
        World.Leave(LeavingReason.Quit);
        // Disabling stops the step hooks, but the hook for leaving the world still arrives.
        Expect("t.Quit");
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_or_its_delay()
    {
        var parent = Probed("a");
        var child = Probed("b", parent.Owner);
        var later = new WorldObject("later");
        // The parent destroys itself in the middle of the update phase. Its child must still get
        // its update and both their late update, and only then are they destroyed, parent first.
        parent.onUpdate = () => parent.Owner.Destroy();
        later.Destroy(afterSeconds: 1);

        Step();
        Assert.Equal(["b.update", "a.late", "b.late", "a.destroy", "b.destroy"], diary[^5..]);
        Assert.False(child.Exists() || child.Owner.Exists());

        // One frame and 0.9 seconds stay short of the delay of 1, and the further 0.2 passes it.
        RunFor(0.9f);
        Assert.True(later.Exists());
        RunFor(0.2f);
        Assert.Empty(World.Roots);
    }

    [Fact]
    public void A_destroyed_object_cannot_be_switched_back_on()
    {
        var crate = new WorldObject("crate");
        var lamp = crate.AddChild("lamp").Add<Lamp>();
        crate.Destroy();
        Step();

        // Switching the dead parent on must not spread to its children, or the lamp would count as
        // running again.
        crate.Active = true;
        Assert.False(lamp.Owner.ActiveInWorld);
        Assert.Empty(Lamp.Running);
    }

    [Fact]
    public void A_child_that_moves_to_the_front_as_it_appears_leaves_no_sibling_behind()
    {
        var panel = new WorldObject("panel") { Active = false };
        panel.AddChild("first").Add<ComesToFront>();
        panel.AddChild("second");

        // The first child moves to the end while the children are being switched on. A plain walk
        // by index would then find the first child again at index 1 and miss the second, which has
        // slipped to index 0.
        panel.Active = true;
        Assert.All(panel.Children, child => Assert.True(child.ActiveInWorld));
    }

    [Fact]
    public void A_persistent_manager_outlives_its_scene_and_its_duplicate_never_starts()
    {
        var scene = Scenes.Add(() =>
        {
            var keeper = new WorldObject("keeper");
            keeper.Add<Keeper>();
            Probed("child", keeper);
        });
        Scenes.Load(scene);
        Step();
        var first = Keeper.instance;

        // The second load builds another keeper with a child of its own. That pair must be gone
        // before its start hooks run, so the diary holds a single "child.start".
        Scenes.Load(scene);
        Step(2);
        Assert.Same(first, Keeper.instance);
        Assert.Equal([first.Owner], World.Roots);
        Assert.True(first.Owner.Child(0).Exists());
        Assert.Single(diary, "child.start");

        World.Dispose();
        // The instance is static, so it has to be cleared with its world or it would leak into the
        // next one.
        Assert.Null(Keeper.instance);
    }

    [Fact]
    public void An_exception_is_logged_with_its_path_and_the_frame_goes_on()
    {
        // The faulty object comes first, so the update of the next one shows that the phase went
        // on after the exception.
        Probed("faulty", new WorldObject("home")).onUpdate = () => throw new InvalidOperationException();
        Probed("next");

        Step();
        Assert.Contains("next.update", diary);
        Assert.Contains("home/faulty", Assert.Single(Errors));
        Errors.Clear();
    }

    [Fact]
    public void A_clone_refers_to_its_own_parts_and_shares_what_lies_outside()
    {
        var outsider = new WorldObject("outsider");
        var root = Probed("root");
        root.friend = Probed("part", root.Owner).Owner;
        root.friend.Require<Probe>().friend = outsider;

        var copy = root.Owner.Clone();
        // The root's friend is its own child, so the copy must point to the copied child. The
        // child's friend lies outside the cloned tree and stays the same object.
        Assert.Same(copy.Child(0), copy.Require<Probe>().friend);
        Assert.Same(outsider, copy.Child(0).Require<Probe>().friend);
        Assert.Equal("part.create", copy.Child(0).Require<Probe>().diary[^1]);
        // The diary list is copied too: the clones write into their own, and the shared one keeps
        // only the two create notes of the originals.
        Assert.Equal(2, diary.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Reparenting_keeps_the_world_pose_or_the_local_one_and_the_order_of_the_rest(bool keepWorldPose)
    {
        var shelf = new WorldObject("shelf");
        WorldObject[] books = [shelf.AddChild("a"), shelf.AddChild("b", new Vector3(0, 0, 1)), shelf.AddChild("c")];
        var cart = new WorldObject("cart") { Position = new Vector3(5, 0, 0), Angles = new Vector3(0, 90, 0), LocalScale = new Vector3(2) };

        books[1].SetParent(cart, keepWorldPose);
        Assert.Equal([books[0], books[2]], shelf.Children);
        // Keeping the local pose, (0, 0, 1) is doubled by the cart's scale and turned by 90
        // degrees to (2, 0, 0), then moved by 5 to x = 7. Keeping the world pose, the book stays
        // at (0, 0, 1) with no turn and a scale of 1.
        Assert.Equal(0, books[1].DistanceTo(keepWorldPose ? new Vector3(0, 0, 1) : new Vector3(7, 0, 0)), 1e-4);
        Assert.Equal(keepWorldPose ? 0 : 90, books[1].Angles.Y, 0.01);
        Assert.Equal(keepWorldPose ? 1 : 2, books[1].Scale.X, 1e-4);
    }

    Probe Probed(string name, WorldObject? parent = null) => new WorldObject(name, parent).Add(new Probe { diary = diary });

    void Expect(string hooks)
    {
        // The diary is cleared after each comparison, so an expectation covers only the hooks
        // since the one before.
        Assert.Equal(hooks, string.Join(' ', diary));
        diary.Clear();
    }

    sealed class Keeper : Manager<Keeper>
    {
        protected override void OnCreate() => Owner.Persist();
    }

    sealed class ComesToFront : Component
    {
        /// <summary>
        /// An index past the end means the last place, so this reorders the parent's children from
        /// inside their own activation.
        /// </summary>
        protected override void OnEnable() => Owner.SiblingIndex = int.MaxValue;
    }
}
