namespace Kestoria.Window.Tests;

public sealed class MeshPartTests : WorldTest
{
    [Fact]
    public void A_reshaped_mesh_is_copied_again_front_and_back_and_its_view_looks_different()
    {
        Vertex[] corners = [Corner(0, 0), Corner(1, 0), Corner(0, 1)];
        var mesh = new Mesh("Strip", [.. corners], [0, 1, 2]);
        var tracked = new TrackedView(new WorldObject("Strip").Add(new MeshView { Mesh = mesh })).Look();
        Assert.Equal(new Vector3(0, 1, 0), MeshPart.Of(mesh)[0].Vertices[2].Position);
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

    static Vertex Corner(float x, float y) => new(new Vector3(x, y, 0), -Vector3.UnitZ, Vector2.Zero, Color.White);
}
