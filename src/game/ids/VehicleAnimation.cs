namespace Kestoria.Game;

/// <summary>The animator flags of the hoverboard under the player's feet.</summary>
public static class VehicleAnimation
{
    public const string Mount = "mount";
    public const string Unmount = "unmount";
}
