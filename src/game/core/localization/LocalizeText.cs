namespace Kestoria.Game;

/// <summary>Keeps its object's label in the player's language. Until it is given a text, it takes the label's own as the English.</summary>
public sealed class LocalizeText : Component
{
    /// <summary>The English text, which is the key of its translations.</summary>
    public string? textToDisplay;

    /// <summary>What takes the place of {0}, {1} and so on.</summary>
    public object[] values = [];

    /// <summary>What it last wrote. A label that reads otherwise was written directly, and is left alone.</summary>
    public string? shownText;

    long callbackCounter;

    ArabicFix? arabicFix;

    Label Label => field ??= Owner.Require<Label>();

    public void UpdateText(string text, params object[] values)
    {
        (textToDisplay, this.values) = (text, values);
        var shown = new Phrase(text, values).ToString();
        if (arabicFix is null)
            Label.Text = shown;
        else
            arabicFix.FixText(shown);
        shownText = Label.Text;
    }

    protected override void OnStart()
    {
        arabicFix = Owner.Get<ArabicFix>() ?? Owner.Add(ArabicFix.For(Label));
        arabicFix.InitializeText();
        if (textToDisplay is null)
            UpdateText(Label.Text);
        else
            OnUpdateLanguage();

        if (LocalizationManager.instance.Exists())
            callbackCounter = LocalizationManager.instance.RegisterCallback(OnUpdateLanguage);
    }

    protected override void OnDestroy()
    {
        if (LocalizationManager.instance.Exists())
            LocalizationManager.instance.UnRegisterCallback(callbackCounter);
    }

    void OnUpdateLanguage()
    {
        if (textToDisplay is not null && Label.Text == shownText)
            UpdateText(textToDisplay, values);
    }
}
