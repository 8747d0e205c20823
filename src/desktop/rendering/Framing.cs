namespace Kestoria.Desktop;

/// <summary>Fits a camera to a model.</summary>
public static class Framing
{
    const float Filled = 0.92f;

    /// <summary>The nearest place from which a camera that is turned so has all the meshes in its picture.</summary>
    public static Vector3 EyeFor(IEnumerable<MeshView> views, Quaternion rotation, float fieldOfView, float aspect)
    {
        var back = Quaternion.Conjugate(rotation);
        var points = views.SelectMany(view => view.Mesh.Vertices.Select(vertex => back.Turn(view.Owner.ToWorld(vertex.Position))))
            .DefaultIfEmpty().ToList();
        var slope = MathF.Tan(float.DegreesToRadians(fieldOfView) / 2) * Filled;
        var (x, depthForWidth) = Fit(point => point.X, slope * aspect);
        var (y, depthForHeight) = Fit(point => point.Y, slope);
        return rotation.Turn(new Vector3(x, y, MathF.Min(depthForWidth, depthForHeight)));

        // Slides the view's two edges in until each touches the model; the eye is where they cross.
        (float Middle, float Depth) Fit(Func<Vector3, float> across, float spread)
        {
            var (high, low) =
                (points.Max(point => across(point) - spread * point.Z), points.Min(point => across(point) + spread * point.Z));
            return ((high + low) / 2, (low - high) / (2 * spread));
        }
    }
}
