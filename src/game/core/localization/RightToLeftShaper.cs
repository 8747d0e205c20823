using System.Text;

namespace Kestoria.Game;

/// <summary>
/// Readies a text of a right-to-left language for a label. A label joins the letters into their contextual forms and lays each
/// right-to-left stretch out from the right as it draws, so what is left to do here is what the two options ask: whether the
/// diacritic marks stay, and whether digits are written as Eastern Arabic ones. Tags are left as they are.
/// </summary>
public static class RightToLeftShaper
{
    const char EasternZero = '\u0660';

    public static string Fix(string text, bool showTashkeel, bool useHinduNumbers)
    {
        var shaped = new StringBuilder(text.Length);
        var inTag = false;
        foreach (var c in text)
        {
            inTag = c switch { '<' => true, '>' => false, _ => inTag };
            if (inTag || c == '>')
                shaped.Append(c);
            else if (!showTashkeel && IsTashkeel(c))
                continue;
            else
                shaped.Append(useHinduNumbers && c is >= '0' and <= '9' ? (char)(EasternZero + (c - '0')) : c);
        }
        return shaped.ToString();
    }

    /// <summary>The vowel marks and the dagger alif that are written over or under Arabic letters.</summary>
    static bool IsTashkeel(char c) => c is (>= '\u064B' and <= '\u065F') or '\u0670';
}
