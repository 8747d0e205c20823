/*
 * Builds one button per room and turns a click on it into an offer of that room to the guest at
 * the counter. InitializeRoomManagement adds the buttons in room order, so a button's place in the
 * list equals its room's index; redraws, the double-rent mark and clicks rely on that. A call for
 * a room whose button is not built yet does nothing.
 */
namespace Kestoria.Game;

/// <summary>The panel of rooms at the reception counter, from which the player hands out a key.</summary>
public sealed class ReceptionUIManager : Manager<ReceptionUIManager>
{
    const int ButtonsPerFrame = 5;

    /// <summary>One entry for each <see cref="RoomStatus"/>, in its order.</summary>
    public List<RoomssManagementInterface> roomsManagementInterfaceList = [];

    public WorldObject ReceptionRoomManagerPanel = null!;
    public Template roomDataPrefab = null!;
    public WorldObject dataParent = null!;

    readonly List<RoomButton> buttons = [];

    /// <summary>
    /// Runs as a coroutine that rests for a frame after buttons 5, 10, 15 and so on, which spreads
    /// the cost of spawning.
    /// </summary>
    public IEnumerator<Wait> InitializeRoomManagement()
    {
        foreach (var index in Enumerable.Range(0, RoomManager.instance.rooms.Count))
        {
            var view = roomDataPrefab.Spawn(dataParent).Require<RoomButton>();
            // Each pass of the loop has its own index variable, so each handler keeps the number
            // of its own room.
            view.button.OnClick += () => OnSelectRoom(index);
            buttons.Add(view);
            // The button must already be in the list, because the redraw looks it up there by
            // index.
            UpdateRoomImageAndState(index);
            if (buttons.Count % ButtonsPerFrame == 0)
                yield return Wait.Frame;
        }
    }

    public WorldObject? GetRoomButton(int index) => buttons.ElementAtOrDefault(index)?.Owner;

    /// <summary>Redraws a room's button. Rooms may report before their buttons are built.</summary>
    public void UpdateRoomImageAndState(int roomId)
    {
        // An index outside the room list throws here; only a missing button is tolerated.
        var room = RoomManager.instance.rooms[roomId];
        buttons.ElementAtOrDefault(roomId)?.Show(room, roomsManagementInterfaceList[(int)room.Status]);
    }

    public void Enable2xInReception(int roomId, bool enable) => buttons.ElementAtOrDefault(roomId)?.doubleRentMark.Active = enable;

    public void EnableReceptionRoomManagementPanel() => ReceptionRoomManagerPanel.Active = true;

    public void DisableReceptionRoomManagementPanel() => ReceptionRoomManagerPanel.Active = false;

    public void OnSelectRoom(int index)
    {
        UIController.instance.PlayClick();
        var room = RoomManager.instance.rooms.ElementAtOrDefault(index);
        // An index without a room gives a null status, which Refusal answers with "Room Not
        // Available".
        if (room?.Status == RoomStatus.Ready)
            GuestAtCounter()?.AssignRoomFromReception(room);
        else
            UIController.instance.DisplayInstructions(Refusal(room?.Status));
    }

    public void OnDeclineGuest()
    {
        UIController.instance.PlayClick();
        GuestAtCounter()?.OnRejectRoomRequest();
    }

    /// <summary>
    /// Tells the player itself when nobody is waiting, so callers only need to skip their action on
    /// null.
    /// </summary>
    static CustomerMovement? GuestAtCounter()
    {
        var guest = CustomerManager.instance.GetCustomerAtCounter();
        if (guest is null)
            UIController.instance.DisplayInstructions("No customer available!");
        return guest;
    }

    static string Refusal(RoomStatus? status) => status switch
    {
        RoomStatus.Locked => "Room is Locked",
        RoomStatus.NotPurchased => "Room Not Purchased",
        RoomStatus.NotReady => "Room is not Ready",
        RoomStatus.Dirty => "Room is Dirty",
        RoomStatus.Occopied => "Room is Occupied",
        _ => "Room Not Available",
    };
}
