namespace Kestoria.Game;

/// <summary>How the owner of a save key gets its record at load and hands it back at each save.</summary>
public static class SavedRecords
{
    /// <summary>The record in the save dictionary, else the one in an older file of its own, else a new one.</summary>
    public static T Load<T>(string key)
        where T : class, new() => Find<T>(key) ?? new T();

    /// <summary>As <see cref="Load"/>, for an owner that treats a first start differently.</summary>
    public static T? Find<T>(string key)
        where T : class => PlayServicesManager.instance.FetchData<T>(key) ?? SerializationManager.LoadFile<T>(key);

    public static void Store(string key, object record) => PlayServicesManager.instance.AddFileInGameData(key, record);
}
