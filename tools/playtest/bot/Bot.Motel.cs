namespace Kestoria.Playtest;

// Rooms, guests and staff.
public sealed partial class Bot
{
    public static List<Room> Rooms => RoomManager.instance.rooms;

    public static ReceptionComputer Counter => RoomManager.instance.Owner.GetInChildren<ReceptionComputer>()!;

    public void EnterRoom(Room room)
    {
        if (RoomManager.instance.CurrentRoom == room && Feet.Z > room.Owner.Position.Z + 1)
            return;
        WalkTo(SiteOf(room).Doorstep.Position);

        // The first of the guests' spots is the nearest to the door. Whatever was dropped on it, a player steps in beside it instead.
        var spots = room.roomProperties.customerRoamPoints.Select(spot => spot.Position).ToArray();
        WalkUntil(spots[0], feet => IsOnASpot(feet, 0.6f), feet => IsOnASpot(feet, 0.36f), $"into {room}");
        play.Expect(RoomManager.instance.CurrentRoom == room, $"the player is in {room}");

        bool IsOnASpot(Vector3 feet, float within) => Array.Exists(spots, spot => (feet - spot).Length() <= within);
    }

    /// <summary>Steps out and away, so that the door shuts and the room can be let.</summary>
    public void LeaveRoom()
    {
        if (RoomManager.instance.CurrentRoom is { } room)
            WalkTo(SiteOf(room).Doorstep.Ahead(-0.6f).Position, within: 0.5f);
    }

    /// <summary>Pays at the sign on the room's door.</summary>
    public void BuyRoom(Room room)
    {
        EmptyHands();
        WalkTo(SiteOf(room).Doorstep.Position);
        Use(room.Owner.GetInChildren<RoomUnlockCollider>()!.Owner);
        play.Expect(room.IsBought, $"{room} is bought");
    }

    /// <summary>Clears, paints and furnishes a bought room with the cheapest that the shop has.</summary>
    public void PrepareRoom(Room room)
    {
        var scene = room.roomProperties;
        WorldObject[] surfaces = [scene.wall, scene.floor, scene.ceiling];
        List<ItemData> paints = [.. surfaces.Select((_, kind) => MotelSaves.Cheapest(CategoryName.Paint, kind))];
        List<ItemData> furniture = [.. scene.roomPlacedItems.Select(slot => MotelSaves.Cheapest(slot.mainCat, slot.subCatId))];

        Order(paints);
        CleanRoom(room);
        foreach (var (paint, surface) in paints.Zip(surfaces))
        {
            BringInto(room, paint);
            PaintAll(surface);
        }

        Order(furniture);
        foreach (var item in furniture)
        {
            BringInto(room, item);
            PlaceIn(room);
        }
        play.Expect(room.Status == RoomStatus.Ready, $"{room} is ready");
        ClearTheWay();
    }

    /// <summary>Clears out whatever trash and dust the room has, its first or a guest's.</summary>
    public void CleanRoom(Room room)
    {
        EnterRoom(room);
        ClearLitter(room.Owner);
    }

    /// <summary>Takes up an offer that stands in the world, as soon as the last ad has cooled down, and sits through its ad.</summary>
    public void WatchAdAt(WorldObject offer, Key key = Key.MouseLeft)
    {
        Approach(offer);
        for (var deadline = play.Seconds + 120; play.App.Local.AdStage.Showing is null; play.Wait(1))
        {
            play.Expect(play.Seconds < deadline, $"{offer} shows an ad");
            Press(key);
        }
        play.Wait(AdStage.RewardSeconds + 1);
        CloseAd();
        play.Wait(0.5f);
    }

    public void OpenMotel() => OpenBusiness(BusinessId.Motel);

    /// <summary>Flips the business's switch on the computer's home page, and puts the computer away.</summary>
    public void OpenBusiness(BusinessId business, bool open = true)
    {
        OpenComputer(ComputerTab.Home);
        Click(UIController.instance.CardOf(business).toggle.Owner);
        play.Expect(Businesses.Of(business).IsOpen == open, open ? $"the {business} is open" : $"the {business} is closed");
        ClearTheWay();
    }

    /// <summary>An ad that comes up just then is closed, and the computer used again if the click went to the ad.</summary>
    public void TakeCounter()
    {
        if (!Counter.IsPlayerAtCounter)
            Use(Counter.Owner);
        for (var deadline = play.Seconds + 10; !ReceptionUIManager.instance.ReceptionRoomManagerPanel.Active; play.Wait(0.25f))
        {
            play.Expect(play.Seconds < deadline, "the room panel opens");
            if (play.App.Local.AdStage.Showing is not null)
            {
                CloseAd();
                play.Wait(0.5f);
                if (!Counter.IsPlayerAtCounter)
                    Use(Counter.Owner);
            }
        }
    }

    public void LeaveCounter()
    {
        ClickPastInterruptions(ReceptionUIManager.instance.ReceptionRoomManagerPanel.Find("Leave counter")!);

        // An ad that comes up as the player gets up holds the camera where it is until it is closed.
        for (var deadline = play.Seconds + 5; Counter.IsPlayerAtCounter; play.Wait(0.25f))
        {
            play.Expect(play.Seconds < deadline, "the counter is left");
            CloseAd();
        }
    }

    /// <summary>Waits at the counter for the next guest and gives them the room. The bot is still at the counter afterwards.</summary>
    public CustomerMovement CheckIn(Room room)
    {
        TakeCounter();
        play.Until(() => GuestAtCounter() is not null, 120, "a guest comes to the counter");
        var guest = GuestAtCounter()!;

        // A level reached with the last guest's XP may come up over the panel just as the room is clicked, and take the click.
        for (var tries = 0; tries < 3 && room.Status != RoomStatus.Occopied; tries++)
            ClickPastInterruptions(ReceptionUIManager.instance.GetRoomButton(room.roomProperties.roomNumber)!);
        play.Expect(room.Status == RoomStatus.Occopied, $"{room} is let");
        return guest;

        CustomerMovement? GuestAtCounter()
        {
            CloseAd();
            return CustomerManager.instance.GetCustomerAtCounter();
        }
    }

    /// <summary>Hires a tier that is paid in cash, on the computer, and leaves the computer open.</summary>
    public Employee Hire(EmployeeType kind, int tier = 0, int days = 1)
    {
        // Workers hired together leave together, so others may go as this one comes.
        var (hiring, before) = (HiringStaffUIManager.instance, EmployeeManager.instance.WorkersOf(kind).ToHashSet());
        OpenStaffTab(1, kind);
        Click(hiring.FetchEmployeeDynamicBtn([$"{(int)kind}", $"{tier}"])!);
        for (var day = 1; day < days; day++)
            Click(hiring.hiringConfirmPanel.Find(Icons.Plus.Name)!);
        Click(hiring.confirmHireBtn);

        // A hire that an objective asked for pays its reward over the answer.
        ClickPastInterruptions(hiring.closeResponseBtn.Owner);
        var hired = EmployeeManager.instance.WorkersOf(kind).Where(worker => !before.Contains(worker)).ToList();
        play.Expect(hired.Count == 1, $"a {kind} is hired");
        return hired[0];
    }

    /// <summary>Fires the department's longest-serving temporary worker, and leaves the computer open.</summary>
    public void Fire(EmployeeType kind)
    {
        var list = (EmployeesUIManager)OpenStaffTab(0, kind);
        Click(list.Owner.GetAllInChildren<EmployeeUIBtn>().First(row => row.fireBtn.IsRunning).fireBtn);
        Click(list.firingConfirmPanel.Find("Confirm firing")!);
    }

    public ManagementTabUI OpenStaffTab(int id, EmployeeType kind)
    {
        var tab = ManagementTabUIManager.instance.managementTabs[id];
        OpenComputer(ComputerTab.Management);
        Click(tab.tabBtn.button);
        Click(tab.tabUI.deptBtnsContainer.Child((int)kind));
        return tab.tabUI;
    }

    static RoomSite SiteOf(Room room) => Site.Motel.Rooms[room.roomProperties.roomNumber];

    void BringInto(Room room, ItemData item)
    {
        if (!Boxes.Any(box => box.itemData == item))
        {
            LeaveRoom();
            play.Until(() => HasArrived(), LongestDelivery, $"the {item.itemName} is delivered");
            play.Wait(3);
        }
        PickUpBoxOf(item);
        EnterRoom(room);
        OpenHeldBox();

        bool HasArrived()
        {
            CloseAd();
            return Boxes.Any(box => box.itemData == item);
        }
    }

    /// <summary>A check-in's XP may bring a level-up over the panel at any moment.</summary>
    void ClickPastInterruptions(WorldObject control)
    {
        play.Wait(0.3f);
        DismissRewards();
        Click(control);
    }
}
