namespace Kestoria.Playtest;

/// <summary>The circumstances of a game that is played by a test or a scenario.</summary>
public sealed record PlaySettings
{
    public int Seed { get; init; } = 1;

    /// <summary>Kept afterwards. With none, the game gets a temporary folder.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The text of services.yaml, or none for no such file.</summary>
    public string? Services { get; init; }

    public Vector2 ScreenSize { get; init; } = new(1280, 720);

    /// <summary>Chosen in the settings at each launch. With none, the game picks its own.</summary>
    public Quality? Quality { get; init; }

    public float FrameSeconds { get; init; } = Session.FrameSeconds;

    /// <summary>The time that each frame covers, if not <see cref="FrameSeconds"/>: a watched benchmark follows the real clock.</summary>
    public Func<float>? FrameTime { get; init; }

    /// <summary>Called after every frame: to draw it, or to watch for something that must never happen.</summary>
    public Action? AfterFrame { get; init; }

    /// <summary>Starts in the developers' test scene, as the --developer-scene switch does.</summary>
    public bool DeveloperScene { get; init; }

    /// <summary>Adds the lot where guests come the older way, as the --older-guests switch does.</summary>
    public bool OlderGuests { get; init; }

    /// <summary>Whether robberies come. They take cash and walk among the customers, so a play about anything else goes without them.</summary>
    public bool Thieves { get; init; }

    public PlaySettings WithThieves() => this with { Thieves = true };

    public PlaySettings WithoutInterstitials() => this with { Services = $"{Services}\ninterstitials: false\n" };
}
