using System.Diagnostics;

namespace Kestoria.Desktop;

/// <summary>Takes the pictures of models. Showing one asks for it; a few are taken before each frame, and each only once.</summary>
sealed class Portraits(SurfacePass surfaces)
{
    const float FieldOfView = 22;
    const int Oversampling = 2;

    /// <summary>Enough for a page of the shop on a graphics card, and short of a stutter without one.</summary>
    static readonly TimeSpan TimeInAFrame = TimeSpan.FromMilliseconds(25);

    static readonly Quaternion CameraRotation = Rotations.FromAngles(22, 24, 0);

    readonly List<Picture> wanted = [];

    public bool AreAllTaken => wanted.Count == 0;

    /// <summary>False for a portrait that is still to be taken.</summary>
    public bool IsReady(Picture picture)
    {
        if (picture.Model == null || picture.Version > 0)
            return true;
        if (!wanted.Contains(picture))
            wanted.Add(picture);
        return false;
    }

    public void TakeSome()
    {
        for (var start = Stopwatch.GetTimestamp(); wanted.Count > 0 && Stopwatch.GetElapsedTime(start) < TimeInAFrame;)
        {
            var picture = wanted[0];
            wanted.RemoveAt(0);
            Take(picture);
        }
    }

    void Take(Picture picture)
    {
        using var target = RenderTarget.Offscreen(picture.Width * Oversampling, picture.Height * Oversampling);
        target.Bind();
        Renderer.Clear(Color.Clear);
        Draw(picture.Model!.Sketch(), target);
        picture.Repaint(_ => target.ReadInto(picture.Bitmap));
    }

    void Draw(WorldObject model, RenderTarget target)
    {
        // A model faces +z, and the light comes from the other side.
        model.LocalRotation = Rotations.Yaw(180) * model.LocalRotation;
        var views = model.GetAllInChildren<MeshView>().FindAll(part => part.Enabled && part.Owner.ActiveInWorld && part.Shown.From == 0);
        if (views.Count == 0)
            return;

        using var batches = new BatchSet(new RoomMap());
        views.ForEach(part => batches.Add(new TrackedView(part).Look(), Placing.Moving, room: null));
        batches.Rebuild();

        var eye = Framing.EyeFor(views, CameraRotation, FieldOfView, aspect: 1);
        var view = new CameraView(eye, CameraRotation, FieldOfView, 1, near: 0.05f, far: 1000);
        surfaces.Begin(target, view, Daylight.Studio, null, null);
        surfaces.Gather(batches, Sightlines.InTheOpen(view));
        Renderer.BeginSolid();
        surfaces.DrawSolid();
        Renderer.BeginSeeThrough();
        surfaces.DrawSeeThrough();
    }
}
