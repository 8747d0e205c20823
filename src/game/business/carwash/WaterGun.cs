namespace Kestoria.Game;

/// <summary>
/// A shed's water gun on its hose. The player takes it from the holster, taps to turn the water on and off, aims the spray at the
/// car, and hangs it back; the shed's washer uses it through its own calls. Walked off further than the hose reaches, it goes back.
/// </summary>
public sealed class WaterGun : ItemPickandPlace, InteractableObjects
{
    /// <summary>The name every water gun carries, by which a carried gun is known.</summary>
    public const string GunName = "WasherGun";

    public bool gunPicked;

    /// <summary>The holster it hangs in.</summary>
    public WaterGunNozlePoint gunNozelPoint = null!;

    /// <summary>Metres from the holster.</summary>
    public float ropeLength = 6;

    public bool isUnlocked = true;
    public int waterGunIndex;
    public int gunLevel;

    /// <summary>A worker holds it or is on the way to take it.</summary>
    public bool employeeHaveGun;

    /// <summary>Where the spray leaves the gun, and where the rays that find the dirt begin.</summary>
    public WorldObject waterParticlePos = null!;

    public WorldObject? waterParticle;
    public int gunShedIndex;
    public bool isGunOn;
    public bool isNozleInVerticleRot = true;

    static CarWasherManager Manager => CarWasherManager.instance;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (gunPicked && HoseTool.Overstretched(Owner, gunNozelPoint.Owner, ropeLength, "Max Pipe Limit Reached! Gun Placed Back!"))
            gunNozelPoint.OnInteract();
    }

    public void OnHoverItems()
    {
        if (!employeeHaveGun)
            HoseTool.ToolHover(Owner, isUnlocked, "Unlock Car Washer First!", "Tap To Pick Washer Gun");
    }

    public void OnInteract()
    {
        if (employeeHaveGun)
            return;
        if (!Hands.AreEmpty)
        {
            if (Hands.Item == this)
                ToggleWater();
            else
                UIController.instance.DisplayInstructions(Hands.Item is null ? "Already picked a tool" : HandsFull);
            return;
        }

        if (!isUnlocked)
            return;
        var preferences = Services.Preferences;
        if (preferences.GetInt(PreferenceKeys.GunPicked) == 0)
        {
            preferences.SetInt(PreferenceKeys.GunPicked, 1);
            EnableOutline(false);
        }

        GameManager.instance.CallFireBase("gunPicked");
        SetObjectToCam();
        GameController.instance.currentPicketItem = Owner;
        gunPicked = true;
        Manager.SetGunPickedStatus(gunShedIndex, true);
        Manager.PlayNozelSound();
    }

    public void TurnOffOutline() => Owner.SetOutline(false);

    void ToggleWater()
    {
        isGunOn = !isGunOn;
        HandleGunState(isGunOn);
    }

    /// <summary>The throw button is the water's switch while the gun is held.</summary>
    public override void ThrowPickedObjects() => OnInteract();

    public override string ThrowCaption => "Water";

    /// <summary>Shows the spray or hides it, and the shed's water sound with it. The spray is made the first time.</summary>
    public void HandleGunState(bool on)
    {
        if (waterParticle is null)
        {
            waterParticle = Manager.GetWaterParticle(gunLevel).Clone(waterParticlePos);
            waterParticle.LocalPosition = Vector3.Zero;
            waterParticle.LocalAngles = isNozleInVerticleRot ? Manager.verticleGunNozleRot : Manager.horizontalGunNozleRot;
        }

        waterParticle.Active = on;
        Manager.UpdatePlayWasherSound(on, waterGunIndex);
    }

    /// <summary>Back in its holster: the player's water goes off and the gun's buttons go away.</summary>
    public override void PlaceItem()
    {
        SetOwnColliders(enabled: true, asTriggers: false);
        Owner.Get<Body>()?.IsKinematic = true;
        Owner.SetParent(null);
        if (employeeHaveGun)
        {
            employeeHaveGun = false;
        }
        else
        {
            if (GameController.instance.currentPicketItem == Owner)
                GameController.instance.currentPicketItem = null;
            gunPicked = false;
            Manager.SetGunPickedStatus(gunShedIndex, false);
            if (waterParticle is not null)
            {
                waterParticle.Active = false;
                isGunOn = false;
                Manager.UpdatePlayWasherSound(false, waterGunIndex);
            }
        }

        SetChildColliders(true);
    }

    /// <summary>Turns the spray between a standing and a lying fan.</summary>
    public void RotateGunNozle()
    {
        if (waterParticle is null)
            return;
        waterParticle.LocalAngles = isNozleInVerticleRot ? Manager.horizontalGunNozleRot : Manager.verticleGunNozleRot;
        isNozleInVerticleRot = !isNozleInVerticleRot;
    }

    public void RotateGunNozleForEmployee()
    {
        if (waterParticle is null)
            return;
        waterParticle.LocalAngles = Manager.verticleGunNozleRot;
        isNozleInVerticleRot = true;
        Owner.Get<BoxCollider>()?.Enabled = false;
    }

    /// <summary>A worker takes the gun into its hand.</summary>
    public void EmployeePickGun(WorldObject hand)
    {
        if (!isUnlocked)
            return;
        employeeHaveGun = true;
        HoseTool.TakeInHand(Owner, hand);
        SetOwnColliders(enabled: false, asTriggers: false);
        Manager.PlayNozelSound();
    }

    /// <summary>A worker is done with the gun: its water goes off and it hangs in its holster.</summary>
    public void EmployeePlaceGun(CarWasherVehicle? car)
    {
        if (!employeeHaveGun || car is not null)
            return;
        if (isGunOn || waterParticle is { Active: true })
        {
            isGunOn = false;
            HandleGunState(false);
        }

        OnItemRightPlaced(gunNozelPoint.gunNozelPoint);
        PlaceItem();
    }

    public void PutGunBack() => gunNozelPoint.OnInteract();

    public void EnableOutline(bool on) => Owner.SetOutline(on);

    public bool IsEmployeeHasGun() => employeeHaveGun;

    public bool IsNozelSelected() => gunPicked;
}

/// <summary>The holster of a shed's water gun, where the gun rests and where the player hangs it back.</summary>
public sealed class WaterGunNozlePoint : Component, InteractableObjects
{
    /// <summary>Where the gun rests.</summary>
    public WorldObject gunNozelPoint = null!;

    /// <summary>The shed's own gun, the only one that hangs here.</summary>
    public WaterGun gun = null!;

    public void OnHoverItems() => HoseTool.PointHover(Hands.Item == gun, "Tap To Pick Washer Gun", "Tap To Place Washer Gun!", "Washer Gun!");

    public void OnInteract()
    {
        // Its label offers the gun to empty hands, so a tap here takes it as a tap on the gun would.
        if (Hands.AreEmpty)
        {
            if (gun.employeeHaveGun)
                UIController.instance.DisplayInstructions("Employee is currently using the gun");
            else
                gun.OnInteract();
            return;
        }
        if (Hands.Item != gun)
        {
            UIController.instance.DisplayInstructions("Get Washer Gun To Place It Back");
            return;
        }

        if (gun.employeeHaveGun)
        {
            UIController.instance.DisplayInstructions("Employee is currently using the gun");
            return;
        }

        CarWasherManager.instance.PlayNozelSound();
        gun.OnItemRightPlaced(gunNozelPoint);
        gun.PlaceItem();
    }

    public void TurnOffOutline() { }
}
