using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Sound = Kestoria.Engine.Sound;

namespace Kestoria.Desktop;

/// <summary>Plays the mixer on the sound device. Without a device it does nothing.</summary>
sealed unsafe class SoundOutput : IDisposable
{
    static readonly Mixer mixer = new();

    readonly AudioStream? stream;

    public SoundOutput()
    {
        if (OperatingSystem.IsLinux() && !LinuxMayHaveSound())
            return;
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;
        stream = Raylib.LoadAudioStream(Sound.SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(stream.Value, &OnDemand);
        Raylib.PlayAudioStream(stream.Value);
    }

    public void Follow()
    {
        if (stream != null)
            mixer.Follow(Audio.Current.Voices, Camera.Current?.Owner);
    }

    public void Dispose()
    {
        if (stream == null)
            return;
        Raylib.UnloadAudioStream(stream.Value);
        Raylib.CloseAudioDevice();
    }

    // With neither a card nor a sound server, ALSA fills the terminal with complaints before it gives up.
    static bool LinuxMayHaveSound() =>
        Directory.Exists("/dev/snd")
        || Environment.GetEnvironmentVariable("PULSE_SERVER") != null
        || (Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is { } runtime && Directory.Exists(Path.Combine(runtime, "pulse")));

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnDemand(void* frames, uint count) => mixer.Mix(new Span<Vector2>(frames, (int)count));
}
