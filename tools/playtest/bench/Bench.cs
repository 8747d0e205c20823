using System.Diagnostics;
using static Kestoria.Playtest.Readings;

namespace Kestoria.Playtest;

/// <summary>What the game costs with the whole town at work: every business open, staffed and busy. Its parts for <c>--only</c> are hitch, sim, view and engine.</summary>
sealed class Bench(Session session)
{
    const int SteadyFrames = 7200;

    long lastShown, lastStep;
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
        // At the quality that the game picks for itself, which is the one that most players meet.
        var settings = session.Settings.WithoutInterstitials() with { AfterFrame = ShowAtSixtyHertz, FrameTime = SinceLastFrame, Quality = null };
        using (var play = Playing.BeforeLaunch(settings))
        {
            StartUp(play);
            if (session.Options.Wants("hitch"))
                new HitchBench(session, play).Measure();
            FillWithGuests(play);
            if (session.Options.Wants("sim"))
                MeasureSimulation(play);
            new ViewBench(session, play).Measure();
        }

        using var process = Process.GetCurrentProcess();
        Print("peak_mb", process.PeakWorkingSet64 / Megabyte);
        using var empty = session.NewWorld();
        Print("empty_frame_ms", FrameTimes.Measure(Window, () => empty.Step(Session.FrameSeconds)).Milliseconds);
    }

    void StartUp(Playing play)
    {
        using var process = Process.GetCurrentProcess();
        play.Launch(PreparedSave.WholeTown);
        Print("menu_seconds", (DateTime.Now - process.StartTime - play.SaveWriting).TotalSeconds);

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
        // In stretches, between which the rewards that the staff have earned are collected.
        for (var stretch = 0; stretch < 24; stretch++)
        {
            play.Wait(10);
            play.Bot.ClearTheWay();
        }
        Print("guests", CustomerManager.instance.spawnedCustomerParent.Children.Count);
    }

    /// <summary>Two minutes of the town at work, with the player walking round the motel's court. An autosave falls within them.</summary>
    static void MeasureSimulation(Playing play)
    {
        var times = new double[SteadyFrames];
        var allocated = new long[SteadyFrames];
        var frame = () => play.Step();
        for (var i = 0; i < times.Length; i++)
        {
            play.Bot.ClearTheWay();
            Input.Feed.Press(Key.W);
            Input.Feed.MoveMouse(new Vector2(8, 0));
            var before = GC.GetAllocatedBytesForCurrentThread();
            times[i] = Milliseconds(frame);
            allocated[i] = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Input.Feed.Release(Key.W);

        Array.Sort(times);
        Print("sim_ms_p50", times.Percentile(50));
        Print("sim_ms_p99", times.Percentile(99));
        Print("alloc_bytes_per_frame", allocated.Average());

        // Saves, arrivals and the like allocate in the frames they happen in; the rest should not.
        Print("allocating_frames", allocated.Count(bytes => bytes > 0));
        Print("save_ms", Times(21, () => GameController.instance.SaveData(onLeaving: true)).Percentile(50));
    }

    /// <summary>
    /// Starting and loading wait on the game's clock, so that follows the real one, as in the real window: each frame covers the time
    /// since the last, of which the world takes no more than its longest step.
    /// </summary>
    float SinceLastFrame()
    {
        if (!isWatched)
            return Session.FrameSeconds;
        var now = Stopwatch.GetTimestamp();
        var seconds = lastStep == 0 ? 0 : (float)Stopwatch.GetElapsedTime(lastStep, now).TotalSeconds;
        lastStep = now;
        return seconds;
    }

    /// <summary>As a display at 60 Hz would, with the frames that the window leaves unshown behind a loading screen.</summary>
    void ShowAtSixtyHertz()
    {
        if (!isWatched || !Window.IsPictureDue)
            return;

        Window.Show();
        var early = TimeSpan.FromSeconds(Session.FrameSeconds) - Stopwatch.GetElapsedTime(lastShown);
        if (early > TimeSpan.Zero)
            Thread.Sleep(early);
        lastShown = Stopwatch.GetTimestamp();
    }
}
