namespace Kestoria.Game;

/// <summary>Marks where something snaps onto this surface, as a sheet does onto a bed.</summary>
public sealed class ObjectPlacingPoint : Component
{
    public WorldObject placingPoint = null!;
}
