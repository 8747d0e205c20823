using Kestoria.Engine.Ui;

namespace Kestoria.Desktop;

/// <summary>Draws the canvases: signs and labels in the world, and the screens on top.</summary>
sealed unsafe class CanvasPass(SpritePass sprites, Portraits portraits)
{
    /// <summary>The share of the screen from which a plate is worth masking, and the pixels left open round its edge.</summary>
    const float LargePlate = 0.1f, Seam = 4;

    readonly List<Canvas> screens = [];
    readonly List<Canvas> signs = [];

    public void Prepare()
    {
        screens.Clear();
        signs.Clear();
        foreach (var canvas in UiSystem.Prepare())
            (canvas.IsWorld ? signs : screens).Add(canvas);

        // Asked for before anything is drawn, so that a page's first frame already has its pictures.
        foreach (var canvas in screens)
        {
            foreach (ref readonly var quad in canvas.DrawList.Quads)
                portraits.IsReady(quad.Picture);
        }
    }

    /// <summary>Signs lie on surfaces and go behind any glass; labels that face the camera go in front of it.</summary>
    public void DrawInWorld(in CameraView view, WorldObject? hands, bool facingCamera)
    {
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(-1, -4);
        foreach (var held in (ReadOnlySpan<bool>)[true, false])
        {
            foreach (var canvas in signs)
            {
                if (canvas.FacesCamera == facingCamera && held == (hands != null && canvas.Owner.IsWithin(hands)))
                    AddIfSeen(canvas, view);
            }
            SurfacePass.UseHeldDepth(held);
            sprites.Flush(view.Matrix, inWorld: true);
        }
        Gl.Disable(Gl.PolygonOffsetFill);
    }

    /// <summary>Closes the depth buffer behind the screens' large opaque plates, so that the world is not shaded there.</summary>
    public void MaskWorld(RenderTarget target)
    {
        Gl.ClearDepth(0);
        foreach (var canvas in screens)
        {
            foreach (ref readonly var quad in canvas.DrawList.Quads)
            {
                if (!IsLargePlate(quad))
                    continue;
                var (bottomLeft, topRight) = (quad.D.Position + new Vector2(Seam, -Seam), quad.B.Position + new Vector2(-Seam, Seam));
                target.Confine(new Bounds(InPicture(bottomLeft), InPicture(topRight)));
                Gl.Clear(Gl.DepthBit);
            }
        }
        target.Confine(Glimpse.WholePicture);
        Gl.ClearDepth(1);

        static Vector3 InPicture(Vector2 pixel) => new((pixel / Input.ScreenSize * 2 - Vector2.One) * new Vector2(1, -1), 0);
    }

    public void DrawScreens()
    {
        foreach (var canvas in screens)
            Add(canvas, Matrix4x4.Identity);
        sprites.Flush(Matrix4x4.CreateOrthographicOffCenter(0, Input.ScreenSize.X, Input.ScreenSize.Y, 0, -1, 1), inWorld: false);
    }

    void AddIfSeen(Canvas canvas, in CameraView view)
    {
        var pose = canvas.MatrixFor(view.Rotation);
        var bounds = Bounds.Empty;
        foreach (ref readonly var quad in canvas.DrawList.Quads)
            bounds = bounds.Including(new Vector3(quad.A.Position, 0)).Including(new Vector3(quad.C.Position, 0));
        if (bounds.IsEmpty)
            return;

        bounds = bounds.Transformed(pose);
        if (view.Sees(bounds) && view.DistanceTo(bounds) < view.ReachOf(bounds.Size.Length()))
            Add(canvas, pose);
    }

    void Add(Canvas canvas, in Matrix4x4 pose)
    {
        foreach (ref readonly var quad in canvas.DrawList.Quads)
        {
            if (portraits.IsReady(quad.Picture))
                sprites.Add(quad.Picture, Place(quad.A, pose), Place(quad.B, pose), Place(quad.C, pose), Place(quad.D, pose));
        }
    }

    /// <summary>The middle of a plate is upright, and stretched from a few texels that are all alike.</summary>
    static bool IsLargePlate(in UiQuad quad)
    {
        var share = (quad.C.Position - quad.A.Position) / Input.ScreenSize;
        if (share.X <= 0 || share.X * share.Y < LargePlate || quad.A.Position.Y != quad.B.Position.Y || quad.A.Color.A + quad.C.Color.A < 2)
            return false;

        var size = new Vector2(quad.Picture.Width, quad.Picture.Height);
        var (from, to) = (quad.A.Uv * size, quad.C.Uv * size);
        return Vector2.Distance(from, to) < Seam && quad.Picture.Bitmap.GetPixel((int)from.X, (int)from.Y).Alpha == byte.MaxValue;
    }

    static GpuVertex Place(in UiVertex corner, in Matrix4x4 pose) =>
        new(Vector3.Transform(new Vector3(corner.Position, 0), pose), default, corner.Uv, Bytes.Pack(corner.Color.ToVector()));
}
