/*
 * Names the records that managers hand to the save dictionary; some of these keys also serve as
 * file names, by which TotalSpendingCalculator loads and later deletes the oldest layout's
 * records.
 */
namespace Kestoria.Game;

/// <summary>The keys of the save dictionary. Stored saves fix their spelling.</summary>
public static class SaveKeys
{
    /// <summary>
    /// Same text as TotalSpendingCalculator.OldGameData, which is used there as the name of a file
    /// to delete.
    /// </summary>
    public const string GameData = "_gameData";
    public const string Player = "Player";
    public const string UserId = "UserID";
    public const string PurchasedItems = "PurchasedItems";
    public const string Employees = "EmployeesData";
    public const string Vehicles = "VehiclesData";
    public const string Storage = "_StorageData";
    /// <summary>
    /// The refund finds the old store file only by this exact text.
    /// </summary>
    public const string SuperStore = "_SuperSoreData";
    public const string GasStation = "_GasData";
    public const string Laundry = "_LaundaryData";
    public const string CarWasher = "_CarWasherData";
    public const string Cafe = "_CafeData";
    public const string Gym = "_GymData";
    public const string Pool = "_PoolData";
    public const string Trucks = "_TruckData";
    public const string Tutorial = "TutorialData";
    public const string Objectives = "ObjectivesData";
    public const string Notifications = "NotificationData";
    public const string Contest = "_ChampionsTrophy";
    public const string Challenges = "_CTChallenges";

    /// <summary>
    /// Numbers count from 0, matching the index into TotalSpendingCalculator.rooms, so room 0 gives
    /// "_RoomData_0".
    /// </summary>
    public static string Room(int number) => $"_RoomData_{number}";
}
