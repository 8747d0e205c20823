namespace Kestoria.Desktop;

enum Placing
{
    /// <summary>Promised never to change.</summary>
    Fixed,

    /// <summary>At rest for now, and kept apart so that its changes rebuild little.</summary>
    Resting,

    /// <summary>Ground and horizon, which lie behind nearly everything and so are drawn last.</summary>
    Vast,
    Moving,
    Held,
}

/// <summary>What triangles must have in common to share a draw.</summary>
readonly record struct BatchKey(Placing Placing, LitRoom? Room, (int X, int Z) Cell, Picture? Texture, bool IsGlossy, bool IsSeeThrough,
    SurfaceInputs? Inputs = null)
{
    const float CellSize = 32;

    public static BatchKey Of(Placing placing, LitRoom? room, Vector3 position, Material material)
    {
        var cell = room == null && placing is (Placing.Fixed or Placing.Resting)
            ? ((int)MathF.Floor(position.X / CellSize), (int)MathF.Floor(position.Z / CellSize))
            : default;
        return new BatchKey(placing, room, cell, material.Texture, material.Gloss > 0, material.IsTransparent, material.Inputs);
    }
}
