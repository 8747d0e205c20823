/*
 * Checks ray casts, sphere casts and overlap queries against colliders that are scaled, turned,
 * moved, relayered or switched off. Each test gets a fresh Yard, which brings the world and a
 * floor with its top at height zero, and Dispose closes it. The queries are static calls on
 * Physics, so they find whatever the test has placed. No test here steps the world, so a query has
 * to see a change as soon as it is made.
 */
namespace Kestoria.Engine.Tests;

public sealed class PhysicsQueryTests : IDisposable
{
    /// <summary>
    /// Level with the middle of the targets, so a ray along Z runs parallel to the floor and cannot
    /// meet it.
    /// </summary>
    static readonly Vector3 Eye = new(0, 1, 0);

    readonly Yard yard = new();

    public void Dispose() => yard.Dispose();

    [Fact]
    public void A_ray_meets_the_surface_of_each_shape_however_it_is_scaled_and_turned()
    {
        (Collider Shape, Vector3 Angles, float Depth)[] cases =
        [
            (new BoxCollider(), new(0, 0, 0), 1),
            (new BoxCollider(), new(0, 30, 0), 1 / MathF.Cos(MathF.PI / 6)),
            (new BoxCollider { Center = new(0, 0, 1) }, new(0, 180, 0), 3),
            (new SphereCollider { Radius = 0.3f }, new(0, 0, 0), 0.6f),
            (new CapsuleCollider(), new(0, 0, 0), 1),
            (new CapsuleCollider(), new(90, 0, 0), 2),
        ];
        // Depth is the distance from the target's origin to its surface on the eye's side, with
        // the scale of 2 counted in. The turned box gives 1 / cos 30° = 1.155, and the off-centre
        // box, turned half round, reaches 2 + 1 = 3 towards the eye.
        foreach (var (shape, angles, depth) in cases)
        {
            new WorldObject("target") { Position = new(0, 1, 5), Angles = angles, LocalScale = new(2) }.Add(shape);

            Assert.False(Physics.Raycast(Eye, Vector3.UnitZ, 4.99f - depth, LayerMask.All, out _));
            Assert.True(Physics.Raycast(Eye, Vector3.UnitZ, 5.01f - depth, LayerMask.All, out _));
            // A direction of length 3 must give the same hit point as a unit one.
            Assert.True(Physics.Raycast(Eye, Vector3.UnitZ * 3, 9, LayerMask.All, out var hit));
            Assert.Same(shape, hit.Collider);
            Yard.AssertNear(new(0, 1, 5 - depth), hit.Point, 0.001f);
            // The box turned by 30 degrees has a normal with Z = -cos 30° = -0.866, so the bound
            // cannot be nearer to -1.
            Assert.True(hit.Normal.Z < -0.8f);
            // The targets share one place, so a shape left on could stand in front of the next.
            shape.Enabled = false;
        }
    }

    [Fact]
    public void A_ray_hits_triggers_but_not_the_ignored_layer_nor_what_it_starts_in_and_sees_changes_at_once()
    {
        // The eye is inside this one, and a ray passes over what it starts in.
        Yard.Slab(new(-1, 0, -1), new(1, 2, 1), "around", isTrigger: true);
        var sensor = Yard.Slab(new(-1, 0, 2), new(1, 2, 3), "sensor", isTrigger: true);
        var wall = Yard.Slab(new(-1, 0, 4), new(1, 2, 5), "wall");
        Assert.Equal("sensor", Seen(LayerMask.All));
        Assert.Equal("wall", Seen(LayerMask.All, hitTriggers: false));

        sensor.Layer = 5;
        Assert.Equal("wall", Seen(LayerMask.Of(0)));
        sensor.Layer = LayerMask.IgnoredByRays;
        Assert.Equal("wall", Seen(LayerMask.All));
        wall.Active = false;
        Assert.Null(Seen(LayerMask.All));
        // The wall now spans X from 2 to 4 and the ray at X = 0 misses it. Scaled by 4 below, it
        // spans -1 to 7 and is in the way again.
        wall.Position += Vector3.UnitX * 3;
        wall.Active = true;
        Assert.Null(Seen(LayerMask.All));
        wall.LocalScale = new(4, 1, 1);
        Assert.Equal("wall", Seen(LayerMask.All));

        static string? Seen(LayerMask mask, bool hitTriggers = true) =>
            Physics.Raycast(Eye, Vector3.UnitZ, 10, mask, out var hit, hitTriggers) ? hit.Collider.Owner.Name : null;
    }

    [Fact]
    public void Sphere_casts_and_overlaps_follow_the_true_shape_and_not_its_bounds()
    {
        var post = Yard.Slab(new(-1, 0, 4), new(1, 2, 6));
        post.Angles = new(0, 45, 0);
        var collider = post.Require<Collider>();
        // Inside the turned post's bounds, as 1.2 is less than √2, but 1.2 * √2 - 1 = 0.697 from
        // its nearest face. A radius of 0.6 therefore misses and 0.8 reaches.
        var corner = new Vector3(1.2f, 1, 3.8f);
        List<Collider> found = [];

        Assert.True(Physics.SphereCast(Eye, 0.5f, Vector3.UnitZ, 10, LayerMask.All, out var hit));
        // The post's edge faces the eye at Z = 5 - √2, and the sphere stops its radius of 0.5
        // short of it.
        Assert.Equal(4.5f - MathF.Sqrt(2), hit.Distance, 0.001f);
        Assert.False(Physics.SphereCast(Eye, 0.5f, Vector3.UnitZ, 10, LayerMask.All, out _, ignored: [collider]));
        Assert.True(collider.Bounds.Contains(corner));
        Assert.False(Physics.OverlapSphere(corner, 0.6f, LayerMask.All));
        Assert.False(Physics.OverlapBox(corner, new(0.9f), Quaternion.Identity, LayerMask.All));
        Assert.True(Physics.OverlapBox(corner, new(1.1f), Quaternion.Identity, LayerMask.All));
        // With a height of 2.2 around Y = 1 the capsule goes down to -0.1, so it finds the floor
        // as well.
        Assert.True(Physics.OverlapCapsule(corner, 0.8f, 2.2f, LayerMask.All, found));
        Assert.Equal(["floor", "slab"], found.Select(other => other.Owner.Name).Order());
    }
}
