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

    Label Label => field ??= Owner.Require<Label>();

    public void UpdateText(string text, params object[] values)
    {
        (textToDisplay, this.values) = (text, values);
        Label.Text = shownText = new Phrase(text, values).ToString();
    }

    protected override void OnStart()
    {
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
