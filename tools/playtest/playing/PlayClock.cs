using System.Globalization;

namespace Kestoria.Playtest;

/// <summary>A calendar that moves only as the game is played, so that every run sees the same dates.</summary>
public sealed class PlayClock : TimeProvider
{
    /// <summary>When every game played begins.</summary>
    public static readonly DateTimeOffset Start = new(2030, 6, 1, 12, 0, 0, TimeSpan.Zero);

    DateTimeOffset now = Start;

    /// <summary>The moment a while before the start, written as the player's profile keeps the last visit.</summary>
    public static string Before(TimeSpan away) =>
        DateTime.SpecifyKind(Start.ToLocalTime().DateTime - away, DateTimeKind.Local).ToBinary().ToString(CultureInfo.InvariantCulture);

    public override DateTimeOffset GetUtcNow() => now;

    public void Advance(float seconds) => now = now.AddSeconds(seconds);
}
