/*
 * Soak-tests the game by random play, one run for each seed from the session's first seed upwards,
 * 20 runs unless a count is given. Play hands each seed to Run, which derives the stage and frame
 * rate, starts from a matching save, brings the player to the starting point and lets a Monkey
 * loose for the given minutes. A failure inside that part of Run is rethrown as a
 * GameFaultException carrying the seed, so Play can log how to repeat it and go on to the next
 * seed.
 */
namespace Kestoria.Playtest;

/// <summary>
/// Random play from several stages of the game, and from inside each business of the whole town open and staffed, thieves and all.
/// The seed picks the stage and the frame rate, and repeats the whole run.
/// </summary>
public static class MonkeyScenario
{
    static readonly int[] FrameRates = [60, 30, 20];

    /// <summary>
    /// The order matters: Run picks a stage by its position, and everything from Supermarket on
    /// plays in the whole town with thieves. Adding or moving a stage changes which stage an
    /// already logged seed leads to.
    /// </summary>
    public enum Stage { NewGame, MidTutorial, Delivery, BusyMotel, Supermarket, GasStation, Laundry, Gym, Pool, CarWash, Cafe }

    public static void Play(Session session)
    {
        var count = session.Options.Count ?? 20;
        foreach (var seed in Enumerable.Range(session.Options.Seed, count))
        {
            try
            {
                // The given data folder is used only for a single run; a series passes null for
                // every seed.
                var folder = count == 1 ? session.Options.Data : null;
                Run(session.Settings with { Seed = seed, DataFolder = folder }, minutes: 10, session.Shoot);
            }
            catch (GameFaultException fault)
            {
                Log.Error($"{fault.Message}\nRepeat it with: playtest monkey --seed {seed} --count 1");
            }
        }
    }

    public static void Run(PlaySettings settings, float minutes, Action<string, (int, int)?>? shoot = null)
    {
        // The cast to uint keeps the index from going negative when the seed is. Seed 15 gives 15
        // % 11 = 4, Supermarket, and 15 % 3 = 0, 60 Hz; as 11 and 3 share no factor, 33 seeds in a
        // row from zero up meet every pairing.
        var stage = (Stage)((uint)settings.Seed % Enum.GetValues<Stage>().Length);
        var rate = FrameRates[(uint)settings.Seed % FrameRates.Length];
        var inTown = stage >= Stage.Supermarket;
        using var play = Playing.From(inTown ? PreparedSave.WholeTown() : SaveFor(stage), settings with { FrameSeconds = 1f / rate, Thieves = inTown });
        var monkey = new Monkey(play);
        try
        {
            // The preparation stays inside the try, so that a failure on the way to the starting
            // point is reported with its seed and stage too.
            if (stage == Stage.MidTutorial)
                monkey.LearnSomeOfTheTutorial();
            if (inTown)
                GoInto(play.Bot, stage);
            monkey.Play(minutes * 60);
            Console.WriteLine($"seed {settings.Seed}, {stage} at {rate} Hz: {monkey.Summary}");
        }
        catch (Exception failure)
        {
            // The picture is taken here because the play is still running; it is disposed of only
            // once the exception leaves the method.
            shoot?.Invoke($"monkey/seed-{settings.Seed}", null);
            // The playtest's own exceptions explain themselves by their message, while any other
            // kind needs its type and stack trace as well.
            var what = failure is GameFaultException or PlayException ? failure.Message : failure.ToString();
            throw new GameFaultException($"Seed {settings.Seed}, {stage} at {rate} Hz: {what}\nThe last antics: {monkey.Trail}");
        }
    }

    /// <summary>
    /// NewGame and MidTutorial both get null and differ only in the tutorial steps that Run plays
    /// first. Town stages do not come here.
    /// </summary>
    static PreparedSave? SaveFor(Stage stage) => stage switch
    {
        Stage.Delivery => new PreparedSave(level: 6).WithReadyRooms(1)
            .With<StorageRoomSavableData>(SaveKeys.Storage, storage => storage.isStoragePurchased = true)
            .With<DeliveryTruckSaveableData>(
                SaveKeys.Trucks, trucks => trucks.placedDeliveries = [Load(byHand: true), Load(byHand: false)]),
        Stage.BusyMotel => new PreparedSave(level: 12).WithReadyRooms(8).Opened()
            .WithStaff(EmployeeType.Receptionist, seconds: 300)
            .WithStaff(EmployeeType.Cleaner, seconds: 200)
            .WithStaff(EmployeeType.Cleaner),
        _ => null,
    };

    /// <summary>Walks into the stage's business, or up to its pumps or sheds.</summary>
    static void GoInto(Bot bot, Stage stage)
    {
        bot.ClearTheWay();
        switch (stage)
        {
            case Stage.Supermarket:
                bot.EnterStore();
                break;
            case Stage.GasStation:
                bot.WalkTo(new(-40, 0, 18.2f));
                break;
            case Stage.Laundry:
                bot.EnterLaundry();
                break;
            case Stage.Gym:
                bot.EnterGym();
                break;
            case Stage.Pool:
                bot.EnterPool();
                break;
            case Stage.CarWash:
                // The operator's place is a point on the flat plan, so its Y becomes the world's
                // Z.
                bot.WalkTo(new(Site.CarWash.OperatorPlace.X, 0, Site.CarWash.OperatorPlace.Y));
                break;
            case Stage.Cafe:
                bot.EnterCafe();
                break;
        }
    }

    /// <summary>
    /// One item from each of four categories. The Delivery stage saves one load of each kind, so
    /// both ways of unloading come up in the same run.
    /// </summary>
    static PlacedDelivery Load(bool byHand) => new()
    {
        autoUnloadingDelivery = !byHand,
        deliveryItems =
        [
            .. from category in (CategoryName[])[CategoryName.Racks, CategoryName.Paint, CategoryName.Furniture, CategoryName.Accessories]
               let item = MotelSaves.Cheapest(category, 0)
               select new DeliveryTruckItems { catId = category, subCatId = item.subCatID, itemId = item.itemID },
        ],
    };
}
