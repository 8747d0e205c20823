/*
 * Drives the rides and boosters through a bot and checks the outcome of each step. The hoverboard,
 * trolley and booster acts share one play, so each starts where the one before left the player,
 * and the boosters are taken in the game that the trolley act has restarted. The trolley act
 * relies on the four boxes that the prepared save lays in the yard. The two returns after a break
 * then run from the menu, each with a save and a play of its own.
 */
namespace Kestoria.Playtest;

/// <summary>
/// A free hoverboard ridden upstairs and down, left and taken again; four boxes pushed on a trolley through the storage room's door
/// and over its step; the speed boots and the XP booster taken and run out; and a restart in the middle of a ride.
/// </summary>
static class RidingScenario
{
    /// <summary>
    /// Both the boxes' places in the save and the trolley's stop are measured from here, so moving
    /// it moves the two together.
    /// </summary>
    static readonly Vector3 Yard = new(40.5f, 0, 34);
    static readonly Vector3 InTheStorage = new(37.5f, 0, 45);

    /// <summary>Four boxes' places on the deck, from the trolley's handle.</summary>
    static readonly Vector3[] DeckSpots = [new(-0.31f, 0.3f, 0.43f), new(0.31f, 0.3f, 0.43f), new(-0.31f, 0.3f, 1.05f), new(0.31f, 0.3f, 1.05f)];

    static PlayervehicleInteraction Rider => Controlsmanager.instance.playervehicleInteraction;

    static IReadOnlyList<Box> Boxes => BoxManager.instance.spawnedBoxes;

    public static void Play(Session session)
    {
        using (var play = Playing.From(Prepared(), session.Settings.WithoutInterstitials()))
        {
            CarGapWatch.Keep(play);
            RideTheHoverBoard(play, session);
            PushTheTrolley(play, session);
            TakeTheBoosters(play, session);
        }
        ComeBackAfter(session, TimeSpan.FromHours(6), "Offline Reward");
        ComeBackAfter(session, TimeSpan.FromMinutes(5), "Welcome Back");
    }

    /// <summary>The menu offers the reward that the break earns.</summary>
    static void ComeBackAfter(Session session, TimeSpan away, string heading)
    {
        // The break is made by dating the save back: six hours before the play's clock leads to
        // one heading, five minutes to the other.
        var save = new PreparedSave().With<PlayerData>(SaveKeys.Player, player => player.utcforwelcomebackreward = PlayClock.Before(away));
        using var play = Playing.AtMenu(save, session.Settings.WithoutInterstitials());
        play.Until(() => Welcomebackreward.instance.Exists() && Welcomebackreward.instance.welcomeBacPanel.ActiveInWorld, 10, $"the menu offers a reward");
        play.Wait(0.5f);
        play.Expect(play.Bot.Sees(heading), $"the reward is the {heading}");
        session.Shoot($"riding/{heading.ToLowerInvariant().Replace(' ', '-')}");
    }

    /// <summary>The motel runs, the storage room is bought, and four boxes wait in the yard.</summary>
    public static PreparedSave Prepared() => new PreparedSave(cash: 20_000, level: 4).WithReadyRooms(2).Opened()
        .With<StorageRoomSavableData>(SaveKeys.Storage, storage => (storage.isStoragePurchased, storage.canUseStorage) = (true, true))
        .With<PurchasedItemsData>(SaveKeys.PurchasedItems, bought => bought.savedItems.AddRange(Enumerable.Range(0, 4).Select(BoxInTheYard)));

    /// <summary>
    /// Two columns and two rows, 0.9 apart, by remainder and whole-number division: index 0 lies at
    /// x 38.5, z 35.5, and index 3 at x 39.4, z 36.4.
    /// </summary>
    static ItemSavingProps BoxInTheYard(int index)
    {
        var record = ItemSavingProps.For(Catalogue.Items.First(item => item.mainCatID == CategoryName.Furniture), inBox: true);
        (record.positionSaved, record.itemPosition) = (true, Yard + new Vector3(-2 + index % 2 * 0.9f, 0, 1.5f + index / 2 * 0.9f));
        return record;
    }

    static void RideTheHoverBoard(Playing play, Session session)
    {
        var bot = play.Bot;
        var boards = MonetizationManager.instance.hoverboardlist;
        play.Until(() => boards.All(board => board.Active), 5, "the free hoverboards are out");
        session.Shoot("riding/hoverboard");

        bot.RideByAd(boards[0]);
        play.Expect(Controlsmanager.instance.charactercontroller.MaxStableMoveSpeed == RideSetup.HoverSpeed, "the board is fast");
        session.Shoot("riding/on-the-board");
        bot.WalkTo(Site.Motel.StairsHeads[0].Position);
        bot.WalkTo(new(4, Site.Motel.StoreyHeight, Site.Motel.GalleryEdge + 1.5f), 1);
        bot.WalkTo(Site.Motel.StairsPoints[0].Position);
        play.Expect(Bot.Feet.Y < 0.5f, "back down the stairs");

        bot.WalkTo(Site.Motel.StairsHeads[0].Position);
        // Read before getting off, because the check after the five-second wait asks for exact
        // equality: any time lost during or after the dismount fails it.
        var left = Rider.acquireTime;
        bot.GetOff();
        play.Expect(MathF.Abs(boards[0].Position.Y - Site.Motel.StoreyHeight) < 0.3f, $"the board is left upstairs, at {boards[0].Position}");
        play.Wait(5);
        play.Expect(Rider.acquireTime == left, "the ride's time stands still while off the board");
        bot.GetOn(boards[0]);
        play.Wait(2);
        // The time counts down, so a smaller value shows the ride running.
        play.Expect(Rider.acquireTime < left, "the ride's time runs again");
        bot.WalkTo(Site.Motel.StairsPoints[0].Position);
        bot.GetOff();
    }

    static void PushTheTrolley(Playing play, Session session)
    {
        var bot = play.Bot;
        var trolley = LoadATrolley(play);
        session.Shoot("riding/trolley-loaded");

        bot.GetOn(trolley);
        // Stops 1.4 short of the doorstep's centre on its lower-z side, at ground height, which
        // leaves a run-up to the step.
        bot.WalkTo(Site.Storage.Doorstep.Center with { Y = 0 } - Vector3.UnitZ * 1.4f);
        bot.LookAt(Site.Storage.Door.Center);
        // The key stays down while Until steps the game, so the trolley is pushed on until it
        // tips; without the release below, the push would go on.
        Input.Feed.Press(Controls.Forward[0]);
        play.Until(() => Rider.trolleyCollision!.IsTipped, 3, "the trolley tips on the step");
        Input.Feed.Release(Controls.Forward[0]);
        play.Wait(0.5f);
        ClearAndPress(play, Controls.Dismount);
        // Still riding after the dismount key means that the game refused to let the player off
        // here.
        play.Expect(Bot.IsRiding, "the trolley is not left on the step");
        session.Shoot("riding/on-the-step");

        bot.WalkTo(InTheStorage);
        play.Expect(trolley.GetAllInChildren<Box>().Count == 4, "the four boxes are still on the trolley");
        play.Restart();
        play.Expect(!Bot.IsRiding, "a restart gets the player off");
        play.Wait(2);
        // Height is replaced by 1, so only a box's x and z decide whether it is inside.
        var inside = Boxes.Count(box => Site.Storage.Inside.Contains(box.Owner.Position with { Y = 1 }));
        play.Expect(inside == 4, $"the boxes come back in the storage room, not at {string.Join(", ", Boxes.Select(box => box.Owner.Position))}");
    }

    /// <summary>Takes the first free trolley for its ads, pushes it to the yard and puts the four boxes waiting there on it.</summary>
    public static WorldObject LoadATrolley(Playing play)
    {
        var bot = play.Bot;
        var trolley = TrolleyManager.instance.trolleys[0];
        bot.RideByAd(trolley);
        bot.WalkTo(Yard);

        // Square with the boxes, which are put down facing north.
        bot.LookAt(Yard + new Vector3(0, 1.2f, 4));
        play.Wait(0.5f);
        bot.GetOff();
        foreach (var spot in DeckSpots)
        {
            // Boxes already on the trolley are left out, or the nearest could be one just loaded.
            // Four must be free at the start, one for each spot, since MinBy has nothing to give
            // once they run out.
            bot.PickUp(Boxes.Where(box => !box.Owner.IsWithin(trolley)).MinBy(box => box.Owner.DistanceTo(Bot.Feet))!);
            bot.LoadOnto(trolley, spot);
        }
        return trolley;
    }

    static void TakeTheBoosters(Playing play, Session session)
    {
        var bot = play.Bot;
        var boosters = GameBoostersManager.Instance;
        var boots = boosters.availableSpeedBoots[0];
        bot.TakeBooster(boots);
        play.Expect(boosters.isSpeedBoostActive && Controlsmanager.instance.charactercontroller.MaxStableMoveSpeed == boosters.speedBoostSpeed);
        play.Expect(boosters.availableSpeedBoots.All(pickup => !pickup.Active), "every pair of boots is put away");
        session.Shoot("riding/speed-boots");

        var xp = boosters.availableXPBoots[0];
        bot.TakeBooster(xp);
        play.Expect(boosters.XpBoosterActivated && UIController.instance.xpbooster2xicon.Active);
        bot.Press(Controls.Timers);
        play.Wait(0.5f);
        session.Shoot("riding/timers");

        // Waits for both flags to clear, so the checks below on pace and pickups see the state
        // after the later of the two has ended.
        play.Until(() => !boosters.isSpeedBoostActive && !boosters.XpBoosterActivated, 400, "both boosters run out");
        play.Expect(Controlsmanager.instance.charactercontroller.MaxStableMoveSpeed == RideSetup.WalkingSpeed, "the pace is a walk again");
        play.Expect(boots.Active && xp.Active, "the boosters are back");
    }

    /// <summary>
    /// Clears the way first so that no dialog takes the key, and steps once after so that the game
    /// can handle it before the caller checks the result.
    /// </summary>
    static void ClearAndPress(Playing play, Key key)
    {
        play.Bot.ClearTheWay();
        play.Bot.Press(key);
        play.Step();
    }
}
