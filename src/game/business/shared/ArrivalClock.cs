namespace Kestoria.Game;

/// <summary>
/// How long after one arrival the next is tried: a uniform draw within <see cref="Spread"/> of the business's centre, or the centre
/// itself when the spread is 0. A bound that falls below 0 is replaced, the shorter by <see cref="ShortestBelowZero"/> and the longer by
/// <see cref="LongestBelowZero"/>.
/// </summary>
public readonly record struct ArrivalGap(float Spread, float ShortestBelowZero, float LongestBelowZero)
{
    /// <summary>Every gap is the centre.</summary>
    public static readonly ArrivalGap Fixed = new(0, 0, 0);

    public float Draw(float centre)
    {
        if (Spread <= 0)
            return centre;
        var (shortest, longest) = (centre - Spread, centre + Spread);
        return Rng.Range(shortest < 0 ? ShortestBelowZero : shortest, longest < 0 ? LongestBelowZero : longest);
    }
}

/// <summary>
/// The countdown to a business's next customer. It runs while the business is open and the game has started; when it falls below 0 the
/// business tries an arrival, and then either restarts it with a fresh gap or puts the next try off by its own retry time.
/// </summary>
public sealed class ArrivalClock(ArrivalGap gap)
{
    public readonly ArrivalGap gap = gap;

    /// <summary>The load has finished.</summary>
    public bool gameStarted;

    /// <summary>The business is open.</summary>
    public bool startSpawning;

    /// <summary>Seconds to the next try.</summary>
    public float spawningTimer;

    /// <summary>Starts the clock from the game's status from now on.</summary>
    public void FollowGameStatus() => GameController.instance.changeGameStatus += started => gameStarted = started;

    /// <summary>Closing only stops new customers: whoever is here stays. Opening gives the first try after <paramref name="firstDelay"/>.</summary>
    public void Open(bool open, float firstDelay)
    {
        startSpawning = open;
        if (open)
            spawningTimer = firstDelay;
    }

    /// <summary>Runs the clock for one frame. True when an arrival is to be tried.</summary>
    public bool IsDue(float seconds)
    {
        if (!gameStarted || !startSpawning)
            return false;
        spawningTimer -= seconds;
        return spawningTimer < 0;
    }

    /// <summary>A try failed: the next comes that much later than this one was due.</summary>
    public void PutOff(float seconds) => spawningTimer += seconds;

    /// <summary>Someone came: the next try is a fresh gap away from <paramref name="centre"/>.</summary>
    public void Arrived(float centre) => spawningTimer = gap.Draw(centre);

    /// <summary>The next try comes exactly that many seconds from now.</summary>
    public void Restart(float seconds) => spawningTimer = seconds;
}
