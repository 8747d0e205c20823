namespace Kestoria.Game;

/// <summary>The save record of the world as a whole: the clock, the motel's name and which businesses are open.</summary>
public sealed class GameData
{
    public const string DefaultMotelName = "MOTEL";

    /// <summary>A new game begins at 8 AM, so that the first rooms are cleaned by daylight rather than in the dark.</summary>
    public const float NewGameMorning = 8 * 60;

    public int currentDay = 1;

    /// <summary>Set by the tutorial once it has checked a save for earlier progress.</summary>
    public int tutorialBuild;

    /// <summary>Seconds into the current day.</summary>
    public float currentTime;
    public string motelName = DefaultMotelName;
    public bool motelOpenStatus;
    public bool stationOpenStatus;
    public bool superStoreOpenStatus;
    public bool poolOpenStatus;
    public bool sellmachinePurchased;
    public bool gymOpenStatus;
    public bool laundaryOpenStatus;
    public bool carwasherOpenStatus;
    public bool cafeOpenStatus;
    public int motelCustomerServed;

    public static GameData ForANewGame() => new() { currentTime = NewGameMorning };
}
