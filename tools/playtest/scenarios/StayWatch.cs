namespace Kestoria.Playtest;

/// <summary>Fails the play when a customer or a car stays at its business for longer than any visit takes: it is stuck, or left over.</summary>
sealed class StayWatch
{
    readonly Playing play;
    readonly double longest;
    readonly Dictionary<WorldObject, (Town Business, double Since)> arrived = [];

    StayWatch(Playing play, double longest) => (this.play, this.longest) = (play, longest);

    /// <param name="longest">Game seconds.</param>
    public static StayWatch Keep(Playing play, double longest)
    {
        var watch = new StayWatch(play, longest);
        play.Stepped += watch.Look;
        return watch;
    }

    /// <summary>The longest stay so far of a visitor still there, in game seconds.</summary>
    public double Longest() => arrived.Values.Select(stay => Time.Now - stay.Since).DefaultIfEmpty(0).Max();

    void Look()
    {
        if (!Restarts.IsInGame)
            return;
        foreach (var (gone, _) in arrived)
        {
            if (!gone.Exists())
                arrived.Remove(gone);
        }

        foreach (var business in Town.Businesses)
        {
            foreach (var visitor in business.Visitors())
            {
                if (!arrived.TryGetValue(visitor, out var stay))
                    arrived[visitor] = (business, Time.Now);
                else if (Time.Now - stay.Since > longest)
                    throw play.Fault($"{visitor} has stayed at the {business.Name} for {Time.Now - stay.Since:0} s");
            }
        }
    }
}
