/*
 * Runs two measurements in turn, each in a fresh world that is disposed at its end, so the
 * sleepers of the first don't weigh on the walkers of the second. Each steps its world by hand at
 * a fixed frame length and prints mostly medians, which a few slow frames hardly move.
 */
using static Kestoria.Playtest.Readings;

namespace Kestoria.Playtest;

/// <summary>What the engine costs by itself: things that do nothing, a path across the map, and a frame full of walkers.</summary>
static class EngineBench
{
    const int Frames = 2000;

    public static void Play(Session session)
    {
        IdleThings(session);
        Walkers(session);
    }

    static void IdleThings(Session session)
    {
        using var world = session.NewWorld();
        for (var i = 0; i < 10_000; i++)
        {
            var sleeper = new WorldObject("Idle").Add<Sleeper>();
            // One in ten also runs a routine, whose hour's wait outlasts the 2000 frames, about 33
            // seconds of game time.
            if (i < 1000)
                sleeper.Run(Sleeper.Sleep());
        }
        Print("engine_idle_ms", Times(Frames, () => world.Step(Session.FrameSeconds)).Percentile(50));
    }

    static void Walkers(Session session)
    {
        using var world = session.NewWorld();
        var map = World.Build(() => MapSetup.Build(new WorldObject("Bench")));
        // The path search and the walkers below rely on this bake, so it must stay ahead of them.
        Print("engine_nav_bake_ms", Milliseconds(() => Navigation.Current.Bake(Site.Grounds, map)));

        List<Vector3> corners = [];
        var (from, to) = (Site.Grounds.Min.Flat() + new Vector3(3, 0, 3), Site.Grounds.Max.Flat() - new Vector3(3, 0, 3));
        Print("engine_path_ms", Times(Frames, () => Navigation.Current.FindPath(from, to, Navigation.AllFloors, corners)).Percentile(50));
        // Pairs each corner with the one before it, beginning at from: corners a and b give from
        // to a, plus a to b.
        Print("engine_path_metres", corners.Prepend(from).Zip(corners, Vector3.Distance).Sum());

        for (var i = 0; i < 50; i++)
            Walker(from + Vector3.UnitX * i, People.Guests[i % People.Guests.Count]).SetDestination(to);
        session.Skip(5);
        Print("engine_walkers_ms", Times(Frames, () => world.Step(Session.FrameSeconds)).Percentile(50));
        Print("engine_alloc_bytes_per_frame", BytesPerRun(Frames, () => world.Step(Session.FrameSeconds)));
    }

    static NavAgent Walker(Vector3 position, Person person)
    {
        var walker = new WorldObject(person.Name) { Position = position };
        Figure.Build(walker, person, new AnimationGraph(FigureClips.Walk));
        return walker.Add<NavAgent>();
    }

    sealed class Sleeper : Component
    {
        public static IEnumerator<Wait> Sleep()
        {
            yield return Wait.Seconds(3600);
        }
    }
}
