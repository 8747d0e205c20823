/*
 * Brings one fuel order to the station as a small state machine. GasStationManager.SendTruck
 * spawns the truck and calls OnSpawnTruck, which puts it on the route and sets it moving. OnUpdate
 * then advances the state frame by frame, through the stop at the tank and out along the rest of
 * the route. The litres stay in the station's record, so the truck only signals when they arrive.
 */
namespace Kestoria.Game;

/// <summary>The tanker that brings an order: it drives to the station, runs its hose to the tank's inlet for a while, and drives on.</summary>
public sealed class FuelTruck : Component
{
    public enum TruckState
    {
        Stationary,
        MovingIn,
        AtDelivery,
        MovingOut,
    }

    const float ArrivedDistance = 0.25f, Width = 2.4f, Length = 8;

    public float truckSpeed = 8, rotationSpeed = 90;

    /// <summary>Seconds the hose stays on the inlet.</summary>
    public float pipeConnectionTime = 5;

    /// <summary>The hose, drawn from the truck to the inlet while it delivers.</summary>
    public Hose truckPipe = null!;

    public WorldObject pipeStartPosition = null!;
    /// <summary>Given by the station when the truck sets off.</summary>
    public WorldObject? pipeConnectionPoint, truckRouteParent, deliveryPoint;
    public WorldObject? targetPoint;
    public int routePointsCounter;
    public TruckState truckState;

    /// <summary>Rumbles while it drives.</summary>
    public Speaker? engine;

    readonly WayPointDriver driver = new();

    public void OnSpawnTruck(WorldObject route, WorldObject delivery, WorldObject pipeConnection)
    {
        // Returning here leaves truckState at Stationary, which OnUpdate has no case for, so the
        // truck does nothing.
        if (route.Children.Count == 0)
        {
            Log.Info("Truck Path Not Set!");
            return;
        }

        (truckRouteParent, deliveryPoint, pipeConnectionPoint) = (route, delivery, pipeConnection);
        Traffic.ComeOnto(Owner, route.Children[0], Width, Length);
        routePointsCounter = 1;
        truckPipe.Enabled = false;
        if (route.Children.Count < 2)
        {
            Log.Info("Invalid Path Given To Truck!");
            return;
        }

        truckState = TruckState.MovingIn;
        (driver.moveSpeed, driver.rotationSpeed, driver.width, driver.length) = (truckSpeed, rotationSpeed, Width, Length);
        Traffic.Enter(Owner, Width, Length);
        var stop = route.Children.ToList().IndexOf(delivery);
        // The first point is skipped because the truck already stands on it. With the delivery
        // point at index 3, it drives points 1 to 3 and routePointsCounter becomes 4, where the
        // way out begins.
        driver.Follow(route.Children.Take(stop + 1).Skip(1));
        routePointsCounter = stop + 1;
        targetPoint = delivery;
        engine?.Play();
    }

    protected override void OnUpdate()
    {
        switch (truckState)
        {
            // Drive comes first, so the truck moves every frame; the distance check ends the
            // approach once it is within 0.25 of the stop.
            case TruckState.MovingIn when driver.Drive(Owner, Time.Delta) || Owner.DistanceTo(deliveryPoint!) < ArrivedDistance:
                truckState = TruckState.AtDelivery;
                truckPipe.To = pipeConnectionPoint;
                truckPipe.Enabled = true;
                engine?.Stop();
                break;
            case TruckState.AtDelivery:
                // Counts down the public field itself, so the configured duration is used up by
                // this one delivery.
                pipeConnectionTime -= Time.Delta;
                if (pipeConnectionTime > 0)
                    break;
                truckState = TruckState.MovingOut;
                truckPipe.Enabled = false;
                if (routePointsCounter >= truckRouteParent!.Children.Count)
                    Log.Info("Invalide Route For Truck Given");
                driver.Follow(truckRouteParent.Children.Skip(routePointsCounter));
                engine?.Play();
                // Runs once per truck, as the state has already moved on; it adds the ordered
                // litres, capped at the tank's size, and clears the order.
                GasStationManager.instance.OnDeliverFuel();
                break;
            case TruckState.MovingOut when driver.Drive(Owner, Time.Delta):
                Owner.Destroy();
                break;
        }
    }
}
