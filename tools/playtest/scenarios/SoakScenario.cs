namespace Kestoria.Playtest;

/// <summary>Day after day of a full motel: nobody sticks, guests are served to the last, and nothing piles up.</summary>
public static class SoakScenario
{
    /// <summary>The first spell fills the motel and every cache, so the second is the one to compare with.</summary>
    const int SettledSpell = 2;

    const int SpareObjects = 30;
    const double SpareMegabytes = 2;

    public static void Play(Session session) => Run(session.Settings, session.Options.Count ?? 10, daysEach: 1);

    /// <summary>Counts everything after each spell.</summary>
    public static void Run(PlaySettings settings, int spells, float daysEach)
    {
        using var play = Playing.From(new PreparedSave(level: 12).InFullSwing(), settings);
        TrafficWatch.Keep(play);
        PlayerWatch.Keep(play);
        List<Census> counts = [Census.Take()];
        for (var spell = 1; spell <= spells; spell++)
        {
            Pass(play, daysEach * GameController.instance.dayCycleMinutes * 60);
            var (before, now) = (counts[^1], Census.Take());
            counts.Add(now);
            Console.WriteLine($"day {spell * daysEach:0.##}: {now}");
            play.Expect(now.Served > before.Served, "guests are still served");
            play.Expect(now.Visitors <= 4 * Bot.Rooms.Count, "guests and cars that have left are gone");
            if (spell <= SettledSpell)
                continue;
            play.Expect(now.Objects <= counts[SettledSpell].Objects + SpareObjects, "the number of objects stays level");
            play.Expect(now.Megabytes <= counts[SettledSpell].Megabytes + SpareMegabytes, "memory stays level");
        }

        Restarts.QuitAndReturn(play);
    }

    /// <summary>The owner leafs through the computer, and then only closes what comes up.</summary>
    static void Pass(Playing play, float seconds)
    {
        var end = Time.Now + seconds;
        play.Bot.ClearTheWay();
        foreach (var tab in UIController.instance.computer.pcTabs.Keys)
            play.Bot.OpenComputer(tab);
        play.Until(IsOver, withinSeconds: 2 * seconds, "game time passes");

        bool IsOver()
        {
            play.Bot.ClearTheWay();
            return Time.Now >= end;
        }
    }

    /// <param name="Objects">All but the visitors' own, which come and go.</param>
    /// <param name="Visitors">Guests and their cars.</param>
    readonly record struct Census(int Served, int Objects, int Visitors, double Megabytes)
    {
        public static Census Take()
        {
            var guests = CustomerManager.instance;
            List<WorldObject> visitors = [.. guests.spawnedCustomerParent.Children, .. guests.spawnedVehicleParent.Children];
            return new Census(
                GameController.instance.gameData.motelCustomerServed,
                World.Current.Roots.Sum(Size) - visitors.Sum(Size),
                visitors.Count,
                GC.GetTotalMemory(forceFullCollection: true) / Readings.Megabyte);
        }

        public override string ToString() => $"{Served} served, {Objects} objects, {Visitors} guests and cars, {Megabytes:F1} MB of heap";

        static int Size(WorldObject tree) => 1 + tree.Children.Sum(Size);
    }
}
