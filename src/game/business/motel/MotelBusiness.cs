/*
 * Plugs the motel into the game through one static entry, whose callbacks hand loading, workers,
 * locks, opening, upgrades and the home card on to the managers that do the work. The callbacks
 * fetch a manager's instance only when they run, so building the entry needs no manager to exist
 * yet. A room's position in the room manager's list is its identity here: the save keys and the
 * purchases both go by it. MayPress and CanOpen answer for the card's switch, and Open carries the
 * change out.
 */
using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

/// <summary>The motel as the rest of the game sees it.</summary>
static class MotelBusiness
{
    public static readonly BusinessEntry Entry = new(BusinessId.Motel, new(Load, "Loading Rooms Data"))
    {
        SaveKeys = static () => Rooms.rooms.Select(static (_, index) => Game.SaveKeys.Room(index)),
        Workers =
        [
            new(static () => CleanerManager.instance.EnableAllCleanersUponRequiredLevelReached(), FollowsLevel: true),
            new(static () => CleanerManager.instance.EnableClanersRV()),
            new(static () => SecurityGuardManager.instance.EnableAllSceuritysUponRequiredLevelReached(), FollowsLevel: true),
            new(static () => SecurityGuardManager.instance.EnableSecurityGuardsRV()),
        ],
        Locks = Locks,
        Opening = new(static game => ref game.motelOpenStatus, Open),
        Upgrades = new("Motel", new UpgradeShelf("Rooms", static () => Rooms.rooms.Select(RoomUpgrade))),
        Card = new HomeCard("Motel", "Open for guests", CanOpen, new("Motel is Opened", "MotelOpened"),
            new("Motel is Closed", "MotelClosed"), "MotelNotReady")
        {
            MayPress = MayPress,
            Name = new("Motel name", static () => GameController.instance.gameData.motelName,
                static name => Rename(name), "MotelRenamed"),
        },
        IsPlayerInside = static () => Rooms.CurrentRoom is not null,
        OpenComputerInside = static () => Rooms.CurrentRoom?.OpenGameStore(),
    };

    static RoomManager Rooms => RoomManager.instance;

    /// <summary>The contest's leaderboard shows the motel's new name too.</summary>
    static void Rename(string name)
    {
        GameController.instance.UpdateMotelName(name);
        ContestManager.instance.OnUpdateMotelName();
    }

    /// <summary>
    /// The rooms finish loading and one more frame passes before the saved name is handed over, so
    /// the name comes after whatever the loading sets up.
    /// </summary>
    static IEnumerator<Wait> Load()
    {
        yield return Wait.For(Rooms.InitlizeLoadingRoomProperties());
        yield return Wait.Frame;
        Rooms.SetMotelName(GameController.instance.gameData.motelName);
    }

    // The receptionist's spot is offered at the load by the staff's record, so it is not among the motel's workers.
    static void Locks()
    {
        Rooms.OnLevelUpdate();
        CustomerManager.instance.EnableReceptionistRV();
    }

    static void Open(bool open)
    {
        CustomerManager.instance.OpenMotel(open);
        Rooms.UpdateCurrentRoomProgressStatus();
    }

    /// <summary>The switch is the last step of the motel's first chapter, and stays shut until the first room is furnished.</summary>
    static bool MayPress()
    {
        var tutorial = GameTutorialManager.instance;
        // Asking has a side effect: until this tutorial area is complete, the call itself reports
        // the toggle step as done, even when the answer below turns out to be false.
        if (!tutorial.IsAreaTutorialComplete(Areas.OpenMotel, Tasks.OpenMotel, SubTasks.MotelToggle))
        {
            tutorial.OnSubTaskComplete(Tasks.OpenMotel, SubTasks.MotelToggle, Areas.OpenMotel);
            tutorial.SetSubTaskToComplete(Areas.OpenMotel, Tasks.OpenMotel, true);
        }

        return UIController.instance.TutorialAllows(Areas.Room1Item);
    }

    /// <summary>
    /// A refusal also shows the player an instruction, so this is not a silent query to be polled
    /// each frame.
    /// </summary>
    static bool CanOpen()
    {
        if (Rooms.IsAnyRoomReady())
            return true;
        UIController.instance.DisplayInstructions("Prepare 1st Room");
        return false;
    }

    /// <summary>
    /// Title, picture and level are read once, when the upgrade is built, while price and ownership
    /// are read again at each call and so follow later changes. The index is the room's place in
    /// the list, not the number on its door.
    /// </summary>
    static Upgrade RoomUpgrade(Room room, int index) => new(
        Room.Titled(room.roomProperties.roomDisplayNumber),
        room.roomProperties.displayImg,
        room.roomProperties.reqLevel,
        Price: () => room.roomProperties.roomPurchasingPrice,
        IsOwned: () => room.IsBought,
        Buy: () => Rooms.OnPurchaseRoom(index));
}
