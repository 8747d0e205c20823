/*
 * Runs the gas station inside a started game and checks its pump purchases, fuel orders, tank
 * upgrades, player areas, nozzle handling and car queue. A test shapes a PreparedSave, starts it
 * with Playing.From, then calls the station's own handlers or moves play.Bot, and reads the
 * outcome from station data, HUD texts and the player's purse. The manager and the HUD are
 * singletons reached through static properties, so those properties are of use once a game has
 * been started. Steps inside a test build on one another: a car must be spawned before its filler
 * can be used, and a nozzle must be taken before it can be plugged in or hung up.
 */
namespace Kestoria.Game.Tests;

public class GasStationTests
{
    static GasStationManager Station => GasStationManager.instance;

    static UIController Hud => UIController.instance;

    static string Toast => Hud.toast.instructionsText.Text;

    static string HoverText => Hud.hoverLabel.hoverItemNameText.Text;

    /// <summary>
    /// Builds the common start: level 4, one ready room, the motel opened and 20,000 in cash unless
    /// a test asks for another sum. The optional callback edits the same station record that the
    /// defaults were written to.
    /// </summary>
    static PreparedSave AtTheStation(int cash = 20_000, Action<GasStationData>? record = null) =>
        new PreparedSave(cash, level: 4).WithReadyRooms(1).Opened()
            .With<GasStationData>(SaveKeys.GasStation, data =>
            {
                // Pump 0 alone is active by default. This is set before the callback runs, so a
                // test can replace the list, as those do that need pumps 0 and 1.
                data.activeFillingPointsIndex = [0];
                record?.Invoke(data);
            });

    [Fact]
    public void A_record_with_fewer_pumps_is_padded_and_every_board_takes_its_ads_off_the_full_price_however_often_it_is_redrawn()
    {
        // The record holds two ad counts although the station has three pumps, and loading must
        // add the missing zero without touching the 2 already watched for pump 1.
        using var play = Playing.From(AtTheStation(record: data => data.fuelMachinesRv = [0, 2]), new PlaySettings().WithoutInterstitials());
        Assert.Equal([0, 2, 0], Station.gasData.fuelMachinesRv);
        var second = Station.fillingPoints[1];

        // Its board warns that a tap buys the pump.
        second.lockBoards[0].root.GetInChildren<FuelUnlockCollider>()!.OnHoverItems();
        var hover = Hud.hoverLabel;
        Assert.Equal("Unlock Fuel Machine!", HoverText);
        Assert.Equal((true, hover.hoverInsImgs[(int)HoverInstructionType.Warning]), (hover.hoverIcon.Owner.Active, hover.hoverIcon.Picture));

        // 2500 takes 4 ads of 625 each.
        for (var refresh = 0; refresh < 3; refresh++)
            Station.UpdateFillingPointsLockState();
        // Two of the four ads are in the record, so the price is 2500 - 2 * 625 = 1250 with two
        // ads to go. A discount taken off the price already shown would sink further with the
        // repeated refreshes above.
        Assert.Equal(("$1250", "2"), (second.lockBoards[0].text.Text, second.fuelMachine.totalAdsWatchedToUnlockFuelMachineText[0].Text));
        Assert.Equal(1250, Station.GetFillingPointPrice(1));
        Assert.True(second.fuelMachine.unlockByAdsCollider[0].Active);

        // The last ad buys it without pay, tells so, and offers its attendant.
        Station.pointSale.CountAd(1);
        // Three of the four ads are counted by now, so this call completes the set. The unchanged
        // 20,000 below shows that no cash is taken, and the repeated call at the end returns false
        // because the pump is already owned.
        Assert.True(Station.UnlockFillingPointByAd(1));
        Assert.Equal(("Fuel Machine Unlocked!", 20_000), (Toast, Purse.Cash));
        Assert.True(second.fuelMachine.FuelAttendantRV!.Active);
        Assert.False(second.lockImage.Active);
        Assert.False(Station.UnlockFillingPointByAd(1));
    }

    /// <summary>
    /// The price is the litres on the slider times 1.5, so 0.4 L gives $ 0.60 and 40 L gives $
    /// 60.00. The values below one check that the leading zero is kept.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0.00L / 500.0L", "0.00L", "$ 0.00")]
    [InlineData(12.5f, 0.4f, "12.50L / 500.0L", "0.40L", "$ 0.60")]
    [InlineData(460, 40, "460.00L / 500.0L", "40.00L", "$ 60.00")]
    public void The_fuel_tab_writes_its_litres_and_price_with_a_zero_before_the_point(
        float reserve, float slid, string tank, string litres, string price)
    {
        using var play = Playing.From(AtTheStation(record: data => (data.reserveGas, data.gasPurchasingPrice) = (reserve, 1.5f)));
        Hud.SetFuelPanelValues();
        Hud.OnChangeFuelSlider(slid);
        Assert.Equal((tank, litres, price), (Hud.fuelreserveText.Text, Hud.orderFuelQuantity.Text, Hud.orderFuelPrice.Text));
    }

    /// <summary>
    /// With a tank of 500 L, a reserve of 460 leaves 40 L, too little for the smallest order, while
    /// 449.5 leaves 50.5 L and passes. The 40 L row has an empty tank, so it is refused for its
    /// size and not for lack of room. Refused rows expect 0 L in delivery.
    /// </summary>
    [Theory]
    [InlineData(460, 50, "Your Fuel Reserves Are Full!", 0)]
    [InlineData(0, 40, "Cannot Order Less than 50L fuel!", 0)]
    [InlineData(449.5f, 50, "Fuel Delivery On The Way!", 50)]
    [InlineData(0, 75, "Fuel Delivery On The Way!", 75)]
    public void An_order_needs_room_for_50_litres_and_takes_its_price_rounded_up(float reserve, float litres, string told, float ordered)
    {
        using var play = Playing.From(AtTheStation(record: data => (data.reserveGas, data.gasPurchasingPrice) = (reserve, 1.5f)));
        // Cash and experience are noted before the order, so the later check measures just what
        // the order changed.
        var (cash, xp) = (Purse.Cash, PlayerDataManager.instance.playerData.playerXP);
        Hud.SetFuelPanelValues();
        Hud.fuelOrderSlider.Value = litres;
        Hud.OrderFuel();
        Assert.Equal((told, ordered), (Toast, Station.gasData.inDeliveryFuel));
        // The cost rounds up while the experience rounds down twice: 75 L cost 112.5, so 113 is
        // paid, and the reward is 112 / 2 = 56. A refused order has ordered = 0, so the same check
        // then proves that nothing was charged or rewarded.
        var cost = (int)MathF.Ceiling(1.5f * ordered);
        Assert.Equal((cash - cost, xp + (int)(1.5f * ordered) / 2), (Purse.Cash, PlayerDataManager.instance.playerData.playerXP));

        // A second order waits for the first truck.
        if (ordered > 0)
        {
            // The slider is set to a valid 50 L again, so the refusal can only come from the
            // delivery under way and not from the size of the order.
            Hud.fuelOrderSlider.Value = 50;
            Hud.OrderFuel();
            Assert.Equal("Delivery On The Way!", Toast);
        }
    }

    [Fact]
    public void Each_ad_for_the_next_tank_takes_that_tanks_own_share_also_after_an_upgrade()
    {
        // The cash equals the price of the first upgrade, which is why the purse is expected to be
        // empty once the tank holds 800 L.
        using var play = Playing.From(AtTheStation(cash: 1_800));
        Hud.OpenUpdrageFuelTankPanel();
        Hud.UpgradeFuelTankBtnClicked();
        Assert.Equal((800f, 0, "Fuel Tank Capacity Increased!"), (Station.gasData.maxReserve, Purse.Cash, Toast));

        // Read after the upgrade, so it describes the tank that follows the one just bought. One
        // watched ad must take off this tank's price divided by this tank's own ad count; a share
        // kept from the previous level would give another sum.
        var next = Station.GetNextFuelCapacityLevel()!;
        Station.gasData.totalAdsWatchedForTankUpgrade = 1;
        Assert.Equal(next.upgradePrice - next.upgradePrice / next.requiredRVToUpgradeTank, Station.NextTankPrice);
        Assert.Equal(next.requiredRVToUpgradeTank - 1, Station.CheckRVCountForUpgrade());
    }

    /// <summary>
    /// Walked round the island that two pumps share, the player is in the area of the side it stands on, its pump's or its car's,
    /// and never still in the far side's: past the island's end as well as at either pump.
    /// </summary>
    [Fact]
    public void Round_the_shared_island_the_player_is_always_at_the_pump_of_the_side_it_stands_on()
    {
        // Both pumps are made active, as the island has a pump on either side and the test needs
        // an area on both.
        using var play = Playing.From(AtTheStation(record: data => (data.activeFillingPointsIndex, data.reserveGas) = ([0, 1], 100)));
        (Vector3 At, int Pump)[] walk =
        [
            (new(-44, 0, 15.8f), 0), (new(-45.7f, 0, 15.3f), 0), (new(-40.5f, 0, 16.75f), 0), (new(-40.5f, 0, 17.7f), 1),
            (new(-45.7f, 0, 18.8f), 1), (new(-45, 0, 18.4f), 1), (new(-47, 0, 18.2f), 1), (new(-51.5f, 0, 17.7f), 1),
            (new(-51.5f, 0, 16.3f), 0), (new(-47, 0, 15.9f), 0), (new(-40.5f, 0, 15.8f), 0), (new(-40.5f, 0, 18.4f), 1),
            (new(-40.5f, 0, 17.25f), 1),
        ];
        // In the table, the points up to Z 16.75 belong to pump 0 and those from Z 17.25 on to
        // pump 1. The walk goes round both ends of the island, near X -40.5 and X -51.5, so the
        // side must change where no pump is close by.
        foreach (var (at, pump) in walk)
        {
            play.Bot.WalkTo(at with { Y = Bot.Feet.Y }, 0.3f);
            // The bot may stop up to 0.3 from the point, and the short wait lets the area changes
            // take effect before they are read.
            play.Wait(0.3f);
            Assert.Equal((true, pump), (Station.IsInGasStationArea(), Station.interactingFillingPoint));
        }
    }

    [Fact]
    public void Crossing_from_one_pumps_area_into_the_next_keeps_the_player_in_the_station_and_its_hint_on()
    {
        using var play = Playing.From(AtTheStation(record: data => (data.activeFillingPointsIndex, data.reserveGas) = ([0, 1], 100)));
        var heading = Hud.areaProgressCntnr.areaProgressText;
        // The station is opened and a car is called so that there is a customer for the hint to
        // speak about.
        Station.OpenFuelStation(true);
        Station.SpawnVehicle();

        // The areas meet along the island: the second one is entered before the first one says it is left.
        Station.OnPlayerEnterGasStation(0);
        // For a moment the player is in both areas. The later entry has to win, and the exit from
        // area 0 that follows must not clear the station state, because pump 1 is the current one
        // by then.
        Station.OnPlayerEnterGasStation(1);
        Station.OnPlayerExitGasStation(0);
        Assert.Equal((true, 1), (Station.IsInGasStationArea(), Station.interactingFillingPoint));

        // Back again the same way, and the hint still follows the nozzle.
        Station.OnPlayerEnterGasStation(0);
        Station.OnPlayerExitGasStation(1);
        Assert.Equal("Tap On Fuel Machine To Pick Nozel", heading.Text);
        // The nozzle is picked up after both crossings. The changed text shows that the hint is
        // still being updated and was not merely left on the screen.
        Station.fillingPoints[0].fuelNozel.OnInteract();
        Assert.Equal((true, 0), (Station.IsInGasStationArea(), Station.interactingFillingPoint));
        Assert.True(Hud.areaProgressCntnr.Owner.Active);
        Assert.Equal("Tap On Fuel Machine To Place Fuel Nozel Back", heading.Text);

        // Out of the last area the player is out of the station.
        Station.OnPlayerExitGasStation(0);
        // Leaving the area of the current pump does clear the state, and -1 stands for no pump.
        Assert.Equal((false, -1), (Station.IsInGasStationArea(), Station.interactingFillingPoint));
        Assert.False(Hud.areaProgressCntnr.Owner.Active);
    }

    [Fact]
    public void The_hint_says_to_stop_the_pump_the_moment_the_car_has_its_order_and_the_pump_runs_on_until_stopped()
    {
        using var play = Playing.From(AtTheStation(record: data => data.reserveGas = 100));
        var heading = Hud.areaProgressCntnr.areaProgressText;
        var point = Station.fillingPoints[0];
        Station.OpenFuelStation(true);
        Station.SpawnVehicle();
        var car = point.fuelStopPoints[0].vehicle!;
        // The car has to be at the pump before the steps below, which use its filler and expect
        // fuel to flow into it.
        play.Until(car.IsVehicleAtStation, 60, "the car reaches the pump");
        Station.OnPlayerEnterGasStation(0);
        // The three taps form one sequence: the machine gives the nozzle, the filler takes it, and
        // the second tap on the machine starts the pump. The hint then asks the player to watch
        // the machine.
        point.fuelMachine.OnInteract();
        car.activeFuelPoint!.OnInteract();
        point.fuelMachine.OnInteract();
        Assert.Equal("Check Fuel Machine For Required Fuel Delivery", heading.Text);

        play.Until(car.IsRequiredFuelDelivered, 60, "the order is in");
        Assert.Equal("Tap On Fuel Machine To Stop Fueling", heading.Text);
        // Measured once the order is complete. The growth of more than 0.5 over the next two
        // seconds is therefore fuel beyond the order, which shows that delivery does not stop by
        // itself.
        var delivered = car.currentDeliveredFuel;
        play.Wait(2);
        Assert.True(car.currentDeliveredFuel > delivered + 0.5f, "the pump runs on until it is stopped");
    }

    [Fact]
    public void The_pump_is_tapped_as_well_low_down_where_its_nozzle_hangs_as_high_up()
    {
        using var play = Playing.From(AtTheStation());
        var pump = Station.fillingPoints[0].fuelMachine.Owner;
        foreach (var back in (float[])[1.2f, 2.4f])
        {
            // The stand lies straight in front of the pump, at a near and a far distance, and its
            // height is replaced by that of the bot's feet.
            var stand = pump.Position + pump.Forward * back;
            play.Bot.WalkTo(stand with { Y = Bot.Feet.Y }, 0.3f);
            foreach (var up in (float[])[-0.6f, -0.3f, 0.3f])
            {
                // Heights count from the pump's own position, so -0.6 looks low down and 0.3 above
                // the middle. Together with the two distances this makes six looks, and all of
                // them must find the machine.
                play.Bot.LookAt(pump.Position + new Vector3(0.15f, up, 0));
                // One step lets the interaction code take up the new view direction before its
                // current target is read.
                play.Step();
                Assert.True(PlayerInteraction.instance.currentInteractingObj is FuelMachine, $"{back} m off, {up} m from the middle");
            }
        }
    }

    [Fact]
    public void A_nozzle_goes_only_into_its_own_pumps_car_or_holster_and_the_pump_says_what_a_tap_will_do()
    {
        using var play = Playing.From(AtTheStation(record: data => (data.activeFillingPointsIndex, data.reserveGas) = ([0, 1], 100)));
        var (first, second) = (Station.fillingPoints[0], Station.fillingPoints[1]);

        // The nozzle has a single indicator entry, and it is null while no car stands at its pump.
        // The same check is repeated after a car has come to the first pump, since that car must
        // not be linked to this nozzle.
        Assert.Null(Assert.Single(second.fuelNozel.indicator));
        first.fuelMachine.OnHoverItems();
        Assert.Equal("Tap to pick up the fuel pump nozzle", HoverText);
        second.fuelNozel.OnInteract();
        Assert.Same(second.fuelNozel, Hands.Item);
        // The same kind of hover gives another text than before, because the machine now finds its
        // own nozzle in the player's hand.
        second.fuelMachine.OnHoverItems();
        Assert.Equal("Tap To Place Fuel Nozel!", HoverText);

        // The button that would throw a thing hangs the nozzle up, and says so.
        play.Step();
        Assert.Contains(Bot.Labels, label => label.Text == "Hang Up");

        // A car at the first pump offers its filler only to the first pump's nozzle.
        Station.SpawnVehicle();
        var filler = first.fuelStopPoints[0].vehicle!.activeFuelPoint!;
        filler.OnHoverItems();
        Assert.Equal("Vehicle Fuel Point!", HoverText);
        // The player holds the second pump's nozzle, so the filler of a car at the first pump
        // refuses it and asks for a nozzle as if the hands were empty.
        filler.OnInteract();
        Assert.Equal("Get Fuel Nozel From Fuel Machine", Toast);
        Assert.Null(Assert.Single(second.fuelNozel.indicator));

        // Taking another nozzle with full hands is refused, and the later checks confirm that the
        // second one is still the one held.
        first.fuelNozel.OnInteract();
        Assert.Equal("Item is already picked", Toast);
        // The first pump's holster must not accept the second pump's nozzle. The selected flag
        // stays true until the second machine itself is tapped.
        first.fuelMachine.fuelNozelPoint.Get<FuelMachineNozelPoint>()!.OnInteract();
        Assert.Equal(("Get Fuel Nozel To Place It Back", true), (Toast, second.fuelNozel.fuelNozelSelected));
        second.fuelMachine.OnInteract();
        Assert.Null(Hands.Item);
        Assert.False(second.fuelNozel.fuelNozelSelected);

        // The filler stands out only to the nozzle that fits it.
        var outline = filler.Owner.Get<Outline>()!;
        // The hands are empty here, so hovering gives no outline. With the first pump's nozzle
        // taken below, the same hover switches it on.
        filler.OnHoverItems();
        Assert.False(outline.Enabled);
        first.fuelNozel.OnInteract();
        filler.OnHoverItems();
        Assert.True(outline.Enabled);
        filler.TurnOffOutline();
        Assert.False(outline.Enabled);
    }

    /// <summary>An arrow over the car's filler flap points it out while the nozzle of its own pump is carried, until it is in.</summary>
    [Fact]
    public void An_arrow_points_out_the_filler_to_the_nozzle_that_fits_it_until_it_is_plugged_in()
    {
        using var play = Playing.From(AtTheStation(record: data => (data.activeFillingPointsIndex, data.reserveGas) = ([0, 1], 100)));
        var (first, second) = (Station.fillingPoints[0], Station.fillingPoints[1]);
        Station.OpenFuelStation(true);
        Station.SpawnVehicle();
        var car = first.fuelStopPoints[0].vehicle!;
        // The arrow belongs to the car's filler and is looked at once the car has arrived, so its
        // state depends on the moves and not on the drive in.
        play.Until(car.IsVehicleAtStation, 60, "the car reaches the pump");
        var arrow = car.activeFuelPoint!.pointer!;

        (Action Do, bool Shown)[] moves =
        [
            (() => { }, false), (second.fuelNozel.OnInteract, false), (second.fuelMachine.OnInteract, false),
            (first.fuelNozel.OnInteract, true), (car.activeFuelPoint.OnInteract, false), (first.fuelNozel.OnInteract, true),
        ];
        // The moves run in order and share state. The second nozzle is hung up before the first is
        // taken, because full hands refuse another one. The last move pulls the first nozzle out
        // of the filler again, which brings the arrow back.
        foreach (var (move, shown) in moves)
        {
            move();
            play.Step();
            Assert.Equal(shown, arrow.ActiveInWorld);
        }
    }

    [Fact]
    public void With_empty_hands_a_tap_on_the_nozzle_in_the_filler_pulls_it_out_though_the_filler_lies_round_it()
    {
        using var play = Playing.From(AtTheStation(record: data => (data.activeFillingPointsIndex, data.reserveGas) = ([0], 100)));
        var first = Station.fillingPoints[0];
        Station.SpawnVehicle();
        var car = first.fuelStopPoints[0].vehicle!;
        var filler = car.activeFuelPoint!;
        // Taking the nozzle and tapping the filler plugs it in and leaves the hands empty, which
        // is the state this test is about.
        first.fuelNozel.OnInteract();
        filler.OnInteract();
        Assert.True(car.isNozelInjected);
        Assert.Null(Hands.Item);

        filler.OnHoverItems();
        Assert.Equal("Tap To Pick Fuel Nozel", HoverText);
        // The tap goes to the filler and not to the nozzle, so the filler itself has to hand the
        // nozzle back. It must be the very object that was plugged in.
        filler.OnInteract();
        Assert.False(car.isNozelInjected);
        Assert.Same(first.fuelNozel, Hands.Item);
    }
}

/// <summary>
/// Checks the movement of waiting cars when the queue shortens while they are still on their way
/// in.
/// </summary>
public class GasStationQueueTests
{
    static GasStationManager Station => GasStationManager.instance;

    // How far a point lies off the route's line, way point to way point; the road runs on back past the first point, where a car
    // comes on behind one that is there already.
    static float OffRoute(Vector3 at, List<WorldObject> route) =>
        route.Zip(route.Skip(1)).Select((leg, index) =>
        {
            var (from, to) = (leg.First.Position, leg.Second.Position);
            var along = to - from;
            // The share is where the car's nearest point lies along the leg, held between 0 and 1
            // except before the first leg. For a first leg of 10 m and a car 5 m behind its start,
            // the share is -50 / 100 = -0.5 and the distance is 0; a later leg would clamp to its
            // start and give 5 m. Two neighbouring way points must differ, since the squared
            // length divides.
            var share = Math.Clamp(Vector3.Dot(at - from, along) / along.LengthSquared(), index == 0 ? float.NegativeInfinity : 0, 1);
            return Vector3.Distance(at, from + along * share);
        }).Min();

    [Fact]
    public void Cars_moved_up_the_queue_while_still_driving_in_keep_to_their_route()
    {
        using var play = Playing.From(new PreparedSave(20_000, level: 4).WithReadyRooms(1).Opened()
            .With<GasStationData>(SaveKeys.GasStation, data => (data.activeFillingPointsIndex, data.reserveGas) = ([0], 100)));
        var point = Station.fillingPoints[0];
        Station.SpawnVehicle();
        var first = point.fuelStopPoints[0].vehicle!;
        play.Until(first.IsVehicleAtStation);

        // Two more come in behind it, and it drives off served before they have got far.
        Station.SpawnVehicle();
        Station.SpawnVehicle();
        // The list is taken before the cars move up and keeps the order of the stops. OfType drops
        // stops without a vehicle, as those are null.
        var behind = point.fuelStopPoints.Skip(1).Select(stop => stop.vehicle).OfType<GasStationVehicle>().ToList();
        Assert.Equal(2, behind.Count);
        play.Step();
        // Filling the order by hand and then reporting the nozzle as out sends the first car away
        // without pumping, while the others are one step into their approach.
        first.currentDeliveredFuel = first.targetFuel;
        first.SetFuelNozelInjected(false, true);

        var worst = 0f;
        play.Until(() =>
        {
            // Measuring inside the condition samples the cars as they drive. A check at the end
            // alone would miss a car that cut across and came back to its route.
            foreach (var car in behind)
                worst = Math.Max(worst, OffRoute(car.Owner.Position, car.vehicleCompleteRoute));
            return behind.All(car => car.vehicleStatus is GasVehicleStatus.InQueue or GasVehicleStatus.AtStation);
        }, 60);
        // The two cars began at stops 1 and 2, so an index below 2 for both means that they now
        // hold stops 0 and 1.
        Assert.True(behind.All(car => car.stopPointIndex < 2), "both moved up");
        Assert.True(worst < 3, $"a car strayed {worst:0.0} m off its route");
        Assert.Same(behind[0], point.CarAtPump);
    }
}
