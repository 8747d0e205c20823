namespace Kestoria.Game;

/// <summary>Downloads the translation table, translates texts, and has every label rewritten when the language changes.</summary>
public sealed class LocalizationManager : Manager<LocalizationManager>
{
    const int LabelsPerFrame = 20;

    static readonly TimeSpan DownloadTimeout = TimeSpan.FromSeconds(60);

    public string localizationDataUrl = "";

    /// <summary>Put on the labels while a right-to-left language is shown.</summary>
    public Typeface? arabicSupportedFont;

    readonly SortedDictionary<long, Action> textUpdateCallbacks = [];
    TranslationTable? table;
    Action? uiUpdateAction;
    Action? fetchingFailedAction;
    long updateCallbackCounter;

    public enum LocalizationDataStatus { waiting, fetching, fetched, failed }

    /// <summary>Raised with each English text that is asked for, so that a tool can tell which ones the table lacks.</summary>
    public static event Action<string>? Asked;

    public LocalizationDataStatus dataStatus { get; private set; }

    /// <summary>The shown language, as its column of the table.</summary>
    public int curSelectedLanguage { get; private set; }

    public bool isUpdatingTexts { get; private set; }

    /// <summary>The text in the shown language, or as it is when there is no translation.</summary>
    public static string Translate(string english)
    {
        Asked?.Invoke(english);
        return instance.Exists() && instance.LocalizeText(english) is { Length: > 0 } translated ? translated : english;
    }

    /// <summary>The translation, or the empty text when the table has none.</summary>
    public string LocalizeText(string textToUpdate) => table?.Find(textToUpdate, curSelectedLanguage) ?? "";

    public IReadOnlyList<string>? GetLanguagesList() => table?.Languages;

    public bool IsLocalizationDataFethced() => dataStatus == LocalizationDataStatus.fetched;

    public bool IsArabicStyleLanguage() => table?.IsRightToLeft(curSelectedLanguage) ?? false;

    public void InitializeLocalization()
    {
        if (dataStatus is LocalizationDataStatus.fetching or LocalizationDataStatus.fetched)
            return;

        dataStatus = LocalizationDataStatus.fetching;
        Services.Web.Download(localizationDataUrl, DownloadTimeout, SortLanguagesData);
    }

    /// <summary>Shows a language. With <paramref name="sceneUpdated"/> the labels are rewritten even if it is shown already.</summary>
    public void OnUpdateLocalization(int selectedLanguage, bool sceneUpdated)
    {
        selectedLanguage = Math.Max(selectedLanguage, 0);
        if (table is null || isUpdatingTexts || (selectedLanguage == curSelectedLanguage && !sceneUpdated))
            return;

        if (selectedLanguage < table.Languages.Count)
            curSelectedLanguage = selectedLanguage;
        Run(LoadingScreen.instance.Cover("Localizing Language", UpdateAllTexts()));
    }

    public long RegisterCallback(Action refresh)
    {
        textUpdateCallbacks[++updateCallbackCounter] = refresh;
        return updateCallbackCounter;
    }

    public void UnRegisterCallback(long id) => textUpdateCallbacks.Remove(id);

    public void RegisterUIUpdateCallback(Action tableLoaded) => uiUpdateAction = tableLoaded;

    public void RegisterFailedCallback(Action failed) => fetchingFailedAction = failed;

    protected override void OnCreate() => Owner.Persist();

    void SortLanguagesData(string? data)
    {
        if (data is null || new TranslationTable(data) is not { HasRows: true } parsed)
        {
            dataStatus = LocalizationDataStatus.failed;
            fetchingFailedAction?.Invoke();
            return;
        }

        table = parsed;
        dataStatus = LocalizationDataStatus.fetched;
        SerializationManager.Save(data, "Localization");
        uiUpdateAction?.Invoke();
    }

    IEnumerator<Wait> UpdateAllTexts()
    {
        isUpdatingTexts = true;

        // Labels come and go while the pass waits.
        foreach (var (done, id) in textUpdateCallbacks.Keys.ToArray().Index())
        {
            if (done > 0 && done % LabelsPerFrame == 0)
                yield return Wait.Frame;
            textUpdateCallbacks.GetValueOrDefault(id)?.Invoke();
        }

        isUpdatingTexts = false;
    }
}
