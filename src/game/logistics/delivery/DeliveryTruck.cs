namespace Kestoria.Game;

public enum DeliveryTruckStates
{
    MovingIn,
    AtDelivery,
    startDelivery,
    MovingOut,
}

/// <summary>Brings one truckload to the delivery point, waits until it is unloaded and drives away.</summary>
public sealed partial class DeliveryTruck : Component
{
    const float PointReached = 0.25f;
    const float ParkedSettleSeconds = 2;

    /// <summary>Metres a second.</summary>
    public float truckSpeed;

    /// <summary>The share of that speed at which it backs into the bay.</summary>
    public float reverseShare = 1;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed;

    /// <summary>Degrees a second.</summary>
    public float WheelSpeed;

    public WorldObject[] truckWheels = [];

    /// <summary>Shoves the player out of the way while the truck drives in.</summary>
    public WorldObject playerPushCollider = null!;

    public NavObstacle navMeshObstacle = null!;
    public Label[] motelNameTexts = [];
    public Collider[] allColliders = [];
    public TruckSounds truckSounds = null!;
    public float speedMultiplier = 1;

    /// <summary>Its width and length, by which the cars on the road keep their distance from it.</summary>
    public float width = 2.6f, length = 8;

    WorldObject? route;
    WorldObject? truckExitRouteParent;
    int routePointsCounter;

    public DeliveryTruckStates truckState { get; private set; }

    /// <summary>On the last leg in, the truck keeps its heading, so that it can back into the bay.</summary>
    bool lockRotation =>
        truckState == DeliveryTruckStates.MovingIn && routePointsCounter > 1 && routePointsCounter == route!.Children.Count - 1;

    /// <summary>Loads the truck at the start of the way in or, after a reload, at the delivery point.</summary>
    public void OnSpwanDeliveryTruck(PlacedDelivery delivery, WorldObject entry, WorldObject exit, bool atDeliveryPoint)
    {
        if (atDeliveryPoint)
            Owner.SnapTo(entry.Children[^1]);
        else
            Traffic.ComeOnto(Owner, entry.Child(0), width, length);
        truckExitRouteParent = exit;
        if (atDeliveryPoint)
            After(ParkedSettleSeconds, StartDeliveryDelay);
        else
            Follow(entry);

        SetMotelName(GameController.instance.gameData.motelName);
        SpawnItemsWithDelay(delivery);
    }

    public void SetMotelName(string name)
    {
        foreach (var label in motelNameTexts)
            label.Text = name;
    }

    protected override void OnStart() => Traffic.Enter(Owner, width, length);

    protected override void OnUpdate()
    {
        if (route is not null)
            Drive(route);
        else if (truckState == DeliveryTruckStates.AtDelivery && IsFullyLoaded)
            OnStartDelivery();

        if (startUnloading)
            Unload();
    }

    void StartDeliveryDelay() => truckState = DeliveryTruckStates.AtDelivery;

    void Follow(WorldObject way)
    {
        route = way;
        routePointsCounter = 1;
        truckSounds.HandleEngineRunningSound(true);
    }

    void Drive(WorldObject way)
    {
        var target = way.Child(routePointsCounter).Position;
        MoveTruck(target, way.Children);
        if (Vector3.Distance(Owner.Position, target) >= PointReached || ++routePointsCounter < way.Children.Count)
            return;

        route = null;
        truckSounds.HandleEngineRunningSound(false);
        if (truckState == DeliveryTruckStates.MovingIn)
        {
            truckSounds.PlayBrakesSound();
            truckState = DeliveryTruckStates.AtDelivery;
            return;
        }

        DeliveryTruckManager.instance.CheckForNextDelivery();
        Owner.Destroy();
    }

    void MoveTruck(Vector3 target, IReadOnlyList<WorldObject> way)
    {
        // It keeps its distance from the cars before it, or behind it as it backs into the bay.
        if (Traffic.BackOff(Owner))
            return;
        var share = speedMultiplier * (lockRotation ? reverseShare : 1);
        var speed = Traffic.SpeedLimit(Owner, truckSpeed * share, lockRotation, way, routePointsCounter);
        if (speed <= 0)
            return;
        var step = Time.Delta * share * speed / (truckSpeed * share);
        var position = Maths.MoveTowards(Owner.Position, target, speed * Time.Delta);
        var (ahead, rotation) = (target - position, Owner.Rotation);
        if (!lockRotation && ahead.Length() > 1e-5f)
        {
            var turnRate = rotationSpeed + ahead.Length() * Time.Delta * 10;
            rotation = Rotations.TurnTowards(rotation, Rotations.Look(ahead), turnRate * step);
        }
        if (!Traffic.Move(Owner, position, rotation))
            return;

        foreach (var wheel in truckWheels)
            wheel.LocalRotation *= Rotations.FromAngles(WheelSpeed * (lockRotation ? -step : step), 0, 0);
    }

    void DeliveryEnded()
    {
        navMeshObstacle.Enabled = false;
        truckState = DeliveryTruckStates.MovingOut;
        Follow(truckExitRouteParent!);
        DeliveryTruckManager.instance.OnEndDelivery();
    }
}
