/*
 * Plays deliveries through a running game, from the order to the boxes on the ground, covering how
 * orders are split, how waits run out or are skipped, and what survives a restart. A typical test
 * starts a game through Stock, places a load, cuts the wait short with SkipDeliveryWait or
 * OnFastDelivery, and then waits on the truck's state or on box counts. The truck is read afresh
 * from the manager at each use, since it is null between deliveries.
 */
using static Kestoria.Game.Tests.Stock;

namespace Kestoria.Game.Tests;

public class DeliveryTests
{
    static DeliveryTruck? Truck => Fleet.currentActiveTruck;

    /// <summary>
    /// Also false while there is no truck, as null does not equal the state.
    /// </summary>
    static bool IsParked => Truck?.truckState == DeliveryTruckStates.startDelivery;

    static string Countdown => DeliveryTruckUIManager.instance.nextDeliveryTimer.Text;

    static PreparedSave Unloading(bool automatically) =>
        new PreparedSave().WithTrucks(trucks => trucks.autoDeliveryUnloading = automatically);

    [Fact]
    public void An_order_is_cut_into_loads_that_come_one_after_another_and_only_the_first_skip_is_free()
    {
        using var play = Start();
        var capacity = Fleet.CurrentTruckCapacity;
        // 3 beds and capacity - 1 paints make capacity + 2 units, so one load is full and the
        // other takes the remaining 2.
        Fleet.PlaceDelivery([new(Bed, 3), new(Paint, capacity - 1)]);
        Assert.Equal([capacity, 2], Loads.Select(load => load.deliveryItems.Count));
        Assert.Equal("Delivery Arrives In: 00:25", Countdown);

        var blitz = Purse.Blitz;
        play.Bot.SkipDeliveryWait();
        play.Until(() => IsParked, withinSeconds: 4);
        Assert.Equal(blitz, Purse.Blitz);

        play.Until(() => Fleet.isDeliveryTruckInQueue, withinSeconds: 60);
        Assert.Equal("Delivery Arrives In: 00:15", Countdown);
        play.Bot.SkipDeliveryWait();
        play.Bot.AwaitBoxes();
        // The first skip took nothing, so the 5 missing here are the price of the second alone.
        Assert.Equal(blitz - 5, Purse.Blitz);
        Assert.Equal((3, capacity + 2), (Boxes.Count(box => box.itemData == Bed), Boxes.Count));
    }

    [Fact]
    public void Later_waits_are_long_and_their_skip_is_priced_by_the_time_left()
    {
        using var play = Start(new PreparedSave()
            .WithTrucks(trucks => trucks.deliveryCount = 3)
            .With<PlayerData>(SaveKeys.Player, player => player.playerBlitz = 9));
        // The price is 5 at 29, 10 at 30 and 30 at 179, then 35 at both 180 and 999, where it has
        // stopped rising. The purse of 9 is one short of the price at 30.
        Assert.Equal([5, 10, 30, 35, 35], ((float[])[29, 30, 179, 180, 999]).Select(Fleet.GetBlitzCount));

        Deliver(Paint, 1);
        play.Bot.SkipDeliveryWait();
        Assert.True(UIController.instance.notEnoughBlitzPanel.Active);
        // A refused skip must leave both the purse and the load as they were.
        Assert.Equal((9, false), (Purse.Blitz, Loads[0].fastDelivery));

        play.Bot.ClearTheWay();
        // The ad pays for the skip that the purse could not: once it has been watched and closed,
        // the truck has to park within 5 seconds.
        play.Bot.Click(DeliveryTruckUIManager.instance.adButton);
        play.Wait(AdStage.RewardSeconds + 0.5f);
        play.Bot.CloseAd();
        play.Until(() => IsParked, withinSeconds: 5);
    }

    [Fact]
    public void A_truck_arrives_about_when_its_wait_runs_out()
    {
        using var play = Start();
        Deliver(Paint, 1);
        play.Until(() => Truck is not null);
        // The clock and the wait are read together when the truck spawns, so the arrival can be
        // measured against that wait, with 2 seconds of slack either way.
        var (spawned, allowed) = (play.Seconds, Fleet.activeTruckData.remainingDeliveryTime);
        play.Until(() => IsParked);
        Assert.InRange(allowed, 1, 15);
        Assert.InRange(play.Seconds - spawned, allowed - 2, allowed + 2);
    }

    [Fact]
    public void A_lesson_that_asks_for_the_skip_moves_on_to_the_truck_once_the_wait_is_too_short_to_skip()
    {
        using var play = Start();
        var (blitz, deliver) = (TutorialIds.SubTasks.PaintOrderBlitz, TutorialIds.SubTasks.PaintOrderDeliver);
        var tutorial = Chapters.Show(Chapters.Area(TutorialIds.Areas.Room1, Chapters.Task(TutorialIds.Tasks.OrderBlitz, blitz, deliver)));
        Deliver(Paint, 1);
        Assert.Equal(blitz, tutorial.DisplayedSubTask!.subTaskId);

        // The player who reads slowly is not left asked to press a key that has nothing left to skip, while the truck drives in.
        play.Until(() => tutorial.DisplayedSubTask?.subTaskId == deliver, withinSeconds: 30);
        // At the moment the lesson moves on, the skip no longer works and the truck has not parked
        // yet, so it was not the arrival that moved it on.
        Assert.False(DeliveryTruckUIManager.instance.blitzButton.Interactable);
        Assert.False(IsParked);
    }

    [Fact]
    public void A_departing_truck_leaves_the_next_orders_wait_alone()
    {
        using var play = Start();
        Deliver(Paint, 1);
        Fleet.OnFastDelivery();
        play.Until(() => IsParked);
        // Kept because Truck turns null while the old truck's object still exists, and the test
        // has to wait until that object is gone.
        var first = Truck!;
        play.Until(() => Truck is null);

        play.Wait(8);
        Deliver(Paint, 1);
        play.Until(() => !first.Exists(), withinSeconds: 10);
        // If the old truck's removal restarted the wait, the countdown would show the full 15
        // seconds again.
        Assert.NotEqual("Delivery Arrives In: 00:15", Countdown);
    }

    [Fact]
    public void A_saved_load_of_an_unknown_truck_comes_on_the_active_one()
    {
        var load = new PlacedDelivery { deliveryTruckId = 99, autoUnloadingDelivery = true };
        load.deliveryItems.AddRange(Enumerable.Range(0, 15).Select(_ => new DeliveryTruckItems { subCatId = 1 }));
        using var play = Start(new PreparedSave().WithTrucks(trucks => trucks.placedDeliveries.Add(load)));
        // The one saved load of 15 comes back as two, both on truck 0: the unknown id is replaced
        // and the items are cut again to fit that truck.
        Assert.Equal([0, 0], Loads.Select(each => each.deliveryTruckId));
        play.Bot.AwaitBoxes();
        Assert.Equal(15, Boxes.Count);
    }

    [Fact]
    public void The_truck_leaves_wherever_the_driver_is_when_it_is_time_to_shut_the_door()
    {
        using var play = Start();
        // Each round makes one delivery, so boxes is both the size of the load and the number of
        // deliveries that must be complete before the next round.
        for (var boxes = 1; boxes <= 5; boxes++)
        {
            Deliver(Paint, boxes);
            Fleet.OnFastDelivery();
            play.Until(() => Fleet.truckData.deliveryCount == boxes && Truck is null, withinSeconds: 40);
        }

        // The narrowest case: the driver is back from opening, and about to be put away.
        Deliver(Paint, 12);
        Fleet.OnFastDelivery();
        play.Until(() => IsParked);
        var driver = Truck!.driver;
        play.Until(() => driver.anim.GetInt(TruckAnimation.State) == TruckAnimation.DriverOpenDoor);
        play.Until(() => driver.anim.GetInt(TruckAnimation.State) == TruckAnimation.DriverIdle);
        // Ends the delivery by hand in the short gap after the door is opened. If the earlier
        // put-away still took effect, the driver would be switched off during the second waited
        // below.
        driver.OnSpawn(endDelivery: true);
        play.Wait(1);
        Assert.True(driver.Owner.Active);
    }

    [Fact]
    public void A_reward_that_comes_while_a_truck_is_being_loaded_stays_out_of_it()
    {
        using var play = Start();
        Deliver(Paint, 12);
        Fleet.OnFastDelivery();
        play.Until(() => Truck is not null);
        // The reward spawns between the truck's appearance and its parking, when its own boxes are
        // being loaded; the truck must still hold the 12 paints and nothing else.
        BoxManager.instance.StartSpawnBoxes([new(Bed, 2)]);
        play.Until(() => IsParked);
        Assert.Equal(Enumerable.Repeat(Paint, 12), Truck!.deliveryTruckBoxes.Select(box => box.itemData));

        play.Restart();
        Assert.Equal((2, 14), (Boxes.Count(box => box.itemData == Bed), Boxes.Count));
    }

    [Theory]
    [InlineData("waiting")]
    [InlineData("being loaded")]
    [InlineData("driving in")]
    [InlineData("parked")]
    [InlineData("unloading")]
    [InlineData("leaving")]
    public void A_restart_during_an_automatic_delivery_loses_and_doubles_nothing(string moment)
    {
        using var play = Start();
        play.Bot.Order(Enumerable.Repeat(Paint, 7));
        // Read after the order is paid, so a restart that charged again would show up in the final
        // check.
        var cash = Purse.Cash;
        // The two tallies differ: the manager's list already holds 7 while the truck drives in,
        // whereas the bot's reaches 3 part way through unloading. "waiting" falls to the default
        // case, which is true at once, so the restart follows the order directly.
        play.Until(
            () => moment switch
            {
                "being loaded" => Boxes.Count > 0,
                "driving in" => Boxes.Count == 7,
                "parked" => IsParked,
                "unloading" => Bot.Boxes.Count() == 3,
                "leaving" => Fleet.truckData.deliveryCount == 1 && Truck is null,
                _ => true,
            },
            withinSeconds: 60);

        play.Restart();
        play.Until(() => !Fleet.HasPendingDelivery && Truck is null, withinSeconds: 60);
        Assert.Equal((7, cash, 1), (Bot.Boxes.Count(), Purse.Cash, Fleet.truckData.deliveryCount));
        Assert.All(Boxes, box => Assert.InRange(box.Owner.DistanceTo(Site.Delivery.DropZone.Position), 0, 2));
    }

    [Fact]
    public void A_truck_unloaded_by_hand_comes_back_after_each_restart_with_only_the_boxes_not_yet_taken()
    {
        using var play = Start(Unloading(automatically: false));
        Deliver(Paint, 3);
        play.Bot.SkipDeliveryWait();
        // Each pass takes one box and restarts with it in hand, so the truck holds 3, then 2, then
        // 1, while the total stays 3. After the last box the truck still parks once more before it
        // leaves for good.
        for (var left = 3; left > 0; left--)
        {
            play.Bot.AwaitBoxes();
            Assert.Equal((left, 3), (Truck!.deliveryTruckBoxes.Count, Boxes.Count));
            play.Bot.PickUp(Truck.deliveryTruckBoxes[0]);
            play.Restart();
            play.Until(() => IsParked);
        }

        play.Until(() => Truck is null);
        Assert.Equal((0, 3), (Loads.Count, Boxes.Count));
    }

    [Fact]
    public void An_ad_has_the_rest_of_a_load_set_down_and_leaves_the_next_load_alone()
    {
        using var play = Start(Unloading(automatically: false));
        Deliver(Paint, 3);
        Deliver(Bed, 1);
        play.Bot.SkipDeliveryWait();
        play.Until(() => IsParked && Truck!.autoUnloadRVBtn.Active);
        // One of the 3 paints is taken and opened by hand, so 2 are left for the ad to set down;
        // the one load remaining afterwards is the bed.
        play.Bot.PickUpBoxOf(Paint);
        play.Bot.OpenHeldBox();

        play.Bot.Use(Truck!.autoUnloadRVBtn);
        play.Wait(AdStage.RewardSeconds + 0.5f);
        play.Bot.CloseAd();
        play.Until(() => Truck is null);
        Assert.Equal((2, 1), (Bot.Boxes.Count(), Loads.Count));

        play.Restart();
        Assert.Equal((2, 1), (Boxes.Count, Loads.Count));
    }

    [Theory]
    [InlineData(ToolName.DustBin)]
    [InlineData(ToolName.Mop)]
    [InlineData(ToolName.Hammer)]
    [InlineData(ToolName.PaintBrush)]
    public void A_box_tapped_with_a_tool_in_hand_says_that_the_tool_is_in_the_way(string tool)
    {
        using var play = Start();
        BoxManager.instance.StartSpawnBoxes([new(Bed, 1)]);
        play.Wait(1);
        play.Bot.TakeTool(tool);
        play.Bot.Use(Assert.Single(BoxManager.instance.spawnedBoxes).Owner);
        Assert.Null(Hands.Item);
        Assert.True(play.Bot.Sees("Already Picked A Tool"));
    }

    [Fact]
    public void Every_box_of_a_full_truck_can_be_reached_from_the_ground()
    {
        using var play = Start(Unloading(automatically: false).WithTrucks(trucks => trucks.activeTruckId = 2));
        Deliver(Paint, Fleet.CurrentTruckCapacity);
        play.Bot.SkipDeliveryWait();
        play.Bot.AwaitBoxes();
        // Loops over a copy, because taking boxes out would otherwise change the list while it is
        // being read.
        foreach (var box in Truck!.deliveryTruckBoxes.ToList())
        {
            play.Bot.PickUp(box);
            // Empties the hands, so that the next box can be picked up.
            play.Bot.OpenHeldBox();
        }

        play.Until(() => Truck is null);
    }

    [Fact]
    public void Boxes_set_down_by_the_driver_each_show_to_a_player_coming_from_the_rooms()
    {
        using var play = Start(Unloading(automatically: true));
        Deliver(Paint, 8);
        play.Bot.SkipDeliveryWait();
        play.Until(() => Bot.Boxes.Count() == 8 && Truck is null, withinSeconds: 90);

        // The player's layer is left out, so that the player's own body cannot block the view.
        var solids = LayerMask.All.Without(Layers.Player);
        foreach (var box in Boxes)
        {
            var label = box.Owner.Position + Vector3.UnitY * 0.3f;
            // Looks from one fixed point and from one straight across at the box's own Z, both at
            // a height of 1.6. A box at Z = 28 is seen from (30, 1.6, 28). The first solid thing
            // hit must be that box and not a neighbour.
            foreach (var eye in (Vector3[])[new(29.2f, 1.6f, 31), label with { X = 30, Y = 1.6f }])
            {
                Assert.True(Physics.Raycast(eye, Vector3.Normalize(label - eye), 12, solids, out var hit, hitTriggers: false));
                Assert.True(hit.Collider.Owner.GetInParents<Box>() == box, $"From {eye} the box at {box.Owner.Position} is behind {hit.Collider.Owner.Name}.");
            }
        }
    }
}
