namespace Kestoria.Engine;

/// <summary>The levels differ in shadows and anti-aliasing. How far things are drawn is up to the camera.</summary>
public enum Quality { Low = 1, Medium = 2, High = 3 }

/// <summary>What the player has asked of the renderer.</summary>
public static class Graphics
{
    public static Quality Quality { get; set; } = Quality.Medium;
}
