using static Kestoria.Content.Timbre;

namespace Kestoria.Content;

public static partial class Sounds
{
    /// <summary>The delivery drone's four rotors: a fast buzz that wavers as the blades beat against each other.</summary>
    public static readonly Sound DroneBuzz = Synth.Loop("Drone buzz", 2, 0.2f, s => s
        .Hold(0, 2, 180, Pure, 0.45f, swell: 0.001f)
        .Hold(0, 2, 186, Pure, 0.4f, swell: 0.001f)
        .Hold(0, 2, 362, Pure, 0.18f, swell: 0.001f)
        .Swish(0, 1, 1800, 2600, 0.22f)
        .Swish(1, 1, 2600, 1800, 0.22f));
}
