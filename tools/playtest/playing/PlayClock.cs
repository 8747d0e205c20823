namespace Kestoria.Playtest;

/// <summary>A calendar that moves only as the game is played, so that every run sees the same dates.</summary>
sealed class PlayClock : TimeProvider
{
    DateTimeOffset now = new(2030, 6, 1, 12, 0, 0, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow() => now;

    public void Advance(float seconds) => now = now.AddSeconds(seconds);
}
