using System.Diagnostics;

namespace Kestoria.Playtest;

/// <summary>The stopwatch and the printing of the benchmark.</summary>
static class Readings
{
    public const double Megabyte = 1 << 20;

    public static void Print(string name, double value) => Console.WriteLine($"{name}: {value:0.#####}");

    public static double Milliseconds(Action work)
    {
        // In the clock's own ticks: a time span counts in tenths of a microsecond, which would round a short frame to nothing.
        var start = Stopwatch.GetTimestamp();
        work();
        return (Stopwatch.GetTimestamp() - start) * 1000.0 / Stopwatch.Frequency;
    }

    /// <summary>The times of that many runs, from the fastest to the slowest.</summary>
    public static double[] Times(int runs, Action work) => [.. Enumerable.Range(0, runs).Select(_ => Milliseconds(work)).Order()];

    public static double Percentile(this double[] sorted, int percent) => sorted[(sorted.Length - 1) * percent / 100];

    public static double BytesPerRun(int runs, Action work)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var run = 0; run < runs; run++)
            work();
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / runs;
    }
}
