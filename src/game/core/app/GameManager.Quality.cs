/*
 * Picks a quality level from the device's memory and graphics, keeps the player's own level in the
 * profile, and applies it to the engine and to a running game. ApplyProfileQuality runs once the
 * profile is loaded and sets deviceQltyIndex, which UpdateQualitySettings needs for its limit.
 */
namespace Kestoria.Game;

// The graphics quality: levels 1 to 3, which the dropdown and the first-run panel show as entries 0 to 2.
public sealed partial class GameManager
{
    public static readonly IReadOnlyList<string> QualityNames = ["Low", "Medium", "High"];

    public Dropdown avlQualityStngs = null!;

    /// <summary>The level that suits this device.</summary>
    public int deviceQltyIndex;

    /// <summary>
    /// The graphics test comes first and outweighs memory: 6000 MB with 512 MB of graphics memory
    /// gives 1, while 3000 MB on a capable device gives 2.
    /// </summary>
    public static int DecideQualitySettings(IDevice device) => device.MemoryMegabytes switch
    {
        _ when !IsGraphicsCapable(device) => 1,
        < 2000 => 1,
        < 4000 => 2,
        _ => 3,
    };

    /// <summary>Takes the player's choice, but no more than one level above the device's own.</summary>
    public void UpdateQualitySettings(int index)
    {
        // On a level 1 device, entry 2 (High) becomes min(2, 1) + 1 = level 2.
        var level = Math.Min(index, deviceQltyIndex) + 1;
        // Put back before the early return, so that the dropdown shows the capped level even when
        // nothing changes.
        avlQualityStngs.Index = level - 1;
        if (level == Profile.selectedQualitySettings)
            return;

        Profile.selectedQualitySettings = level;
        SetGameQuality(level);
        CallFireBase($"PlyrQlty_{level}");
    }

    public void OnChangeQualityFromInitialPanel(int index) => UpdateQualitySettings(index);

    void ApplyProfileQuality()
    {
        deviceQltyIndex = DecideQualitySettings(Services.Device);
        // A level outside 1 to 3, such as 0, counts as not chosen and takes the device's own.
        if (Profile.selectedQualitySettings <= 0 || Profile.selectedQualitySettings > QualityNames.Count)
        {
            Profile.selectedQualitySettings = deviceQltyIndex;
            CallFireBase($"AutoQlty_{deviceQltyIndex}");
        }

        SetGameQuality(Profile.selectedQualitySettings);
        avlQualityStngs.Index = Profile.selectedQualitySettings - 1;
    }

    static bool IsGraphicsCapable(IDevice device) => device is { HasLegacyGraphics: false, GraphicsMemoryMegabytes: > 512 };

    static void SetGameQuality(int level)
    {
        Graphics.Quality = (Quality)level;
        Log.Info($"{QualityNames[level - 1]} quality settings applied.");
        if (GameController.instance.Exists())
            GameController.instance.UpdateGameQualitySettings(level);
    }
}
