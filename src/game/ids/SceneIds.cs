namespace Kestoria.Game;

/// <summary>The numbers of the app's scenes.</summary>
public static class SceneIds
{
    public const int Menu = 0;
    public const int Game = 1;
}
