namespace Kestoria.Playtest;

/// <summary>A save to start from, made of the game's own records. As it is made, the tutorial is done and nothing else is.</summary>
public sealed class PreparedSave
{
    readonly OrderedDictionary<string, object> records = [];
    readonly Dictionary<string, int> preferences = [];

    public PreparedSave(int cash = 20_000, int level = 1)
    {
        var player = Record<PlayerData>(SaveKeys.Player);
        (player.playerCash, player.playerLevel, player.playerXP) = (cash, level, LevelManager.GetLeveRequiredXPs(level - 1));
        (player.qualityPnlDisplayed, player.initialLocalizationSet) = (true, true);

        Record<GameData>(SaveKeys.GameData).tutorialBuild = GameTutorialManager.TutorialBuild;
        Record<TutorialSavable>(SaveKeys.Tutorial).areas = [.. ChapterRow.All.Select(Finished)];
    }

    /// <summary>The record under that key, a new one if there is none yet.</summary>
    public T Record<T>(string key)
        where T : class, new()
    {
        records.TryAdd(key, new T());
        return (T)records[key];
    }

    public PreparedSave With<T>(string key, Action<T> change)
        where T : class, new()
    {
        change(Record<T>(key));
        return this;
    }

    /// <summary>Only the tutorial's chapters before that one are done: it and those after it are still to come.</summary>
    public PreparedSave WithChaptersDoneBefore(string chapter)
    {
        var areas = Record<TutorialSavable>(SaveKeys.Tutorial).areas;
        var index = areas.FindIndex(area => area.areaId == chapter);
        if (index >= 0)
            areas.RemoveRange(index, areas.Count - index);
        return this;
    }

    /// <summary>A one-time flag of the preferences, such as a panel that has been seen.</summary>
    public PreparedSave WithPreference(string key, int value)
    {
        preferences[key] = value;
        return this;
    }

    public PreparedSave Without(string key)
    {
        records.Remove(key);
        return this;
    }

    /// <summary>Puts it into the data folder of the app that has just been made.</summary>
    internal void Write()
    {
        SerializationManager.Save(new ServicesData { gameData = SaveJson.Write(records) }, PlayServicesManager.serviceFileName);
        Services.Preferences.SetInt(PreferenceKeys.AuthCancelShown, 1);
        foreach (var (key, value) in preferences)
            Services.Preferences.SetInt(key, value);
    }

    static TutorialSavableArea Finished(ChapterRow chapter) =>
        new() { areaId = chapter.Id, isTutorialCompleted = true, canShowAreaTutorial = true };
}
