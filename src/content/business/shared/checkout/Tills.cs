using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>A checkout counter, and the trolley that shoppers push to it. The counter is laid out as <see cref="Checkout"/> measures it.</summary>
public static class Tills
{
    const float Top = Checkout.DeskHeight;

    static readonly Color[] Bodies = [Teal, Terracotta, Denim];

    public static Model Trolley { get; } = BuildTrolley();

    /// <summary>The tag that pops up over a unit as it is scanned. Its label, named "Text", is given the price.</summary>
    public static Template PriceTag { get; } = new("Price tag", root =>
    {
        var plate = root.WorldScreen("Tag", new(0, 0.16f, 0), metresPerUnit: 0.0018f, facesCamera: true)
            .Row(0, new Edges(Theme.Small, 3)).At(Anchor.Center).OnPlate(SunYellow, Theme.Round);
        var label = plate.Text(style: Theme.Strong with { Color = Navy });
        (label.Owner.Name, label.ReadsTags, label.Text) = ("Text", false, "$1.00");
    });

    /// <summary>A till as the upgrades screen shows it.</summary>
    public static Picture Portrait(int index) =>
        new($"Till {index + 1}", 256, new Template($"Till {index + 1}", root => Counter(index).Add(Trolley, new(1, 0, 0.6f), 200).ShowOn(root)));

    /// <summary>A till with its belt, scanner, card reader, register and open cash drawer.</summary>
    public static Model Counter(int index = 0)
    {
        var body = Bodies[index % Bodies.Length];
        var model = new Model()
            .Block(new(0, 0, 0.1f), new(0.84f, Top - 0.04f, 2.5f), body, 0.02f)
            .Block(new(0, 0, 0.1f), new(0.86f, 0.1f, 2.52f), Charcoal)
            .Box(new(0, Top - 0.02f, 0), new(0.86f, 0.04f, 2.7f), Steel.Glossy(), 0.01f)
            .Box(new(0.43f, 0.5f, 0.1f), new(0.02f, 0.5f, 2.3f), Cream)

            // The belt, between its rails, with a roller at each end.
            .Box(new(0, Top + 0.008f, 0.68f), new(0.6f, 0.016f, 1.24f), Rubber)
            .Rod(new(-0.3f, Top + 0.01f, 1.3f), new(0.3f, Top + 0.01f, 1.3f), 0.02f, Chrome, 6)
            .Rod(new(-0.3f, Top + 0.01f, 0.06f), new(0.3f, Top + 0.01f, 0.06f), 0.02f, Chrome, 6);
        model.Mirror(() => model.Box(new(0.34f, Top + 0.03f, 0.68f), new(0.05f, 0.05f, 1.28f), Chrome.Glossy()));
        for (var stripe = 0; stripe < 6; stripe++)
            model.Box(new(0, Top + 0.017f, 0.15f + stripe * 0.22f), new(0.58f, 0.002f, 0.02f), Charcoal);

        // The scanner: a window in the desk and a tower behind it, both with a red line of light.
        var (scanner, glass) = (Checkout.Scanner, Navy.Glossy());
        model.Box(scanner + new Vector3(0, 0.004f, 0), new(0.36f, 0.012f, 0.3f), Charcoal)
            .Box(scanner + new Vector3(0, 0.011f, 0), new(0.28f, 0.004f, 0.22f), glass)
            .Box(scanner + new Vector3(0, 0.014f, 0), new(0.24f, 0.002f, 0.012f), WarningRed.Glowing())
            .Block(scanner + new Vector3(-0.27f, 0, 0), new(0.1f, 0.24f, 0.3f), Charcoal, 0.015f)
            .Box(scanner + new Vector3(-0.215f, 0.13f, 0), new(0.012f, 0.16f, 0.22f), glass)
            .Box(scanner + new Vector3(-0.21f, 0.13f, 0), new(0.004f, 0.012f, 0.18f), WarningRed.Glowing());

        // Past the scanner the desk drops to a packing shelf, with a stack of bags on a hook.
        model.Box(new(0, Top - 0.05f, -0.95f), new(0.7f, 0.02f, 0.72f), Chrome)
            .Box(new(0.33f, Top + 0.02f, -0.95f), new(0.04f, 0.12f, 0.72f), Steel)
            .Rod(new(0.42f, 1.1f, -1.25f), new(0.42f, Top, -1.25f), 0.012f, Steel, 5)
            .Rod(new(0.42f, 1.1f, -1.25f), new(0.58f, 1.1f, -1.25f), 0.012f, Steel, 5)
            .Box(new(0.53f, 0.98f, -1.25f), new(0.14f, 0.22f, 0.2f), Cream)
            .Box(new(0.53f, 1.06f, -1.25f), new(0.1f, 0.04f, 0.21f), CashGreen);

        // The card reader on a short arm at the shopper's side, its screen and keys turned to the shopper.
        var reader = Checkout.CardReader;
        model.Rod(reader, reader + new Vector3(0, 0.16f, 0), 0.018f, Steel, 6);
        using (model.At(Checkout.CardReaderFace.Position, Checkout.CardReaderFace.Angles))
        {
            model.Box(new(0, -0.015f, 0), new(0.11f, 0.2f, 0.035f), Charcoal, 0.01f)
                .Panel(new(0, 0.05f, 0.019f), new(0.08f, 0.045f), Sky.Glowing());
            Color[] commands = [Cream, CashGreen, WarningRed];
            foreach (var (i, key) in Checkout.CardKeys.Index())
                model.Box(key + new Vector3(0, 0, 0.018f), new(i == 12 ? 0.07f : 0.018f, 0.014f, 0.006f), i < 10 ? Cream : commands[i - 10]);
        }

        // The register: its drawer open towards the cashier, and its screen on a pole.
        model.Block(new(-0.26f, Top, -0.62f), new(0.3f, 0.1f, 0.36f), Charcoal, 0.01f)
            .Block(new(-0.56f, Top - 0.1f, -0.62f), new(0.32f, 0.09f, 0.34f), Charcoal, 0.008f);
        for (var slot = 0; slot < 4; slot++)
            model.Box(new(-0.56f, Top - 0.012f, -0.75f + slot * 0.085f), new(0.24f, 0.005f, 0.07f), slot < 2 ? CashGreen : Sky);
        model.Row(4, -0.66f, -0.48f, (coins, x) => coins.Cylinder(new(x, Top - 0.015f, -0.44f), 0.022f, 0.008f, Brass, 8));
        var display = Checkout.Display;
        model.Rod(new(-0.26f, Top + 0.1f, -0.72f), display.Position - new Vector3(0, 0.12f, 0), 0.02f, Steel, 6);
        using (model.At(display.Position, display.Yaw))
            model.Box(new(0, 0, -0.03f), new(Checkout.DisplaySize.X + 0.05f, Checkout.DisplaySize.Y + 0.05f, 0.05f), Charcoal, 0.01f)
                .Panel(new(0, 0, 0.0f), Checkout.DisplaySize, Navy.Glowing());

        // Sweets for the queue, on a little stand by the lane.
        using (model.At(new(0.62f, 0, 0.9f), Spot.West))
        {
            model.Block(Vector3.Zero, new(0.5f, 1.05f, 0.22f), Navy, 0.01f);
            Color[] wrappers = [NeonPink, SunYellow, CashGreen, Coral, Sky];
            for (var shelf = 0; shelf < 3; shelf++)
            {
                for (var i = 0; i < 4; i++)
                    model.Block(new(-0.18f + i * 0.12f, 0.38f + shelf * 0.22f, 0.12f), new(0.1f, 0.14f, 0.04f), wrappers[(i + shelf * 2) % 5]);
            }
        }

        return model.Patch(new(-0.85f, 0.006f, -0.25f), new(0.8f, 1.2f), Rubber).Grounded();
    }

    /// <summary>A trolley as a sign draws it, in the plane of the sign and facing +z.</summary>
    public static Model Basket(float size, Finish finish)
    {
        var model = new Model();
        Vector3 P(float x, float y) => new(x * size, y * size, 0);
        var line = 0.045f * size;
        model.Rod(P(-0.62f, 0.5f), P(-0.48f, 0.36f), line, finish, 6)
            .Rod(P(-0.48f, 0.36f), P(0.55f, 0.36f), line, finish, 6)
            .Rod(P(0.55f, 0.36f), P(0.4f, -0.08f), line, finish, 6)
            .Rod(P(0.4f, -0.08f), P(-0.32f, -0.08f), line, finish, 6)
            .Rod(P(-0.32f, -0.08f), P(-0.48f, 0.36f), line, finish, 6)
            .Rod(P(-0.32f, -0.08f), P(-0.36f, -0.22f), line, finish, 6)
            .Rod(P(-0.36f, -0.22f), P(0.42f, -0.22f), line, finish, 6)
            .Rod(P(-0.14f, 0.36f), P(-0.08f, -0.08f), line * 0.7f, finish, 5)
            .Rod(P(0.18f, 0.36f), P(0.16f, -0.08f), line * 0.7f, finish, 5)
            .Rod(P(-0.42f, 0.14f), P(0.47f, 0.14f), line * 0.7f, finish, 5);
        foreach (var x in (float[])[-0.24f, 0.32f])
            model.Sphere(P(x, -0.33f), 0.08f * size, finish, 8);
        return model;
    }

    static Model BuildTrolley()
    {
        const float low = 0.45f, high = 0.95f, length = 0.86f;
        var (wire, frame) = (Chrome.Glossy(), Steel);
        var model = new Model();

        // Chassis and castors.
        model.Mirror(() => model
            .Rod(new(0.24f, 0.1f, -0.36f), new(0.18f, 0.1f, 0.4f), 0.016f, frame, 5)
            .Rod(new(0.24f, 0.1f, -0.36f), new(0.27f, high, -0.42f), 0.018f, frame, 5)
            .Rod(new(0.18f, 0.1f, 0.4f), new(0.22f, low, 0.42f), 0.016f, frame, 5)
            .Cylinder(new(0.22f, 0, -0.34f), 0.045f, 0.03f, Rubber, 8)
            .Cylinder(new(0.17f, 0, 0.38f), 0.045f, 0.03f, Rubber, 8));
        model.Box(new(0, 0.16f, 0.02f), new(0.38f, 0.01f, 0.66f), Steel);

        // The basket narrows towards the front, and its wires run lengthways.
        Vector3[] back = [new(-0.27f, low, -0.4f), new(0.27f, low, -0.4f), new(0.29f, high, -0.44f), new(-0.29f, high, -0.44f)];
        Vector3[] front = [new(-0.2f, low + 0.05f, length - 0.4f), new(0.2f, low + 0.05f, length - 0.4f),
            new(0.23f, high, length - 0.36f), new(-0.23f, high, length - 0.36f)];
        for (var i = 0; i < 4; i++)
        {
            model.Rod(back[i], back[(i + 1) % 4], 0.012f, wire, 4)
                .Rod(front[i], front[(i + 1) % 4], 0.012f, wire, 4)
                .Rod(back[i], front[i], 0.012f, wire, 4);
        }
        for (var step = 1; step < 4; step++)
        {
            var share = step / 4f;
            foreach (var (a, b) in (ReadOnlySpan<(int, int)>)[(0, 3), (1, 2)])
                model.Rod(Vector3.Lerp(back[a], back[b], share), Vector3.Lerp(front[a], front[b], share), 0.007f, wire, 3);
            model.Rod(Vector3.Lerp(back[0], back[1], share), Vector3.Lerp(front[0], front[1], share), 0.007f, wire, 3);
        }
        model.Sheet(Steel.Glass(0.35f), back[0], back[1], front[1], front[0]);

        // The handle, in the red plastic of the store.
        return model.Rod(new(-0.3f, high + 0.04f, -0.5f), new(0.3f, high + 0.04f, -0.5f), 0.022f, WarningRed, 8)
            .Mirror(() => model.Rod(new(0.28f, high, -0.44f), new(0.28f, high + 0.04f, -0.5f), 0.014f, frame, 5))
            .Box(new(0, high - 0.02f, -0.33f), new(0.5f, 0.012f, 0.16f), WarningRed.Darker(0.1f));
    }
}
