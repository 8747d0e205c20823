namespace Kestoria.Game;

public enum CarWasherType
{
    Manual,
    Automatic,
}

/// <summary>What the car wash as a whole is given by the scene: where its cars come from and go, and its shared sounds.</summary>
public sealed class CarWasherProperties
{
    public WorldObject carSpawnParent = null!;
    public WorldObject carSpawnPos = null!;

    /// <summary>Used in turn.</summary>
    public List<Template> carsPrefab = [];

    /// <summary>The common approach; its children are its way points.</summary>
    public WorldObject carWasherPoints = null!;

    /// <summary>The common way out.</summary>
    public WorldObject carExitPoint = null!;

    /// <summary>
    /// The junction of the drive with the highway, taken in turns by the cars turning in across the highway and those pulling out onto
    /// it, if the car wash has one; the points of the approach and of the way out at which they stand for their turn; and the legs of
    /// each from there that must be clear of anyone waiting, as far as a car drives before it is out of the junction.
    /// </summary>
    public LaneClaims? junction;
    public WorldObject? approachStopLine, exitStopLine;
    public int approachLegs, exitLegs;

    public Sound? waterGunNozleSound;
    public Sound? customerHappySound;
}

/// <summary>
/// One wash shed: its terms and scene objects, what is going on in it, and its double-earning boost. Its index in the manager's list
/// is its id everywhere: in the save, in its volume, litter and gun, and as its washer's workplace.
/// </summary>
public sealed class CarWashShed : PremisesFittings
{
    public enum DoubleEarning
    {
        NotValid,
        Double,
        CoolDown,
    }

    /// <summary>Offers the hire of its worker for an ad at load.</summary>
    public bool isActive;

    /// <summary>The price in cash before any ads.</summary>
    public int carWasherPrice;

    public int reqLevel;
    public CarWasherType washerType;

    /// <summary>What shuts the shed off until it is bought, with its board; the ad offer stands under it too.</summary>
    public WorldObject lockParent => lockBoard.root;

    public Image lockBtnImg => lockBoard.image;
    public Label lockPriceText => lockBoard.text;

    public AutoCarWashMachine? autoMachine;
    public WasherMachineControlSwitch? autoMachineControlSwitch;
    public WorldObject? autoMachineOperatePoint;
    public WorldObject? bubbleParticle;

    public int shedId;

    /// <summary>A car stands at an automatic shed's wash place.</summary>
    public bool canStartAutoWash;

    /// <summary>A car has been let through to the wash place.</summary>
    public bool isInUse;

    /// <summary>The department whose worker serves the shed: the washers for a manual shed, the operator for the machine.</summary>
    public int ShedEmpDeptId;

    public Employee? carWashShedEmp;

    public WorldObject? machineRayCastPoint;
    public WaterGun? washerGun;
    public WorldObject waitingPoints = null!;
    public WorldObject washPoints = null!;
    public WorldObject exitPoints = null!;

    /// <summary>Where its washer stands to spray, in order.</summary>
    public WorldObject? washerPetrolPointsParent;

    /// <summary>Where its washer takes the gun and hangs it back.</summary>
    public WorldObject? waterGunPickPoint;

    /// <summary>The cars sent to it, the first one nearest the wash place.</summary>
    public List<CarWasherVehicle> carQueue = [];

    public CarWasherVehicle? carAtWashPoint;

    public int totalDustBinTrash;
    public int totalMopTrash;

    public Speaker? waterSoundAudioSoure;
    public Speaker? machineSoundAudioSoure;
    public Sound? waterSound;
    public Sound? machineSound;

    public Label? totalAdsWatchedToUnlockShedText;
    public WorldObject? unlockByAdsCollider;
    public int requiredRVToUnlockedShed;
    public int unitPricePerAd;

    /// <summary>The spot where its worker is hired for an ad.</summary>
    public EmployeeRV? WasherEmployeeRV;

    /// <summary>Its boost, its signs and its clock.</summary>
    public DoubleEarningClock doubleEarning = new();

    public DoubleEarning doubleEarningState => (DoubleEarning)(int)doubleEarning.doubleEarningState;

    /// <summary>Its purchase, lock and ads, worked out from its full price.</summary>
    public Premises premises = null!;

    internal CountedLitter trash = null!, dust = null!;
    internal ChecklistRun<CarWasherManager.CarWasherStatus> checklist = null!;

    public bool IsAutomatic => autoMachine is not null;

    /// <summary>The shed's worker's workplace: its own index among the washers, the operator's only one.</summary>
    public int WorkPlaceIndex => ShedEmpDeptId == (int)EmployeeType.CarWashOperator ? 0 : shedId;

    /// <summary>The last ad has been watched: the shed is bought, as for cash but without taking any.</summary>
    public void UnlockCarWashShedByAd(int id) => CarWasherManager.instance.UnlockShedByAd(id);

    public void OnSuccessDoubleEarning() => doubleEarning.OnSuccessDoubleEarning();

    /// <summary>The hired worker of that department and workplace, if any.</summary>
    public static Employee? GetEmployeeByDeptIdAndWorkPlace(int department, int workPlace) =>
        EmployeeManager.instance.GetEmployeeByDeptIdAndWorkPlace((EmployeeType)department, workPlace);

    /// <summary>Shows its worker's hire spot while the shed's workplace is open and nobody holds it, and hides it otherwise.</summary>
    public void EnableCarWashShedEmpRV() =>
        WasherEmployeeRV?.Owner.Active = EmployeeManager.instance.IsWorkPlaceUnlocked((EmployeeType)ShedEmpDeptId, WorkPlaceIndex)
            && GetEmployeeByDeptIdAndWorkPlace(ShedEmpDeptId, WorkPlaceIndex) is null;

    public void DisableCarWashShedEmpRV() => WasherEmployeeRV?.Owner.Active = false;
}
