namespace Kestoria.Platform;

public enum Vibration { Light, Medium, Heavy }

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    string Id { get; }
    string AppVersion { get; }
    int MemoryMegabytes { get; }
    int GraphicsMemoryMegabytes { get; }

    /// <summary>The graphics interface is no better than OpenGL ES 2.</summary>
    bool HasLegacyGraphics { get; }

    void Vibrate(Vibration strength);
}
