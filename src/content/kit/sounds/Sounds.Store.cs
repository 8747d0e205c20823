using static Kestoria.Content.Timbre;

namespace Kestoria.Content;

// The supermarket: its till, its money and its shoppers.
public static partial class Sounds
{
    /// <summary>The scanner reading a barcode: one short, clean beep.</summary>
    public static readonly Sound Barcode = Synth.Once("Barcode", 0.16f, 0.22f, s => s
        .Hold(0, 0.1f, 1975, Pure, swell: 0.006f)
        .Hold(0, 0.1f, 3950, Pure, 0.12f, swell: 0.006f));

    /// <summary>A card held to the reader, which chirps twice as it takes it.</summary>
    public static readonly Sound Card = Synth.Once("Card", 0.5f, 0.24f, s => s
        .Scuff(0, 0.05f, 2600, 0.35f)
        .Hold(0.08f, 0.07f, 1568, Pure, 0.8f, swell: 0.008f)
        .Hold(0.18f, 0.11f, 2093, Pure, 0.8f, swell: 0.008f));

    /// <summary>The register's bell and its drawer sliding out.</summary>
    public static readonly Sound CashRegister = Synth.Once("Cash register", 1.1f, 0.3f, s => s
        .Strike(0, 1, Synth.Hz(93), Bell, 0.7f)
        .Swish(0.06f, 0.26f, 700, 360, 0.45f)
        .Strike(0.3f, 0.12f, 160, Wood)
        .Scatter(0.32f, 0.12f, 3, (at, vary) => s.Strike(at, 0.16f, 2900 + 800 * vary, Tin, 0.2f)));

    /// <summary>A banknote laid in the tray.</summary>
    public static readonly Sound Note = Synth.Once("Note", 0.3f, 0.2f, s => s
        .Swish(0, 0.16f, 2400, 4200, 0.6f)
        .Scuff(0.14f, 0.05f, 1300, 0.4f));

    /// <summary>A coin dropped in the tray, ringing once and settling.</summary>
    public static readonly Sound Coin = Synth.Once("Coin", 0.45f, 0.2f, s => s
        .Strike(0, 0.3f, 3300, Tin, 0.6f)
        .Strike(0.11f, 0.22f, 3700, Tin, 0.35f)
        .Strike(0.2f, 0.15f, 3500, Tin, 0.2f));

    /// <summary>A unit set down on a shelf.</summary>
    public static readonly Sound UnitPlaced = Synth.Once("Unit placed", 0.2f, 0.22f, s => s
        .Strike(0, 0.14f, 470, Wood, 0.8f)
        .Scuff(0, 0.03f, 1500, 0.25f));

    /// <summary>A shopper who has paid and is pleased: three rising notes.</summary>
    public static readonly Sound SatisfiedShopper = Synth.Once("Satisfied shopper", 0.8f, 0.26f, s => s
        .Run(0, 0.09f, 0.5f, Marimba, 77, 81, 84)
        .Echo(0.2f));

    /// <summary>Change or an amount that is wrong: a soft, falling "uh-oh", never a buzzer.</summary>
    public static readonly Sound WrongChange = Synth.Once("Wrong change", 0.6f, 0.24f, s => s
        .Hold(0, 0.17f, Synth.Hz(67), Keys, 0.8f, swell: 0.02f)
        .Hold(0.2f, 0.3f, Synth.Hz(62), Keys, 0.8f, swell: 0.03f));
}
