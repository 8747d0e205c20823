using System.Globalization;

namespace Kestoria.Engine.Ui;

/// <summary>
/// Numbers written to hundredths, each written once and then kept: a meter that runs through the same readings again and again,
/// such as a pump's litres for every car, costs no new text each frame once it has shown them.
/// </summary>
public static class NumberTexts
{
    /// <summary>Enough for every reading of a few counters; past it, a reading is written afresh each time.</summary>
    const int MostKept = 4096;

    static readonly Dictionary<(string Format, long Hundredths), string> kept = [];

    /// <summary>As <c>value.ToString(format)</c> in the invariant culture, for a format that shows at most two decimals.</summary>
    public static string Of(float value, string format)
    {
        var hundredths = (long)Math.Round((decimal)value * 100, MidpointRounding.AwayFromZero);
        if (kept.TryGetValue((format, hundredths), out var text))
            return text;
        text = (hundredths / 100m).ToString(format, CultureInfo.InvariantCulture);
        if (kept.Count < MostKept)
            kept[(format, hundredths)] = text;
        return text;
    }
}
