/*
 * Composes one looping tune from tables of notes. Roadside first lays down the accompaniment bar
 * by bar from the chords, then strikes each verse's melody over it and adds an echo. Chords and
 * verses must agree in length: 24 chords make three verses of 8 bars. The tables must stay above
 * Roadside, and the single chords above the list of them, because static fields are initialised in
 * order.
 */
namespace Kestoria.Content;

/// <summary>A slow tune in G for picked guitar, bass, electric piano and a shaker, a minute and a quarter long.</summary>
public static class Music
{
    /// <summary>
    /// 78 beats a minute, so a beat lasts about 0.77 seconds and a bar about 3.08.
    /// </summary>
    const float Beat = 60f / 78;
    const float Bar = 4 * Beat;
    /// <summary>
    /// Eight bars are 32 beats, so the beats in a verse's table run from 0 to just under 32.
    /// </summary>
    const int BarsInVerse = 8;

    /// <summary>
    /// Pitches are MIDI note numbers, in which 12 make an octave.
    /// </summary>
    static readonly int[] G = [43, 55, 59, 62, 66];
    static readonly int[] Em = [40, 55, 59, 62, 64];
    static readonly int[] C = [36, 55, 60, 64, 67];
    static readonly int[] D = [38, 54, 57, 62, 64];
    static readonly int[] Am = [45, 55, 60, 64, 69];
    static readonly int[] Bm = [47, 54, 59, 62, 69];

    /// <summary>A chord for each bar: its bass note, then the guitar's four strings.</summary>
    static readonly int[][] chords = [G, Em, C, D, G, Em, Am, D, G, Em, C, D, G, Bm, C, G, C, D, Bm, Em, Am, Bm, C, D];

    /// <summary>
    /// Indices into a chord, from 1 because 0 is the bass. Eight picks, half a beat apart, fill the
    /// bar.
    /// </summary>
    static readonly int[] picking = [1, 3, 2, 4, 1, 4, 2, 3];

    /// <summary>Each note's beat within its verse, and its pitch.</summary>
    static readonly (float Beat, int Note)[][] verses =
    [
        [(14.5f, 69), (15, 71), (16, 74), (22, 71), (23, 67), (24, 69), (30, 66), (31, 69)],
        [
            (0, 71), (1.5f, 74), (2, 76), (3, 74), (4, 71), (6.5f, 69), (7, 67), (8, 76), (9.5f, 74), (10, 72), (11, 71), (12, 69),
            (15, 69), (16, 71), (17.5f, 74), (18, 79), (19, 76), (20, 74), (22.5f, 71), (23, 74), (24, 76), (26, 72), (27, 69), (28, 67),
        ],
        [
            (0, 79), (2, 76), (3, 79), (4, 78), (5.5f, 76), (6, 74), (8, 78), (10, 74), (11, 71), (12, 76), (15, 74),
            (16, 72), (17.5f, 71), (18, 69), (20, 71), (22, 74), (24, 76), (25.5f, 74), (26, 72), (27, 71), (28, 69),
        ],
    ];

    public static readonly Sound Roadside = Synth.Loop("Roadside", chords.Length * Bar, 0.3f, s =>
    {
        // The shaker waits for the fifth bar, halfway through the first verse.
        for (var bar = 0; bar < chords.Length; bar++)
            Accompany(s, bar * Bar, chords[bar], withShaker: bar >= BarsInVerse / 2);
        for (var verse = 0; verse < verses.Length; verse++)
        {
            // For example, beat 1.5 of the second verse is swung to 1.57 and sounds at (32 + 1.57)
            // x 60 / 78, about 25.8 seconds.
            foreach (var (beat, note) in verses[verse])
                s.Strike(verse * BarsInVerse * Bar + Swung(beat), 3, Synth.Hz(note), Timbre.Keys, 0.55f);
        }
        s.Echo(0.3f);
    });

    static void Accompany(Synth s, float at, int[] chord, bool withShaker)
    {
        // The second bass note is seven semitones, a fifth, above the first.
        s.Strike(at, 2.6f, Synth.Hz(chord[0]), Timbre.Bass, 0.75f)
            .Strike(at + Swung(2.5f), 1.4f, Synth.Hz(chord[0] + 7), Timbre.Bass, 0.4f);
        for (var pick = 0; pick < picking.Length; pick++)
        {
            var (moment, isOffBeat) = (at + Swung(pick / 2f), pick % 2 == 1);
            s.Strike(moment, 1.7f, Synth.Hz(chord[picking[pick]]), Timbre.Guitar, isOffBeat ? 0.17f : 0.24f);
            // Picks 2 and 6 fall on the second and fourth beats, where the shaker is louder.
            if (withShaker)
                s.Scuff(moment, 0.09f, 6000, pick % 4 == 2 ? 0.06f : 0.025f);
        }
    }

    /// <summary>Seconds to a beat, with the off-beats a little late.</summary>
    static float Swung(float beat) => (beat + (beat % 1 > 0 ? 0.07f : 0)) * Beat;
}
