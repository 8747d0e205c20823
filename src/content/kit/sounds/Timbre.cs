/*
 * Describes instruments as sets of overtones, which Synth reads to build a tone from one sine wave
 * per entry. Damping multiplies the decay of a struck note, and has no effect on a held one, whose
 * decay is 0.
 */
namespace Kestoria.Content;

/// <summary>An instrument's overtones: each a multiple of the pitch, with its strength and how much faster it dies.</summary>
public sealed class Timbre(params (float Ratio, float Gain, float Damping)[] partials)
{
    public static readonly Timbre Pure = new((1, 1, 1));
    public static readonly Timbre Wood = new((1, 1, 1), (2.57f, 0.4f, 1.8f), (4.64f, 0.15f, 3));
    /// <summary>
    /// When struck, the overtone at four times the pitch falls below Synth's cut-off after about 39
    /// percent of the note, leaving a plain tone.
    /// </summary>
    public static readonly Timbre Marimba = new((1, 1, 1), (4, 0.25f, 4), (9.2f, 0.04f, 9));
    public static readonly Timbre Bell = new((1, 1, 1), (2.01f, 0.35f, 1.3f), (2.76f, 0.25f, 1.8f), (5.4f, 0.08f, 3));
    public static readonly Timbre Tin = new((1, 1, 1), (1.47f, 0.7f, 1.2f), (2.09f, 0.5f, 1.5f), (3.37f, 0.3f, 2));
    public static readonly Timbre Keys = new((1, 1, 1), (2, 0.3f, 1.6f), (3, 0.08f, 2.5f), (7, 0.02f, 8));
    public static readonly Timbre Guitar = new((1, 1, 1), (2, 0.5f, 1.5f), (3, 0.28f, 2.2f), (4, 0.12f, 3.2f), (5, 0.06f, 4.5f));
    public static readonly Timbre Bass = new((1, 1, 1), (2, 0.35f, 1.6f), (3, 0.1f, 3));
    /// <summary>
    /// With equal damping the overtones fade together, so the colour stays the same throughout.
    /// </summary>
    public static readonly Timbre Reed = new((1, 1, 1), (2, 0.7f, 1), (3, 0.55f, 1), (4, 0.3f, 1), (5, 0.2f, 1), (6, 0.1f, 1));

    public IReadOnlyList<(float Ratio, float Gain, float Damping)> Partials => partials;
}
