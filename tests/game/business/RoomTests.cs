/*
 * Follows motel rooms through their life: ready, occupied, dirty, and not ready when furniture or
 * paint is missing. Most tests start from a save that puts a room in a given state, act through
 * the bot or by calling the room directly, and compare status, checklist, alerts or cash. Others
 * take one part by itself, such as the rent formula, the double-rent clock or the slots for
 * required furniture. Where a test calls OnPlaceItemInRoom or OnRemoveItem itself, it calls
 * CheckRoomProgress before reading the alerts.
 */
namespace Kestoria.Game.Tests;

public class RoomTests
{
    static Room First => Bot.Rooms[0];

    static int Cash => PlayerDataManager.instance.playerData.playerCash;

    /// <summary>
    /// The rows fit 2.25 percent of the expense for each unit of stay, with the fraction dropped at
    /// the end. For 1000 and 3 that is 67.5, so 67; rounding each unit down first would give 22
    /// times 3, or 66.
    /// </summary>
    [Theory]
    [InlineData(2400, 1, 54)]
    [InlineData(2400, 6, 324)]
    [InlineData(1000, 3, 67)]
    public void Rent_goes_by_the_rooms_expense_and_the_length_of_the_stay(int expense, int stay, int rent) =>
        Assert.Equal(rent, Room.Rent(expense, stay));

    [Fact]
    public void A_stay_pays_at_once_runs_from_the_guests_arrival_and_leaves_dirt_on_the_checklist()
    {
        using var play = Playing.From(new PreparedSave().WithReadyRooms(1).Opened(), new PlaySettings().WithoutInterstitials());
        // The ad comes before the check-in because the rent is paid at the counter at once, and
        // the boost has to be running by then to double it.
        play.Bot.WatchAdAt(First.doubleRent.signs[0].sign);
        var before = Cash;
        var guest = play.Bot.CheckIn(First);
        Assert.Equal(before + 2 * Room.Rent(First.GetRoomTotalExpense(), 1), Cash);
        play.Bot.LeaveCounter();

        play.Until(() => First.Door.isLock, 60);
        // The stay lasts 30 seconds and has barely begun when the door locks, so the walk from the
        // counter to the room costs the guest nothing.
        Assert.InRange(First.roomSaveable.remOccupiedTime, 29.9f, 30);
        play.Until(() => First.Status == RoomStatus.Dirty, 31);
        Assert.Equal(["RemoveTrash", "RemoveDust", "ServeRoom"], Unticked());
        play.Until(() => !guest.Exists(), 60);

        play.Bot.EnterRoom(First);
        play.Bot.ClearLitter(First.roomProperties.dirtyTrashParent);
        Assert.Equal(RoomStatus.Dirty, First.Status);
        // Trash is ticked off by itself while the dust still keeps the room dirty.
        Assert.Equal(["RemoveDust", "ServeRoom"], Unticked());
        play.Bot.CleanRoom(First);
        Assert.Equal(RoomStatus.Ready, First.Status);
        // Once the room is clean the dust step leaves the list altogether, so looking for a ticked
        // one would fail.
        Assert.DoesNotContain(First.progressTasks, task => task.taskId == "RemoveDust");

        // Closing the motel makes opening it an unfinished step again, next to serving the room.
        GameController.instance.OnOpenMotel(false);
        Assert.Equal(["OpenMotel", "ServeRoom"], Unticked());

        static IEnumerable<string> Unticked() => First.progressTasks.Where(task => !task.isTaskComplete).Select(task => task.taskId);
    }

    /// <summary>
    /// A saved index of -1 means that no guest is restored. With 99 the room must still load with a
    /// guest.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(99)]
    public void A_saved_stay_ends_with_the_door_unlocked_whatever_has_become_of_its_guest(int savedIndex)
    {
        var save = new PreparedSave().WithRoom(0, RoomStatus.Occopied).With<RoomSaveable>(SaveKeys.Room(0), room =>
            (room.customerIndex, room.vehicleIndex, room.parkingIndex, room.remOccupiedTime) = (savedIndex, savedIndex, savedIndex, 5));
        using var play = Playing.From(save);
        Assert.True(First.Door.isLock);
        Assert.Equal(savedIndex >= 0, First.currentCustomer.Exists());
        // Removes the guest where there is one, so in both cases the stay has to end by the room's
        // own clock, with nobody left to walk out and unlock the door.
        First.currentCustomer?.Owner.Destroy();

        // Six seconds cover the five left in the saved record.
        play.Until(() => First.Status == RoomStatus.Dirty, 6);
        Assert.False(First.playerLockCollider.Active);
        play.Bot.EnterRoom(First);
    }

    [Fact]
    public void A_dirty_room_without_its_furniture_is_not_ready_and_is_dirty_again_once_that_is_back()
    {
        using var play = Playing.From(new PreparedSave().WithRoom(0, RoomStatus.Dirty));
        play.Bot.EnterRoom(First);
        play.Bot.Use(First.Owner.GetAllInChildren<PlacableItem>()[^1].Owner);
        // Missing furniture outranks dirt: the status is NotReady while the piece is out, though
        // the dirt is still there and shows again when the piece returns.
        Assert.Equal(RoomStatus.NotReady, First.Status);
        play.Bot.PlaceIn(First);
        Assert.Equal(RoomStatus.Dirty, First.Status);
    }

    [Fact]
    public void A_stain_under_a_table_is_mopped_through_it_and_bare_hands_still_take_the_table()
    {
        using var play = Playing.From(new PreparedSave().WithRoom(0, RoomStatus.Dirty), new PlaySettings().WithoutInterstitials());
        play.Bot.EnterRoom(First);
        // Takes a stain that is showing in the world, since a hidden one could not be aimed at or
        // mopped.
        var stain = First.roomProperties.dirtyDustParent.GetAllInChildren<Litter>().First(piece => piece.Owner.ActiveInWorld);
        var tables = SubCategoryRow.Of(CategoryName.Furniture).Single(kind => kind.Name == "Table").Id;
        Goods.HandToPlayer(GameManager.instance.GetItem(CategoryName.Furniture, tables, 0)!);
        play.Step();
        var table = Hands.Item!;
        play.Bot.Place(stain.Owner.Position);

        // Puts the player one metre from the stain, on its negative Z side, so that the view
        // towards it passes through the table placed on top.
        Controlsmanager.instance.charactercontroller.Motor.Teleport(stain.Owner.Position - Vector3.UnitZ, Quaternion.Identity);
        play.Wait(0.3f);
        play.Bot.LookAt(stain.Owner.Position);
        play.Wait(0.1f);
        // The same line of sight gives two answers: the table with bare hands, and the stain
        // beneath it once the mop is held.
        Assert.Same(table, PlayerInteraction.instance.currentInteractingObj);

        play.Bot.TakeTool(ToolName.Mop);
        play.Wait(0.1f);
        Assert.Same(stain, PlayerInteraction.instance.currentInteractingObj);
        play.Bot.Press(Key.MouseLeft);
        Assert.False(stain.Owner.ActiveInWorld);
    }

    /// <summary>
    /// The dirt goes in one of two ways while a piece of furniture is out: by a restart, or by
    /// clearing both kinds of litter by hand.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_alert_for_a_dirty_room_ends_with_its_dirt_even_if_that_goes_while_furniture_is_out(bool byRestarting)
    {
        var save = new PreparedSave().WithRoom(0, RoomStatus.Occopied)
            .With<RoomSaveable>(SaveKeys.Room(0), room => room.remOccupiedTime = 1);
        using var play = Playing.From(save, new PlaySettings().WithoutInterstitials());
        play.Until(() => First.Status == RoomStatus.Dirty, 2);
        play.Bot.EnterRoom(First);
        var slot = First.roomProperties.roomPlacedItems[0];
        var (category, kind, item) = (slot.mainCat, slot.subCatId, slot.itemId);
        // Taking a piece out and putting it back makes the room dirty a second time. The alert
        // must still count 1, not 2.
        First.OnRemoveItem(category, kind, item);
        First.OnPlaceItemInRoom(category, kind, item);
        First.CheckRoomProgress(true);
        Assert.Equal(1, Assert.Single(DirtyAlerts()).notificationCount);

        First.OnRemoveItem(category, kind, item);
        if (byRestarting)
        {
            // Nothing is put back after the restart, yet the room is expected to be ready and its
            // alert gone.
            play.Restart();
        }
        else
        {
            play.Bot.ClearLitter(First.roomProperties.dirtyTrashParent);
            play.Bot.ClearLitter(First.roomProperties.dirtyDustParent);
            First.OnPlaceItemInRoom(category, kind, item);
        }
        First.CheckRoomProgress(true);
        Assert.Equal(RoomStatus.Ready, First.Status);
        Assert.Empty(DirtyAlerts());

        static IEnumerable<NotificationSavable> DirtyAlerts() =>
            NotificationManager.instance.Raised.Where(alert => alert.notificationId == NotificationIds.RoomDirty);
    }

    [Fact]
    public void The_room_alerts_count_the_rooms_that_wait_whichever_way_they_come_to_wait()
    {
        // Counts that an older save had let drift from the rooms come right with the first room that changes.
        var save = new PreparedSave().WithReadyRooms(2).WithRoom(2, RoomStatus.Dirty).Opened()
            .With<NotificationData>(SaveKeys.Notifications, record => record.notifications.AddRange(
                new NotificationSavable { notificationId = NotificationIds.RoomEmpty, notificationCount = 5 },
                new NotificationSavable { notificationId = NotificationIds.RoomDirty, notificationCount = 3 }));
        using var play = Playing.From(save, new PlaySettings().WithoutInterstitials());
        var (second, third) = (Bot.Rooms[1], Bot.Rooms[2]);

        play.Bot.CheckIn(First);
        play.Bot.LeaveCounter();
        // The first room is now occupied, which leaves the second ready and the third dirty. The
        // saved counts of 5 and 3 have therefore become 1 and 1.
        Assert.Equal((1, 1), Counts());

        // A ready room emptied of a piece of its furniture waits no more, and waits again once the piece is back.
        play.Bot.EnterRoom(second);
        var slot = second.roomProperties.roomPlacedItems[0];
        var (category, kind, item) = (slot.mainCat, slot.subCatId, slot.itemId);
        second.OnRemoveItem(category, kind, item);
        second.CheckRoomProgress(true);
        Assert.Equal((0, 1), Counts());
        second.OnPlaceItemInRoom(category, kind, item);
        second.CheckRoomProgress(true);
        Assert.Equal((1, 1), Counts());

        // Cleaning moves the third room from one count to the other, so 1 and 1 become 2 and 0.
        play.Bot.CleanRoom(third);
        Assert.Equal((2, 0), Counts());

        static (int Ready, int Dirty) Counts() =>
            (NotificationManager.instance.CountOf(NotificationIds.RoomEmpty), NotificationManager.instance.CountOf(NotificationIds.RoomDirty));
    }

    [Fact]
    public void A_record_with_too_few_pieces_loads_with_the_rest_unpainted_and_each_run_of_a_paint_is_paid_once()
    {
        // The four ids form three runs: 4 and 4, then 0, then 4. The wall pieces beyond these four
        // have no id in the record and count as unpainted.
        using var play = Playing.From(new PreparedSave().WithReadyRooms(2)
            .With<RoomSaveable>(SaveKeys.Room(0), room => room.wallTextureIds = [4, 4, 0, 4]));

        // The total is compared with that of the ready second room. The difference is one price of
        // paint 0 and one of paint 4, not a price for each piece.
        Assert.Equal(Bot.Rooms[1].GetRoomTotalExpense() + Price(0) + Price(4), First.GetRoomTotalExpense());
        play.Bot.EnterRoom(First);
        Assert.Equal(RoomStatus.NotReady, First.Status);
        Assert.True(play.Bot.Sees($"Paint Walls of Room And Washroom 4/{RoomPlan.WallPieces.Count}"));

        static int Price(int paint) => GameManager.instance.GetItem(CategoryName.Paint, 0, paint)!.itemPrice;
    }

    [Fact]
    public void A_reset_room_has_all_its_capacity_again()
    {
        using var play = Playing.From(new PreparedSave().WithReadyRooms(1));
        RoomManager.instance.Run(RoomManager.instance.ResetRoom(0));
        play.Step(3);

        Assert.Equal(RoomStatus.NotReady, First.Status);
        Assert.Equal(0, First.GetRoomTotalExpense());
        // Forty attempts are made and the accepted ones counted. This proves the limit only while
        // the maximum is 40 or less, so a larger maximum needs more attempts.
        var accepted = Enumerable.Range(0, 40).Count(_ => First.OnPlaceItemInRoom(CategoryName.Furniture, 0, 0));
        Assert.Equal(First.roomProperties.maximumAllowedItems, accepted);
    }

    /// <summary>
    /// A boost lasts 720 seconds. The three ticks of 0.5, 719.4 and 0.2 add up to 720.1, just past
    /// its end, and after the first of them 719.5 seconds remain, shown as 11:59.
    /// </summary>
    [Fact]
    public void Three_boosts_are_followed_by_a_cool_down_that_a_fourth_only_interrupts()
    {
        using var play = Playing.From(new PreparedSave().WithReadyRooms(1));
        var clock = First.doubleRent;
        for (var boost = 0; boost < 3; boost++)
        {
            Assert.True(clock.signs[0].sign.Active);
            clock.OnSuccessDoubleEarning();
            clock.Tick(0.5f);
            Assert.Equal("11:59", clock.signs[0].doubleEarningTimer.Text);
            clock.Tick(719.4f);
            clock.Tick(0.2f);
        }
        Assert.Equal((DoubleEarning.CoolDown, false), (clock.doubleEarningState, clock.signs[0].sign.Active));

        // Most of the rest passes before the fourth boost. That boost runs out after 719.9 and 0.2
        // seconds, and the clock returns to the rest where it left off, so 20 more seconds finish
        // it.
        clock.Tick(700);
        clock.OnSuccessDoubleEarning();
        clock.Tick(719.9f);
        clock.Tick(0.2f);
        Assert.Equal(DoubleEarning.CoolDown, clock.doubleEarningState);
        clock.Tick(20);
        // The end of the rest also clears the number of boosts used, which makes the offer
        // available again.
        Assert.Equal((DoubleEarning.NotValid, true, 0), (clock.doubleEarningState, clock.signs[0].sign.Active, clock.totalDoubleEarningConsumed));
    }

    /// <summary>
    /// In the first row the spare is the same item, in the second another item of the same kind.
    /// Either must take over the required slot when the first item goes.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    public void A_required_slot_stays_filled_while_a_spare_of_its_kind_is_in_the_room(int spareId, int left)
    {
        // The slots write into this very list, so the test reads the outcome from it.
        List<DynamicPlacedItems> list = [new(CategoryName.Furniture, 1)];
        var slots = new ItemSlots(list);
        slots.Place(CategoryName.Furniture, 1, 1);
        slots.Place(CategoryName.Furniture, 1, spareId);

        slots.Remove(CategoryName.Furniture, 1, 1);
        Assert.Equal(left, Assert.Single(list).itemId);
        // Item 7 was never placed: the call answers -1 and leaves the list as it was.
        Assert.Equal(-1, slots.Remove(CategoryName.Furniture, 1, 7));
        slots.Remove(CategoryName.Furniture, 1, left);
        // One slot is empty and the answer is 0, so the result is not a count of what is missing.
        Assert.Equal(0, slots.AnyRemainingItemToPlace());
    }

    [Fact]
    public void The_last_thing_of_a_kind_that_the_first_room_needs_cannot_be_sold_boxed_or_not()
    {
        using var play = Playing.From(new PreparedSave(cash: 0).WithReadyRooms(1), new PlaySettings().WithoutInterstitials());
        // Single also makes sure that the room holds just one nightstand, without which the first
        // attempt would not concern the last of its kind.
        var nightstand = Bot.Rooms[0].Owner.GetAllInChildren<PlacableItem>().Single(item => item.itemName.EndsWith("Nightstand"));
        play.Bot.TakeTool(ToolName.SellMachine);

        nightstand.OnInteract();
        // The sale is refused: the room keeps its piece and stays ready, and no cash comes in.
        Assert.Equal((RoomStatus.Ready, 0), (Bot.Rooms[0].Status, Purse.Cash));

        BoxManager.instance.StartSpawnBoxes([new BoxDataToSpawn(MotelSaves.Cheapest(nightstand.mainCat, nightstand.SubCatId), 1)]);
        play.Wait(1);
        var box = Assert.Single(Bot.Boxes);
        // The order matters. With a boxed one in stock the standing nightstand can be sold, which
        // makes the box the last of its kind, so the attempt on the box is refused and the purse
        // holds one sale.
        nightstand.OnInteract();
        box.OnInteract();
        Assert.Equal((false, true, nightstand.itemSellPrice), (nightstand.Owner.Active, box.Owner.Active, Purse.Cash));
    }
}
