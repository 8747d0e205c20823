namespace Kestoria.Engine;

/// <summary>A view along its object's z axis. Of the running cameras, the one with the highest priority is shown.</summary>
public sealed class Camera : Listed<Camera>
{
    public static Camera? Current
    {
        get
        {
            Camera? best = null;
            for (var i = 0; i < Running.Count; i++)
            {
                if (best is null || Running[i].Priority > best.Priority)
                    best = Running[i];
            }
            return best;
        }
    }

    public int Priority { get; set; }

    /// <summary>Degrees from the bottom of the picture to its top.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearPlane { get; set; } = 0.1f;

    /// <summary>How far things of about a person's size are drawn. Smaller ones go sooner; buildings and the land always show.</summary>
    public float FarPlane { get; set; } = 300;

    /// <summary>What hangs below this object is in the player's hands, and is drawn in front of any wall that it pokes into.</summary>
    public WorldObject? Hands { get; set; }

    float PixelsPerUnit => Input.ScreenSize.Y / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>The pixel at which a point appears, or none if it is behind the camera.</summary>
    public Vector2? ToScreen(Vector3 point)
    {
        var seen = Quaternion.Conjugate(Owner.Rotation).Turn(point - Owner.Position);
        return seen.Z > 0 ? Input.ScreenSize / 2 + new Vector2(seen.X, -seen.Y) / seen.Z * PixelsPerUnit : null;
    }

    /// <summary>The way from the camera through a pixel, of length 1.</summary>
    public Vector3 DirectionThrough(Vector2 pixel)
    {
        var offset = (pixel - Input.ScreenSize / 2) / PixelsPerUnit;
        return Vector3.Normalize(Owner.Rotation.Turn(new Vector3(offset.X, -offset.Y, 1)));
    }
}
