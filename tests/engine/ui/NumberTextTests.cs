/*
 * Checks that number texts kept for reuse read just as a fresh invariant-culture format would,
 * including zero, negative and halfway values.
 */
using System.Globalization;
using Kestoria.Engine.Ui;

namespace Kestoria.Engine.Tests;

public sealed class NumberTextTests
{
    [Theory]
    [InlineData(0f, "#0.0#")]
    [InlineData(0f, "####.##")]
    [InlineData(0.004f, "#0.0#")]
    [InlineData(0.126f, "#0.0#")]
    [InlineData(12.5f, "#0.0#")]
    [InlineData(0.125f, "#0.0#")]
    [InlineData(2.675f, "####.##")]
    [InlineData(39.995f, "####.##")]
    [InlineData(1234.567f, "####.##")]
    [InlineData(-3.21f, "#0.0#")]
    public void A_kept_number_reads_as_it_would_written_afresh(float value, string format)
    {
        var expected = value.ToString(format, CultureInfo.InvariantCulture);

        Assert.Equal(expected, NumberTexts.Of(value, format));
        // Asking twice must give the same string instance, not merely an equal one, which shows
        // that the second call formats nothing anew.
        Assert.Same(NumberTexts.Of(value, format), NumberTexts.Of(value, format));
    }
}
