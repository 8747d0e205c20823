namespace Kestoria.Engine;

/// <summary>What the player has asked of the renderer.</summary>
public static class Graphics
{
    /// <summary>1 is low, 2 medium and 3 high.</summary>
    public static int Quality { get; set; } = 3;
}
