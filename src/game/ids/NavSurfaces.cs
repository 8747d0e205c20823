namespace Kestoria.Game;

/// <summary>The navigation surfaces, by agent type.</summary>
public static class NavSurfaces
{
    /// <summary>The ground, with the downstairs rooms.</summary>
    public const int Ground = 0;

    /// <summary>The ground, the stairs and the motel's upper floor.</summary>
    public const int Upstairs = 1;

    public static int Of(bool isOnTopFloor) => isOnTopFloor ? Upstairs : Ground;
}
