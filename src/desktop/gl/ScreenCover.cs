/*
 * Uploads one fixed quad at construction and redraws it for full-screen passes, with the caller
 * choosing shader and state.
 */
namespace Kestoria.Desktop;

/// <summary>A quad over the whole target, in clip space.</summary>
sealed class ScreenCover : IDisposable
{
    readonly GpuMesh geometry = new();

    public ScreenCover()
    {
        var quad = new TriangleList();
        quad.AddQuad(Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1));
        geometry.Upload(quad, Gl.StaticDraw);

        // Only the position is set; normal, uv and colours stay zero.
        static GpuVertex Corner(float x, float y) => new() { Position = new Vector3(x, y, 0) };
    }

    public void Draw() => geometry.Draw(0, 6);

    public void Dispose() => geometry.Dispose();
}
