/*
 * Runs the older lot as a loop of coroutines and polled states. VehicleController drives a car in
 * and has CustomerController put out a walker; the walker goes to the office, waits there until
 * GoCustomerInAssignedRoom is called, sits out its stay, pays and returns to the car. The car and
 * the walker meet through two shared things: the parked node, which is the walker's start and its
 * way back, and the shouldLeaveParking flag, which the walker raises to release the car.
 * CustomerInteraction and EnterPoolTrigger stand apart from that loop and handle a pickable item
 * and a gate.
 */
namespace Kestoria.Game;

public enum CustomerState { Walking, Queue, WaitingInOffice, InRoom, ReadyToGoBack }

/// <summary>The way one car drives from its start to its parking place.</summary>
public sealed class CarPath
{
    public List<WorldObject> pathPositions = [];
}

/// <summary>
/// The older way guests came, kept for its own lot: one car at a time drives its path, parks and lets out a walker, and drives the path
/// backwards once the walker is back. The walker starts the next car.
/// </summary>
public sealed class VehicleController : Manager<VehicleController>
{
    const float Close = 0.1f;

    public CustomerController customerController = null!;
    public List<Template> carPrefabs = [];
    public List<WorldObject> startPositions = [];
    public List<CarPath> carPaths = [];
    public float spawnInterval = 120;
    public float speed = 5;
    public float parkingTime = 10;
    public float rotationSpeed = 10;
    /// <summary>
    /// One flag per car index. ShouldLeaveparking writes to an existing entry and does not grow the
    /// list, so an index needs its entry beforehand.
    /// </summary>
    public List<bool> shouldLeaveParking = [false];
    public List<bool> isCarReached = [];

    /// <summary>
    /// The car appears only after spawnInterval has passed. With the defaults, a walker's request
    /// for the next car five seconds on puts that car on the road 125 seconds after the rent is
    /// paid.
    /// </summary>
    public void SpawnCar() => Run(SpawnCars());

    /// <summary>For a walker, who may be gone by then.</summary>
    public void SpawnCarAfter(float seconds) => Run(SpawnCarLater(seconds));

    public void ShouldLeaveparking(bool enable, int index) => shouldLeaveParking[index] = enable;

    protected override void OnStart() => isCarReached = [.. carPrefabs.Select(_ => false)];

    IEnumerator<Wait> SpawnCarLater(float seconds)
    {
        yield return Wait.Seconds(seconds);
        SpawnCar();
    }

    IEnumerator<Wait> SpawnCars()
    {
        yield return Wait.Seconds(spawnInterval);
        Run(SpawnAndMoveCar(0));
        yield return Wait.Seconds(spawnInterval);
    }

    /// <summary>
    /// The same index picks the prefab, the start, the path and both flags, so these lists have to
    /// be kept in step.
    /// </summary>
    IEnumerator<Wait> SpawnAndMoveCar(int carIndex)
    {
        // The last walker left this flag raised. Were it not lowered here, the new car would drive
        // off as soon as it had parked.
        ShouldLeaveparking(false, 0);
        var car = carPrefabs[carIndex].Spawn(Owner);
        (car.Position, car.Rotation) = (startPositions[carIndex].Position, Quaternion.Identity);
        var path = carPaths[carIndex].pathPositions;
        yield return Wait.For(MoveCarAlongPath(car, path));

        car.Rotation = Rotations.Yaw(180);
        isCarReached[carIndex] = true;
        // The path needs at least one node, because its last one is the parking place.
        var parked = path[^1];
        customerController.SpawningCharacter(parked);
        // This has to follow SpawningCharacter, which is what fills currentSpawnCharacter. The
        // walker does not read the node until its stay is over, so setting it just after the spawn
        // is early enough.
        customerController.currentSpawnCharacter!.lastNodePosition = parked;
        Log.Info($"{carIndex}    car Index");

        yield return Wait.Until(() => shouldLeaveParking[carIndex]);
        // Enumerable.Reverse leaves the list itself as it is, so the next car still finds the path
        // in its forward order. The car already stands at the first node of the reversed list, and
        // that leg ends at once.
        yield return Wait.For(MoveCarAlongPath(car, [.. Enumerable.Reverse(path)]));
        car.Destroy();
    }

    IEnumerator<Wait> MoveCarAlongPath(WorldObject car, List<WorldObject> positions)
    {
        foreach (var position in positions)
        {
            while (Vector3.Distance(car.Position, position.Position) > Close)
            {
                var toward = position.Position - car.Position;
                // A step never goes past the node: at speed 5 a frame of 0.1 seconds allows 0.5,
                // so with 0.3 left the car moves just 0.3. Without the cap it could swing back and
                // forth across the node.
                car.Position += toward.Length() <= speed * Time.Delta ? toward : Vector3.Normalize(toward) * speed * Time.Delta;
                // Dropping the height keeps the car from pitching on slopes, and a purely vertical
                // offset gives no heading to turn to. The turn covers a share of the remaining
                // angle: at rotationSpeed 10, a frame of 0.02 seconds gives 0.2, and long frames
                // are capped at 1, the full turn.
                if (toward with { Y = 0 } is { } flat && flat.LengthSquared() > 0)
                    car.Rotation = Rotations.Slerp(car.Rotation, Rotations.Look(flat), Math.Min(1, Time.Delta * rotationSpeed));
                yield return Wait.Frame;
            }
        }
    }
}

/// <summary>Puts out a walker, of a kind drawn at random, where a car has parked.</summary>
public sealed class CustomerController : Component
{
    public Template[] characterPrefabs = [];
    public Customer? currentSpawnCharacter;

    public void SpawningCharacter(WorldObject position)
    {
        var walker = characterPrefabs[Rng.Range(0, characterPrefabs.Length)].Spawn(Owner);
        (walker.Position, walker.Rotation, walker.Active) = (position.Position, Quaternion.Identity, true);
        currentSpawnCharacter = walker.Require<Customer>();
        // The walker sets off within this call, so it must already be in position and active.
        currentSpawnCharacter.InitilizeCustomer();
    }
}

/// <summary>A walker of the older lot: to the office, into its room for its stay, then back to its car with the rent paid.</summary>
public sealed class Customer : ItemPickandPlace, InteractableObjects
{
    /// <summary>
    /// The first two are distances at which the walker counts as arrived; the last is in seconds.
    /// </summary>
    const float AtOffice = 1, AtCar = 0.2f, NextCarAfter = 5;

    public WorldObject[] officePosition = [];
    public WorldObject? roomPosition;
    public CustomerState state;
    public bool hasReachedOffice;
    public WorldObject lastNodePosition = null!;
    /// <summary>
    /// In seconds, counted from the moment the walker is sent to its room.
    /// </summary>
    public int StayTime;
    public int RoomRent = 100;
    public Sound? cashSound;
    public Animator? anim;
    public NavAgent? agent;

    public void InitilizeCustomer()
    {
        state = CustomerState.Walking;
        // The animator may sit on a child object. A walker with none still goes through its
        // states, since the triggers are skipped on null.
        anim = Owner.Get<Animator>() ?? Owner.GetInChildren<Animator>();
        agent = Owner.Get<NavAgent>();
        agent?.Enabled = true;
        MoveCharacter();
    }

    public void MoveCharacter()
    {
        // Without an agent no destination is set, and the state stays Walking.
        if (agent is null)
        {
            Log.Error($"{Owner.Path} has no navigation agent.");
            return;
        }

        agent.SetDestination(officePosition[0].Position);
        hasReachedOffice = true;
        UIController.instance.DisplayInstructions("Customer Reaching in office");
    }

    public void GoCustomerInAssignedRoom()
    {
        anim?.SetTrigger(OlderGuestAnimation.Walk);
        // Leaving WaitingInOffice matters to the desk, which looks for that state every frame and
        // would otherwise start another stay.
        state = CustomerState.InRoom;
        Run(LeaveRoom());
    }

    public void OnHoverItems()
    {
        UIController.instance.DisplayHoverObjectName("Customer", true, HoverInstructionType.Unknown);
        UIController.instance.OnChangeInteraction(InteractIcon.Tap, true);
        Owner.SetOutline(true);
    }

    public void OnInteract()
    {
        if (GameController.instance.currentPicketItem.Exists() || GameController.instance.currentPickedTool.Exists())
            UIController.instance.DisplayInstructions("Through Item");
    }

    public void TurnOffOutline() => Owner.SetOutline(false);

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // The state is tested along with the distance, so the change below makes this happen once
        // per visit.
        if (state == CustomerState.Walking && Vector3.Distance(Owner.Position, officePosition[0].Position) < AtOffice)
        {
            state = CustomerState.WaitingInOffice;
            hasReachedOffice = true;
            anim?.SetTrigger(OlderGuestAnimation.Discuss);
        }
        else if (state == CustomerState.ReadyToGoBack && Vector3.Distance(Owner.Position, lastNodePosition.Position) < AtCar)
        {
            // The car's routine polls this flag, so it drives off without needing the walker,
            // which is destroyed next.
            VehicleController.instance.ShouldLeaveparking(true, 0);
            Owner.Destroy();
        }
    }

    /// <summary>
    /// The new modifier hides the inherited member instead of overriding it, so a call made through
    /// the base type does not reach this routine.
    /// </summary>
    new IEnumerator<Wait> LeaveRoom()
    {
        Log.Info("Leaving Room");
        yield return Wait.Seconds(StayTime);
        // From here on OnUpdate compares the walker's position with the parked node, so
        // lastNodePosition must be set by now.
        state = CustomerState.ReadyToGoBack;
        agent?.SetDestination(lastNodePosition.Position);
        PlayerDataManager.instance.playerData.playerCash += RoomRent;
        SoundController.instance.OnPlayInteractionSound(cashSound);
        UIController.instance.DisplayInstructions(new Phrase("{0}$ Room Rent Collected", RoomRent));
        UIController.instance.UpdateCurrency(RoomRent);

        // The walker is gone once it reaches its car, which can be sooner than this, and its routines with it.
        VehicleController.instance.SpawnCarAfter(NextCarAfter);
    }
}

/// <summary>A pickable thing whose pick-up frees the placement slot that held it and shows that slot's marker again.</summary>
public sealed class CustomerInteraction : ItemPickandPlace, InteractableObjects
{
    public void OnHoverItems()
    {
        UIController.instance.DisplayHoverObjectName(itemName, true, HoverInstructionType.Unknown);
        UIController.instance.OnChangeInteraction(InteractIcon.Tap, true);
        Owner.SetOutline(true);
    }

    public void OnInteract()
    {
        // An item or a tool in hand is enough to refuse, and nothing about this object has changed
        // by then.
        if (GameController.instance.currentPicketItem.Exists() || GameController.instance.currentPickedTool.Exists())
        {
            UIController.instance.DisplayInstructions(HandsFull);
            return;
        }

        SetObjectToCam();
        Log.Info($"{Owner.Name} Interacted");
        // Recording the item as held is what makes the check above turn down the next pick-up.
        GameController.instance.currentPicketItem = Owner;
        // An item without placement slots is picked up all the same and has no marker to bring
        // back.
        if (indicator.Length > 0 && indicator[0].Exists())
        {
            var slot = indicator[currentIndicator]!.Require<Indicator>();
            slot.ResetIndicator(Owner);
            slot.EnableIndicator();
        }
    }

    public void TurnOffOutline() => Owner.SetOutline(false);
}

/// <summary>A gate that opens for guests' cars; an exit gate lets them through everything from then on.</summary>
public sealed class EnterPoolTrigger : Component, ITriggerListener
{
    public bool isExitTrigger;

    /// <summary>
    /// Looked up on first use and then kept, so the gate's object must carry an Animator by the
    /// time a car arrives.
    /// </summary>
    Animator Gate => field ??= Owner.Require<Animator>();

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != Tags.CustomerCar)
            return;

        Gate.SetTrigger(GateAnimation.Open);
        if (isExitTrigger)
            other.IsTrigger = true;
    }

    public void OnTriggerLeave(Collider other)
    {
        // The tag is tested here as on entry, so the player or a loose object passing through does
        // not move the gate.
        if (other.Owner.Tag == Tags.CustomerCar)
            Gate.SetTrigger(GateAnimation.Close);
    }
}
