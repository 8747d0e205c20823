/*
 * Runs the built game under dotnet on a virtual X display and checks it from outside: by its
 * screen, its error output, its exit code and the save it leaves. StartPlaying prepares a save and
 * brings the game past the menu, Repeat sends xdotool input until a condition holds, and
 * ExpectSavedOnExit or ExpectRefusal judges the end. Each test has a data folder and a display of
 * its own, and Dispose ends the game before removing them.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using Kestoria.Game;
using Kestoria.Platform;

namespace Kestoria.Window.Tests;

/// <summary>Starts the game as a player does, in a process of its own.</summary>
public sealed class RealProgramTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("kestoria-");
    readonly VirtualDisplay display = new();
    Process? game;

    [LinuxFact]
    public void A_player_walks_with_real_keys_and_closes_the_window()
    {
        StartPlaying();
        var start = display.ReadScreen();
        // Arguments are evaluated left to right, so the old picture is compared with the new one
        // just stored in start. The scene counts as settled when under 2% of it changes between
        // two looks.
        Repeat("sleep 1", until: () => ShareChanged(start, start = display.ReadScreen()) < 0.02f && HasDetail(start));

        Repeat("keydown w sleep 1 keyup w", until: () => ShareChanged(start, display.ReadScreen()) > 0.2f);

        display.AskToClose("Kestoria");
        ExpectSavedOnExit();
    }

    /// <summary>The window with its title bar and the taskbar would not fit, and a smaller window would only waste the screen.</summary>
    [LinuxFact]
    public void On_a_screen_no_bigger_than_the_window_it_fills_the_screen()
    {
        using var small = new VirtualDisplay(1280, 720);
        game = Start(("DISPLAY", small.Name));
        Repeat("sleep 0.5", until: () => FillsScreen(small, small.Do("search --name ^Kestoria$ getwindowgeometry")));
        game.Kill();
        game.WaitForExit();
    }

    [LinuxFact]
    public void A_shutdown_saves_the_game()
    {
        StartPlaying();
        // Process.Kill would send SIGKILL, which a program cannot catch in order to save; SIGTERM
        // it can.
        Process.Start("sh", ["-c", $"kill -TERM {game!.Id}"]).Dispose();
        ExpectSavedOnExit();
    }

    [LinuxFact]
    public void With_no_display_it_says_so_in_one_line() => ExpectRefusal("no display", ("DISPLAY", ""), ("WAYLAND_DISPLAY", ""));

    [LinuxFact]
    public void With_too_old_a_driver_it_says_so_in_one_line() =>
        ExpectRefusal("OpenGL 3.3", ("DISPLAY", display.Name), ("MESA_GL_VERSION_OVERRIDE", "2.1"));

    public void Dispose()
    {
        game?.Kill();
        game?.WaitForExit();
        game?.Dispose();
        display.Dispose();
        data.Delete(recursive: true);
    }

    /// <summary>
    /// Compares one byte of each four-byte pixel and counts differences above 24. At 1280x720 there
    /// are 3,686,400 bytes, so 184,320 changed pixels give 184,320 * 4 / 3,686,400 = 0.2.
    /// </summary>
    static float ShareChanged(byte[] before, byte[] after) =>
        Enumerable.Range(0, before.Length / 4).Count(i => Math.Abs(before[4 * i + 1] - after[4 * i + 1]) > 24) * 4f / before.Length;

    /// <summary>A picture of the world differs from itself upside down; a blank or a loading screen hardly does.</summary>
    bool HasDetail(byte[] screen) => ShareChanged(screen, [.. screen.Chunk(display.Width * 4).Reverse().SelectMany(row => row)]) > 0.4f;

    /// <summary>From xdotool's lines "Position: X,Y (screen: 0)" and "Geometry: WxH".</summary>
    static bool FillsScreen(VirtualDisplay screen, string geometry)
    {
        // Number 0 is the window's id, 1 and 2 are the position, 3 the screen, 4 and 5 the size.
        var numbers = Regex.Matches(geometry, @"\d+").Select(match => int.Parse(match.Value)).ToArray();
        // While the window is not there yet, too few numbers come back and the caller tries again.
        return numbers.Length >= 6 && (numbers[1], numbers[2], numbers[4], numbers[5]) == (0, 0, screen.Width, screen.Height);
    }

    void StartPlaying()
    {
        using (Playing.AtMenu(new PreparedSave(), new PlaySettings { DataFolder = data.FullName }))
            display.Do("mousemove 5 5");

        // The game takes the pointer to the window's middle once the player has the controls.
        game = Start(("DISPLAY", display.Name));
        // The space after the second 5 keeps y:50 from passing for y:5.
        Repeat("key Return sleep 0.5", until: () => !display.Do("getmouselocation").StartsWith("x:5 y:5 "));
    }

    /// <summary>The menu saves too, but only a save made in the game has the rooms in it.</summary>
    void ExpectSavedOnExit()
    {
        Assert.True(game!.WaitForExit(Patience));
        Assert.DoesNotContain("Error", game.StandardError.ReadToEnd());
        Assert.Equal(0, game.ExitCode);
        var saveFile = data.GetFiles("AllGameData.meta", SearchOption.AllDirectories).Single().FullName;
        Assert.Contains($"\"{SaveKeys.Room(0)}\"", NrbfReader.Read<ServicesData>(File.ReadAllBytes(saveFile)).gameData);
    }

    void ExpectRefusal(string reason, params (string Name, string Value)[] environment)
    {
        game = Start(environment);
        Assert.True(game.WaitForExit(Patience));
        Assert.Contains(reason, Assert.Single(game.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        Assert.Equal(1, game.ExitCode);
    }

    Process Start(params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location]) { RedirectStandardError = true };
        foreach (var (name, value) in environment.Append(("KESTORIA_DATA", data.FullName)))
            start.Environment[name] = value;
        return Process.Start(start)!;
    }

    /// <summary>
    /// Sends the input before the first check, and sends it again until the condition holds, the
    /// game ends or Patience runs out. Input goes to the display field, so the test with the small
    /// screen uses it only for its sleep.
    /// </summary>
    void Repeat(string input, Func<bool> until)
    {
        var clock = Stopwatch.StartNew();
        do
        {
            if (game!.HasExited)
                Assert.Fail($"The game ended: {game.StandardError.ReadToEnd()}");
            Assert.True(clock.Elapsed < Patience, $"Nothing came of '{input}'.");
            display.Do(input);
        }
        while (!until());
    }

    sealed class LinuxFactAttribute : FactAttribute
    {
        /// <summary>
        /// A null Skip lets the test run.
        /// </summary>
        public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It needs Xvfb and xdotool.";
    }
}
