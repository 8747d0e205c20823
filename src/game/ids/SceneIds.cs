namespace Kestoria.Game;

/// <summary>The numbers of the app's scenes.</summary>
public static class SceneIds
{
    public const int Menu = 0;
    public const int Game = 1;

    /// <summary>The game scene built with a downloaded map pack.</summary>
    public const int MapPack = 2;

    /// <summary>The developers' trials, reached only from the command line.</summary>
    public const int Developer = 3;
}
