using System.Globalization;

namespace Kestoria.Game;

/// <summary>Money at the till is counted in whole cents, so that sums and comparisons are exact.</summary>
public static class Cents
{
    public static int Of(double amount) => (int)Math.Round(amount * 100, MidpointRounding.AwayFromZero);

    public static double ToAmount(int cents) => cents / 100.0;

    /// <summary>A face value or a typed amount, or none when it does not read as a number.</summary>
    public static decimal? Read(string text) =>
        decimal.TryParse(text, NumberStyles.Any, CultureInfo.InvariantCulture, out var value) ? value : null;
}
