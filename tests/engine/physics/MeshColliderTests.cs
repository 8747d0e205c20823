namespace Kestoria.Engine.Tests;

public sealed class MeshColliderTests : WorldTest
{
    /// <summary>Two squares a metre across, one behind the other, each with its own half of the texture.</summary>
    static readonly Mesh Panels = new(
        "panels",
        [
            new(new(-0.5f, -0.5f, 0), -Vector3.UnitZ, new(0, 0), Color.White),
            new(new(0.5f, -0.5f, 0), -Vector3.UnitZ, new(0.5f, 0), Color.White),
            new(new(0.5f, 0.5f, 0), -Vector3.UnitZ, new(0.5f, 1), Color.White),
            new(new(-0.5f, 0.5f, 0), -Vector3.UnitZ, new(0, 1), Color.White),
            new(new(-0.5f, -0.5f, 1), Vector3.UnitZ, new(0.5f, 0), Color.White),
            new(new(0.5f, -0.5f, 1), Vector3.UnitZ, new(1, 0), Color.White),
            new(new(0.5f, 0.5f, 1), Vector3.UnitZ, new(1, 1), Color.White),
            new(new(-0.5f, 0.5f, 1), Vector3.UnitZ, new(0.5f, 1), Color.White),
        ],
        [0, 2, 1, 0, 3, 2],
        [4, 5, 6, 4, 6, 7]);

    [Fact]
    public void A_ray_meets_the_nearest_triangle_and_learns_its_texture_coordinate_however_the_mesh_is_turned_and_scaled()
    {
        var panels = new WorldObject("car") { Position = new(0, 1, 5), LocalScale = new(2) };
        var collider = panels.Add(new MeshCollider { Mesh = Panels });

        Assert.True(Physics.Raycast(new(0.5f, 1.5f, 0), Vector3.UnitZ, 10, LayerMask.All, out var hit));
        Assert.Same(collider, hit.Collider);
        Yard.AssertNear(new(0.5f, 1.5f, 5), hit.Point, 0.001f);
        Assert.Equal(5, hit.Distance, 0.001f);
        Assert.True(Vector2.Distance(new(0.375f, 0.75f), hit.TextureCoord) < 1e-4f);
        Assert.True(hit.Normal.Z < -0.99f);

        // From between the panels, inside the box around them, the ray still meets the far one, at the far half of the texture.
        Assert.True(Physics.Raycast(new(0, 1, 6), Vector3.UnitZ, 10, LayerMask.All, out hit));
        Assert.Equal(7, hit.Point.Z, 0.001f);
        Assert.Equal(0.75f, hit.TextureCoord.X, 0.001f);

        // Turned half round, the far panel comes first, seen from its back.
        panels.Angles = new(0, 180, 0);
        Assert.True(Physics.Raycast(new(0.5f, 1.5f, 0), Vector3.UnitZ, 10, LayerMask.All, out hit));
        Assert.Equal(3, hit.Point.Z, 0.001f);
        Assert.True(Vector2.Distance(new(0.625f, 0.75f), hit.TextureCoord) < 1e-4f);

        // Through the box around it but past its triangles, and short of them, a ray meets nothing.
        Assert.False(Physics.Raycast(new(1.5f, 1, 0), Vector3.UnitZ, 10, LayerMask.All, out _));
        Assert.False(Physics.Raycast(new(0, 1, 0), Vector3.UnitZ, 2.9f, LayerMask.All, out _));
    }

    [Fact]
    public void To_everything_but_rays_it_is_the_box_around_its_mesh_and_a_box_ray_has_no_texture_coordinate()
    {
        var panels = new WorldObject("car") { Position = new(0, 1, 5) };
        panels.Add(new MeshCollider { Mesh = Panels });
        Assert.True(Physics.OverlapSphere(new(0, 1, 5.5f), 0.1f, LayerMask.All));
        Assert.False(Physics.OverlapSphere(new(0, 1, 6.7f), 0.1f, LayerMask.All));

        var box = new WorldObject("box") { Position = new(5, 1, 5) };
        box.Add(new BoxCollider());
        Assert.True(Physics.Raycast(new(5, 1, 0), Vector3.UnitZ, 10, LayerMask.All, out var hit));
        Assert.Equal(Vector2.Zero, hit.TextureCoord);
    }

    /// <summary>A row of forty upright panels a metre wide, each a step further away than the one before, with its number in the texture.</summary>
    static Mesh Row()
    {
        List<Vertex> corners = [];
        List<int> triangles = [];
        for (var i = 0; i < 40; i++)
        {
            var (z, uv) = (i * 0.1f, new Vector2(i / 40f, 0));
            foreach (var (x, y) in ((float, float)[])[(0, 0), (1, 0), (1, 1), (0, 1)])
                corners.Add(new(new(i + x, y, z), -Vector3.UnitZ, uv, Color.White));
            triangles.AddRange([i * 4, i * 4 + 2, i * 4 + 1, i * 4, i * 4 + 3, i * 4 + 2]);
        }
        return new("row", [.. corners], [.. triangles]);
    }

    [Theory]
    [InlineData(0.5f, 0, 0)]
    [InlineData(17.5f, 0, 17)]
    [InlineData(39.5f, 0, 39)]
    // Slanting back across the row, the ray passes by the panels behind and meets the first one in its way.
    [InlineData(30.5f, -0.5f, 28)]
    public void Among_many_triangles_a_ray_meets_the_first_in_its_way(float x, float slant, int panel)
    {
        var row = new WorldObject("car");
        row.Add(new MeshCollider { Mesh = Row() });
        var direction = Vector3.Normalize(new(slant, 0, 1));

        Assert.True(Physics.Raycast(new(x, 0.5f, -1), direction, 20, LayerMask.All, out var hit));
        Assert.Equal(panel / 40f, hit.TextureCoord.X, 0.0001f);
        Assert.Equal(panel * 0.1f, hit.Point.Z, 0.001f);

        // Short of it, nothing.
        Assert.False(Physics.Raycast(new(x, 0.5f, -1), direction, hit.Distance - 0.01f, LayerMask.All, out _));
    }
}
