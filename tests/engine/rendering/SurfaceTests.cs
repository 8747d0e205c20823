/*
 * Checks painting into a Picture at the spot a ray hits, materials with inputs of their own, and
 * the shape of a Hose. Each test builds its own objects in the world that WorldTest provides. The
 * hose test steps that world after each change before it reads the curve and the tube drawn along
 * it.
 */
namespace Kestoria.Engine.Tests;

public sealed class SurfaceTests : WorldTest
{
    [Fact]
    public void Pixels_written_at_a_rays_texture_coordinate_land_on_the_row_of_the_picture_that_the_renderer_reads_there()
    {
        var quad = new Mesh(
            "quad",
            [
                new(new(-1, -1, 0), -Vector3.UnitZ, new(0, 0), Color.White),
                new(new(1, -1, 0), -Vector3.UnitZ, new(1, 0), Color.White),
                new(new(1, 1, 0), -Vector3.UnitZ, new(1, 1), Color.White),
                new(new(-1, 1, 0), -Vector3.UnitZ, new(0, 1), Color.White),
            ],
            [0, 2, 1, 0, 3, 2]);
        new WorldObject("car") { Position = new(0, 0, 2) }.Add(new MeshCollider { Mesh = quad });
        var mask = new Picture("mask", 8, 4);
        var pixels = mask.ReadPixels();
        Assert.All(pixels, pixel => Assert.Equal(Color.Clear, pixel));

        Assert.True(Physics.Raycast(new(-0.5f, 0.5f, 0), Vector3.UnitZ, 5, LayerMask.All, out var hit));
        // The quad spans -1 to 1, so the hit at (-0.5, 0.5) has the coordinate (0.25, 0.75), which
        // on 8 by 4 pixels is column 2, row 3.
        var (x, y) = ((int)(hit.TextureCoord.X * mask.Width), (int)(hit.TextureCoord.Y * mask.Height));
        Assert.Equal((2, 3), (x, y));
        // Pixels lie row by row, so this is index 2 + 3 * 8 = 26.
        pixels[x + y * mask.Width] = new Color(0, 1, 0);
        pixels[0] = new Color(1, 0, 0, 0.5f);
        var version = mask.Version;
        mask.WritePixels(pixels);

        Assert.Equal(version + 1, mask.Version);
        Assert.Equal(new SkiaSharp.SKColor(0, 255, 0, 255), mask.Bitmap.GetPixel(2, 3));
        var back = mask.ReadPixels();
        Assert.Equal(new Color(0, 1, 0), back[2 + 3 * 8]);
        // Red must come back whole and not halved by its alpha. The tolerance is there because 0.5
        // has no exact value in eight bits.
        Assert.Equal(1, back[0].R, 0.01f);
        Assert.Equal(0.5f, back[0].A, 0.01f);
        Assert.Throws<ArgumentException>(() => mask.WritePixels(new Color[3]));

        // Written in a patch, the pixels beside it keep what they had, even where the array says otherwise.
        (pixels[5 + 8], pixels[1 + 8], pixels[5 + 16]) = (new Color(0, 0, 1), new Color(0, 0, 1), new Color(0, 0, 1));
        // Covers row 1 from column 4 on. The end row is left out, so (5, 2) stays clear, and an
        // end column of 9 is accepted though the picture is 8 wide.
        mask.WritePixels(pixels, firstRow: 1, endRow: 2, firstColumn: 4, endColumn: 9);
        Assert.Equal(new SkiaSharp.SKColor(0, 0, 255, 255), mask.Bitmap.GetPixel(5, 1));
        Assert.Equal(new SkiaSharp.SKColor(0, 0, 0, 0), mask.Bitmap.GetPixel(1, 1));
        Assert.Equal(new SkiaSharp.SKColor(0, 0, 0, 0), mask.Bitmap.GetPixel(5, 2));
    }

    [Fact]
    public void Own_inputs_start_as_a_copy_and_make_a_material_unlike_its_twin()
    {
        var paint = new Material("paint") { Color = Color.Hex(0x3366CC) };
        var first = paint.WithOwnInputs();
        first.Inputs!.SetTexture(SurfaceInputs.DirtMask, new Picture("mask", 2, 2));
        first.Inputs.SetFloat(SurfaceInputs.ShowDirt, 1);
        var second = first.WithOwnInputs();

        // The two hold the same values here, yet differ because each has its own inputs.
        Assert.NotEqual(first, second);
        // The copy takes over the reference to the picture, so both materials show the same mask,
        // while a float set on one leaves the other alone.
        Assert.Same(first.Inputs.GetTexture(SurfaceInputs.DirtMask), second.Inputs!.GetTexture(SurfaceInputs.DirtMask));
        second.Inputs.SetFloat(SurfaceInputs.ShowDirt, 0);
        Assert.Equal(1, first.Inputs.GetFloat(SurfaceInputs.ShowDirt));
    }

    [Fact]
    public void A_hose_joins_its_ends_sags_when_slack_and_follows_an_end_that_moves()
    {
        var holster = new WorldObject("holster") { Position = new(0, 1, 0) };
        var gun = new WorldObject("gun") { Position = new(2, 1, 0) };
        // Twice as long as the gap of 2, so it hangs slack.
        var hose = holster.Add(new Hose { To = gun, Length = 4 });
        Step();

        Yard.AssertNear(holster.Position, hose.PointAt(0), 0.001f);
        Yard.AssertNear(gun.Position, hose.PointAt(1), 0.001f);
        Assert.Equal(1 - Hose.Sag(2, 4), hose.PointAt(0.5f).Y, 0.001f);
        // Pulled into a sharp V, a length of 4 over a gap of 2 would drop √(2² - 1²) = 1.73, and a
        // curve has to sag less.
        Assert.InRange(Hose.Sag(2, 4), 1, 1.3f);
        var tube = holster.GetInChildren<MeshView>()!;
        Assert.InRange(tube.Bounds.Min.Y, 1 - Hose.Sag(2, 4) - 0.05f, 1 - Hose.Sag(2, 4));

        // Slack enough to reach the ground, it lies on it.
        hose.Length = 8;
        hose.Floor = 0;
        Step();
        // The middle line rests one radius above the floor, so that the underside of the tube
        // touches it.
        Assert.Equal(hose.Radius, hose.PointAt(0.5f).Y, 0.001f);
        Assert.InRange(tube.Bounds.Min.Y, -0.001f, 0.01f);

        gun.Position = new(5, 1, 0);
        hose.Length = 4;
        Step();
        // The ends are now 5 apart, more than the length of 4, so there is no sag and the tube
        // runs straight to the gun.
        Assert.Equal(0, Hose.Sag(5, 4));
        Assert.Equal(5, tube.Bounds.Max.X, 0.05f);
        Assert.Equal(1, tube.Bounds.Center.Y, 0.05f);
    }
}
