using static Kestoria.Content.Timbre;

namespace Kestoria.Content;

// The laundry: its machines, their chime, and a collected order.
public static partial class Sounds
{
    /// <summary>Water sloshing round a turning drum, with the motor's low hum under it.</summary>
    public static readonly Sound Washer = Synth.Loop("Washer", 2, 0.2f, s => s
        .Hold(0, 2, 62, Bass, 0.5f, swell: 0.2f)
        .Swish(0, 0.9f, 500, 1400, 0.55f)
        .Swish(1, 0.9f, 600, 1200, 0.5f));

    /// <summary>A dryer's fan and the soft thump of clothes tumbling.</summary>
    public static readonly Sound Dryer = Synth.Loop("Dryer", 2, 0.18f, s => s
        .Hold(0, 2, 88, Bass, 0.45f, swell: 0.2f)
        .Swish(0, 1, 1800, 2400, 0.3f)
        .Swish(1, 1, 2400, 1800, 0.3f));

    /// <summary>Two bright notes when a machine has finished.</summary>
    public static readonly Sound MachineDone = Synth.Once("Machine done", 1, 0.3f, s => s
        .Strike(0, 0.5f, Synth.Hz(84), Bell, 0.8f)
        .Strike(0.22f, 0.7f, Synth.Hz(88), Bell, 0.8f));

    /// <summary>A customer takes the clean clothes: the desk's bell and a coin.</summary>
    public static readonly Sound OrderCollected = Synth.Once("Order collected", 0.9f, 0.3f, s => s
        .Strike(0, 0.8f, Synth.Hz(91), Bell, 0.7f)
        .Strike(0.2f, 0.3f, 3300, Tin, 0.4f));
}
