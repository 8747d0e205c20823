using System.Diagnostics;

namespace Kestoria.Playtest;

/// <summary>Measures what the window takes to draw the running world.</summary>
static class FrameTimes
{
    /// <summary>Steps and shows the world for a moment, and times the showing alone.</summary>
    public static FrameCost Measure(GameWindow window, Action step, int frames = 41)
    {
        var times = new double[frames];
        var (processorTime, allocated) = (TimeSpan.Zero, 0L);
        for (var i = -frames / 2; i < frames; i++)
        {
            step();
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
            times[frames / 2], processorTime.TotalMilliseconds / frames, window.Drawn.Draws, window.Drawn.Triangles, allocated / frames);
    }
}

/// <param name="Milliseconds">The median frame.</param>
/// <param name="ProcessorMilliseconds">Summed over all threads, which a busy machine distorts less.</param>
readonly record struct FrameCost(double Milliseconds, double ProcessorMilliseconds, int Draws, int Triangles, long Bytes)
{
    public override string ToString() =>
        $"{Milliseconds:F1} ms, {ProcessorMilliseconds:F1} cpu ms, {Draws} draws, {Triangles} triangles, {Bytes} bytes";
}
