using System.Runtime.CompilerServices;

namespace Kestoria.Desktop;

/// <summary>The space that an occluder hides from the camera: within its outline, and beyond the faces that it turns to the eye.</summary>
struct Silhouette
{
    /// <summary>The least size for each metre of distance that is worth testing against.</summary>
    const float LeastApparentSize = 0.5f;

    Walls walls;
    int count;

    public static Silhouette? Of(Occluder occluder, in CameraView view)
    {
        var box = occluder.Bounds;
        var distance = view.DistanceTo(box);
        var isSquare = Vector3.DistanceSquared(box.Size, occluder.Space.Size * occluder.Owner.LocalScale) < 1e-6f;
        if (!isSquare || distance < Opening.Margin || box.Size.Length() < distance * LeastApparentSize || !view.Sees(box))
            return null;

        var silhouette = new Silhouette();
        for (var axis = 0; axis < 3; axis++)
            silhouette.AddWalls(box, view.Position, axis);
        return silhouette;
    }

    public readonly bool Hides(in Bounds bounds)
    {
        var (middle, half) = (bounds.Center, bounds.Size / 2);
        for (var i = 0; i < count; i++)
        {
            if (Plane.DotCoordinate(walls[i], middle) < Vector3.Dot(half, Vector3.Abs(walls[i].Normal)))
                return false;
        }
        return true;
    }

    /// <summary>Adds the face across an axis if the eye sees it, and those edges along the axis that lie on the outline.</summary>
    void AddWalls(in Bounds box, Vector3 eye, int axis)
    {
        var along = Vector3.Zero.WithElement(axis, 1);
        if (eye[axis] < box.Min[axis] || eye[axis] > box.Max[axis])
            Add(along, box.Nearest(eye), box.Center);

        var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);
        for (var edge = 0; edge < 4; edge++)
        {
            var (isHighU, isHighV) = ((edge & 1) != 0, (edge & 2) != 0);
            var corner = box.Min.WithElement(u, (isHighU ? box.Max : box.Min)[u]).WithElement(v, (isHighV ? box.Max : box.Min)[v]);
            if (Sees(u, isHighU, corner) != Sees(v, isHighV, corner))
                Add(Vector3.Cross(along, corner - eye), corner, box.Center);
        }

        bool Sees(int across, bool isHigh, Vector3 corner) => isHigh ? eye[across] > corner[across] : eye[across] < corner[across];
    }

    void Add(Vector3 normal, Vector3 point, Vector3 inside)
    {
        normal *= MathF.CopySign(1, Vector3.Dot(normal, inside - point));
        walls[count++] = new Plane(normal, -Vector3.Dot(normal, point));
    }

    /// <summary>A box shows at most three faces and six edges of outline.</summary>
    [InlineArray(9)]
    struct Walls
    {
        Plane first;
    }
}
