namespace Kestoria.Game;

/// <summary>
/// A pump's nozzle on its hose: the player carries it from the holster to the car's filler and back, or an attendant does. Its
/// one <see cref="ItemPickandPlace.indicator"/> holds the filler it is plugged into, and is empty while it is not plugged in.
/// </summary>
public sealed class FuelNozel : ItemPickandPlace, InteractableObjects
{
    /// <summary>What every nozzle is called, and how the holster and the filler know the one in the hand.</summary>
    public const string ObjectName = "Fuel Nozel";

    /// <summary>In the player's hand.</summary>
    public bool fuelNozelSelected;

    public WorldObject fuelMachine = null!;
    public WorldObject machineNozelPoint = null!;

    /// <summary>Metres from the pump that the hose reaches.</summary>
    public float nozelPipeLength = 6;

    public Sound? nozelPickSound;
    public bool isUnlocked;
    public int fillingPointIndex;

    /// <summary>An attendant holds it.</summary>
    public bool employeeHaveNozel;

    static GasStationManager Station => GasStationManager.instance;

    /// <summary>The filler it is plugged into, if any.</summary>
    public VehicleFuelPoint? PluggedInto => indicator.Length > 0 && indicator[0].Exists() ? indicator[0]!.Get<VehicleFuelPoint>() : null;

    FuelMachineNozelPoint Holster => machineNozelPoint.Get<FuelMachineNozelPoint>()!;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (fuelNozelSelected && HoseTool.Overstretched(Owner, fuelMachine, nozelPipeLength, "Nozel Pipe Limit Reached! Nozel Placed Back!"))
            Holster.OnInteract();
    }

    public void OnHoverItems() => HoseTool.ToolHover(Owner, isUnlocked, "Unlock Fuel Machine!", "Tap To Pick Fuel Nozel");

    public void OnInteract()
    {
        if (!Hands.AreEmpty)
        {
            UIController.instance.DisplayInstructions(Hands.Item is null ? "Already picked a tool" : "Item is already picked");
            return;
        }

        if (!isUnlocked)
            return;

        if (PluggedInto is { } filler)
        {
            if (filler.GetVehicleFuelingStatus())
            {
                UIController.instance.DisplayInstructions("Stop Fueling From Fuel Machine First");
                return;
            }

            // Pulled out, it stays in the player's hand, to be hung up on the pump.
            Unplug(filler, byAttendant: false);
            GameManager.instance.CallFireBase("nozelDetached");
        }
        else if (employeeHaveNozel)
        {
            return;
        }
        else
        {
            GameManager.instance.CallFireBase("nozelPicked");
        }

        SetObjectToCam();
        GameController.instance.currentPicketItem = Owner;
        fuelNozelSelected = true;
        Station.UpdateGameProgressText();
        SoundController.instance.OnPlayInteractionSound(nozelPickSound);
    }

    public void TurnOffOutline() => Owner.SetOutline(false);

    /// <summary>Onto its holster.</summary>
    public override void PlaceItem()
    {
        Settle();
        indicator[0] = null;
        fuelNozelSelected = false;
    }

    /// <summary>Into a car's filler.</summary>
    public void PlaceItem(VehicleFuelPoint target)
    {
        Settle();
        GameManager.instance.CallFireBase("nozelAttached");
        indicator[0] = target.Owner;
        fuelNozelSelected = false;
    }

    public override string ThrowCaption => "Hang Up";

    /// <summary>A thrown nozzle springs back to its pump.</summary>
    public override void ThrowPickedObjects()
    {
        Holster.OnInteract();
        fuelNozelSelected = false;
    }

    public void EmployeePickNozel(WorldObject hand)
    {
        if (!isUnlocked || employeeHaveNozel)
            return;
        if (PluggedInto is { } filler)
        {
            if (filler.GetVehicleFuelingStatus())
                return;
            Unplug(filler, byAttendant: true);
        }

        employeeHaveNozel = true;
        HoseTool.TakeInHand(Owner, hand);
    }

    public void EmployeePlaceNozel(GasStationVehicle? car)
    {
        if (!employeeHaveNozel)
            return;
        if (car is null)
        {
            OnItemRightPlaced(Holster.fuelNozelPoint);
            PlaceItem();
        }
        else
        {
            car.activeFuelPoint?.PlaceNozelToFuelPoint(this);
        }

        employeeHaveNozel = false;
    }

    public bool IsNozelSelected() => fuelNozelSelected;

    public bool IsNozelInjectedToVehicle() => PluggedInto is not null;

    public bool IsFuelingVehicle() => PluggedInto?.GetVehicleFuelingStatus() == true;

    void Unplug(VehicleFuelPoint filler, bool byAttendant)
    {
        indicator[0] = null;
        filler.OnFeulNozelDetached(byAttendant);
    }

    void Settle()
    {
        SetOwnColliders(enabled: true, asTriggers: false);
        SetChildColliders(true);
        Owner.Get<Body>()?.IsKinematic = true;
        Owner.SetParent(null);
        if (!employeeHaveNozel)
            GameController.instance.currentPicketItem = null;
    }
}

/// <summary>The holster on a pump where its nozzle rests.</summary>
public sealed class FuelMachineNozelPoint : Component, InteractableObjects
{
    public WorldObject fuelNozelPoint = null!;
    public Sound? nozelSound;

    /// <summary>The nozzle that belongs here; no other is taken.</summary>
    public FuelNozel nozzle = null!;

    public void OnHoverItems() => HoseTool.PointHover(Hands.Item == nozzle, "Fuel Nozel Point", "Tap To Place Fuel Nozel!", "Fuel Nozel Point!");

    public void OnInteract()
    {
        if (Hands.Item != nozzle)
        {
            UIController.instance.DisplayInstructions("Get Fuel Nozel To Place It Back");
            return;
        }

        SoundController.instance.OnPlayInteractionSound(nozelSound);
        nozzle.OnItemRightPlaced(fuelNozelPoint);
        nozzle.PlaceItem();
        GasStationManager.instance.UpdateGameProgressText();
    }

    public void TurnOffOutline()
    {
    }
}

/// <summary>The filler on one side of a customer car, where the nozzle goes in.</summary>
public sealed class VehicleFuelPoint : Component, InteractableObjects
{
    public GasStationVehicle vehicle = null!;
    public WorldObject nozelPoint = null!;
    public Sound? nozelSound;

    /// <summary>Points the filler out while the player carries the nozzle of the pump that the car stands at, until it is plugged in.</summary>
    public WorldObject? pointer;

    /// <summary>The nozzle plugged in here, which sits inside this filler's reach, so that a look at it finds the filler first.</summary>
    FuelNozel? Plugged => vehicle.isNozelInjected && GasStationManager.instance.fillingPoints[vehicle.fillingPointIndex].fuelNozel is { } nozzle
        && nozzle.PluggedInto == this ? nozzle : null;

    public void OnHoverItems()
    {
        if (Hands.AreEmpty && Plugged is { } plugged)
        {
            Owner.SetOutline(false);
            plugged.OnHoverItems();
            return;
        }

        var fits = Hands.Item is FuelNozel nozzle && nozzle.fillingPointIndex == vehicle.fillingPointIndex;
        Owner.SetOutline(fits);
        HoseTool.PointHover(fits, "Vehicle Fuel Point", "Tap To Place Fuel Nozel!", "Vehicle Fuel Point!");
    }

    public void OnInteract()
    {
        // With empty hands, a tap on the nozzle in the filler pulls it out.
        if (Hands.AreEmpty && Plugged is { } plugged)
        {
            plugged.OnInteract();
            return;
        }

        // Only the nozzle of the pump that the car stands at reaches it.
        if (Hands.Item is not FuelNozel nozzle || nozzle.fillingPointIndex != vehicle.fillingPointIndex)
        {
            UIController.instance.DisplayInstructions("Get Fuel Nozel From Fuel Machine");
            return;
        }

        PlaceNozelToFuelPoint(nozzle);
        GasStationManager.instance.UpdateGameProgressText();
        SoundController.instance.OnPlayInteractionSound(nozelSound);
    }

    public void TurnOffOutline() => Owner.SetOutline(false);

    protected override void OnUpdate()
    {
        if (pointer is null)
            return;
        var wanted = !vehicle.isNozelInjected && vehicle.activeFuelPoint == this
            && Hands.Item is FuelNozel nozzle && nozzle.fillingPointIndex == vehicle.fillingPointIndex;
        if (pointer.Active != wanted)
            pointer.Active = wanted;
    }

    public void PlaceNozelToFuelPoint(FuelNozel nozzle)
    {
        nozzle.OnItemRightPlaced(nozelPoint);
        nozzle.PlaceItem(this);
        vehicle.SetFuelNozelInjected(true, false);
    }

    public void OnFeulNozelDetached(bool employeeDetached) => vehicle.SetFuelNozelInjected(false, employeeDetached);

    public bool GetVehicleFuelingStatus() => vehicle.isFueling;
}

/// <summary>The price board in front of a filling point that is not bought: a tap buys it.</summary>
public sealed class FuelUnlockCollider() : PieceUnlockTarget("Unlock Fuel Machine!", HoverInstructionType.Warning)
{
    public int unlockIndex;

    protected override int PieceIndex => unlockIndex;

    protected override bool Buy(int index) => GasStationManager.instance.UnlockFillingPoint(index);
}
