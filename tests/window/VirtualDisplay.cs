using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Kestoria.Window.Tests;

/// <summary>An X server of the test's own, with a keyboard, a mouse and a screen that can be read.</summary>
sealed class VirtualDisplay : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("kestoria-screen-");
    readonly Process server;

    public VirtualDisplay(int width = 1280, int height = 720)
    {
        (Width, Height) = (width, height);
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.FullName, "-noreset"];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        Name = $":{server.StandardOutput.ReadLine()}";
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Runs xdotool and gives what it printed.</summary>
    public string Do(string command)
    {
        using var tool = Process.Start(
            new ProcessStartInfo("xdotool", command) { Environment = { ["DISPLAY"] = Name }, RedirectStandardOutput = true })!;
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>Four bytes a pixel. The server keeps its screen in a file, after a header and a colour table.</summary>
    public byte[] ReadScreen()
    {
        var dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        var start = BinaryPrimitives.ReadInt32BigEndian(dump) + 12 * BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(76));
        return dump[start..(start + Width * Height * 4)];
    }

    /// <summary>Does what a window manager does when the close button is clicked.</summary>
    public void AskToClose(string title)
    {
        const int ClientMessage = 33;
        var (display, window) = (XOpenDisplay([.. Name.Select(letter => (byte)letter), 0]), long.Parse(Do($"search --name ^{title}$")));
        var message = new long[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, 32);
        (message[5], message[7]) = (XInternAtom(display, [.. "WM_PROTOCOLS\0"u8], 0), XInternAtom(display, [.. "WM_DELETE_WINDOW\0"u8], 0));
        Assert.NotEqual(0, XSendEvent(display, window, 0, 0, message));
        _ = XCloseDisplay(display);
    }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    [DllImport("libX11.so.6")]
    static extern nint XOpenDisplay(byte[] name);

    [DllImport("libX11.so.6")]
    static extern long XInternAtom(nint display, byte[] name, int onlyIfItExists);

    [DllImport("libX11.so.6")]
    static extern int XSendEvent(nint display, long window, int propagate, long mask, long[] message);

    [DllImport("libX11.so.6")]
    static extern int XCloseDisplay(nint display);
}
