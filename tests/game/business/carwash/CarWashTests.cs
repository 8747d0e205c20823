/*
 * Plays the car wash from buying a shed to being paid for a clean car, along with its guns,
 * machine, queues, ads and staff. Sheds 0 and 1 are washed with a gun and shed 2 by a machine
 * behind a lever. AtTheCarWash gives a save in which sheds are still for sale, while Ready gives
 * one with all three in use. Cars come along a common approach, wait in the queue of their shed,
 * are let through to the wash place and leave once enough dirt is off. Tests act through the bot
 * or call the objects directly, and read the results from Wash, Profile and the labels on screen.
 */
namespace Kestoria.Game.Tests;

public class CarWashTests
{
    /// <summary>
    /// Looked up at each use. A shed kept in a local variable does not follow a restart and has to
    /// be fetched again from here.
    /// </summary>
    static CarWasherManager Wash => CarWasherManager.instance;

    static PlayerData Profile => PlayerDataManager.instance.playerData;

    static PreparedSave AtTheCarWash(int cash = 30_000, int level = 12) => new(cash, level);

    static PreparedSave Ready(bool open = true) => ShowCarWash.Save(open);

    /// <summary>Whether a label shows the text, in the spelling of its row of the translations, which is looked up whatever the case.</summary>
    static bool Shown(Playing play, string text)
    {
        // Steps once first, so that the labels carry the text of what has just happened.
        play.Step();
        return Bot.Labels.Any(label => label.Text.Contains(text, StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void A_shed_is_bought_cleared_and_opened_and_its_car_is_washed_where_the_water_lands_and_pays_once()
    {
        using var play = Playing.From(AtTheCarWash(), new PlaySettings().WithoutInterstitials());
        var bot = play.Bot;
        bot.BuyShed(0);
        Assert.Equal(30_000 - Wash.carWashShed[0].carWasherPrice, Profile.playerCash);
        Assert.False(Wash.carWashShed[0].lockParent.Active);
        bot.ClearShed(0);
        Assert.True(bot.Sees("Open Car Washer From Store To Serve Customers"));

        bot.OpenBusiness(BusinessId.CarWash);
        var car = bot.AwaitCar(0);
        // A second car may or may not be queued already. If there is none, its cleaned pixels
        // count as 0 below.
        var other = Wash.carWashShed[0].carQueue.FirstOrDefault(queued => queued != car);
        // Read after the purchase and before the wash, so only the pay for the car shows in the
        // differences.
        var (cash, xp) = (Profile.playerCash, Profile.playerXP);
        bot.WashWithGun(0);
        Assert.True(car.cleanedPercentage >= 1);
        // The water must clean only the car it lands on, not the one waiting behind.
        Assert.Equal(0, other?.cleanedPixels ?? 0);

        play.Until(() => Profile.playerCash > cash, 10);
        // The pay has arrived by now. Three more seconds give a second payment the chance to show
        // itself.
        play.Wait(3);
        Assert.Equal(cash + 50, Profile.playerCash);
        Assert.Equal(xp + 10, Profile.playerXP);
        Assert.Equal(1, Wash.carWasherSaveableData.servedCustomers);
    }

    [Fact]
    public void Walkers_go_round_the_hoarding_of_a_shed_for_sale_and_into_the_shed_once_it_is_bought()
    {
        using var play = Playing.From(AtTheCarWash(), new PlaySettings().WithoutInterstitials());
        // One point lies two metres in front of the barrier and the other inside the same shed, so
        // the straight way between them crosses the hoarding.
        var (outside, inside) = (new Vector3(Site.CarWash.ShedX(1), 0, Site.CarWash.BarrierZ - 2), new Vector3(Site.CarWash.ShedX(1), 0, 52.6f));
        List<Vector3> way = [];
        Assert.False(Navigation.Current.FindPath(outside, inside, Navigation.GroundOnly, way), "the way leads through the hoarding");

        play.Bot.BuyShed(1);
        // The purchase has to change the walkable ground as well as remove the hoarding from
        // sight.
        Assert.True(Navigation.Current.FindPath(outside, inside, Navigation.GroundOnly, way), "the bought shed can be walked into");
    }

    [Fact]
    public void Each_shed_takes_two_cars_the_first_with_room_gets_the_next_and_with_none_the_wait_is_longer()
    {
        using var play = Playing.From(Ready(), new PlaySettings().WithoutInterstitials());
        play.Until(() => Wash.carWashShed[1].carQueue.Count == 1, 30);
        // The moment shed 1 gets its first car, shed 0 must already be full, because cars go to
        // the first shed with room.
        Assert.Equal(2, Wash.carWashShed[0].carQueue.Count);
        play.Until(() => Wash.carWashShed.All(shed => shed.carQueue.Count == 2), 40);

        // The timer can only exceed the usual delay when the longer wait has been set, so this
        // catches the moment just after it.
        play.Until(() => Wash.spawningTimer > Wash.appproxVehicleSpawnDelay, 10);
        // With no room the wait is five seconds longer than usual. The tolerance covers the frames
        // already taken off.
        Assert.Equal(Wash.appproxVehicleSpawnDelay + 5, Wash.spawningTimer, 0.2f);
        Assert.All(Wash.carWashShed, shed => Assert.Equal(2, shed.carQueue.Count));
    }

    [Fact]
    public void The_dirt_comes_off_in_an_oval_inside_the_mask_and_the_car_is_done_past_the_square_of_its_share()
    {
        using var play = Playing.From(Ready(), new PlaySettings().WithoutInterstitials());
        var car = play.Bot.AwaitCar(0);
        var mask = car.templateDirtMask!;
        var dirty = car.dirtPixels!.Count(pixel => pixel.G > 0);
        // Dirt is held in the green channel, and the total counts only the pixels that were dirty
        // to begin with.
        Assert.Equal(car.totalPixels, dirty);

        car.UpdateOvalWidthAndHeight(0, 0);
        // An oval without size cleans nothing, and PaintClean returns false when no new pixel came
        // clean.
        Assert.False(car.PaintClean(new(0.5f, 0.5f)));
        Assert.Equal(0, car.cleanedPixels);

        // At the corner only the quarter of the oval within the mask is cleaned, and a pixel is counted once however often it is hit.
        car.UpdateOvalWidthAndHeight(3, 3);
        var corner = car.dirtPixels!.Select((pixel, index) => (pixel, index)).First(each => each.pixel.G > 0).index;
        // Copies a dirty pixel into the corner, so the stroke there is sure to have something to
        // clean.
        car.dirtPixels![0] = car.dirtPixels[corner];
        Assert.True(car.PaintClean(Vector2.Zero));
        // The same stroke again finds its pixels already clean, so it neither counts them nor
        // reports success.
        Assert.False(car.PaintClean(Vector2.Zero));
        // A quarter of a disc of radius 3, edges included, covers at most 4 + 3 + 3 + 1 = 11
        // pixels. Reaching round to the far side of the mask would give more.
        Assert.InRange(car.cleanedPixels, 1, 11);

        (car.isOccupied, car.cleanedPixels) = (true, (int)(car.totalPixels * 0.65f));
        // While somebody is washing the car, this check does not complete it, even though enough
        // dirt is off.
        car.CheckCleanedPercentage();
        Assert.False(car.isCompleted);
        Assert.True(car.IsRequiredWashingDone());
        car.cleanedPixels = (int)(car.totalPixels * 0.63f);
        // The limit lies between 0.63 and 0.65, which fits 0.8 squared, or 0.64. The bar shows
        // progress towards it: 0.63 / 0.64 is about 0.98.
        Assert.False(car.IsRequiredWashingDone());
        Assert.InRange(car.washCompleteBarImg!.Fill, 0.97f, 0.99f);

        (car.isOccupied, car.cleanedPixels) = (false, (int)(car.totalPixels * 0.65f));
        // The same share as before completes the car now that nobody is occupied with it.
        car.CheckCleanedPercentage();
        Assert.True(car.isCompleted);
        Assert.Equal(1, car.washCompleteBarImg!.Fill);
        Assert.Same(Wash.blackTexture, car.material!.Inputs!.GetTexture(SurfaceInputs.DirtMask));
        // A finished car no longer counts as the car in the shed, so it cannot be washed again.
        Assert.Null(Wash.GetCarInShed(0));
        _ = mask;
    }

    [Fact]
    public void The_gun_says_why_not_to_full_hands_hangs_only_in_its_own_holster_and_goes_back_at_the_end_of_its_hose()
    {
        using var play = Playing.From(Ready(open: false), new PlaySettings().WithoutInterstitials());
        var (first, second) = (Wash.carWashShed[0].washerGun!, Wash.carWashShed[1].washerGun!);
        // Lit beforehand, so that picking the gun up has an outline to put out.
        first.EnableOutline(true);
        play.Bot.TakeTool(ToolName.Mop);
        // The hands hold a mop, so the gun stays where it is and says why.
        first.OnInteract();
        Assert.True(Shown(play, "Already picked a tool"));
        play.Bot.EmptyHands();

        first.OnInteract();
        Assert.Same(first, Hands.Item);
        Assert.Equal(1, Services.Preferences.GetInt(PreferenceKeys.GunPicked));
        Assert.False(first.Owner.Get<Outline>()!.Enabled);
        second.OnInteract();
        Assert.True(Shown(play, "Item is already picked"));
        // The holster belongs to the second gun and turns the first away, which stays in the
        // player's hand.
        second.gunNozelPoint.OnInteract();
        Assert.True(Shown(play, "Get Washer Gun To Place It Back"));
        Assert.Same(first, Hands.Item);

        // With the gun already in hand, the same interaction turns on the water.
        first.OnInteract();
        Assert.True(first.isGunOn && first.waterParticle!.Active);
        // The button that would throw a thing switches the water, and says so.
        play.Step();
        Assert.Contains(Bot.Labels, label => label.Text == "Water");
        // For a gun, throwing shuts off the water and keeps it in hand, as the next interaction
        // shows.
        first.ThrowPickedObjects();
        Assert.False(first.isGunOn || first.waterParticle!.Active);
        // Turns the water on again, so that the forced return below has to shut it off too.
        first.OnInteract();

        // Twenty metres are beyond the reach of the hose, and the next step puts the gun back.
        first.Owner.Position += Vector3.UnitX * 20;
        play.Step();
        Assert.True(Shown(play, "Max Pipe Limit Reached! Gun Placed Back!"));
        Assert.Null(Hands.Item);
        Assert.False(first.gunPicked || first.isGunOn || first.waterParticle!.Active);

        // A tap on the holster with empty hands takes its gun, as the holster offers; a tap with the gun in hand hangs it back.
        first.gunNozelPoint.OnInteract();
        Assert.Same(first, Hands.Item);
        Assert.True(first.gunPicked);
        first.gunNozelPoint.OnInteract();
        Assert.Null(Hands.Item);
        Assert.False(first.gunPicked);
    }

    [Fact]
    public void The_lever_refuses_without_a_car_and_during_a_wash_and_the_end_of_the_cycle_always_drops_it()
    {
        using var play = Playing.From(Ready(), new PlaySettings().WithoutInterstitials());
        var shed = Wash.carWashShed[2];
        var (lever, machine) = (shed.autoMachineControlSwitch!, shed.autoMachine!);
        lever.OnInteract();
        Assert.True(Shown(play, "No Car in Washing Area!"));
        // Called directly, past the lever's own check. Without a car in place the machine must
        // refuse here as well.
        lever.OperateAutoCarWashMachine(true);
        Assert.False(lever.leverState);
        Assert.False(machine.anim.Enabled);

        var car = play.Bot.AwaitCar(2, 120);
        var xp = Profile.playerXP;
        lever.OnInteract();
        Assert.True(lever.leverState && machine.machineAnimOn);
        Assert.Equal(1, Services.Preferences.GetInt(PreferenceKeys.SwitchUsed));
        // A second pull during the cycle only brings a message and does not stop the machine.
        lever.OnInteract();
        Assert.True(Shown(play, "Car Washing in Process!"));
        play.Until(() => car.isCompleted, 20);
        // All three must be cleared together, or the lever would refuse the next car.
        Assert.False(lever.leverState || machine.machineAnimOn || shed.canStartAutoWash);
        // The player pulled the lever, so this wash gives XP, unlike one started by the operator.
        play.Until(() => Profile.playerXP > xp, 5);

        // The cleared share finishes the next car before the cycle ends; the cycle's end still lets the lever go.
        var next = play.Bot.AwaitCar(2, 60);
        lever.OnInteract();
        play.Wait(2);
        // Finishes the car by hand two seconds into the cycle, so that the car is done while the
        // machine still runs.
        next.cleanedPixels = next.totalPixels;
        next.CheckCleanedPercentage();
        Assert.True(next.isCompleted && lever.leverState);
        // The end of the machine's cycle lets the lever go, not the completion of the car, so the
        // wait is for the animation.
        play.Until(() => !machine.machineAnimOn, 15);
        Assert.False(lever.leverState || shed.canStartAutoWash);

        // And the machine runs again for the car after.
        var third = play.Bot.AwaitCar(2, 60);
        lever.OnInteract();
        Assert.True(lever.leverState && machine.machineAnimOn);
        play.Until(() => third.isCompleted, 20);
    }

    [Fact]
    public void A_car_let_through_on_its_way_drives_through_the_queue_place_and_is_never_counted_as_waiting()
    {
        // Removes the records of the second and third sheds, so the cars all queue at the first.
        var onlyTheFirst = Ready().With<CarWasherSavableData>(SaveKeys.CarWasher, record => record.shedSaveData.RemoveRange(1, 2));
        using var play = Playing.From(onlyTheFirst, new PlaySettings().WithoutInterstitials());
        var first = play.Bot.AwaitCar(0);
        var next = Wash.carWashShed[0].carQueue[1];
        Assert.Equal(CarWasherVehicleStatus.MoveToCarWasher, next.vehicleStatus);
        // The second car counts as waiting from the time it is under way, before it reaches the
        // queue.
        Assert.Equal(1, Wash.customersInWaiting);

        // The first car goes at once, and the next is let through while still on the common approach.
        first.Owner.Destroy();
        play.Step();
        // The first car was destroyed rather than washed, so the count and the completion are seen
        // to by hand here.
        Wash.UpdateCustomersInWait(-1);
        Wash.OnCompleteWash(0, first);
        Assert.Equal(CarWasherVehicleStatus.MoveToWashPos, next.vehicleStatus);
        // A car let through early still drives by way of the queue's point, instead of cutting
        // straight across to the wash place.
        Assert.Contains(Wash.carWashShed[0].waitingPoints.Child(1), next.routeTransform);
        play.Until(() => Wash.GetCarInShed(0) == next, 40);
        Assert.InRange((next.Owner.Position - Wash.carWashShed[0].washPoints.Child(1).Position).Length(), 0, 0.25f);
        // The car let through has reached its wash place without being added to the count on the
        // way.
        Assert.Equal(0, Wash.customersInWaiting);

        // A third car waits in the queue while the next leaves, and stays counted.
        play.Until(() => Wash.carWashShed[0].carQueue.Count == 2, 20);
        var third = Wash.carWashShed[0].carQueue[1];
        play.Until(() => third.vehicleStatus == CarWasherVehicleStatus.InQueue, 40);
        Assert.Equal(1, Wash.customersInWaiting);
        // Completes the car at once, without washing it.
        next.SetDirtMaskToBlack();
        play.Until(() => next.vehicleStatus == CarWasherVehicleStatus.Exiting, 20);
        // The third car is still counted while the finished one drives off. Counting the leaver
        // down a second time would give 0 here.
        Assert.Equal(1, Wash.customersInWaiting);
    }

    /// <summary>
    /// The player stands in the mouth of a bay as a car comes to be washed there: it stops short of them, and after its wait goes on
    /// through them to its wash place, never shoving them along.
    /// </summary>
    [Fact]
    public void A_car_driving_into_its_bay_gives_way_to_the_player_in_its_mouth_and_never_shoves_them()
    {
        using var play = Playing.From(Ready(), new PlaySettings().WithoutInterstitials());
        var shed = Wash.carWashShed[0];
        var (wait, wash) = (shed.waitingPoints.Children[^1].Position, shed.washPoints.Children[^1].Position);
        // Halfway between the queue's last point and the wash place, on the ground, which puts the
        // player right in the car's path.
        var mouth = Vector3.Lerp(wait, wash, 0.5f) with { Y = 0 };
        var motor = Controlsmanager.instance.charactercontroller.Motor;
        motor.Teleport(mouth, Quaternion.Identity);
        // Lets the player settle after the teleport, so that settling is not taken for a shove.
        play.Step(2);
        var stands = motor.Owner.Position;

        // Nearest starts at infinity: if no car is ever seen coming, the range check below fails
        // instead of passing unnoticed.
        var (pushed, nearest) = (0f, float.PositiveInfinity);
        play.Stepped += Watch;
        play.Until(() => Wash.GetCarInShed(0) is not null, 120);
        var car = Wash.GetCarInShed(0)!;
        // Taken off as soon as the car is in place, so that later steps cannot change the figures.
        play.Stepped -= Watch;
        Assert.True(pushed < 0.1f, $"the player was shoved {pushed:0.00} m from {stands}");
        Assert.InRange(nearest, 0.4f, 2);
        Assert.InRange((car.Owner.Position - wash).Length(), 0, 0.25f);

        // Runs at each step and keeps the farthest the player was moved and the smallest gap in
        // front of them. The gap is measured only to a car in the same lane that has not yet been
        // allowed to pass through. It runs from half a metre before the player to the car's front:
        // with the player at 50 and a car of 4 metres centred on 46.5, it is 50 - 0.5 - 46.5 - 2 =
        // 1 metre.
        void Watch()
        {
            pushed = Math.Max(pushed, (motor.Owner.Position - stands).Ground().Length());
            // The bay runs along z, from the queue's place into the shed.
            if (shed.carQueue.FirstOrDefault() is { } coming && !Traffic.LetsThrough(coming.Owner) && MathF.Abs(coming.Owner.Position.X - stands.X) < 0.5f
                && coming.Owner.Position.Z < stands.Z)
                nearest = Math.Min(nearest, stands.Z - 0.5f - coming.Owner.Position.Z - Traffic.CarLength / 2);
        }
    }

    [Fact]
    public void Ads_take_their_share_off_the_full_price_however_often_the_boards_are_refreshed_and_the_last_buys_the_shed()
    {
        // Without any cash, the ads alone can pay for the shed.
        using var play = Playing.From(AtTheCarWash(cash: 0), new PlaySettings().WithoutInterstitials());
        var shed = Wash.carWashShed[1];
        var ads = shed.premises.RequiredAds;
        var offer = shed.unlockByAdsCollider!;
        play.Bot.WatchAdAt(offer);
        // Levelling up and the status update both refresh the boards, which must not take the
        // share off again.
        Businesses.CarWash.LevelUp();
        Wash.SetCarWasherLockStatus();
        // One share comes off the full price: at 10,000 and five ads the board would read 8,000,
        // however often it is refreshed.
        Assert.Equal($"${shed.carWasherPrice - shed.carWasherPrice / ads}", shed.lockPriceText.Text);
        play.Restart();
        // The restart brings new sheds, so the one held before it must not be read any more.
        shed = Wash.carWashShed[1];
        Assert.Equal($"${shed.carWasherPrice - shed.carWasherPrice / ads}", shed.lockPriceText.Text);
        Assert.Equal($"{ads - 1}", shed.totalAdsWatchedToUnlockShedText!.Text);

        // Counts from 1, because one ad has been watched already and is remembered across the
        // restart.
        for (var watched = 1; watched < ads; watched++)
            play.Bot.WatchAdAt(shed.unlockByAdsCollider!);
        // The last ad buys the shed but does not clear it, so it is not ready yet.
        Assert.Equal(CarWasherManager.CarWasherStatus.NotReady, Wash.StatusOf(1));
        Assert.False(shed.lockParent.Active);
        Assert.Equal(0, Profile.playerCash);
    }

    [Fact]
    public void A_worker_can_be_hired_by_ad_only_at_a_bought_shed_before_and_after_a_restart()
    {
        using var play = Playing.From(AtTheCarWash(), new PlaySettings().WithoutInterstitials());
        // Reads the sheds anew at each call, so it also holds after the restart.
        bool[] Offered() => [.. Wash.carWashShed.Select(shed => shed.WasherEmployeeRV!.Owner.Active)];
        Assert.Equal([false, false, false], Offered());

        play.Bot.BuyShed(0);
        Assert.Equal([true, false, false], Offered());
        // A refresh of the locks must not bring out the offers at sheds that are still for sale.
        Wash.SetCarWasherLockStatus();
        Assert.Equal([true, false, false], Offered());

        play.Restart();
        Assert.Equal([true, false, false], Offered());
    }

    [Fact]
    public void The_gun_and_the_lever_are_outlined_only_while_the_heading_asks_for_them()
    {
        using var play = Playing.From(Ready(), new PlaySettings().WithoutInterstitials());
        // Acts as if the player came up to the shed, which sets the heading and the outlines, then
        // reads the outline of the lever or the gun, whichever the shed uses. The heading checked
        // after a call belongs to that shed, so the order of the calls matters.
        bool Lit(int shed)
        {
            var at = Wash.carWashShed[shed];
            Wash.UpdateAroundShedTrigger(true, at.shedId);
            return (at.IsAutomatic ? at.autoMachineControlSwitch!.machineLever : at.washerGun!.Owner).Get<Outline>()!.Enabled;
        }

        Assert.False(Lit(0));
        Assert.True(Shown(play, "Wait For Car To Reach At Washer!"));
        Assert.False(Lit(2));

        play.Bot.AwaitCar(0);
        // The machine's shed is the last to be given cars, hence the longer limit.
        play.Bot.AwaitCar(2, 120);
        Assert.True(Lit(0));
        Assert.True(Shown(play, "Pick Gun To Wash The Car"));
        Assert.True(Lit(2));
        Assert.True(Shown(play, "Use Control Switch To Start Automatic Washing Machine"));
    }

    [Fact]
    public void Only_a_bought_shed_becomes_ready_and_its_boost_is_offered_even_while_the_car_wash_is_closed()
    {
        // The first shed is bought and lacks one piece of trash; the second is fully cleared but
        // not bought. That tells the two conditions for being ready apart.
        var save = AtTheCarWash().With<CarWasherSavableData>(SaveKeys.CarWasher, record => record.shedSaveData =
        [
            new() { shedStatus = (int)CarWasherManager.CarWasherStatus.NotReady, dustBinTrashCounter = Site.CarWash.Trash.Count - 1, mopTrashCounter = Site.CarWash.Dust.Count },
            new() { shedStatus = (int)CarWasherManager.CarWasherStatus.NotPurchased, dustBinTrashCounter = Site.CarWash.Trash.Count, mopTrashCounter = Site.CarWash.Dust.Count },
        ]);
        using var play = Playing.From(save, new PlaySettings().WithoutInterstitials());
        Wash.UpdateAroundShedTrigger(true, 1);
        Assert.True(Shown(play, "Open Car Washer From Store To Serve Customers"));
        // Having nothing left to clear must not make the shed ready while it is unbought.
        Assert.Equal(CarWasherManager.CarWasherStatus.NotPurchased, Wash.StatusOf(1));
        // Asking also puts the reason for the refusal on screen.
        Assert.False(Wash.CanOpenCarWasher());
        Assert.True(Shown(play, "Purchase Car Wash First!"));

        Wash.UpdateAroundShedTrigger(true, 0);
        Assert.True(Shown(play, $"Remove Dustbin Trash ({Site.CarWash.Trash.Count - 1}/{Site.CarWash.Trash.Count})"));
        // Takes away the last piece, which completes the count and makes the bought shed ready.
        Wash.OnRemoveDustBinTrash(0);
        Assert.Equal(CarWasherManager.CarWasherStatus.Ready, Wash.StatusOf(0));
        Assert.True(Shown(play, "Car Washer is Ready"));
        Assert.True(Wash.carWashShed[0].doubleEarning.signs[0].sign.Active);
        Assert.False(Wash.carWashShed[1].doubleEarning.signs[0].sign.Active);
        Assert.True(Wash.CanOpenCarWasher());
    }

    [Fact]
    public void Hired_washers_and_the_operator_wash_without_the_player_and_give_no_xp_and_a_washer_sent_home_gives_the_gun_back()
    {
        using var play = Playing.From(Ready(), new PlaySettings().WithoutInterstitials());
        var staff = EmployeeManager.instance;
        // The two gun sheds are the washers' places 0 and 1, while the machine's shed is place 0
        // of another department, the operators.
        Assert.All([0, 1], shed => Assert.True(staff.Department(EmployeeType.CarWasher).departmentsWorkPlaces[shed].isUnlocked));
        Assert.True(staff.Department(EmployeeType.CarWashOperator).departmentsWorkPlaces[0].isUnlocked);
        staff.SpawnNewEmployee(EmployeeType.CarWasher, 1, 0, 1);
        staff.SpawnNewEmployee(EmployeeType.CarWashOperator, 1, 0, 1);
        // A filled place withdraws its offer, and the gun shed without a worker keeps its own.
        Assert.False(Wash.carWashShed[0].WasherEmployeeRV!.Owner.Active);
        Assert.False(Wash.carWashShed[2].WasherEmployeeRV!.Owner.Active);
        Assert.True(Wash.carWashShed[1].WasherEmployeeRV!.Owner.Active);

        var xp = Profile.playerXP;
        var (first, machined) = (play.Bot.AwaitCar(0), play.Bot.AwaitCar(2, 120));
        play.Until(() => first.isCompleted && machined.isCompleted, 90);
        play.Until(() => Wash.carWasherSaveableData.servedCustomers >= 2, 10);
        // Two cars were served, yet the XP stands still, since it is earned only by the player's
        // own washing.
        Assert.Equal(xp, Profile.playerXP);

        // Sent home on the way to the gun, the washer lets go of it; the player can take it.
        var washer = (WasherEmployee)staff.WorkersOf(EmployeeType.CarWasher).Single();
        // Catches the washer after the gun is claimed but before it is in hand, where ending the
        // duty has to give up the claim.
        play.Until(() => washer.washerEmpState == WasherEmployee.WasherEmpState.PickGun, 60);
        washer.OnEndDuty();
        var gun = Wash.carWashShed[0].washerGun!;
        Assert.False(gun.employeeHaveGun);
        gun.OnInteract();
        Assert.Same(gun, Hands.Item);
        // A car left marked as occupied could not be completed by the check on its cleaned share.
        Assert.DoesNotContain(Wash.carWashShed[0].carQueue, car => car.isOccupied);
    }

    [Fact]
    public void A_washer_sent_home_with_the_gun_in_hand_hangs_it_up_and_the_player_washes_on()
    {
        using var play = Playing.From(Ready(), new PlaySettings().WithoutInterstitials());
        var staff = EmployeeManager.instance;
        staff.SpawnNewEmployee(EmployeeType.CarWasher, 1, 0, 1);
        var washer = (WasherEmployee)staff.WorkersOf(EmployeeType.CarWasher).Single();
        // Waits until the water is running, so that ending the duty has to shut it off as well as
        // return the gun.
        play.Until(() => washer.washerEmpState == WasherEmployee.WasherEmpState.Washing && washer.waterGun!.isGunOn, 90);
        washer.OnEndDuty();
        var gun = Wash.carWashShed[0].washerGun!;
        play.Wait(1);
        Assert.False(gun.employeeHaveGun || gun.isGunOn || gun.waterParticle!.Active);
        // The gun must not stay attached to the washer, who is going home.
        Assert.False(gun.Owner.IsWithin(washer.Owner));
        Assert.True(Vector3.Distance(gun.Owner.Position, gun.gunNozelPoint.gunNozelPoint.Position) < 0.05f);
        // The player takes the same gun and finishes the car, which shows that neither was left
        // claimed.
        play.Bot.WashWithGun(0);
    }
}
