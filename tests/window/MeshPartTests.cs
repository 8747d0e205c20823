using Kestoria.Content;

namespace Kestoria.Window.Tests;

public sealed class MeshPartTests : WorldTest
{
    [Fact]
    public void A_reshaped_mesh_is_copied_again_front_and_back_and_its_view_looks_different()
    {
        Vertex[] corners = [Corner(0, 0), Corner(1, 0), Corner(0, 1)];
        // The spread copies the corners, so editing the array later changes nothing in the mesh
        // until Reshape is called.
        var mesh = new Mesh("Strip", [.. corners], [0, 1, 2]);
        var tracked = new TrackedView(new WorldObject("Strip").Add(new MeshView { Mesh = mesh })).Look();
        Assert.Equal(new Vector3(0, 1, 0), MeshPart.Of(mesh)[0].Vertices[2].Position);
        // The back's vertices follow the three front ones, so 3 + 2 = 5 is the back of corner 2.
        Assert.Equal(new Vector3(0, 1, 0), MeshPart.Of(mesh)[0].TwoSided.Vertices[5].Position);
        Assert.False(tracked.LooksDifferent);

        corners[2] = Corner(0, 5);
        mesh.Reshape(corners);
        Assert.True(tracked.LooksDifferent);
        Assert.Equal(new Vector3(0, 5, 0), MeshPart.Of(mesh)[0].Vertices[2].Position);
        var back = MeshPart.Of(mesh)[0].TwoSided.Vertices[5];
        Assert.Equal((new Vector3(0, 5, 0), Vector3.UnitZ), (back.Position, back.Normal));
        Assert.Equal(5, mesh.Bounds.Max.Y);
        Assert.False(tracked.Look().LooksDifferent);
    }

    [Fact]
    public void A_far_stand_in_takes_over_where_the_detailed_model_ends_and_casts_no_shadow()
    {
        var plainer = new Model().Block(Vector3.Zero, Vector3.One, Color.White);
        var detailed = new Model().Block(Vector3.Zero, Vector3.One, Color.White, bevel: 0.1f).SeenFarAs(plainer, 30);
        var owner = new WorldObject("Plant") { Position = new Vector3(10, 0, 0) };
        detailed.ShowOn(owner);
        var (near, far) = (owner.GetAll<MeshView>()[0], owner.GetAll<MeshView>()[1]);
        Assert.Equal((detailed.Mesh, plainer.Mesh), (near.Mesh, far.Mesh));
        Assert.Equal((true, false), (near.CastsShadow, far.CastsShadow));

        var (seenNear, seenFar) = (new TrackedView(near).Look(), new TrackedView(far).Look());
        foreach (var (away, isDetailed) in (ReadOnlySpan<(float, bool)>)[(0, true), (29.9f, true), (30, false), (500, false)])
        {
            var camera = new Vector3(10, 0, away);
            Assert.Equal((isDetailed, !isDetailed), (seenNear.IsShownFrom(camera), seenFar.IsShownFrom(camera)));
        }
    }

    static Vertex Corner(float x, float y) => new(new Vector3(x, y, 0), -Vector3.UnitZ, Vector2.Zero, Color.White);
}
