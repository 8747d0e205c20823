namespace Kestoria.Game;

/// <summary>Things are small in the hand and pass through walls there. This finds them room when they are let go at full size.</summary>
static class Clearance
{
    static readonly Vector3[] directions = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ, Vector3.UnitY, -Vector3.UnitY];

    /// <summary>Brings the object to the player's side of every wall, floor and ceiling, and as far from them as it is large.</summary>
    public static void MoveOutOfWalls(WorldObject thing)
    {
        if (thing.Get<Collider>() is not { } collider)
            return;

        // The rays must not find the thing itself.
        var layer = thing.Layer;
        thing.Layer = Layers.IgnoreRays;

        var bounds = collider.Bounds;
        var eye = PlayerInteraction.instance.Owner.Position;
        var reach = bounds.Center - eye;
        var centre = eye + reach.Normalized() * Math.Max(0, FreeDistance(eye, reach, reach.Length()) - 0.05f);
        foreach (var direction in directions)
        {
            var needed = MathF.Abs(Vector3.Dot(bounds.Size / 2, direction));
            var missing = needed - FreeDistance(centre, direction, needed);
            if (missing > 0)
                centre -= direction * Math.Min(missing, FreeDistance(centre, -direction, missing * 2) / 2);
        }

        thing.Position += centre - bounds.Center;
        thing.Layer = layer;
    }

    static float FreeDistance(Vector3 from, Vector3 direction, float limit) =>
        Physics.Raycast(from, direction, limit, LayerMask.Of(Layers.Default), out var hit) ? hit.Distance : limit;
}
