using System.Diagnostics;
using static Kestoria.Playtest.Readings;

namespace Kestoria.Playtest;

/// <summary>What the game costs with the motel in full swing. Its parts for <c>--only</c> are sim, engine and the views' names.</summary>
sealed class Bench(Session session)
{
    const int SteadyFrames = 7200;

    long lastShown;
    bool isWatched = true;

    GameWindow Window => session.Window!;

    public static void Play(Session session)
    {
        new Bench(session).MeasureGame();
        if (session.Options.Wants("engine"))
            EngineBench.Play(session);
    }

    void MeasureGame()
    {
        using (var play = Playing.BeforeLaunch(session.Settings.WithoutInterstitials() with { AfterFrame = ShowAtSixtyHertz }))
        {
            StartUp(play);
            FillWithGuests(play);
            if (session.Options.Wants("sim"))
                MeasureSimulation(play);
            MeasureViews(play);
        }

        using var process = Process.GetCurrentProcess();
        Print("peak_mb", process.PeakWorkingSet64 / Megabyte);
        using var empty = session.NewWorld();
        Print("empty_frame_ms", FrameTimes.Measure(Window, () => empty.Step(Session.FrameSeconds)).Milliseconds);
    }

    void StartUp(Playing play)
    {
        using var process = Process.GetCurrentProcess();
        play.Launch(new PreparedSave(level: 12).InFullSwing());
        Print("menu_seconds", (DateTime.Now - process.StartTime).TotalSeconds);

        Print("load_seconds", Milliseconds(Load) / 1000);
        isWatched = false;

        void Load()
        {
            play.Bot.Press(Key.Enter);
            play.Until(() => Pointer.IsCaptured);
        }
    }

    static void FillWithGuests(Playing play)
    {
        play.Wait(240);
        play.Bot.ClearTheWay();
        Print("guests", CustomerManager.instance.spawnedCustomerParent.Children.Count);
    }

    /// <summary>Two minutes of the motel at work, with the player walking round its court. An autosave falls within them.</summary>
    static void MeasureSimulation(Playing play)
    {
        var times = new double[SteadyFrames];
        var allocated = 0.0;
        var frame = () => play.Step();
        for (var i = 0; i < times.Length; i++)
        {
            play.Bot.ClearTheWay();
            Input.Feed.Press(Key.W);
            Input.Feed.MoveMouse(new Vector2(8, 0));
            var before = GC.GetAllocatedBytesForCurrentThread();
            times[i] = Milliseconds(frame);
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Input.Feed.Release(Key.W);

        Array.Sort(times);
        Print("sim_ms_p50", times.Percentile(50));
        Print("sim_ms_p99", times.Percentile(99));
        Print("alloc_bytes_per_frame", allocated / times.Length);
        Print("save_ms", Times(21, () => GameController.instance.SaveData(onLeaving: true)).Percentile(50));
    }

    /// <summary>Glances at each of the map's viewpoints by day and by night, and then times the dearest properly.</summary>
    void MeasureViews(Playing play)
    {
        List<(View View, FrameCost Cost)> glances = [];
        foreach (var view in Site.Viewpoints.SelectMany(place => (View[])[new(place, false), new(place, true)]))
        {
            if (!session.Options.Wants(view.Name))
                continue;
            glances.Add((view, Measure(play, view, Quality.Medium, frames: 5)));
            Console.WriteLine($"{view.Name}: {glances[^1].Cost}");
        }
        if (glances.Count == 0)
            return;

        var busiest = glances.MaxBy(glance => glance.Cost.ProcessorMilliseconds).View;
        var (medium, high) = (Measure(play, busiest, Quality.Medium), Measure(play, busiest, Quality.High));
        Console.WriteLine($"busiest_view: {busiest.Name}");
        Print("frame_ms_medium", medium.Milliseconds);
        Print("frame_ms_high", high.Milliseconds);
        Print("draw_calls", Math.Max(medium.Draws, high.Draws));
        Print("draw_alloc_bytes_per_frame", medium.Bytes);
    }

    FrameCost Measure(Playing play, View view, Quality quality, int frames = 41)
    {
        play.Bot.ClearTheWay();
        GameManager.instance.UpdateQualitySettings((int)quality - 1);
        var lens = GameController.instance.gameMainCamera;
        var camera = new WorldObject("Bench camera");
        camera.Add(new Camera { Priority = int.MaxValue, FieldOfView = lens.FieldOfView, FarPlane = lens.FarPlane });
        camera.Aim(view.Place);
        var cost = FrameTimes.Measure(Window, Step, frames);
        camera.Destroy();
        return cost;

        void Step()
        {
            play.Step();
            Atmosphere.Current!.Night = view.IsNight ? 1 : 0;
        }
    }

    /// <summary>Starting and loading wait for frames, so they are timed at a display's pace.</summary>
    void ShowAtSixtyHertz()
    {
        if (!isWatched)
            return;
        Window.Show();
        var early = TimeSpan.FromSeconds(Session.FrameSeconds) - Stopwatch.GetElapsedTime(lastShown);
        if (early > TimeSpan.Zero)
            Thread.Sleep(early);
        lastShown = Stopwatch.GetTimestamp();
    }

    readonly record struct View(Viewpoint Place, bool IsNight)
    {
        public string Name => $"view_{Place.Name}_{(IsNight ? "night" : "day")}";
    }
}
