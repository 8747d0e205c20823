/*
 * Holds the purposeful antics, each a short chain of bot actions on a randomly chosen target.
 * RunErrand runs them and puts up with their failing or running out of time, so they may start on
 * things that turn out impossible. Targets come from AnyOf or Nearish, which throw when there is
 * nothing to choose, and that too ends the errand. Use is the shared way of walking up to a thing
 * and tapping it, and it adds the thing's name to the trail.
 */
namespace Kestoria.Playtest;

// Things that a player sets out to do, done to whatever comes to mind.
sealed partial class Monkey
{
    /// <summary>
    /// Filtered anew at each enumeration, so a room bought or unlocked meanwhile is included.
    /// </summary>
    static IEnumerable<Room> OpenRooms => Bot.Rooms.Where(room => room.IsBought && !room.Door.isLock);

    public void LearnSomeOfTheTutorial() => Learn(steps: chance.Next(15, 100));

    void FollowTheTutorial() => Learn(steps: chance.Next(2, 6));

    /// <summary>
    /// The pupil's callback counts the parameter down at each new step, and the condition reads the
    /// same variable. Learning ends when it reaches zero or the tutorial is over, whichever is
    /// first.
    /// </summary>
    void Learn(int steps) =>
        new Pupil(play) { OnNewStep = _ => steps-- }.LearnUntil(() => steps <= 0 || Pupil.IsTaught);

    /// <summary>Picks the kind first, or it would do little but tap walls.</summary>
    void UseSomething()
    {
        var usable = World.Current.FindAll<InteractableObjects>().Cast<Component>()
            .Where(thing => thing.IsRunning && IsInTheOpen(thing.Owner));
        Use(Nearish(AnyOf(usable.GroupBy(thing => thing.GetType()))).Owner);
        // Half the time the ad is watched half a second past its reward; otherwise it stays on the
        // screen for the next antic to deal with.
        if (play.App.Local.AdStage.Showing is not null && OneIn(2))
            play.Wait(AdStage.RewardSeconds + 0.5f);
    }

    void FetchGoods()
    {
        if (Hands.Item is not null)
            GetRidOfIt();
        Bot.EmptyHands();
        // While there are boxes, two times in three the choice is among them alone; otherwise it
        // is among all owned goods.
        IEnumerable<ItemPickandPlace> goods = Bot.Boxes.Any() && !OneIn(3) ? Bot.Boxes : GoodsWatch.Owned();
        Use(Nearish(goods.Where(item => IsInTheOpen(item.Owner))).Owner);
    }

    void GetRidOfIt()
    {
        Bot.ClearTheWay();
        if (Hands.Item is Box && OneIn(2))
            Bot.Press(Controls.SecondAction);
        // The key press above may already have emptied the hands, and the ways below need
        // something held.
        if (Hands.Item is null)
            return;
        // Repeats are weights: throwing and putting down get two chances in six each, a room and a
        // shelf one each.
        AnyOf<Action>([Throw, Throw, PutDownNearby, PutDownNearby, PutInARoom, Shelve])();
    }

    void Throw()
    {
        Bot.LookAt(Bot.Eye + new Vector3(Between(-1, 1), Between(-2, 2), Between(-1, 1)));
        Bot.Press(Key.MouseLeft);
    }

    void PutDownNearby()
    {
        // Gives up after six spots, each within 3 of the feet along both axes, since a spot may
        // not take the item. Stops as soon as the hands are empty.
        for (var tries = 0; tries < 6 && Hands.Item is not null; tries++)
        {
            Bot.LookAt(Bot.Feet + new Vector3(Between(-3, 3), 0, Between(-3, 3)));
            Bot.Press(AnyOf([Controls.RotateLeft, Controls.RotateRight]));
            Bot.Press(Hands.Item is Box ? Key.Z : Controls.SecondAction);
        }
    }

    void PutInARoom()
    {
        var room = Nearish(OpenRooms);
        Bot.EnterRoom(room);
        // The item may be gone by the time the room is reached.
        if (Hands.Item is not null)
            Bot.PlaceIn(room);
    }

    void Shelve() => Use(AnyOf(Nearish(StorageRoomManager.instance.storageRacks).shelves).Owner);

    void SwitchTool() => Bot.TakeTool(AnyOf(Controls.ToolKeys).Tool);

    void Order()
    {
        var level = PlayerDataManager.instance.playerData.playerLevel;
        // Leaves out kinds above the player's level and kinds without goods, so that the inner
        // choice below has something to pick from.
        var kinds = SubCategoryRow.All.Where(kind => kind.Level <= level).Select(kind => ShopScreen.ByPrice(kind.Items).ToList())
            .Where(goods => goods.Count > 0).ToList();
        // One to three lines of one or two units each; the same goods may be drawn twice.
        for (var lines = chance.Next(1, 4); lines > 0; lines--)
            Bot.AddToCart(AnyOf(AnyOf(kinds)), units: chance.Next(1, 3));
        Bot.BuyCart();
    }

    void HurryTheTruck() => Bot.SkipDeliveryWait();

    void Sell()
    {
        Bot.TakeTool(ToolName.SellMachine);
        Use(Nearish(GoodsWatch.Owned().Where(item => IsInTheOpen(item.Owner))).Owner);
    }

    void Hire() => Bot.Hire(AnyOf([EmployeeType.Receptionist, EmployeeType.Cleaner]), days: chance.Next(1, 3));

    void Fire()
    {
        // With nobody employed the choice throws, and the errand ends here. The tab opened is that
        // of the chosen employee's department, but the row dismissed may be anyone's in it.
        var list = Bot.OpenStaffTab(0, AnyOf(EmployeeManager.instance.spawnedEmployees).departmentId);
        Bot.Click(AnyOf(list.Owner.GetAllInChildren<EmployeeUIBtn>().Where(row => row.fireBtn.IsRunning)).fireBtn);
        Bot.Click(((EmployeesUIManager)list).firingConfirmPanel.Find("Confirm firing")!);
    }

    void ServeAGuest()
    {
        if (!GameController.instance.gameData.motelOpenStatus)
            Bot.OpenMotel();
        Bot.TakeCounter();
        // Waits at most 3 seconds; if no guest comes, the errand still counts as done. The room is
        // any open one, ready or not.
        if (play.Happens(() => CustomerManager.instance.GetCustomerAtCounter() is not null, withinSeconds: 3))
            Bot.CheckIn(AnyOf(OpenRooms));
    }

    void CleanARoom() => Bot.CleanRoom(Nearish(OpenRooms.Where(room => room.Status != RoomStatus.Ready)));

    void LeafThroughTheComputer()
    {
        Bot.OpenComputer(AnyOf(UIController.instance.computer.pcTabs.Keys));
        for (var clicks = chance.Next(12); clicks > 0; clicks--)
            ClickAControl();
    }

    void GoHome()
    {
        // Close is pressed with the screen already cleared, so that it isn't spent on shutting
        // some other window before the button is looked for.
        Bot.ClearTheWay();
        Bot.Press(Controls.Close);
        Bot.Click("Main Menu");
    }

    /// <summary>Walks up to it, and taps it once or impatiently.</summary>
    void Use(WorldObject thing)
    {
        // Extends the entry that Play added before starting the antic, so the trail must not be
        // empty here.
        trail[^1] += $" ({thing.Name})";
        Bot.Use(thing);
        // Three times in four there is no further tap, one in four at least one, and one in
        // sixteen at least two.
        while (OneIn(4))
            Bot.Press(AnyOf([.. Controls.Interact, Controls.SecondAction, Controls.WatchAd]));
    }

    /// <summary>Near things are likelier, so that the time does not all go in walking.</summary>
    T Nearish<T>(IEnumerable<T> things)
        where T : Component => AnyOf(things.OrderBy(thing => thing.Owner.DistanceTo(Bot.Feet)).Take(OneIn(4) ? int.MaxValue : 4));

    /// <summary>Searching the whole map for a way into a locked room takes long.</summary>
    static bool IsInTheOpen(WorldObject thing) =>
        thing.GetInParents<Room>() is not { } room || OpenRooms.Contains(room) || thing.Position.Z < room.Owner.Position.Z;
}
