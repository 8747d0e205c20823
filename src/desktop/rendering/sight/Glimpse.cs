namespace Kestoria.Desktop;

/// <summary>A part of the picture in which a room, or the open air, shows.</summary>
readonly struct Glimpse(LitRoom? room, in CameraView whole, Bounds part)
{
    public static readonly Bounds WholePicture = new(new(-1, -1, 0), new(1, 1, float.MaxValue));

    readonly CameraView view = whole.Narrowed(part);

    /// <summary>None for the open air.</summary>
    public LitRoom? Room => room;

    /// <summary>Across and up the picture from -1 to 1, and in metres from the eye.</summary>
    public Bounds Part => part;

    public bool Shows(in Bounds bounds) => view.Sees(bounds) && view.DistanceTo(bounds) <= part.Max.Z;

    /// <summary>What is left of it when it has to pass through a box.</summary>
    public Bounds PartCoveredBy(in Bounds box)
    {
        var covered = view.Project(box);
        var min = Vector3.Max(part.Min, covered.Min with { Z = 0 });
        var max = Vector3.Min(part.Max, covered.Max with { Z = float.MaxValue });
        return Vector3.LessThanAll(min, max) ? new Bounds(min, max) : Bounds.Empty;
    }
}
