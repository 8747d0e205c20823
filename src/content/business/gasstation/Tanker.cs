/*
 * Describes the fuel tanker as a template, whose function dresses an empty root with the body,
 * wheels, hose, collider and FuelTruck component. The wheel and body models are made once and
 * shared by every tanker built from it. The FuelTruck is added after the hose it refers to, and
 * before the obstacle, whose condition reads its state.
 */
using static Kestoria.Content.Palette;
using static Kestoria.Content.VehicleParts;

namespace Kestoria.Content;

/// <summary>The fuel tanker: a cab and a barrel on a chassis, with a hose reel on its left side.</summary>
static class Tanker
{
    /// <summary>
    /// WheelRadius sets the wheel's model, its height above the ground and its rolling radius
    /// together, so the wheels touch the road and turn at a matching rate.
    /// </summary>
    const float Length = 8, Width = 2.4f, WheelRadius = 0.45f;

    static readonly Model Wheel = VehicleParts.Wheel(WheelRadius, 0.32f, Chrome);

    static readonly Model Body = new Model()
        .Box(new(0, 0.75f, 0), new(Width - 0.3f, 0.3f, Length - 0.4f), Charcoal)
        .Box(new(0, 1.55f, Length / 2 - 1.1f), new(Width, 1.7f, 2), WarningRed.Glossy(), 0.12f)
        .Box(new(0, 1.95f, Length / 2 - 0.09f), new(Width - 0.3f, 0.7f, 0.04f), Glass)
        .Box(new(0, 0.7f, Length / 2 - 0.05f), new(Width, 0.25f, 0.12f), Bright)
        .Capsule(new(0, 1.95f, -Length / 2 + 1.2f), new(0, 1.95f, Length / 2 - 2.6f), 1.05f, Chrome.Glossy(), sides: 16)
        .Box(new(0, 1.95f, -0.8f), new(2.16f, 0.35f, 4.6f), WarningRed.Glossy())
        .Box(new(Width / 2 - 0.05f, 1.05f, -1.2f), new(0.3f, 0.5f, 0.8f), Steel, 0.04f)
        .Box(new(0, 3.05f, -0.8f), new(0.6f, 0.12f, 3.6f), Steel)
        .Letters("FUEL", new(-Width / 2 + 0.09f, 1.95f, -0.8f), 0.5f, White, 0.2f)
        .Box(new(-Width / 2 + 0.3f, 1.2f, Length / 2 - 0.2f), new(0.2f, 0.12f, 0.04f), Headlamp)
        .Box(new(Width / 2 - 0.3f, 1.2f, Length / 2 - 0.2f), new(0.2f, 0.12f, 0.04f), Headlamp)
        .Box(new(0, 0.9f, -Length / 2 + 0.1f), new(Width - 0.2f, 0.15f, 0.06f), TailLamp);

    public static Template Template { get; } = new("Fuel tanker", root =>
    {
        Body.ShowOn(root);
        root.Add(new ContactShadow());
        // Three axles, at 2.8, -1.6 and -2.9 along the length, each with a wheel at 1.0 either
        // side.
        foreach (var z in (float[])[Length / 2 - 1.2f, -1.6f, -Length / 2 + 1.1f])
        {
            foreach (var side in (float[])[-1, 1])
                Wheel.ShowUnder(root, "Wheel", new(side * (Width / 2 - 0.2f), WheelRadius, z)).Add(new RollingWheel { Radius = WheelRadius });
        }

        // Lies within the steel box that Body draws at the same height and length, so the hose
        // comes out of it.
        var reel = root.AddChild("Hose reel", new(Width / 2 + 0.05f, 1.05f, -1.2f));
        var hose = reel.Add(new Hose { Length = 4, Radius = 0.045f });
        // Centred at 1.6 and 3.2 high, the box runs from the ground to just over the walkway on
        // the barrel, whose top is at 3.11.
        var bulk = root.AddChild("Bulk", new(0, 1.6f, 0));
        bulk.Add(new BoxCollider { Size = new(Width, 3.2f, Length) });
        var truck = root.Add(new FuelTruck
        {
            truckSpeed = 8,
            rotationSpeed = 80,
            truckPipe = hose,
            pipeStartPosition = reel,
            engine = root.Add(new Speaker { Sound = Sounds.TruckEngine, Loops = true, Range = 40, Volume = 0.8f }),
        });
        // Covers the same space as the collider, with standing at the delivery point as its
        // condition.
        StandingObstacle.Fit(root, Bounds.Around(bulk.LocalPosition, new(Width, 3.2f, Length)),
            () => truck.truckState == FuelTruck.TruckState.AtDelivery);
    });
}
