using System.Runtime.InteropServices;
using Kestoria.Desktop;

Log.Written += (level, text) =>
{
    if (level != LogLevel.Information)
        Console.Error.WriteLine($"{level}: {text}");
};

using var window = new GameWindow();
using var world = new World(Environment.TickCount);
using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);

World.Build(() =>
{
    var camera = new WorldObject("Camera") { Position = Site.MenuView.Eye };
    camera.LookAt(Site.MenuView.Target);
    camera.Add(new Camera());
});
window.Run(world);

// Ctrl+C and a shutdown save the game just as closing the window does.
void QuitInOrder(PosixSignalContext signal)
{
    signal.Cancel = !world.WantsToQuit;
    world.WantsToQuit = true;
}
