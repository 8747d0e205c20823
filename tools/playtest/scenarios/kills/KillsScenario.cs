using System.Diagnostics;

namespace Kestoria.Playtest;

/// <summary>
/// A real process is killed as the whole town saves, again and again, and each next one must load the last save or the one before,
/// with every business as the first start found it.
/// </summary>
public static class KillsScenario
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    public static void Play(Session session) => Run(session.Settings, session.Options.Count ?? 100);

    public static void Run(PlaySettings settings, int kills)
    {
        using var play = Playing.AtMenu(Saver.FirstSave, settings);
        var savePath = Restarts.SavePath;
        play.Crash();

        var chance = new Random(settings.Seed);
        var (begun, finished, halfWritten) = (0, 0, 0);
        var staff = StaffRow.All.Sum(row => row.Spots.Count);

        // The town as the save begun last keeps it, and as the one before it does.
        (string? Last, string? Before) kept = (null, null);
        for (var start = 0; start <= kills; start++)
        {
            var said = RunAndKill(play.DataFolder, saves: chance.Next(1, 6), AwaitTheMoment);
            var loaded = said.Find(line => line.StartsWith(Saver.Loaded))?[Saver.Loaded.Length..] ?? "";
            var (number, town) = (loaded.Split(' ')[0], loaded[(loaded.IndexOf(" | ") + 3)..]);
            var whole = start == 0 ? town : number == $"{begun}" ? kept.Last : number == $"{begun - 1}" ? kept.Before : null;
            play.Expect(
                loaded.Contains($" {staff} staff |") && town == whole,
                $"after {start} kills, save {begun} or the one before loads with all {staff} staff and the town as it was saved:\n{whole}\n"
                + $"but the game said:\n{string.Join('\n', said)}");
            finished += start > 0 && number == $"{begun}" ? 1 : 0;
            var keeps = said.Find(line => line.StartsWith(Saver.Kept))?[Saver.Kept.Length..];
            var last = int.Parse(said.Last(line => line.StartsWith(Saver.Saving))[Saver.Saving.Length..]);
            kept = (keeps, last - 1 > int.Parse(number) ? keeps : town);
            begun = last;
            halfWritten += start < kills && IsHalfWritten() ? 1 : 0;
        }

        Console.WriteLine($"{kills} kills, {halfWritten} of them in mid-write: "
            + $"{finished} starts loaded the last save begun, {kills - finished} the one before");

        // Little of a save's time goes on the disk, which is where a kill can do harm, so half of them lie in wait for that.
        void AwaitTheMoment()
        {
            Thread.Sleep(chance.Next(30));
            if (chance.Next(2) == 0)
                SpinWait.SpinUntil(IsHalfWritten, millisecondsTimeout: 1000);
        }

        bool IsHalfWritten() => File.Exists(savePath + ".tmp");
    }

    /// <summary>Lets a game begin that many saves and go on a little, and gives the lines that it printed.</summary>
    static List<string> RunAndKill(string folder, int saves, Action awaitTheMoment)
    {
        string[] arguments = [typeof(Saver).Assembly.Location, Saver.Name, "--data", folder];
        using var game = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        using var watchdog = new Timer(_ => game.Kill(), null, Patience, Timeout.InfiniteTimeSpan);
        List<string> said = [];
        while (game.StandardOutput.ReadLine() is { } line)
        {
            said.Add(line);
            if (!line.StartsWith(Saver.Saving) || --saves != 0)
                continue;
            awaitTheMoment();
            game.Kill();
        }

        game.WaitForExit();
        return said;
    }
}
