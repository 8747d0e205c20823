/*
 * Turns the supermarket's premises into a working store by hanging components on their objects and
 * handing them to one SuperStoreManager. Build makes the premises first and then the staff, since
 * each till takes its cashier from the list that the cashiers' setup returns. Till and Expansion
 * turn the tills and partitions into unlockable entries, matched by index to the tables of prices
 * and levels at the top. Shopper describes the customers as templates, which are listed once and
 * copied into the manager's available customers.
 */
using static Kestoria.Content.Site.SuperStore;

namespace Kestoria.Content;

/// <summary>Wires the supermarket into the game scene: its lock and offers, its dirt, its tills, its expansions and its shoppers.</summary>
public static class SuperStoreSetup
{
    public const int Level = 2;
    const int Price = 2500;
    const float SecondsBetweenShoppers = 14;

    /// <summary>
    /// Read by till index, so it needs a row for each till of the premises; with one till more,
    /// Till would fail on the index. The first till costs nothing and asks only for the store's own
    /// level.
    /// </summary>
    static readonly (int Price, int Level)[] TillTerms = [(0, Level), (1200, 3), (2400, 5)];
    static readonly (string Name, int Price, int Level)[] ExpansionTerms = [("Back Aisles", 1800, 4), ("Far Aisles", 3200, 6)];

    /// <summary>Racks of the first sub-category that hold fruit.</summary>
    static readonly int[] FruitRacks = [1];

    static readonly AnimationGraph ShopperMoves = new AnimationGraph(FigureClips.Idle)
        .When(GuestAnimation.Move, GuestAnimation.Walking, FigureClips.Walk)
        .When(ShopperAnimation.Pay, 1, FigureClips.HoldOut);

    public static IReadOnlyList<Template> ShopperTemplates { get; } = [.. People.Shoppers.Select(Shopper)];

    public static SuperStoreManager Build(WorldObject scene, EmployeeManager staff)
    {
        var parts = SuperStorePremises.Build(scene);
        var root = parts.Root;
        var cashiers = CashierSetup.Build(staff, root);
        StoreRestockerSetup.Build(staff, root);
        Volumes.Area(root, Inside, new TriggerArea { triggerAreaType = AreaType.SuperStore, relatedTo = ObjectRelavance.SuperStore });

        foreach (var plank in parts.Planks.Children)
            plank.Add(new RemovableWoods { itemName = "Plank", relatedTo = ObjectRelavance.SuperStore });

        var (lockBoard, adsLeft) = PremisesParts.HangSigns(parts.Planks, parts.LockSign, parts.AdSign, new StoreUnlockCollider(),
            new UnlockSuperStoreByAd());

        // Hangs 3.1 up over the middle of the door and 0.08 in front of its low Z edge, so the
        // sign stands clear of the door's volume.
        var doubleSign = new Spot(new Vector3(Site.SuperStore.Door.Center.X, 3.1f, Site.SuperStore.Door.Min.Z - 0.08f), Spot.South).Mark(root, "Double earning");
        var store = root.Add(new SuperStoreManager
        {
            superStorePrice = Price,
            superStoreReqLevel = Level,
            appproxCustomerSpawnDelay = SecondsBetweenShoppers,
            superStoreNameTxts = [.. parts.NameTexts],
            spawnedVehicleParent = root.AddChild("Cars"),
            spawnedCustomerParent = root.AddChild("Shoppers"),
            storeFittings = new() { lockBoard = lockBoard, trashContainer = parts.Trash, dustContainer = parts.Dust },
            superMarketDoor = SlidingDoors.Fit(root, parts.Door, Site.SuperStore.Door, DoorLeavesClosed, DoorLeavesOpen, ObjectRelavance.SuperStore,
                "Super Market"),
            fruitRackIds = FruitRacks,
            availableCustomers = [.. ShopperTemplates],
            customerSpawnPoints = [.. parts.ShopperSpawns],
            posCounters = [.. parts.Tills.Select((till, index) => Till(till, index, cashiers[index]))],
            itemBarcodeSound = Sounds.Barcode,
            cardCollectSound = Sounds.Card,
            cashMachineSound = Sounds.CashRegister,
            counterSoundPlayer = root.Add(new Speaker { Range = 14 }),
            totalAdsWatchedToUnlockRoomText = adsLeft,
            unlockByAdsCollider = parts.AdSign,
            superStoreExpension = [.. parts.Partitions.Select(Expansion)],
            doubleEarning = BusinessSigns.Boost<DoubleStoreIncome>([doubleSign]),
        });
        // Set only now because the handler is a method of the store, which the initializer above
        // could not yet name.
        store.doubleEarning.onChanged = store.ShowDoubleEarningTags;
        return store;
    }

    /// <summary>
    /// One index ties a till together: it picks the cashier in Build and the terms here, and goes
    /// into the POS, the counter's id and the lock's unlockIndex, so these must stay the same
    /// number. Index 1, for instance, is shown as "Till 2", costs 1200 and needs level 3.
    /// </summary>
    static PosCounters Till(TillParts till, int index, EmployeeRV cashier)
    {
        var (price, level) = TillTerms[index];
        till.Till.Add(new SuperStorePOS { counterId = index });
        var sign = till.Cover.Find("Lock")!;
        return new PosCounters
        {
            counterName = $"Till {index + 1}",
            counterId = index,
            CashCounterManager = TillSetup.Fit(till.Root.Add(new CashCounterManager()), till, index, cashier),
            displayImg = Portrait($"Till {index + 1}", Tills.Counter(index)),
            CounterQueue = { slots = [.. till.Queue.Select(point => new CounterPoint(point))] },
            requiredLevelToUnlock = level,
            Cost = price,
            lockImage = till.Cover,
            lockBoards = [BusinessSigns.Lock(sign, sign, new CashCounterUnlockCollider { unlockIndex = index })],
        };
    }

    /// <summary>
    /// Partitions meet their terms by order, so the first is "Back Aisles" for 1800 at level 4, and
    /// a third partition would need a third row. The sign is looked up by name, so the partition
    /// must have a child called "Lock".
    /// </summary>
    static Supermarketexpension Expansion(WorldObject partition, int index)
    {
        var (name, price, level) = ExpansionTerms[index];
        var sign = partition.Find("Lock")!;
        return new Supermarketexpension
        {
            expansionName = name,
            expensionCost = price,
            levelRequired = level,
            displayImg = Portrait(name, StoreRacks.GroceryShelf().Model),
            lockImage = partition,
            lockBoards = [BusinessSigns.Lock(sign, sign, new SuperMarketExpensionUnlockCollider { unlockIndex = index })],
        };
    }

    /// <summary>A shopper in everyday clothes, with a card, cash and a bag about them, all out of sight until wanted.</summary>
    static Template Shopper(Person person, int index) => new(person.Name, root =>
    {
        Figure.Build(root, person, ShopperMoves);
        Walkers.SetUp(root, Tags.Customer, person);
        // Dress must give the card, the cash and the bag in that order, for the three are told
        // apart only by position below.
        var held = Shoppers.Dress(root, index);
        held[0].Add(new Paymentmethod { _paymentMethod = PaymentMethod.Card });
        held[1].Add(new Paymentmethod { _paymentMethod = PaymentMethod.Cash });
        // The shopper's place in People.Shoppers sets the speed and the contest: indexes 0, 3, 6
        // and so on are contest customers, so reordering the people changes who they are.
        root.Add(new SuperStoreCustomer
        {
            customerName = person.Name,
            customerSpeed = 1.9f + 0.4f * Noise.Hash(index, 5),
            isContestCustomer = index % 3 == 0,
            satisfactionSoundSound = Sounds.SatisfiedShopper,
            wrongCheckoutSound = Sounds.WrongChange,
            paymentCard = held[0],
            paymentCash = held[1],
            customerShoppingBag = held[2],
        });
    });

    static Picture Portrait(string name, Model model) => new(name, 256, new Template(name, root => model.ShowOn(root)));
}
