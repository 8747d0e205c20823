/*
 * Four points place and steer a worker; the two flags decide whether a temporary hire fits here.
 */
namespace Kestoria.Game;

/// <summary>The place of one worker.</summary>
public sealed class DepartmentsWorkPlace
{
    public WorldObject workPoint = null!;
    public WorldObject spawnPoint = null!;
    public WorldObject restPoint = null!;
    public WorldObject leavingPoint = null!;
    public bool isOccupied;
    public bool isUnlocked;
}
