/*
 * Plays through the storage room's rules: buying it, clearing litter, shelving, stacking and
 * dropping boxes, moving and selling racks, and unpacking paint during a tutorial. A test starts a
 * game from a prepared save, acts through the bot or calls an object's own handler, then reads the
 * singletons and the box list. Many tests end in a restart, which saves and reloads the game, so
 * objects fetched before it must be fetched again afterwards. The waits and walks between steps
 * matter, because deliveries and falling boxes need game time.
 */
using static Kestoria.Game.Tests.Stock;
using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game.Tests;

public class StorageTests
{
    /// <summary>
    /// Reads the singleton on each access, so after a restart it gives the reloaded room and not
    /// the earlier one.
    /// </summary>
    static StorageRoomManager Storage => StorageRoomManager.instance;

    /// <summary>
    /// Doubles as a check: it fails unless exactly one rack stands, so a test with two racks has to
    /// read storageRacks itself.
    /// </summary>
    static StorageRack PlacedRack => Assert.Single(Storage.storageRacks);

    /// <summary>A bought room with a rack standing in it.</summary>
    static PreparedSave WithRack(int boxes = 0) => new PreparedSave(level: 2)
        .With<PurchasedItemsData>(SaveKeys.PurchasedItems, items => items.savedItems.Add(new()
        {
            mainCatId = CategoryName.Racks,
            itemId = 20,
            itemUniqueId = 3,
            isPlacedRight = true,
            itemPosition = new(37, 0, 47),
            itemRotation = Rotations.Yaw(180),
        }))
        .With<StorageRoomSavableData>(SaveKeys.Storage, storage =>
        {
            (storage.isStoragePurchased, storage.canUseStorage) = (true, true);
            // The boxes carry the same itemUniqueId, 3, as the rack above, so the two must be
            // changed together. Four of them are enough for shelf 0 to report itself full.
            for (var i = 0; i < boxes; i++)
                storage.rackPlacedItems.Add(new() { subCatId = 1, isInBox = true, isPlacedRight = true, itemUniqueId = 3 });
        });

    [Fact]
    public void The_room_and_its_expansions_need_their_level_and_their_price()
    {
        using var play = Start(new PreparedSave(cash: 0));
        var bay = Storage.storageExpansions[0];
        // Asked while the room itself is unbought and the purse is empty.
        Assert.False(Storage.UnlockExpension(0));
        play.Bot.Use(Storage.storeLockContainer.root);
        Assert.True(play.Bot.Sees($"Storage Room Will Unlock At Level {Storage.reqLevel}"));

        // This one rise has to satisfy the room's own reqLevel as well, because the next refusal
        // is expected to be about cash and no longer about level.
        PlayerDataManager.instance.UpdateLevel(bay.levelRequired);
        play.Bot.Use(Storage.storeLockContainer.root);
        Assert.True(UIController.instance.notEnoughCashPanel.Active);
        Assert.True(Storage.storeDoor.isLock);

        // Gives exactly the sum of both prices, so the balance of 0 below shows that neither
        // purchase took more or less than its share of the total.
        Purse.AddCash(Storage.storageRoomPrice + bay.expensionCost);
        play.Bot.Use(Storage.storeLockContainer.root);
        play.Bot.WalkTo(Site.Storage.MainRoom.Center.Flat());
        play.Bot.Use(bay.lockBoards[0].root);
        Assert.Equal(0, Purse.Cash);

        play.Restart();
        play.Bot.WalkTo(Site.Storage.Expansions[0].Center.Flat());
        // The bought expansion has lost its lock image and the other keeps it. The list also fixes
        // the number of expansions at two.
        Assert.Equal([false, true], Storage.storageExpansions.Select(expansion => expansion.lockImage.Active));
    }

    [Fact]
    public void Removed_litter_stays_away_by_count()
    {
        // Index 7 matches neither of the room's two expansions, so this save also checks that
        // loading gets past an entry it cannot use.
        using var play = Start(new PreparedSave().With<StorageRoomSavableData>(SaveKeys.Storage, storage =>
            (storage.isStoragePurchased, storage.trashCount, storage.activeExpansionIndex) = (true, 2, [7])));
        play.Bot.WalkTo(Site.Storage.MainRoom.Center.Flat());
        var trash = Storage.trashContainer;
        Assert.True(play.Bot.Sees($"Dispose of Trash in Dustbin (2/{trash.ChildCount})"));

        play.Bot.Press(Controls.For(ToolName.DustBin));
        // Only the number of removed pieces is kept, not which ones. Using the last piece raises
        // the count from 2 to 3, and after the restart it is the first three that are gone.
        play.Bot.Use(trash.Children[^1]);
        play.Restart();
        Assert.Equal(3, Storage.trashContainer.Children.TakeWhile(piece => !piece.Active).Count());
    }

    [Fact]
    public void A_box_is_saved_once_whether_it_is_on_a_rack_or_off_it()
    {
        using var play = Start(WithRack());
        BoxManager.instance.StartSpawnBoxes([new(Bed, 1)]);
        play.Wait(1);
        play.Bot.PickUpBoxOf(Bed);
        play.Bot.WalkTo(Site.Storage.MainRoom.Center.Flat());
        play.Bot.Shelve(PlacedRack);

        play.Restart();
        // Single fails if the box came back twice, once as a loose box and once from the rack's
        // list; the second half shows that the rack is the one holding it.
        Assert.True(Assert.Single(Boxes).Owner.IsWithin(PlacedRack.Owner));
        play.Bot.WalkTo(Site.Storage.MainRoom.Center.Flat());
        play.Bot.PickUpBoxOf(Bed);
        Assert.Equal(0, PlacedRack.placedItemsCount);

        play.Bot.LookAt(Bot.Feet + new Vector3(2, 0, 0));
        play.Bot.Press(Controls.PutBoxDown);
        var spot = Boxes[0].Owner.Position;
        play.Restart();
        // The opposite case: the rack must come back empty and the box only once, on the floor
        // where it was left.
        Assert.Equal(0, PlacedRack.placedItemsCount);
        Assert.InRange(Assert.Single(Boxes).Owner.DistanceTo(spot), 0, 0.1f);
    }

    [Fact]
    public void A_box_thrown_down_by_the_rooms_is_found_at_the_delivery_bay_after_a_restart()
    {
        using var play = Start();
        BoxManager.instance.StartSpawnBoxes([new(Bed, 1)]);
        play.Wait(1);
        play.Bot.PickUpBoxOf(Bed);
        play.Bot.WalkTo(new Vector3(28, 0, 34), within: 0.5f);
        play.Bot.DropHeldItem();
        play.Wait(1);

        play.Restart();
        play.Wait(1);
        // The box fell near (28, 0, 34) but is expected within 2.5 units of the spare drop point,
        // so its own position is not restored here, unlike that of a box put down in the storage
        // room.
        Assert.InRange(Assert.Single(Boxes).Owner.DistanceTo(Site.Delivery.SpareDrop.Position), 0, 2.5f);
    }

    [Fact]
    public void A_box_put_down_where_another_lies_rests_on_top_of_it_and_the_stack_stays_after_a_restart()
    {
        using var play = Start();
        BoxManager.instance.StartSpawnBoxes([new(Bed, 1), new(Paint, 1)]);
        play.Wait(1);
        var spot = Site.Delivery.DropZone.Position + new Vector3(1.5f, 0, 2);
        play.Bot.PickUpBoxOf(Bed);
        // Stands 2.2 units short of the spot on Z, which leaves the spot in front of the player;
        // the second box is placed from the same stance.
        play.Bot.WalkTo(spot - new Vector3(0, 0, 2.2f), within: 0.3f);
        play.Bot.LookAt(spot);
        play.Bot.Press(Controls.PutBoxDown);
        var under = Boxes.Single(box => box.itemData == Bed).Owner.Require<BoxCollider>();

        play.Bot.PickUpBoxOf(Paint);
        play.Bot.WalkTo(spot - new Vector3(0, 0, 2.2f), within: 0.3f);
        // Aims slightly off the first box's centre, so stacking must work without an exact aim.
        play.Bot.LookAt(spot + new Vector3(0.15f, 0, 0.1f));
        play.Wait(0.3f);
        var held = Hands.Item!.Owner.Require<BoxCollider>();
        // The held box must already hover in its final place before the key is pressed: its
        // underside may sink 0.005 into the lower box or float 0.03 above it.
        Assert.InRange(held.Bounds.Min.Y - under.Bounds.Max.Y, -0.005f, 0.03f);
        play.Bot.Press(Controls.PutBoxDown);
        Assert.Null(Hands.Item);

        play.Wait(1);
        play.Restart();
        var (bottom, top) = (Boxes.Single(box => box.itemData == Bed).Owner, Boxes.Single(box => box.itemData == Paint).Owner);
        // The two origins must be one box height apart, give or take a little settling. A stack
        // that was flattened or pushed apart by loading would fall outside this range.
        Assert.InRange(top.Position.Y - bottom.Position.Y, Content.BoxTemplate.Size.Y - 0.03f, Content.BoxTemplate.Size.Y + 0.05f);

        play.Bot.WalkTo(spot - new Vector3(0, 0, 2.2f), within: 0.3f);
        // Taking the lower box must let the upper one drop to the floor, so its height has to end
        // within 0.05 of zero.
        play.Bot.PickUp(bottom.Require<Box>());
        play.Wait(1.5f);
        Assert.InRange(top.Position.Y, -0.05f, 0.05f);
    }

    [Fact]
    public void A_full_rack_takes_no_more_and_is_moved_with_its_boxes_but_sold_only_empty()
    {
        using var play = Start(WithRack(boxes: 4).With<GameData>(SaveKeys.GameData, game => game.sellmachinePurchased = true));
        var (rack, cash) = (PlacedRack, Purse.Cash);
        BoxManager.instance.StartSpawnBoxes([new(Paint, 1)]);
        play.Wait(1);
        play.Bot.PickUpBoxOf(Paint);
        play.Bot.WalkTo(Site.Storage.MainRoom.Center.Flat());
        rack.shelves[0].OnInteract();
        Assert.True(play.Bot.Sees("This Shelf Is Full"));
        // Opening the refused paint box takes it out of the box list, leaving the four prepared
        // boxes for the distance check and the sale below.
        play.Bot.OpenHeldBox();

        play.Bot.Press(Controls.EmptyHands);
        // With empty hands the interaction picks the rack up to be moved, and SecondAction sets it
        // down at the point looked at.
        rack.OnInteract();
        play.Bot.LookAt(new(35, 0, 44));
        play.Bot.Press(Controls.SecondAction);
        Assert.InRange(rack.Owner.DistanceTo(new Vector3(35, 0, 44)), 0, 0.2f);
        Assert.All(Boxes, box => Assert.InRange(box.Owner.DistanceTo(rack.Owner), 0, 1.2f));

        play.Bot.Press(Controls.For(ToolName.SellMachine));
        rack.OnInteract();
        Assert.True(play.Bot.Sees("Can Not Sell Filled Rack!"));
        // ToList fixes the set of boxes before the loop, since each sale takes one out of the game
        // while the loop is running.
        foreach (var box in Boxes.ToList())
            play.Bot.Use(box.Owner);
        play.Bot.Use(rack.Owner);
        // Each item pays 15% of its price, cut to whole cash on its own, so the cast must stay
        // inside the multiplication. Four beds at 55 would give 4 * 8 = 32, whereas cutting the
        // total of 33.0 would give 33.
        Assert.Equal(cash + 4 * (int)(Bed.itemPrice * 0.15f) + (int)(Rack.itemPrice * 0.15f), Purse.Cash);

        play.Restart();
        Assert.Equal((0, 0), (Boxes.Count, Storage.storageRacks.Count));
    }

    [Fact]
    public void A_new_rack_takes_an_id_above_those_that_stand_and_pays_its_experience_in_the_room()
    {
        using var play = Start(WithRack());
        var xp = PlayerDataManager.instance.playerData.playerXP;
        BoxManager.instance.StartSpawnBoxes([new(Rack, 1)]);
        play.Wait(1);
        play.Bot.PickUpBoxOf(Rack);
        play.Bot.WalkTo(Site.Storage.MainRoom.Center.Flat());
        play.Bot.OpenHeldBox();
        play.Bot.LookAt(new(35, 0, 44));
        play.Bot.Press(Controls.SecondAction);
        Assert.Equal([3, 4], Storage.storageRacks.Select(rack => rack.Id));
        // The experience was read before the delivery, so this sum also shows that picking up and
        // opening the box added nothing.
        Assert.Equal(xp + Rack.itemPrice / 2, PlayerDataManager.instance.playerData.playerXP);
    }

    [Fact]
    public void The_first_rooms_paints_must_be_taken_in_turn()
    {
        using var play = Start();
        var floorPaint = ItemKey.Parse(Items.FloorPaint)!.Value.Item!;
        BoxManager.instance.StartSpawnBoxes([new(floorPaint, 1), new(Paint, 1)]);
        play.Wait(2);
        var (picked, opened) = (SubTasks.BoxPicked(Items.WallPaint), SubTasks.BoxOpened(Items.WallPaint));
        var tutorial = Chapters.Show(
            Chapters.Area(Areas.Room1, Chapters.Task(Tasks.OrderBlitz, "wait"), Chapters.Task(Tasks.PaintWalls, picked, opened, "paint")));

        // The first box of the order holds the floor paint, while the tutorial's current subtask
        // asks for wall paint, so the hands must stay empty.
        play.Bot.Use(Boxes[0].Owner);
        Assert.Null(Hands.Item);
        play.Bot.PickUpBoxOf(Paint);
        play.Bot.OpenHeldBox();
        Assert.Equal("paint", tutorial.DisplayedSubTask!.subTaskId);
        // Picking and opening have each completed a subtask, which leaves "paint" on display. The
        // experience is compared with half the paint's price alone, so the save must start at
        // zero.
        Assert.Equal((Paint.itemquantity, Paint.itemPrice / 2), (Hands.Brush!.paintCount, PlayerDataManager.instance.playerData.playerXP));
    }
}
