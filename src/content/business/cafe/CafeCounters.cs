/*
 * Builds the till and the delivery counter under the cafe's root and returns their components,
 * which CafeSetup stores in CafeManager. Positions come from the cafe's site constants, with small
 * offsets for the people and trays around the counter. Customers stand on the low-Z side facing
 * north, and staff on the high-Z side facing south.
 */
using static Kestoria.Content.Palette;
using static Kestoria.Content.Site.Cafe;

namespace Kestoria.Content;

/// <summary>The serving counter's two ends: the till where orders are taken, and the places where finished orders wait.</summary>
static class CafeCounters
{
    /// <summary>A small register on the counter, facing whoever stands behind it, with the counter's camera behind.</summary>
    public static CafeCashCounter Till(WorldObject root)
    {
        var till = (Site.Cafe.Till with { Yaw = Spot.North }).Mark(root, "Till");
        Register().ShowOn(till.AddChild("Register"));
        var camera = root.AddChild("Till camera");
        // The till camera's object starts inactive, so its view is not live until something
        // activates it.
        camera.Active = false;
        var view = root.AddChild("Till view");
        (view.Position, view.Rotation) = (TillView.Eye, Rotations.Look(TillView.Target - TillView.Eye));
        // The worker is a function and not a value because CafeEmployeeManager is only added
        // later, by CafeStaffSetup; reading its instance here would be too early.
        var counter = Volumes.TapTarget(till, Bounds.Around(new(0, 0.16f, 0), new(0.5f, 0.34f, 0.44f)), new CafeCashCounter
        {
            camScript = camera.Add(new CounterCamera
            {
                seat = new() { glide = { transitionSpeed = 1.4f }, counterCam = camera.Add(new Camera { Priority = 1 }), worker = static () => CafeEmployeeManager.instance.cashierAvlable },
            }),
            playerDefaultPos = view,
        });
        counter.Owner.Add(new Outline { Color = Highlights.Usable });
        return counter;
    }

    /// <summary>The places along the counter's east end: a tray on each, its customer in front, a waiter behind.</summary>
    public static CafeDeliveryCounter Delivery(WorldObject root)
    {
        var parent = root.AddChild("Delivery counter");
        // The 0.002 lifts the mats off the counter top so that the two surfaces do not coincide,
        // and a tray's place lies 0.001 higher still.
        var (front, back, top) = (Counter.Min.Z - 0.55f, Counter.Max.Z + 0.5f, Counter.Max.Y + 0.002f);
        // The selector creates objects as it runs, so ToArray makes it run just once; enumerating
        // it lazily again would add a second set of mats and markers.
        var places = DeliveryPlaces.Select((x, i) =>
        {
            new Model().Patch(Vector3.Zero, new(0.34f, 0.26f), Cream.Darker(0.05f)).ShowUnder(parent, "Mat", new(x, top, Counter.Center.Z));
            return new DelieveryCounterIndexData
            {
                deliverycontainerIndex = i,
                placerPoint = new Spot(new Vector3(x, top + 0.001f, Counter.Center.Z), Spot.South).Mark(parent, "Place"),
                customerPoint = new Spot(x, front, Spot.North).Mark(parent, "Customer"),
                dropPoint = new Spot(x, back, Spot.South).Mark(parent, "Drop"),
            };
        }).ToArray();
        // One tap box spans the whole row, from 0.55 before the first place to 0.55 past the last,
        // so DeliveryPlaces must be in ascending X order.
        var span = new Bounds(new(DeliveryPlaces[0] - 0.55f, Counter.Max.Y - 0.02f, Counter.Min.Z), new(DeliveryPlaces[^1] + 0.55f, Counter.Max.Y + 0.3f, Counter.Max.Z));
        return Volumes.TapTarget(parent, span, new CafeDeliveryCounter { delieveryCounterIndexData = places });
    }

    static Model Register() => new Model()
        .Block(new(0, 0, 0), new(0.4f, 0.08f, 0.34f), Charcoal, 0.01f)
        .Block(new(0, 0.08f, 0.04f), new(0.36f, 0.05f, 0.2f), Black.Glossy(), 0.005f)
        .Box(new(0, 0.25f, 0.1f), new(0.3f, 0.2f, 0.03f), Black, 0.01f)
        .Panel(new(0, 0.25f, 0.116f), new(0.26f, 0.16f), Teal.Glowing());
}
