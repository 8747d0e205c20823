namespace Kestoria.Game;

/// <summary>Keeps its object's front towards the camera, turning about the vertical only.</summary>
public sealed class BillBoard : Component
{
    protected override void OnUpdate()
    {
        if (Camera.Current is { } camera)
            Owner.Rotation = Rotations.Yaw(Rotations.YawOf(camera.Owner.Position - Owner.Position));
    }
}
