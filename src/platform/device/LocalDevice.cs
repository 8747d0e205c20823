namespace Kestoria.Platform;

/// <summary>A desktop computer. Its id is made up once for each installation, so it tells nothing about the machine.</summary>
sealed class LocalDevice : IDevice
{
    const string IdKey = "DeviceId";

    public LocalDevice(IPreferences preferences)
    {
        Id = preferences.GetString(IdKey, Guid.NewGuid().ToString("N"));
        preferences.SetString(IdKey, Id);
    }

    public string Id { get; }
    public string AppVersion { get; } = typeof(LocalDevice).Assembly.GetName().Version!.ToString(3);
    public int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024));

    // There is no portable way to ask, and whatever opens the game's window has this much.
    public int GraphicsMemoryMegabytes => 1024;
    public bool HasLegacyGraphics => false;

    public void Vibrate(Vibration strength)
    {
        // A keyboard and mouse have nothing to shake.
    }
}
