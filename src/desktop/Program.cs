using System.Diagnostics;
using System.Runtime.InteropServices;
using Kestoria.Desktop;

Log.Written += (level, text) =>
{
    if (level != LogLevel.Information)
        Console.Error.WriteLine($"{level}: {text}");
};

try
{
    using var app = new KestoriaApp(DataFolder.DefaultPath, Environment.TickCount,
        developerScene: args.Contains("--developer-scene"), olderGuests: args.Contains("--older-guests"));
    using var onTerminate = QuitInOrderOn(PosixSignal.SIGTERM, app.World);
    using var onInterrupt = QuitInOrderOn(PosixSignal.SIGINT, app.World);
    using var window = new GameWindow();
    window.Run(app.World);
    return 0;
}
catch (Exception refusal) when (refusal is DataFolderException or DataTableException)
{
    Console.Error.WriteLine(refusal.Message);
    return 1;
}

// Ctrl+C and a shutdown save the game just as closing the window does. A signal often comes twice at once, from the parent and
// for its whole group, so only a later repeat ends a game that does not respond.
static PosixSignalRegistration QuitInOrderOn(PosixSignal signal, World world)
{
    var sinceFirst = new Stopwatch();
    return PosixSignalRegistration.Create(signal, context =>
    {
        sinceFirst.Start();
        context.Cancel = sinceFirst.Elapsed < TimeSpan.FromSeconds(2);
        world.WantsToQuit = true;
    });
}
