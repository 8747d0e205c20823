namespace Kestoria.Playtest;

/// <summary>
/// Day after day of the whole town open and staffed, robberies and all: nobody sticks at any business, every one of them still
/// serves on the last day, and nothing piles up.
/// </summary>
public static class SoakScenario
{
    /// <summary>The first spell fills the businesses and every cache, so the second is the one to compare with.</summary>
    const int SettledSpell = 2;

    const int SpareObjects = 30;
    const double SpareMegabytes = 2;

    /// <summary>The longest that any customer or car may stay at a business, in days: a night at the motel with time over.</summary>
    const float LongestStay = 0.75f;

    public static void Play(Session session) => Run(session.Settings, session.Options.Count ?? 10, daysEach: 1);

    /// <summary>Counts everything after each spell.</summary>
    public static void Run(PlaySettings settings, int spells, float daysEach)
    {
        using var play = Playing.From(PreparedSave.WholeTown(), settings.WithThieves().WithoutInterstitials());
        OnOrder.Clear();
        TrafficWatch.Keep(play);
        PlayerWatch.Keep(play);
        Town.Swimmers.Keep(play);
        var stays = StayWatch.Keep(play, GameController.instance.dayCycleMinutes * 60 * LongestStay);
        List<Census> counts = [Census.Take()];
        for (var spell = 1; spell <= spells; spell++)
        {
            Pass(play, daysEach * GameController.instance.dayCycleMinutes * 60);
            var (before, now) = (counts[^1], Census.Take());
            counts.Add(now);
            Console.WriteLine($"day {spell * daysEach:0.##}: {now.Since(before)}; longest stay {stays.Longest():0} s");
            foreach (var (index, business) in Town.Businesses.Index())
            {
                if (now.Served[index] is { } count)
                    play.Expect(count > before.Served[index], $"the {business.Name} still serves");
            }
            if (spell <= SettledSpell)
                continue;
            play.Expect(now.Objects <= counts[SettledSpell].Objects + SpareObjects, "the number of objects stays level");
            play.Expect(now.Megabytes <= counts[SettledSpell].Megabytes + SpareMegabytes, "memory stays level");
        }

        Restarts.QuitAndReturn(play);
    }

    /// <summary>
    /// The owner leafs through the computer, and then only closes what comes up and keeps the town in stock, as a player must: fuel
    /// for the station's tank, cartons for the store's restockers, and ingredients into the cafe's machines, which no worker fetches.
    /// </summary>
    static void Pass(Playing play, float seconds)
    {
        var end = Time.Now + seconds;
        play.Bot.ClearTheWay();
        foreach (var tab in UIController.instance.computer.pcTabs.Keys)
            play.Bot.OpenComputer(tab);
        var looked = Time.Now;
        play.Until(IsOver, withinSeconds: 2 * seconds, "game time passes");

        bool IsOver()
        {
            play.Bot.ClearTheWay();
            if (Time.Now - looked > StockLooks)
            {
                looked = Time.Now;
                KeepInStock(play.Bot);
            }
            return Time.Now >= end;
        }
    }

    /// <summary>Game seconds between two looks at the stock.</summary>
    const float StockLooks = 30;

    /// <summary>Below these a shelf, a tank or a container is filled up again.</summary>
    const int FewestUnitsInStore = 24;

    const float LeastFuel = 150;

    /// <summary>Ordered at a time: a busy cafe goes through one before the next truck comes.</summary>
    const int BoxesOfEachIngredient = 3;

    static void KeepInStock(Bot bot)
    {
        var station = GasStationManager.instance;
        if (!station.IsAlreadyFuelOrdered() && station.gasData.reserveGas < LeastFuel)
            bot.OrderFuel(MathF.Floor((station.gasData.maxReserve - station.gasData.reserveGas) * 0.9f));

        var store = SuperStoreManager.instance;
        var unitsLeft = store.storeData.placedItems.Count + Bot.Cartons.Sum(carton => carton.UnitsLeft)
            + Bot.Boxes.Where(box => box.itemData.mainCatID == CategoryName.Products).Sum(box => box.itemData.itemquantity);
        if (unitsLeft < FewestUnitsInStore)
            bot.Order(TownSaves.StoreProducts.SelectMany(product => Enumerable.Repeat(product, 3)));

        // A machine running short is filled from a box at hand, and a box is ordered for each ingredient that has none.
        var cafe = CafeManager.instance;
        var running = cafe.cafeMachines.SelectMany(machine => machine.machineContainers
            .Where(container => container.Accepted.itemId != (int)IngredientType.CookedPatty && container.placedItemsCount * 2 < container.itemPlacers.Count)
            .Select(container => (Machine: machine, Ingredient: Ingredient(container.Accepted.itemId))))
            .ToList();
        foreach (var (machine, ingredient) in running.Where(need => HasABox(need.Ingredient)))
        {
            // A dialog that comes up on the way, such as a reward, breaks the errand off; the next look takes it up again.
            try
            {
                bot.ClearTheWay();
                if (Hands.Item is CafeMachineItemDeliveryRack pack)
                    bot.EmptyPackInto(machine, pack);
                else
                    bot.FillMachine(machine, ingredient);
            }
            catch (PlayException)
            {
                bot.ClearTheWay();
                return;
            }
        }
        bot.ClearTheWay();

        OnOrder.RemoveWhere(HasABox);
        var wanted = CafeIngredients.Where(ingredient => !HasABox(ingredient) && !OnOrder.Contains(ingredient)).ToList();
        if (wanted.Count == 0)
            return;
        bot.Order(wanted.SelectMany(ingredient => Enumerable.Repeat(ingredient, BoxesOfEachIngredient)));
        OnOrder.UnionWith(wanted);

        static bool HasABox(ItemData ingredient) => Bot.Boxes.Any(box => box.itemData == ingredient);
    }

    static ItemData Ingredient(int id) => GameManager.instance.GetItem(CategoryName.Cafe, CafeManager.Ingredients, id)!;

    /// <summary>What the cafe's machines are filled with, as the player buys it.</summary>
    static IEnumerable<ItemData> CafeIngredients =>
        new[] { IngredientType.Bun, IngredientType.Tomato, IngredientType.Cheese, IngredientType.RawPatty }.Select(kind => Ingredient((int)kind));

    /// <summary>The cafe's ingredients ordered and not come yet.</summary>
    static readonly HashSet<ItemData> OnOrder = [];

    /// <param name="Served">Each business's customers served so far, by the order of <see cref="Town.Businesses"/>.</param>
    /// <param name="Objects">All but the visitors' own, which come and go.</param>
    /// <param name="Visitors">Customers and their cars at every business.</param>
    readonly record struct Census(int?[] Served, int Objects, int Visitors, double Megabytes)
    {
        public static Census Take()
        {
            List<WorldObject> visitors = [.. Town.Businesses.SelectMany(business => business.Visitors())];
            return new Census(
                [.. Town.Businesses.Select(business => business.Served())],
                World.Current.Roots.Sum(Size) - visitors.Sum(Size),
                visitors.Count,
                GC.GetTotalMemory(forceFullCollection: true) / Readings.Megabyte);
        }

        /// <summary>Each business's customers served since the one before, and the counts now.</summary>
        public string Since(Census before)
        {
            var (after, earlier) = (Served, before.Served);
            var served = Town.Businesses.Select((business, index) => after[index] is { } now ? $"{business.Name} {now - earlier[index]}" : null);
            return $"served {string.Join(", ", served.OfType<string>())}; {Objects} objects, {Visitors} visitors, {Megabytes:F1} MB of heap";
        }

        static int Size(WorldObject tree) => 1 + tree.Children.Sum(Size);
    }
}
