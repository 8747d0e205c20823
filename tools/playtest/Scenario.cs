/*
 * Links the word typed on the command line to the code it runs. Options.Parse looks the word up in
 * All, Usage lists the same entries, and Session.Play calls the chosen entry's Play with itself as
 * the argument, logging whatever it throws. NeedsWindow only sets where Options.Window starts, so
 * the window exists before Play is called and a scenario marked with it may draw at once.
 */
namespace Kestoria.Playtest;

/// <summary>One thing that the playtest can do. It fails by throwing, or when the game logs an error.</summary>
public sealed record Scenario(string Name, string Summary, Action<Session> Play, bool NeedsWindow = false)
{
    /// <summary>
    /// Names are matched exactly, capitals included, and the first match wins, so each must be
    /// unique. The order here is the order in Usage, which pads names to 15 characters. The entries
    /// hold references to methods, so building the list plays nothing. An entry whose code draws
    /// needs NeedsWindow: without it Session.Window is null unless --window or --shots is typed,
    /// and Bench, for one, uses the window without a check. Saver's word comes from its own class,
    /// so a change there reaches this list too.
    /// </summary>
    public static IReadOnlyList<Scenario> All { get; } =
    [
        new("tutorial", "a new player learns the game: straight, blundering, and restarting at every step", TutorialScenario.Play),
        new("career", "the objectives followed from a new game, with the time of each level", CareerScenario.Play),
        new("motel", "two rooms bought and prepared by hand, and ten guests through them", MotelScenario.Play),
        new("supermarket", "the store bought, stocked and opened, ten shoppers served by hand, then a cashier and a restocker", SuperStoreScenario.Play),
        new("gasstation", "a pump bought, fuel brought by tanker, twelve cars filled by hand, a second pump, a bigger tank and an attendant", GasStationScenario.Play),
        new("laundry", "the laundry bought, fitted out and opened, eight orders by hand, then laundrymen and a receptionist", LaundryScenario.Play),
        new("cafe", "the cafe bought, cleared, painted, fitted out and opened by hand", CafeScenario.Play),
        new("gym", "the gym bought, cleared, painted, fitted with its machines and opened by hand", GymScenario.Play),
        new("pool", "the pool bought, cleared, drained, painted, its counter bought, filled and opened by hand, and its swimmers swimming and paying", PoolScenario.Play),
        new("carwash", "the car wash from its level: three sheds bought and cleared, six cars by hand, four by machine, then washers and an operator", CarWashScenario.Play),
        new("contest", "the trophy contest joined, challenges done in four businesses, the leaderboard climbed, lost and won back, and its prize", ContestScenario.Play),
        new("theft", "robberies at three open businesses: the broom, the loot won back by ad, and guards hired for cash and by ad", TheftScenario.Play),
        new("staff", "a receptionist and two cleaners run all twelve rooms", StaffScenario.Play),
        new("ordering", "two truckloads, from the shop to the storage room's racks", OrderingScenario.Play),
        new("soak", "ten days of a full motel, in which nothing sticks or piles up", SoakScenario.Play),
        new("monkey", "ten minutes of random play from each of twenty seeds", MonkeyScenario.Play),
        new("kills", "the game is killed a hundred times as it saves", KillsScenario.Play),
        new(Saver.Name, "the game that kills kills: it saves over and over", Saver.Play),
        new("tour", "pictures of every place by day and night, every screen and every model", Tour.Play, NeedsWindow: true),
        new("riding", "a hoverboard upstairs and down, four boxes on a trolley into the storage room, and both boosters", RidingScenario.Play),
        new("store", "cash, workers, a trolley, the sell machine and ad removal bought and kept across a restart and a wipe; the drone's boxes", StoreScenario.Play),
        new("hands", "clean, paint and furnish the first room, throw and sell, and restart", HandsScenario.Play),
        new("bench", "how fast it runs, a figure to a line", Bench.Play, NeedsWindow: true),
        new("languages", "pictures of every screen in each language: --only de/,ru/", ScreenWalk.Play, NeedsWindow: true),
        new("texts", "lists the translatable texts that the translation table lacks", MissingTexts.Play),
    ];
}
