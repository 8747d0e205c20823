/*
 * Checks that the drawn world covers the whole window at each quality level. The test opens a real
 * GameWindow on a virtual display, puts a red wall before the camera, and samples pixels of the
 * picture after one step per level. DISPLAY is changed for the whole process, so the old value is
 * put back at the end.
 */
using System.Runtime.InteropServices;

namespace Kestoria.Window.Tests;

/// <summary>A software renderer draws the world smaller at medium quality, and stretches it over the window.</summary>
public sealed class StretchedWorldTests : WorldTest
{
    [LinuxFact]
    public void A_wall_that_fills_the_view_fills_the_whole_picture_at_every_level()
    {
        using var display = new VirtualDisplay(320, 180);
        var before = Environment.GetEnvironmentVariable("DISPLAY");
        // Must come before GameWindow is made, or the window would look for the old display.
        SetDisplay(display.Name);
        try
        {
            using var window = new GameWindow(320, 180, isPaced: false);
            new WorldObject("Eye").Add(new Camera { FieldOfView = 55, FarPlane = 75 });
            // At 5 units away a 55 degree view spans about 5.2 units, so a wall 100 wide overfills
            // it.
            var wall = new Mesh("Wall", [Corner(-50, -50), Corner(-50, 50), Corner(50, 50), Corner(50, -50)], [0, 1, 2, 0, 2, 3]);
            new WorldObject("Wall").Add(new MeshView { Mesh = wall, Material = new Material("Red") { Color = new Color(0.9f, 0.1f, 0.1f) } });
            Input.Feed.ScreenSize = new Vector2(320, 180);

            foreach (var quality in (Quality[])[Quality.Low, Quality.Medium, Quality.High])
            {
                Graphics.Quality = quality;
                Step();
                using var picture = window.TakePicture();
                using var bitmap = SkiaSharp.SKBitmap.FromImage(picture);
                // The far corners are the first to miss the wall if a smaller picture is not
                // stretched all the way.
                foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(0, 0), (319, 0), (0, 179), (319, 179), (160, 90), (300, 10)])
                {
                    var pixel = bitmap.GetPixel(x, y);
                    Assert.True(pixel.Red > pixel.Green + 40 && pixel.Red > pixel.Blue + 40, $"{quality} at {x}, {y}: {pixel}");
                }
            }
        }
        finally
        {
            SetDisplay(before);
        }
    }

    /// <summary>The window library reads the process's own environment, which the runtime's copy does not reach.</summary>
    static void SetDisplay(string? name)
    {
        // A null name means DISPLAY was not set before, and unsetting restores that.
        if (name == null)
            _ = UnsetEnvironment("DISPLAY");
        else
            _ = SetEnvironment("DISPLAY", name, 1);
    }

    [DllImport("libc", EntryPoint = "setenv")]
    static extern int SetEnvironment(string name, string value, int overwrite);

    [DllImport("libc", EntryPoint = "unsetenv")]
    static extern int UnsetEnvironment(string name);

    static Vertex Corner(float x, float y) => new(new Vector3(x, y, 5), -Vector3.UnitZ, Vector2.Zero, Color.White);
}
