namespace Kestoria.Game;

// A guest's stay, from the rent to the moment they walk out.
public sealed partial class Room
{
    /// <summary>A unit of stay is twelve hours of the guest's time.</summary>
    const float SecondsPerStayUnit = 30;

    const float RentPerStayUnit = 0.0225f;
    const float RentPerDay = 0.045f;

    public CustomerMovement? currentCustomer;

    /// <summary>The current or last guest came for the contest, and the cleaning after them is still to be counted.</summary>
    public bool isServedToContestCustomer;

    bool startOccupiedTimer;

    /// <summary>What a stay of 24 hours earns without the booster.</summary>
    public int DailyRent => (int)(GetRoomTotalExpense() * RentPerDay);

    public static int Rent(int expense, float stayUnits) => (int)(expense * RentPerStayUnit * stayUnits);

    /// <summary>What the furniture and the paint cost, which is what the rent goes by.</summary>
    public int GetRoomTotalExpense() => slots.Expense() + floors.Expense() + walls.Expense() + ceilings.Expense();

    /// <summary>Takes the rent and holds the room for the guest. The stay only starts to run out once they are inside.</summary>
    public void AssignCustomer(CustomerMovement guest, Vehicle car, float stayTimeDuration)
    {
        roomSaveable.customerIndex = car.customerIndex;
        roomSaveable.vehicleIndex = car.vehicleIndex;
        roomSaveable.parkingIndex = car.parkingIndex;
        roomSaveable.remOccupiedTime = stayTimeDuration * SecondsPerStayUnit;
        SetStatus(RoomStatus.Occopied);
        currentCustomer = guest;
        playerLockCollider.Active = true;

        var rent = doubleRent.Apply(Rent(GetRoomTotalExpense(), stayTimeDuration));
        Purse.AddCash(rent);
        UIController.instance.DisplayInstructions(new Phrase("{0}$ Room Rent Collected", rent));
        SoundController.instance.OnPlayInteractionSound(RoomManager.instance.roomRentSound);
        GameController.instance.OnMotelCustomerServed();
        if (guest.isContestCustomer)
        {
            isServedToContestCustomer = true;
            ChallengesManager.Report(ChallengeIds.ContestGuestServed);
        }
    }

    /// <summary>Shuts and locks the door behind a guest or a cleaner.</summary>
    public void CustomerEntersRoom()
    {
        Door.isLock = true;
        Door.InteractWithDoor(false);
    }

    public void CustomerLeaveRoom()
    {
        Door.isLock = false;
        Door.InteractWithDoor(true);
    }

    public void StartOccupiedTimer()
    {
        ShowStatusTags();
        startOccupiedTimer = true;
    }

    void RunStayClock()
    {
        if (!startOccupiedTimer)
            return;
        roomSaveable.remOccupiedTime -= Time.Delta;
        if (roomSaveable.remOccupiedTime <= 0)
            EndStay();
    }

    void EndStay()
    {
        startOccupiedTimer = false;
        roomSaveable.customerIndex = roomSaveable.vehicleIndex = roomSaveable.parkingIndex = -1;
        UpdateRoomStatus(RoomStatus.Dirty);

        if (currentCustomer.Exists())
            currentCustomer.OnLeavingArea(roomProperties.roomDisplayNumber);
        playerLockCollider.Active = false;
        UnlockDoor();
    }

    void RestoreGuest()
    {
        if (Status != RoomStatus.Occopied)
            return;

        // The clock runs with or without a guest, so that no record can leave the room occupied for good.
        Door.isLock = true;
        startOccupiedTimer = true;
        if (roomSaveable is { customerIndex: >= 0, vehicleIndex: >= 0, parkingIndex: >= 0, remOccupiedTime: >= 0 })
            currentCustomer = CustomerManager.instance.SpawnSavedCustomer(roomSaveable, roomProperties);
        isServedToContestCustomer = currentCustomer?.isContestCustomer == true;
    }
}
