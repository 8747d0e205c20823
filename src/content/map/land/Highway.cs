/*
 * Lays the road along the x axis and lines it with power poles, signs, lamps and a billboard. Road
 * builds the whole surface as one model, from flat strips at slightly different levels. PowerPole
 * and Wires are built once and shown at each pole; they fit together because both take their
 * fixing points from Hook and use the same two z offsets, 1.05 either side.
 */
using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>The two-lane road and what lines it.</summary>
static class Highway
{
    const float PoleSpacing = 34, PoleLine = -12.5f, PoleHeight = 9, DashedReach = 300;

    public static void Build(Scenery highway)
    {
        highway.Show("Road", Road(), castsShadow: false);
        var (pole, wires) = (PowerPole(), Wires());
        for (var i = -8; i <= 8; i++)
        {
            // The poles run from x = -284 to 260. They are not turned, so a model's own x axis
            // points east along the road, as Wires needs.
            var spot = new Spot(i * PoleSpacing - 12, PoleLine);
            highway.Post("Power pole", pole, spot, radius: 0.16f);
            // A wire two centimetres thick would throw no more than a broken line across the road, which reads as a crack.
            highway.Show("Power lines", wires, spot, castsShadow: false);
        }
        highway.Post("Speed limit", StreetFurniture.SpeedLimit(), new(-20, 6.2f, Spot.East), radius: 0.06f);
        highway.Post("Speed limit", StreetFurniture.SpeedLimit(), new(44, -6.2f, Spot.West), radius: 0.06f);
        highway.Post("Mailbox", StreetFurniture.Mailbox(), new(22, 6.2f, Spot.South), radius: 0.12f);
        AddBillboard(highway, new(-36, -9.5f, 20));
        foreach (var x in (float[])[-60, -34, 66, 92])
            highway.StreetLamp(new(x, 8.2f, Spot.South));
    }

    static Model Road()
    {
        var model = new Model();
        // Neighbouring cuts make one stretch each, so they must stay in ascending order.
        float[] cuts = [-Ground.Reach, -300, -120, -60, -20, 20, 60, 120, 300, Ground.Reach];
        foreach (var (west, east) in cuts.Zip(cuts.Skip(1)))
        {
            Strip(west, east, 0, 2 * Site.HighwayHalfWidth, Ground.RoadLevel, HouseStyle.Tarmac);
            foreach (var side in (float[])[-1, 1])
            {
                // Centred 0.45 out and 0.9 wide, the gravel starts where the tarmac ends and stops
                // where the roadside footpaths in Ground begin.
                Strip(west, east, side * (Site.HighwayHalfWidth + 0.45f), 0.9f, Ground.GravelLevel, HouseStyle.Gravel);
                Strip(west, east, side * (Site.HighwayHalfWidth - 0.5f), 0.14f, 0, HouseStyle.RoadPaint);
            }
        }
        // Each dash of 3.2 is followed by a gap of 3.8. Dashes and edge lines lie at level 0,
        // above the tarmac, so that the surfaces do not flicker through each other.
        for (var x = -DashedReach; x < DashedReach; x += 7)
            Strip(x, x + 3.2f, 0, 0.18f, 0, SunYellow);
        return model;

        void Strip(float west, float east, float z, float width, float level, Finish finish) =>
            model.Patch(new((west + east) / 2, level, z), new(east - west, width), finish);
    }

    static Model PowerPole()
    {
        var timber = Color.Hex(0x6E5440);
        var model = new Model().Cone(new(0, -0.05f, 0), 0.17f, 0.11f, PoleHeight, timber, 6)
            .Box(new(0, PoleHeight - 0.7f, 0), new(0.12f, 0.14f, 2.4f), timber)
            .Cylinder(new(0.36f, PoleHeight - 2.4f, 0), 0.24f, 0.75f, Steel, 6);
        // The insulator starts 0.18 below the hook and is 0.2 tall, so the wire meets it just
        // under its top.
        foreach (var z in (float[])[-1.05f, 1.05f])
            model.Cone(Hook(z) - new Vector3(0, 0.18f, 0), 0.07f, 0.04f, 0.2f, Mint, 4);
        return model;
    }

    /// <summary>The wires from a pole's insulators to the next pole to the east.</summary>
    static Model Wires()
    {
        var model = new Model();
        foreach (var z in (float[])[-1.05f, 1.05f])
        {
            // Seven points follow half a sine wave: the ends hang at the hooks, 8.55 up, and the
            // middle point, i = 3, sags the full 0.9 to 7.65.
            var wire = Enumerable.Range(0, 7).Select(i => Hook(z) + new Vector3(PoleSpacing * i / 6, -0.9f * float.SinPi(i / 6f), 0));
            model.Tube([.. wire], 0.02f, Charcoal, sides: 3);
        }
        return model;
    }

    static Vector3 Hook(float z) => new(0, PoleHeight - 0.45f, z);

    static void AddBillboard(Scenery highway, Spot spot)
    {
        const float width = 8;
        highway.Show("Billboard", StreetFurniture.Signboard("LAST BEDS FOR 90 MILES", "SLEEP WELL", width, 2.6f, Terracotta), spot);
        // The sign itself is only shown, so its two posts get solids of their own at 0.36 of the
        // width, here 2.88 either side. The bay sign in the delivery yard keeps the same
        // proportion.
        foreach (var side in (float[])[-1, 1])
            highway.Solid(Tags.Wall, Bounds.Around(new(side * width * 0.36f, 2, -0.17f), new(0.25f, 4, 0.25f)), spot);
        highway.NightLight(spot.ToWorld(new(0, 3, 2.5f)), range: 8);
    }
}
