/*
 * Builds what a checkout needs in the scene and hands it back as one record, from which
 * TillSetup.Fit later takes the places, screens and camera. Build runs once per till: it marks a
 * root at the till's spot, then hangs screens, camera, tappable counter and cover beneath it in
 * the till's own coordinates. The cashier and queue marks go under the parent instead. The rules
 * that move these parts live elsewhere.
 */
using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>One till's places, screens and camera, and the cover that shuts it until it is bought.</summary>
public sealed record TillParts(
    WorldObject Root,
    WorldObject Till,
    IReadOnlyList<WorldObject> DeskPlaces,
    WorldObject Overflow,
    WorldObject End,
    WorldObject Tray,
    WorldObject CameraAnchor,
    Camera Camera,
    WorldObject TotalScreen,
    Label TotalText,
    WorldObject CashScreen,
    CashScreenTexts CashTexts,
    WorldObject DoubleTag,
    WorldObject CashierSpot,
    IReadOnlyList<WorldObject> Queue,
    WorldObject Cover)
{
    public static TillParts Build(WorldObject parent, Checkout till)
    {
        var root = till.Spot.Mark(parent, $"Counter {till.Index}");
        var (total, totalText) = TotalScreenOn(root);
        var (cash, cashTexts) = CashScreenOn(root);
        var anchor = root.AddChild("Camera anchor", Checkout.View.Eye);
        // The eye is a local point but LookAt is given a world one, so the target goes through the
        // till's spot first.
        anchor.LookAt(till.ToWorld(Checkout.View.Target));
        var camera = root.AddChild("Counter camera", Checkout.View.Eye);
        // Both objects share a parent and an eye, so copying the local rotation gives the camera
        // exactly the anchor's view.
        camera.LocalRotation = anchor.LocalRotation;
        camera.Active = false;
        var lens = camera.Add(new Camera { Priority = 10, FieldOfView = Checkout.ViewFieldOfView });

        var tillTarget = root.AddChild("Till");
        var view = Tills.Counter(till.Index).ShowOn(tillTarget);
        view.IsStatic = true;
        tillTarget.Add(new ContactShadow());
        // The added half metre of height is split about the body's centre, so taps register up to
        // 0.25 above the desk. As a trigger it blocks nobody.
        tillTarget.Add(new BoxCollider { Center = Checkout.Body.Center, Size = Checkout.Body.Size + new Vector3(0.04f, 0.5f, 0.04f), IsTrigger = true });
        tillTarget.Layer = Layers.TapTarget;
        tillTarget.Add(new Outline { Color = Highlights.Usable });

        // Cashier and queue spots are already in world terms, so marking them under the root would
        // apply the till's place twice. Queue marks share one name and only their order tells them
        // apart: the first is the slot at the scanner.
        return new(root, tillTarget,
            [.. Checkout.DeskPlaces.Select(place => root.AddChild("Desk place", place))],
            root.AddChild("Overflow", Checkout.Overflow), root.AddChild("End", Checkout.End), root.AddChild("Tray", Checkout.Tray),
            anchor, lens, total, totalText, cash, cashTexts, root.AddChild("2X tag", Checkout.DoubleTag),
            till.Cashier.Mark(parent, $"Cashier {till.Index}"),
            [.. till.Queue.Select(spot => spot.Mark(parent, $"Queue {till.Index}"))], BuildCover(root, till.Index));
    }

    static (WorldObject Screen, Label Text) TotalScreenOn(WorldObject root)
    {
        var screen = Local(root, "Total screen", Checkout.Display);
        SignText.Line(screen, new(0, 0.06f, 0.004f), new(0.32f, 0.05f), Sky, "Total");
        var text = SignText.Line(screen, new(0, -0.03f, 0.004f), new(0.32f, 0.1f), SunYellow);
        text.Text = "$ 0.0";
        return (screen, text);
    }

    /// <summary>
    /// Stands exactly where the total screen does, so it starts hidden; whoever shows one must hide
    /// the other.
    /// </summary>
    static (WorldObject Screen, CashScreenTexts Texts) CashScreenOn(WorldObject root)
    {
        var screen = Local(root, "Cash screen", Checkout.Display);
        screen.Active = false;
        Label Row(float y, string caption)
        {
            SignText.Line(screen, new(0.085f, y, 0.004f), new(0.15f, 0.04f), Sky, caption);
            var value = SignText.Line(screen, new(-0.085f, y, 0.004f), new(0.15f, 0.04f), Cream);
            return value;
        }
        // Captions and names cross over: "GIVEN" labels Counted, the change handed back so far,
        // while Given, the shopper's payment, reads "PAID".
        return (screen, new(Total: Row(0.075f, "BILL"), Given: Row(0.025f, "PAID"), Due: Row(-0.025f, "CHANGE"),
            Counted: Row(-0.075f, "GIVEN")));
    }

    static WorldObject Local(WorldObject root, string name, Spot spot)
    {
        var mark = root.AddChild(name, spot.Position);
        mark.LocalRotation = spot.Rotation;
        return mark;
    }

    /// <summary>A dust sheet over the till and a rope across its lane, until the till is bought.</summary>
    static WorldObject BuildCover(WorldObject root, int index)
    {
        var cover = root.AddChild("Cover");
        var body = Checkout.Body;
        var model = new Model()
            .Block(new(0, 0, 0), new(body.Size.X + 0.12f, Checkout.DeskHeight + 0.62f, body.Size.Z + 0.12f), Sand.Lighter(0.2f), 0.08f)
            .Box(new(0, Checkout.DeskHeight + 0.45f, 0), new(body.Size.X + 0.16f, 0.06f, body.Size.Z + 0.16f), Oak)
            .Cylinder(new(0.95f, 0, 1.5f), 0.06f, 0.95f, Brass, 8)
            .Cylinder(new(0.95f, 0, -1.4f), 0.06f, 0.95f, Brass, 8)
            .Rod(new(0.95f, 0.88f, 1.5f), new(0.95f, 0.8f, 0.05f), 0.025f, WarningRed, 6)
            .Rod(new(0.95f, 0.8f, 0.05f), new(0.95f, 0.88f, -1.4f), 0.025f, WarningRed, 6);
        using (model.At(new(0.5f, 1.05f, 0), Spot.East))
            model.Panel(new(0, 0, 0.002f), new(1.6f, 0.34f), Navy).Letters($"TILL {index + 1} CLOSED", new(0, 0, 0.006f), 0.16f, Cream, 0.2f);
        model.ShowOn(cover);
        // Spans x from -0.5 to 1 and z from -1.45 to 1.55, so it closes the shopper's lane up to
        // the rope as well as the desk.
        cover.Add(new BoxCollider { Center = new(0.25f, 0.75f, 0.05f), Size = new(1.5f, 1.5f, 3) });
        cover.Add(new Body { IsKinematic = true });
        cover.Tag = Tags.Wall;
        cover.AddChild("Lock", new(0.95f, 1.5f, 0.05f)).LocalRotation = Rotations.Yaw(Spot.East);
        return cover;
    }
}

/// <summary>The four lines of a till's screen while change is being given.</summary>
public sealed record CashScreenTexts(Label Total, Label Given, Label Due, Label Counted);
