using static Kestoria.Content.Palette;
using static Kestoria.Content.Site.Reception;

namespace Kestoria.Content;

/// <summary>Where guests are checked in: the counter as a tap target, its camera and its panel.</summary>
static class ReceptionSetup
{
    /// <summary>It stands to the clerk's right, turned so that it can be read from both sides of the counter's end.</summary>
    static readonly Spot TerminalSpot = new(new Vector3(Counter.Center.X, Counter.Max.Y, Clerk.Position.Z + 1.2f), 125);

    public static void Build(WorldObject parent, Hud hud)
    {
        var root = parent.AddChild("Reception");
        var computer = new ReceptionComputer();
        computer.receptionCamScript = CounterDesk.Camera<ReceptionCamera>(root, "Counter camera", computer.seat, CounterView);
        Terminal().ShowOn(TerminalSpot.Mark(CounterDesk.TapTarget(root, Counter, computer), "Terminal"));

        Volumes.Area(root, Inside, new TriggerArea { relatedTo = ObjectRelavance.Reception });
        RoomPanel.Build(hud, computer);
    }

    /// <summary>A flat screen with a grid of rooms on it, and its keyboard.</summary>
    static Model Terminal()
    {
        var model = new Model()
            .Block(new(0, 0, -0.08f), new(0.2f, 0.02f, 0.14f), Charcoal, 0.006f)
            .Block(new(0, 0.02f, -0.11f), new(0.05f, 0.14f, 0.03f), Charcoal)
            .Box(new(0, 0.26f, -0.08f), new(0.52f, 0.33f, 0.04f), Cream, 0.012f)
            .Panel(new(0, 0.265f, -0.057f), new(0.47f, 0.27f), Navy.Lighter(0.1f).Glowing())
            .Block(new(0, 0, 0.13f), new(0.38f, 0.018f, 0.13f), Cream, 0.005f);
        for (var key = 0; key < 30; key++)
            model.Patch(new(key % 10 * 0.034f - 0.153f, 0.02f, 0.097f + key / 10 * 0.033f), new(0.027f, 0.026f), Steel);
        Color[] states = [CashGreen, WarningRed, CashGreen, SunYellow, WarningRed];
        for (var room = 0; room < 12; room++)
        {
            var centre = new Vector3(room % 4 * 0.105f - 0.158f, 0.345f - room / 4 * 0.08f, -0.054f);
            model.Panel(centre, new(0.088f, 0.062f), states[room % states.Length].Glowing());
        }
        return model;
    }
}
