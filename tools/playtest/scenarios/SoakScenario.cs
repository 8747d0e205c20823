namespace Kestoria.Playtest;

/// <summary>
/// Day after day of the whole town open and staffed, robberies and all: nobody sticks at any business, every one of them still
/// serves on the last day, and nothing piles up.
/// </summary>
public static partial class SoakScenario
{
    /// <summary>The first spell fills the businesses and every cache, so the second is the one to compare with.</summary>
    const int SettledSpell = 2;

    const int SpareObjects = 30;
    const double SpareMegabytes = 2, SpareWorkingSet = 32;

    /// <summary>The longest that any customer or car may stay at a business, in days: a night at the motel with time over.</summary>
    const float LongestStay = 0.75f;

    public static void Play(Session session) =>
        Run(session.Settings, session.Options.Count ?? 10, daysEach: 1, isDrawn: session.Window is not null);

    /// <summary>Counts everything after each spell.</summary>
    /// <param name="isDrawn">
    /// A window is open, and the working set holds the renderer's copies of the meshes and pictures and the graphics driver's: about
    /// three times what the game alone holds on a software renderer, so a soak compares only with another drawn alike.
    /// </param>
    public static void Run(PlaySettings settings, int spells, float daysEach, bool isDrawn = false)
    {
        using var play = Playing.From(PreparedSave.WholeTown(), settings.WithThieves().WithoutInterstitials());
        TrafficWatch.Keep(play);
        PlayerWatch.Keep(play);
        Town.Swimmers.Keep(play);
        var stays = StayWatch.Keep(play, GameController.instance.dayCycleMinutes * 60 * LongestStay);

        // Eight businesses go through more boxes than the van can bring, so the owner buys the largest truck first.
        play.Bot.ChooseTruck(DeliveryTruckManager.instance.availabeDeliveryTruck.Length - 1);

        // Only the census before and the settled one are kept: every census is a count of thousands of kinds, and keeping them all
        // would grow the heap that they measure.
        var before = Census.Take();
        Census? settled = null;
        for (var spell = 1; spell <= spells; spell++)
        {
            Pass(play, daysEach * GameController.instance.dayCycleMinutes * 60);
            var now = Census.Take();
            var drawn = isDrawn ? ", drawn in a window" : "";
            Console.WriteLine($"day {spell * daysEach:0.##}: {now.Since(before)}{drawn}; longest stay {stays.Longest():0} s");
            foreach (var (index, business) in Town.Businesses.Index())
            {
                if (now.Served[index] is { } count)
                    play.Expect(count > before.Served[index], $"the {business.Name} still serves");
            }

            before = now;
            if (spell == SettledSpell)
                settled = now;
            if (settled is not { } then || spell == SettledSpell)
                continue;
            play.Expect(now.Objects <= then.Objects + SpareObjects, $"the number of objects stays level, but {now.GrownSince(then)}");
            play.Expect(now.Megabytes <= then.Megabytes + SpareMegabytes, "the managed heap stays level");
            play.Expect(now.WorkingSet <= then.WorkingSet + SpareWorkingSet, "the working set stays level");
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

    /// <summary>Rackfuls of each product in the store below which more are ordered, and how many the order brings it up to.</summary>
    const int RackfulsOrderedAt = 2, RackfulsKept = 4;

    /// <summary>Below this a tank is filled up again.</summary>
    const float LeastFuel = 150;

    /// <summary>
    /// Below this many boxes at hand an ingredient is ordered again, by how fast the cafe goes through it: every burger takes both
    /// halves of a bun and a patty, and only every other one a slice of tomato or of cheese.
    /// </summary>
    static readonly (IngredientType Kind, int Boxes)[] CafeReserve =
        [(IngredientType.Bun, 2), (IngredientType.Tomato, 1), (IngredientType.Cheese, 1), (IngredientType.RawPatty, 2)];

    /// <summary>Ordered at a time: a busy cafe goes through one before the next truck comes.</summary>
    const int BoxesOfEachIngredient = 3;

    /// <summary>The boxes ordered that no truck has brought yet, as the truck screen lists them.</summary>
    static IEnumerable<DeliveryTruckItems> OnOrder =>
        DeliveryTruckManager.instance.truckData.placedDeliveries.SelectMany(load => load.deliveryItems);

    static void KeepInStock(Bot bot)
    {
        var station = GasStationManager.instance;
        if (!station.IsAlreadyFuelOrdered() && station.gasData.reserveGas < LeastFuel)
            bot.OrderFuel(MathF.Floor((station.gasData.maxReserve - station.gasData.reserveGas) * 0.9f));

        // A machine running short is filled from a box at hand, the emptiest container first: one that has run out stops every
        // burger that needs it, while the others still have some to go on with.
        var cafe = CafeManager.instance;
        var running = cafe.cafeMachines.SelectMany(machine => machine.machineContainers
            .Where(container => container.Accepted.itemId != (int)IngredientType.CookedPatty && container.placedItemsCount * 2 < container.itemPlacers.Count)
            .Select(container => (Machine: machine, Ingredient: Ingredient(container.Accepted.itemId), Share: container.placedItemsCount / (float)container.itemPlacers.Count)))
            .OrderBy(need => need.Share)
            .ToList();
        foreach (var (machine, ingredient, _) in running.Where(need => BoxesOf(need.Ingredient) > 0))
        {
            // A dialog that comes up on the way, such as a reward, breaks the errand off; the next look takes it up again, and the
            // orders below are placed all the same. A pack still in hand from such an errand goes into the machine that takes it,
            // or down, before this one is filled.
            try
            {
                bot.ClearTheWay();
                if (Hands.Item is CafeMachineItemDeliveryRack pack)
                {
                    if (cafe.cafeMachines.FirstOrDefault(taker => Takes(taker, pack)) is { } home)
                        bot.EmptyPackInto(home, pack);
                    else
                        bot.DropHeldItem();
                }
                bot.ClearTheWay();
                bot.FillMachine(machine, ingredient);
            }
            catch (PlayException)
            {
                // Wedged behind the counter among the staff, with no floor in reach to put the pack on, the owner goes round into the
                // dining room to put it down, or it would stand there with it for good and never fill a machine again.
                bot.ClearTheWay();
                if (Hands.Item is not null)
                    PutDownInTheDiningRoom(bot);
                break;
            }
        }
        bot.ClearTheWay();

        // Shoppers empty a rack in less time than a truck can take to come, so each product is ordered again while two rackfuls are
        // still in the store, on the racks or in cartons, and enough comes to make four.
        var products = TownSaves.StoreProducts
            .Where(product => UnitsOf(product) < RackfulsOrderedAt * RacksHold(product) && !OnOrder.Any(box => box.Is(product)))
            .SelectMany(product => Enumerable.Repeat(product, Cartons(RackfulsKept * RacksHold(product) - UnitsOf(product), product.itemquantity)))
            .ToList();
        if (products.Count > 0)
            bot.Order(products);

        // A truck may be minutes away, so what the cafe goes through fastest is ordered while a box of it is still at hand.
        var wanted = CafeReserve.Select(reserve => (Item: Ingredient((int)reserve.Kind), reserve.Boxes))
            .Where(reserve => BoxesOf(reserve.Item) < reserve.Boxes && !OnOrder.Any(box => box.Is(reserve.Item)))
            .Select(reserve => reserve.Item)
            .ToList();
        if (wanted.Count > 0)
            bot.Order(wanted.SelectMany(item => Enumerable.Repeat(item, BoxesOfEachIngredient)));

        static int BoxesOf(ItemData item) => Bot.Boxes.Count(box => box.itemData == item);

        static void PutDownInTheDiningRoom(Bot bot)
        {
            try
            {
                bot.WalkTo(new(Site.Cafe.Inside.Center.X, 0, (Site.Cafe.Inside.Min.Z + Site.Cafe.Counter.Min.Z) / 2));
                bot.DropHeldItem();
            }
            catch (PlayException)
            {
                bot.ClearTheWay();
            }
        }

        static bool Takes(CafeMachine machine, CafeMachineItemDeliveryRack pack) =>
            machine.Exists() && machine.machineContainers.Any(container => container.placeableItemIdsInContainer.Any(pack.Takes));

        static int Cartons(int units, int each) => (units + each - 1) / each;
    }

    /// <summary>The places for the product on the racks that take it.</summary>
    static int RacksHold(ItemData product) =>
        Bot.StoreRacks.Where(rack => rack.CanStockerPlaceItem(CategoryName.Products, product.subCatID)).Sum(rack => rack.Capacity);

    /// <summary>The units of the product in the store: on its racks, in the cartons opened and in the boxes not yet opened.</summary>
    static int UnitsOf(ItemData product) =>
        SuperStoreManager.instance.storeData.placedItems.Count(unit => (unit.subCatId, unit.itemId) == (product.subCatID, product.itemID))
        + Bot.Cartons.Where(carton => carton.itemsSavingProps is { } record && (record.subCatId, record.itemId) == (product.subCatID, product.itemID))
            .Sum(carton => carton.UnitsLeft)
        + Bot.Boxes.Count(box => box.itemData == product) * product.itemquantity;

    extension(DeliveryTruckItems box)
    {
        bool Is(ItemData item) => (box.catId, box.subCatId, box.itemId) == (item.mainCatID, item.subCatID, item.itemID);
    }

    static ItemData Ingredient(int id) => GameManager.instance.GetItem(CategoryName.Cafe, CafeManager.Ingredients, id)!;

    /// <param name="Served">Each business's customers served so far, by the order of <see cref="Town.Businesses"/>.</param>
    /// <param name="Objects">All but the comers and goers, the boxes and the stock, whose numbers rise and fall with the hour.</param>
    /// <param name="Visitors">Customers and their cars at every business, thieves, and the delivery trucks coming or going.</param>
    /// <param name="Boxes">Boxes not yet opened, on the truck or off it.</param>
    /// <param name="Stock">The parts of the units in stock: in opened cartons and packs, on the store's racks and in the cafe's machines.</param>
    /// <param name="Kinds">The objects counted, by their parents' names and their own, numbers left out.</param>
    readonly record struct Census(int?[] Served, int Objects, int Visitors, int Boxes, int Stock, double Megabytes, double WorkingSet, Dictionary<string, int> Kinds)
    {
        public static Census Take()
        {
            List<WorldObject> visitors =
            [
                .. Town.Businesses.SelectMany(business => business.Visitors()),

                // Those leaving, whom their business no longer lists, walk out all the same.
                .. GymCustomerManager.instance.spawnedCustomerParent.Children,
                .. LaundaryCustomerManager.instance.spawnedCustomerParent.Children,
                .. CafeCustomerManager.instance.spawnedCustomerParent.Children,
                .. Bot.Thieves.Select(thief => thief.Owner),
                .. World.Current.Roots.Where(root => root.Get<DeliveryTruck>() is not null),
            ];
            visitors = [.. visitors.Distinct().Where(visitor => visitor.Exists())];
            var boxes = BoxManager.instance.spawnedBoxes.Select(box => box.Owner).ToList();
            var apart = visitors.Concat(boxes).ToHashSet();
            var stock = new Dictionary<string, int>();
            foreach (var unit in StockedUnits())
                Count(unit, [], stock);
            apart.UnionWith(StockedUnits());
            var kinds = new Dictionary<string, int>();
            foreach (var root in World.Current.Roots)
                Count(root, apart, kinds, stock);
            return new Census(
                [.. Town.Businesses.Select(business => business.Served())],
                kinds.Values.Sum(),
                visitors.Count,
                boxes.Count,
                stock.Values.Sum(),
                GC.GetTotalMemory(forceFullCollection: true) / Readings.Megabyte,
                Environment.WorkingSet / Readings.Megabyte,
                kinds);
        }

        /// <summary>Each business's customers served since the one before, and the counts now.</summary>
        public string Since(Census before)
        {
            var (after, earlier) = (Served, before.Served);
            var served = Town.Businesses.Select((business, index) => after[index] is { } now ? $"{business.Name} {now - earlier[index]}" : null);
            return $"served {string.Join(", ", served.OfType<string>())}; {Objects} objects, {Visitors} visitors, {Boxes} boxes, {Stock} in stock, "
                + $"{Megabytes:F1} MB of heap, {WorkingSet:F0} MB working set";
        }

        /// <summary>The kinds of object that have grown most in number since then.</summary>
        public string GrownSince(Census then)
        {
            var earlier = then.Kinds;
            var grown = Kinds.Select(kind => (kind.Key, Gain: kind.Value - earlier.GetValueOrDefault(kind.Key)))
                .Where(kind => kind.Gain > 0)
                .OrderByDescending(kind => kind.Gain)
                .Take(10);
            return string.Join(", ", grown.Select(kind => $"{kind.Key} +{kind.Gain}"));
        }

        /// <summary>The units standing on the racks and in the machines' containers, and the patties browning on the grill, each with its parts.</summary>
        static IEnumerable<WorldObject> StockedUnits()
        {
            var onRacks = Bot.StoreRacks.SelectMany(rack => rack.rackItemPlacers).Select(place => place.placedItemRef);
            var machines = CafeManager.instance.cafeMachines.Where(machine => machine.Exists()).ToList();
            var inMachines = machines.SelectMany(machine => machine.machineContainers)
                .SelectMany(container => container.itemPlacers)
                .SelectMany(slot => slot.itemPlacerPoint.Children);
            var cooking = machines.OfType<GrillMachine>().SelectMany(grill => grill.stackedIngredients).Select(patty => patty.spawnObj);
            return onRacks.OfType<WorldObject>().Concat(inMachines).Concat(cooking).Where(unit => unit.Exists());
        }

        /// <summary>An opened carton or pack, with what is still in it, is counted with the stock.</summary>
        static void Count(WorldObject thing, HashSet<WorldObject> apart, Dictionary<string, int> kinds, Dictionary<string, int>? stock = null)
        {
            if (apart.Contains(thing))
                return;
            if (stock is not null && thing.Get<UnitPack>() is not null)
            {
                Count(thing, apart, stock);
                return;
            }
            var kind = $"{thing.Parent?.Name}/{Numbers().Replace(thing.Name, "#")}";
            kinds[kind] = kinds.GetValueOrDefault(kind) + 1;
            foreach (var child in thing.Children)
                Count(child, apart, kinds, stock);
        }
    }

    [System.Text.RegularExpressions.GeneratedRegex("[0-9]+")]
    private static partial System.Text.RegularExpressions.Regex Numbers();
}
