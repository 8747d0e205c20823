namespace Kestoria.Desktop;

/// <summary>A mesh view as the renderer last saw it.</summary>
sealed class TrackedView(MeshView view)
{
    int poseVersion, meshVersion;

    public MeshView View => view;
    public Mesh? Mesh { get; private set; }
    public IReadOnlyList<Material> Materials { get; private set; } = [];
    public Matrix4x4 Pose { get; private set; }
    public Bounds Bounds { get; private set; }
    public bool CastsShadow { get; private set; }

    /// <inheritdoc cref="MeshView.Shown"/>
    public (float From, float To) Shown { get; private set; }

    /// <summary>Its diagonal in metres.</summary>
    public float Size { get; private set; }

    /// <summary>Counts down the frames until it is taken to have come to rest.</summary>
    public int RestlessFrames { get; set; }

    /// <summary>The batches that hold its triangles while it is at rest.</summary>
    public List<Batch> Homes { get; } = [];

    public bool HasMoved => Mesh != null && view.Owner.PoseVersion != poseVersion && view.Owner.Matrix != Pose;

    public bool LooksDifferent =>
        view.Mesh != Mesh || view.Mesh.Version != meshVersion || view.Materials != Materials || view.CastsShadow != CastsShadow
        || view.Shown != Shown;

    /// <summary>Whether it is drawn from where the camera is, by its <see cref="Shown"/> distances.</summary>
    public bool IsShownFrom(Vector3 camera)
    {
        if (Shown is (0, float.PositiveInfinity))
            return true;
        var distance = Vector3.Distance(camera, Pose.Translation);
        return distance >= Shown.From && distance < Shown.To;
    }

    public TrackedView Look()
    {
        (Mesh, meshVersion, Materials, CastsShadow, Shown) = (view.Mesh, view.Mesh.Version, view.Materials, view.CastsShadow, view.Shown);
        (Pose, Bounds, poseVersion) = (view.Owner.Matrix, view.Bounds, view.Owner.PoseVersion);
        Size = Mesh.Bounds.IsEmpty ? 0 : Bounds.Size.Length();
        return this;
    }
}
