/*
 * Draws the sky over the screen cover, with the star shader only when the night is far enough on.
 * Cloud pixels are painted on a worker task from construction, while shaders and texture are made
 * on first use.
 */
using System.Runtime.InteropServices;

namespace Kestoria.Desktop;

/// <summary>Fills whatever the world has left uncovered.</summary>
sealed class Sky(ScreenCover cover)
{
    readonly Lazy<Shader> byDay = new(() => new Shader("sky"));
    readonly Lazy<Shader> byNight = new(() => new Shader("sky", "STARS"));
    readonly Lazy<Texture> clouds = PaintInTheBackground();

    public void Draw(in CameraView view, in Daylight light, float degreesTurned)
    {
        // Stars begin above a Night of 0.6: 0.8 gives 0.5, while 0.6 or less picks the plain
        // shader.
        var stars = Maths.InverseLerp(0.6f, 1, light.Night);
        var shader = (stars > 0 ? byNight : byDay).Value;
        var (sine, cosine) = MathF.SinCos(float.DegreesToRadians(degreesTurned));
        shader.Use();
        light.Apply(shader, view);
        shader.Set("cloudLight", light.Cloud);
        shader.Set("turn", new Vector4(cosine, sine, stars, 0));
        shader.Set("cameraAxes", Matrix4x4.CreateScale(new Vector3(view.HalfExtent, 1)) * Matrix4x4.CreateFromQuaternion(view.Rotation));
        clouds.Value.Bind();
        cover.Draw();
    }

    static Lazy<Texture> PaintInTheBackground()
    {
        var pixels = Task.Run(Clouds.Paint);
        // Runs within the first Draw, where Result blocks until the painting is done.
        return new Lazy<Texture>(() =>
        {
            var texture = new Texture();
            texture.Fill(Clouds.Size, Clouds.Size, MemoryMarshal.AsBytes(pixels.Result.AsSpan()));
            return texture;
        });
    }
}
