namespace Kestoria.Engine;

/// <summary>A soft dark patch under the meshes on and below its object, so that they stand on the floor rather than hover.</summary>
public sealed class ContactShadow : Listed<ContactShadow>
{
    const float LeastUprightness = 0.97f;

    /// <summary>How far above the floor it may be, and how far off the probe for that floor starts.</summary>
    const float Gap = 0.25f;

    Bounds? footprint;
    int probedPose = -1;
    bool isOnTheFloor;

    public float Strength { get; set; } = 0.5f;

    /// <summary>
    /// In its object's space; the patch lies at its bottom. Unless it is set, it is fitted to the meshes when first drawn.
    /// </summary>
    public Bounds Footprint
    {
        get => footprint ??= Fit();
        set => footprint = value;
    }

    /// <summary>Its strength, or nothing while it is tipped over or in the air.</summary>
    public float Darkness
    {
        get
        {
            var isUpright = Owner.Up.Y > LeastUprightness;
            if (isUpright && probedPose != Owner.PoseVersion)
                (probedPose, isOnTheFloor) = (Owner.PoseVersion, FindsFloor());
            return isUpright && isOnTheFloor ? Strength : 0;
        }
    }

    bool FindsFloor()
    {
        var foot = Owner.ToWorld(Footprint.Center with { Y = Footprint.Min.Y });
        return foot.Y < Gap
            || Physics.Raycast(foot + new Vector3(0, Gap / 4, 0), -Vector3.UnitY, Gap, LayerMask.All, out _, hitTriggers: false);
    }

    Bounds Fit()
    {
        Matrix4x4.Invert(Owner.Matrix, out var toLocal);
        return Owner.GetAllInChildren<MeshView>()
            .Where(view => view.IsRunning && !view.Mesh.Bounds.IsEmpty)
            .Aggregate(Bounds.Empty, (all, view) => all.Including(view.Mesh.Bounds.Transformed(view.Owner.Matrix * toLocal)));
    }
}
