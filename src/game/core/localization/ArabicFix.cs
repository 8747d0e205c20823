namespace Kestoria.Game;

/// <summary>
/// Readies the texts of a label for a right-to-left language, and puts the font that draws it on the label while one is shown. This
/// one, like <see cref="FixArabicLegacyText"/>, is for a label on the screen; <see cref="FixArabicTextMeshPro"/> for one in the world.
/// </summary>
public class ArabicFix : Component
{
    public bool showTashkeel = true;
    public bool useHinduNumbers = true;

    /// <summary>Its texts are readied whatever the language, as a language's own name is.</summary>
    public bool ignoreSelectedLanguage;

    /// <summary>The label's own font, recorded once, before anything changed it.</summary>
    public Typeface? defaultFont;
    public bool isArabicFontApplied;

    bool isDefaultFontRecorded;

    protected Label Label => field ??= Owner.Require<Label>();

    protected bool IsShapingNeeded =>
        ignoreSelectedLanguage || (LocalizationManager.instance.Exists() && LocalizationManager.instance.IsArabicStyleLanguage());

    /// <summary>The kind that suits the label: one in the world keeps its font.</summary>
    public static ArabicFix For(Label label) =>
        label.Owner.GetInParents<Canvas>() is { IsWorld: true } ? new FixArabicTextMeshPro() : new FixArabicLegacyText();

    public virtual void InitializeText()
    {
        RecordDefaultFont();
        if (isArabicFontApplied)
            PutDefaultFontBack();
    }

    /// <summary>Readies the text that the label shows now.</summary>
    public virtual void FixText()
    {
        if (IsShapingNeeded)
        {
            var shaped = Shape(Label.Text);
            PutArabicFont();
            Label.Text = shaped;
        }
        else if (isArabicFontApplied)
            PutDefaultFontBack();
    }

    public virtual void FixText(string text)
    {
        if (IsShapingNeeded && text.Length > 0)
        {
            if (Shape(text) is { Length: > 0 } shaped)
            {
                PutArabicFont();
                text = shaped;
            }
            else
                Log.Info("Some Error In Arabic Fixer");
        }
        else if (!IsShapingNeeded && isArabicFontApplied)
            PutDefaultFontBack();

        Label.Text = text;
    }

    protected string Shape(string text) => RightToLeftShaper.Fix(text, showTashkeel, useHinduNumbers);

    void RecordDefaultFont()
    {
        if (isDefaultFontRecorded)
            return;

        defaultFont = Label.Typeface;
        isDefaultFontRecorded = true;
    }

    void PutArabicFont()
    {
        RecordDefaultFont();
        isArabicFontApplied = true;
        Label.Typeface = LocalizationManager.instance.Exists() ? LocalizationManager.instance.arabicSupportedFont : null;
    }

    void PutDefaultFontBack()
    {
        isArabicFontApplied = false;
        Label.Typeface = defaultFont;
    }
}

/// <summary>For a label on the screen.</summary>
public sealed class FixArabicLegacyText : ArabicFix;

/// <summary>For a label in the world, which keeps its font: only its texts are readied.</summary>
public sealed class FixArabicTextMeshPro : ArabicFix
{
    public override void InitializeText() => isArabicFontApplied = false;

    public override void FixText()
    {
        if (IsShapingNeeded)
            Label.Text = Shape(Label.Text);
    }

    public override void FixText(string text) => Label.Text = IsShapingNeeded ? Shape(text) : text;
}
