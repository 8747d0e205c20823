using System.Runtime.InteropServices;
using Kestoria.Desktop;

Log.Written += (level, text) =>
{
    if (level != LogLevel.Information)
        Console.Error.WriteLine($"{level}: {text}");
};

try
{
    using var app = new KestoriaApp(DataFolder.DefaultPath, Environment.TickCount);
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

// Ctrl+C and a shutdown save the game just as closing the window does.
static PosixSignalRegistration QuitInOrderOn(PosixSignal signal, World world) => PosixSignalRegistration.Create(signal, context =>
{
    context.Cancel = !world.WantsToQuit;
    world.WantsToQuit = true;
});
