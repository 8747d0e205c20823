using System.Diagnostics;

namespace Kestoria.Playtest;

/// <summary>Measures what the window takes to draw the running world.</summary>
static class FrameTimes
{
    const int WarmUpFrames = 10;
    const int Frames = 41;

    /// <summary>A line for an empty window and for each of the map's viewpoints, by day and by night, and for a crowd.</summary>
    public static void Play(Session session)
    {
        using (session.NewWorld())
            Console.WriteLine($"{"empty",-32} {Measure(session)}");
        PlaceTour.Visit(session, name => Console.WriteLine($"{name,-32} {Measure(session)}"));
        if (session.Options.Wants("crowd"))
            Console.WriteLine($"{"crowd",-32} {MeasureCrowd(session)}");
    }

    /// <summary>Steps and shows the world for a moment, and times the showing alone.</summary>
    public static FrameCost Measure(Session session)
    {
        var window = session.Window!;
        var times = new double[Frames];
        var (processorTime, allocated) = (TimeSpan.Zero, 0L);
        for (var i = -WarmUpFrames; i < Frames; i++)
        {
            World.Current.Step(Session.FrameSeconds);
            var (bytes, busy, start) = (GC.GetAllocatedBytesForCurrentThread(), Environment.CpuUsage.TotalTime, Stopwatch.GetTimestamp());
            window.Show();
            if (i < 0)
                continue;
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            processorTime += Environment.CpuUsage.TotalTime - busy;
            allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
        }

        Array.Sort(times);
        return new FrameCost(
            times[Frames / 2], processorTime.TotalMilliseconds / Frames, window.Drawn.Draws, window.Drawn.Triangles, allocated / Frames);
    }

    /// <summary>The menu's wide view, with every bay taken and thirty people who never hold still.</summary>
    static FrameCost MeasureCrowd(Session session)
    {
        using var world = session.NewWorld();
        World.Build(() =>
        {
            MapSetup.Build();
            for (var i = 0; i < 16; i++)
                Cars.Dress(new WorldObject("Car") { Position = new Vector3(i * 2.5f - 16, 0, 24) }, i % Cars.Count);
            for (var i = 0; i < 30; i++)
            {
                var guest = new WorldObject("Guest") { Position = new Vector3(i % 10 * 1.6f - 1, 0, 4 + i / 10 * 5) };
                Figure.Build(guest, People.Guests.ElementAt(i % 10), FigureMoves.Guest);
                guest.Add<Turntable>();
            }
        });
        Tour.AddCamera(session).Aim(Site.MenuView);
        return Measure(session);
    }

    sealed class Turntable : Component
    {
        protected override void OnUpdate() => Owner.Rotation *= Rotations.Yaw(90 * Time.Delta);
    }
}

/// <param name="Milliseconds">The median frame.</param>
/// <param name="ProcessorMilliseconds">Summed over all threads, which a busy machine distorts less.</param>
readonly record struct FrameCost(double Milliseconds, double ProcessorMilliseconds, int Draws, int Triangles, long Bytes)
{
    public override string ToString() =>
        $"{Milliseconds,5:F1} ms {ProcessorMilliseconds,6:F1} cpu ms {Draws,4} draws {Triangles,7} triangles {Bytes,5} bytes";
}
