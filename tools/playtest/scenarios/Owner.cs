namespace Kestoria.Playtest;

/// <summary>A player who keeps the motel going by hand and does what the objective asks as soon as there is money for it.</summary>
sealed partial class Owner(Playing play)
{
    /// <summary>A first guess at the truck's charges, before the cart's total is read.</summary>
    const int Carriage = 40;

    /// <summary>Well over the longest stay of a guest, and the cleaning after it.</summary>
    const float LongestStay = 600;

    /// <summary>Cans of paint bought for XP at one time.</summary>
    const int MostCans = 6;

    static readonly Dictionary<string, SubCategoryRow> furniture =
        SubCategoryRow.Of(CategoryName.Furniture).ToDictionary(kind => TutorialIds.Objectives.FurniturePlaced(kind.Id));

    /// <summary>Loose things that the player has failed to reach.</summary>
    readonly HashSet<ItemPickandPlace> outOfReach = [];

    /// <summary>What keeps the objective from being worked on, if anything.</summary>
    public Want Lacks { get; private set; }

    /// <summary>The level and cash that the player saves up for once the objective has nothing to ask.</summary>
    public (int Level, int Price)? Goal { get; set; }

    public enum Want
    {
        Nothing,
        Cash,
        Level,
    }

    /// <summary>
    /// The room being prepared that has a place for the item, so that the goods bought for one room go into it; for a sheet, one whose bed
    /// is in first.
    /// </summary>
    static Room? RoomLacking(ItemData item) => Bot.Rooms
        .Where(room => room.Status == RoomStatus.NotReady && HasPlaceFor(room, item))
        .OrderBy(room => IsSheet(item) && Bot.BareBedIn(room) is null)
        .FirstOrDefault();

    static bool IsSheet(ItemData item) =>
        SubCategoryRow.All.Any(kind => (kind.Category, kind.Id, kind.Kind) == (item.mainCatID, item.subCatID, ItemKind.Sheet));

    static Room? BeingPrepared => Bot.Rooms.Find(room => room.Status == RoomStatus.NotReady);

    static bool AwaitsGoods => DeliveryTruckManager.instance.HasPendingDelivery || BoxManager.instance.spawnedBoxes.Count > 0;

    Bot Bot => play.Bot;

    /// <summary>Does the most pressing thing, or waits a moment, out of the way of any guest who walks up.</summary>
    public void Work()
    {
        Bot.DismissRewards();
        if (PursueObjective() || CheckInAGuest() || UnpackABox() || UnpackForTheStore() || CleanARoom() || FuelTheStation() || SpendForXP())
            return;

        // The receptionist never lets the room that the player stands in, so the player waits outside.
        Bot.LeaveRoom();
        GiveWay();
        play.Wait(1);
    }

    /// <summary>A guest who finds the player in a doorway waits there for good, so the player steps back from one that comes close.</summary>
    void GiveWay()
    {
        var feet = Bot.Feet;
        var guest = CustomerManager.instance.spawnedCustomerParent.GetAllInChildren<CustomerMovement>()
            .FirstOrDefault(guest => (guest.Owner.Position - feet).Length() < 2.5f);
        if (guest is null)
            return;
        var from = guest.Owner.Position;
        var away = (feet - from) with { Y = 0 };
        away = away.LengthSquared() > 0.01f ? Vector3.Normalize(away) : Vector3.UnitX;
        Bot.WalkUntil(feet + away * 3.5f, spot => (spot - from).Length() >= 3f, spot => (spot - from).Length() >= 3.5f, "out of the guest's way");
    }

    bool CheckInAGuest()
    {
        if (CustomerManager.instance.receptionist.Exists() || Ready() is null || CustomerManager.instance.GetCustomerAtCounter() is null)
            return false;

        while (Ready() is { } room && CustomerManager.instance.customersList.Count > 0)
        {
            Bot.CheckIn(room);
            Bot.DismissRewards();
        }
        Bot.LeaveCounter();
        return true;

        static Room? Ready() => Bot.Rooms.Find(room => room.Status == RoomStatus.Ready);
    }

    bool CleanARoom()
    {
        if (EmployeeManager.instance.IsAnyEmployeeExist(EmployeeType.Cleaner)
            || Bot.Rooms.Find(room => room.Status == RoomStatus.Dirty) is not { } dirty)
            return false;

        Bot.CleanRoom(dirty);
        Bot.LeaveRoom();
        return true;
    }

    bool PursueObjective()
    {
        Lacks = Want.Nothing;
        var objectives = GameObjectiveManager.instance;
        var pursued = (objectives.currentObjective?.objectiveTasks ?? [])
            .Zip(objectives.objectiveData.currentObjectiveTasks, (task, done) => (task.taskId, Left: task.requiredAmount - done.taskCount))
            .Any(task => task.Left > 0 && Pursue(task.taskId, task.Left));
        if (!pursued && Lacks == Want.Nothing && Goal is { } goal)
            Can(goal.Level, goal.Price);
        return pursued;
    }

    bool Pursue(string taskId, int count)
    {
        var room = Bot.Rooms.Find(room => TutorialIds.Objectives.RoomReady(room.roomProperties.roomDisplayNumber) == taskId);
        if (room is { IsBought: false })
            return Buy(room);
        if (room is { Status: RoomStatus.NotReady })
            return !AwaitsGoods && Prepare(room);
        if (StaffRow.All.FirstOrDefault(staff => TutorialIds.Objectives.Hired((int)staff.Department) == taskId) is { } department)
            return Hire(department);
        if (furniture.TryGetValue(taskId, out var kind))
            return !AwaitsGoods && Order(kind, count);
        return PursueInTheStore(taskId, count);
    }

    /// <summary>
    /// Short of a level, it turns half its cash into the finest paint that some room lacks, a can for each such room. Paint takes no
    /// floor, which furniture bought for its XP would soon fill.
    /// </summary>
    bool SpendForXP()
    {
        var paint = SubCategoryRow.Of(CategoryName.Paint)
            .Where(kind => kind.Level <= LevelManager.PlayerLevel)
            .SelectMany(kind => kind.Items)
            .Where(item => Purse.CanAfford(2 * item.itemPrice + Carriage) && RoomsToRepaint(item).Any())
            .MaxBy(item => item.itemPrice);
        if (Lacks != Want.Level || AwaitsGoods || paint is null)
            return false;

        var cans = Math.Min(RoomsToRepaint(paint).Count(), (Purse.Cash - Carriage) / (2 * paint.itemPrice));
        return Order([.. Enumerable.Repeat(paint, Math.Clamp(cans, 1, MostCans))]);
    }

    /// <summary>
    /// The rooms that have pieces of the paint's surface in another paint, the free ones and then those with the most first. A room
    /// that is let is painted once its guest has gone: with a receptionist the rooms are seldom free, and the paint is the XP.
    /// </summary>
    static IEnumerable<Room> RoomsToRepaint(ItemData paint) => Bot.Rooms
        .Where(room => room.IsBought && room.Status != RoomStatus.NotReady)
        .Select(room => (room, Left: SurfaceOf(room, paint).GetAllInChildren<PaintableSurface>().Count(piece => piece.itemId != paint.itemID)))
        .Where(room => room.Left > 0)
        .OrderBy(room => !IsFree(room.room))
        .ThenByDescending(room => room.Left)
        .Select(room => room.room);

    static WorldObject SurfaceOf(Room room, ItemData paint) =>
        ((WorldObject[])[room.roomProperties.wall, room.roomProperties.floor, room.roomProperties.ceiling])[paint.subCatID];

    bool Buy(Room room)
    {
        var scene = room.roomProperties;
        List<ItemData> goods =
        [
            .. SubCategoryRow.Of(CategoryName.Paint).Select(paint => MotelSaves.Cheapest(paint.Category, paint.Id)),
            .. scene.roomPlacedItems.Select(slot => MotelSaves.Cheapest(slot.mainCat, slot.subCatId)),
        ];
        if (!Can(scene.reqLevel, scene.roomPurchasingPrice + goods.Sum(item => item.itemPrice) + Carriage)
            || !CanPayFor(goods, besides: scene.roomPurchasingPrice))
            return false;

        Bot.BuyRoom(room);
        BuyTheCart();
        Bot.CleanRoom(room);
        return true;
    }

    /// <summary>
    /// Finishes a bought room whose goods have gone astray: into another room, about the motel, or out of it altogether. What lies
    /// about is brought in, sheets once the bed is in; the rest is ordered again.
    /// </summary>
    bool Prepare(Room room)
    {
        if (!room.AreAllTrashTasksComplete())
        {
            Bot.CleanRoom(room);
            Bot.LeaveRoom();
            return true;
        }

        var slots = room.roomProperties.roomPlacedItems;
        var loose = GoodsWatch.Owned()
            .Where(item => item is not Box && !outOfReach.Contains(item) && item.Owner.GetInParents<Room>() is null
                && item.Owner.GetInParents<Employee>() is null && HasPlaceFor(room, item.itemsSavingProps!.mainCatId, item.itemsSavingProps.subCatId)
                && (item is not PlacableBedSheet || Bot.BareBedIn(room) is not null))
            .MinBy(item => item.Owner.DistanceTo(Bot.Feet));
        if (Hands.Item is null && loose is not null)
        {
            BringIn(loose, room);
            return true;
        }

        List<ItemData> goods =
        [
            .. SubCategoryRow.Of(CategoryName.Paint).Select(paint => MotelSaves.Cheapest(paint.Category, paint.Id)).Where(paint => HasPlaceFor(room, paint)),
            .. room.roomProperties.roomPlacedItems.Where(slot => !slot.IsFilled).Select(slot => MotelSaves.Cheapest(slot.mainCat, slot.subCatId)),
        ];
        return goods.Count > 0 && Can(0, goods.Sum(item => item.itemPrice) + Carriage) && Order(goods);
    }

    /// <summary>Whether the room has a slot for the item that is empty, or, for a paint, a piece of its surface that is bare.</summary>
    static bool HasPlaceFor(Room room, ItemData item) => item.IsPaint
        ? SurfaceOf(room, item).GetAllInChildren<PaintableSurface>().Any(piece => piece.itemId == PaintedSurface.Unpainted)
        : HasPlaceFor(room, item.mainCatID, item.subCatID);

    static bool HasPlaceFor(Room room, CategoryName category, int subCategory) =>
        room.roomProperties.roomPlacedItems.Exists(slot => !slot.IsFilled && (slot.mainCat, slot.subCatId) == (category, subCategory));

    /// <summary>Picks the thing up and puts it in the room. One that cannot be reached, as on a roof, is left where it lies.</summary>
    void BringIn(ItemPickandPlace item, Room room)
    {
        try
        {
            Bot.Use(item.Owner);
        }
        catch (PlayException) when (play.LoggedErrors.Count == 0)
        {
        }
        if (Hands.Item != item)
        {
            outOfReach.Add(item);
            return;
        }
        EnterOnceFree(room);
        Bot.PlaceIn(room);
        Bot.LeaveRoom();
    }

    bool Hire(StaffRow department)
    {
        if (!Can(department.Level, department.Tiers[0].Wage!.Value))
            return false;
        if (department.Department == EmployeeType.CarWashOperator && !IsMachineShedReady)
            return PrepareMachineShed(department);

        Bot.Hire(department.Department);
        return true;
    }

    bool Order(SubCategoryRow kind, int count)
    {
        var item = MotelSaves.Cheapest(kind.Category, kind.Id);
        if (!Can(kind.Level, count * item.itemPrice + Carriage))
            return false;

        return Order([.. Enumerable.Repeat(item, count)]);
    }

    /// <summary>Orders the goods if the cash covers the cart's total; else it empties the cart again and waits for the cash.</summary>
    bool Order(List<ItemData> goods)
    {
        if (!CanPayFor(goods))
            return false;
        BuyTheCart();
        return true;
    }

    /// <summary>Puts the goods in the cart and reads its total off the screen. What the cash does not cover is taken out again.</summary>
    bool CanPayFor(List<ItemData> goods, int besides = 0)
    {
        Bot.FillCart(goods);
        if (Purse.CanAfford(Bot.CartTotal() + besides))
            return true;
        Bot.ClearCart();
        if (Lacks == Want.Nothing)
            Lacks = Want.Cash;
        return false;
    }

    void BuyTheCart()
    {
        Bot.BuyCart();
        if (PlayerDataManager.instance.playerData.playerBlitz >= DeliveryTruckManager.instance.deliveryTruckBlitzCount)
            Bot.SkipDeliveryWait();
    }

    bool Can(int level, int price)
    {
        Lacks = LevelManager.PlayerLevel < level ? Want.Level : Purse.CanAfford(price) ? Want.Nothing : Want.Cash;
        return Lacks == Want.Nothing;
    }

    /// <summary>Paint first and sheets last. What no new room needs goes into the barest room that is free.</summary>
    bool UnpackABox()
    {
        // One already in hand, as when the tutorial had it picked up, goes first.
        var box = Bot.Boxes.Where(box => !IsForTheStore(box.itemData)).OrderBy(box => box != Hands.Item).ThenBy(box => !box.itemData.IsPaint)
            .ThenBy(box => box.itemData.mainCatID).FirstOrDefault();
        var isUnloading = Bot.Boxes.Count() < BoxManager.instance.spawnedBoxes.Count;
        var forRoom = box is null ? null : RoomLacking(box.itemData)
            ?? (box.itemData.IsPaint ? BeingPrepared ?? RoomsToRepaint(box.itemData).FirstOrDefault() : BeingPrepared);
        if (box is null || isUnloading || (forRoom ?? BarestFreeRoom()) is not { } room)
            return false;

        if (Hands.Item != box)
            Bot.PickUp(box);
        EnterOnceFree(room);
        Bot.OpenHeldBox();
        if (box.itemData.IsPaint)
        {
            Bot.PaintAll(SurfaceOf(room, box.itemData), isFurnished: room.Status != RoomStatus.NotReady);
        }
        else
        {
            // A big piece may not fit in the barest room, even turned: it goes on to the next free room, and when it has been round
            // them all it waits for the guests of others to leave.
            var tried = new HashSet<Room>();
            for (var since = play.Seconds; !Bot.TryPlaceIn(room);)
            {
                Bot.TurnHeldItem();
                if (Bot.TryPlaceIn(room))
                    break;

                tried.Add(room);
                play.Expect(play.Seconds < since + LongestStay, $"a room has floor for {box.itemData.itemName}");
                Bot.LeaveRoom();
                if (Bot.Rooms.Where(other => other.IsBought && IsFree(other) && !tried.Contains(other)).MinBy(other => other.placedItemsCount) is not { } next)
                {
                    tried.Clear();
                    play.Until(() => BarestFreeRoom() is not null, LongestStay, "a room comes free");
                    play.Wait(10);

                    // The room that came free may have been let again meanwhile.
                    play.Until(() => BarestFreeRoom() is not null, LongestStay, "a room comes free");
                    next = BarestFreeRoom()!;
                }
                EnterOnceFree(room = next);
            }
        }
        Bot.LeaveRoom();
        return true;
    }

    /// <summary>The receptionist may let the room, or a cleaner claim it, between the doorstep and the door.</summary>
    void EnterOnceFree(Room room)
    {
        Bot.WalkTo(Site.Motel.Rooms[room.roomProperties.roomNumber].Doorstep.Position);
        play.Until(() => IsFree(room), withinSeconds: 300);
        try
        {
            Bot.EnterRoom(room);
        }
        catch (PlayException) when (!IsFree(room) && play.LoggedErrors.Count == 0)
        {
            EnterOnceFree(room);
        }
    }

    static Room? BarestFreeRoom() => Bot.Rooms.Where(room => room.IsBought && IsFree(room)).MinBy(room => room.placedItemsCount);

    static bool IsFree(Room room) => !room.playerLockCollider.Active && !room.Door.isLock;
}
