using static Kestoria.Content.Timbre;

namespace Kestoria.Content;

// The gas station's pumps, nozzles and drivers.
public static partial class Sounds
{
    /// <summary>A pump's motor and the fuel running through the hose.</summary>
    public static readonly Sound PumpRunning = Synth.Loop("Pump running", 2, 0.22f, s =>
    {
        s.Swish(0, 2, 520, 560, 0.35f);
        for (var beat = 0; beat < 40; beat++)
            s.Strike(beat / 20f, 0.06f, 140, Bass, 0.35f);
    });

    /// <summary>A nozzle lifted off its holster.</summary>
    public static readonly Sound NozzlePick = Synth.Once("Nozzle pick", 0.3f, 0.3f, s => s
        .Strike(0, 0.08f, 900, Tin, 0.6f)
        .Scuff(0.02f, 0.1f, 1800, 0.4f));

    /// <summary>A nozzle clicked into a filler or a holster.</summary>
    public static readonly Sound NozzlePlug = Synth.Once("Nozzle plug", 0.3f, 0.32f, s => s
        .Strike(0, 0.06f, 1400, Tin, 0.8f)
        .Strike(0.05f, 0.12f, 260, Wood, 0.6f));

    /// <summary>A driver pleased with the service: a little toot and a rising tune.</summary>
    public static readonly Sound HappyDriver = Synth.Once("Happy driver", 0.9f, 0.26f, s => s
        .Hold(0, 0.12f, Synth.Hz(69), Keys, 0.5f)
        .Run(0.2f, 0.1f, 0.45f, Marimba, 72, 76, 79, 84)
        .Echo(0.2f));
}
