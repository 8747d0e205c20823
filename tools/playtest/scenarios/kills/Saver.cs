using System.Diagnostics;

namespace Kestoria.Playtest;

/// <summary>
/// The game that <see cref="KillsScenario"/> kills. It prints the number of the save it loads and the town as loaded, then the town
/// as it keeps it in every save, and the number of each save it begins.
/// </summary>
static class Saver
{
    public const string Name = "saver", Loaded = "loaded ", Kept = "keeps ", Saving = "saving ";

    /// <summary>Should nobody be left to kill it.</summary>
    static readonly TimeSpan Lifetime = TimeSpan.FromSeconds(30);

    public static PreparedSave FirstSave => PreparedSave.WholeTown();

    static ref int NumberInGameRecord => ref GameController.instance.gameData.motelCustomerServed;

    static ref int NumberInPlayerRecord => ref PlayerDataManager.instance.playerData.playerOrderRecieveCount;

    static ref int NumberInTruckRecord => ref DeliveryTruckManager.instance.truckData.deliveryCount;

    public static void Play(Session session)
    {
        // What was loaded is taken in the first frame of the game, before anyone has moved a thing.
        string? loaded = null;
        var settings = session.Settings.WithoutInterstitials() with
        {
            FrameSeconds = 0.1f,
            AfterFrame = () => loaded ??= Restarts.IsInGame ? Town.Whole(" | ") : null,
        };
        using var play = Playing.From(null, settings);
        var number = NumberInGameRecord;
        play.Expect(NumberInPlayerRecord == number && NumberInTruckRecord == number, "all records stem from one save");
        Console.WriteLine($"{Loaded}{number} {Belongings.InGame().Items.Count} items, "
            + $"{Bot.Rooms.Count(room => room.IsBought)} rooms, {EmployeeManager.instance.spawnedEmployees.Count} staff | {loaded}");
        Console.WriteLine($"{Kept}{Town.Whole(" | ")}");

        for (var age = Stopwatch.StartNew(); age.Elapsed < Lifetime;)
        {
            NumberInGameRecord = NumberInPlayerRecord = NumberInTruckRecord = ++number;
            Console.WriteLine($"{Saving}{number}");

            // The first is a regular save. While its notice shows, only those made on leaving are allowed.
            GameController.instance.SaveData(onLeaving: GameController.instance.isSavingData);
        }
    }
}
