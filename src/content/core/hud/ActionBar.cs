/*
 * Builds what the player sees at the centre and the bottom of the screen while walking. Build
 * places the crosshair, the hover label and a row of actions under hud.Walking, and hands the
 * parts to the UIController's fields; the buttons call back into that controller or the
 * BoxManager. The actions start hidden, so the row shows nothing until other code turns one on.
 * Several share a key, so look at which can be shown together before adding another.
 */
namespace Kestoria.Content;

/// <summary>The crosshair with its label, and the row at the bottom that holds whatever the hands can do just now.</summary>
static class ActionBar
{
    const float Height = 52;

    /// <summary>Where the hover label's top stands below the crosshair.</summary>
    const float UnderCrosshair = 34;

    public static void Build(Hud hud)
    {
        var ui = hud.Controller;
        hud.Crosshair = hud.Walking.Area("Crosshair").Sized(10, 10).OnPlate(Theme.Ink, Theme.Round)
            .Bordered(Theme.Panel, 2).Owner;
        BuildHoverLabel(hud.Walking, ui);

        // Offsets count downwards, so the negative y lifts the row off the bottom edge.
        var bar = hud.Walking.Row(Theme.Medium).Named("Actions").Tall(Height).At(Anchor.Bottom, y: -Hud.Margin - Theme.Medium);
        BuildPaintCounter(bar, ui);
        BuildInteractButton(bar, ui);
        // The lambda looks up BoxManager.instance at the press. Passing the method itself would
        // read the instance now, while the HUD is being built.
        var open = bar.Button("Open Box", () => BoxManager.instance.OnPressOpenBoxPickedPanel(), icon: Icons.OpenBox).Tall(Height);
        ui.boxOpenBtn = open.WithKey(Controls.SecondAction).EasingIn().Hidden().Owner;
        var cook = bar.Button("Cook", ui.CafeMachineInteractBtnClicked, icon: Icons.Burger).Tall(Height);
        ui.cafeMachineInteractBtn = cook.WithKey(Controls.SecondAction).EasingIn().Hidden().Owner;
        var dirt = bar.Button("Show Dirt", ui.OnPressShowDust, Theme.OverWorld, Icons.Drop).Tall(Height);
        ui.showDustBtn = dirt.WithKey(Controls.SecondAction).EasingIn().Hidden().Owner;
        var fan = bar.Button("Turn Spray", ui.OnPressRotateWaterNozle, Theme.OverWorld, Icons.TurnRight).Tall(Height);
        ui.rotateWaterNozleBtn = fan.WithKey(Controls.RotateRight).EasingIn().Hidden().Owner;

        // Visibility has two levels here: the controller gets the whole row as
        // dynamicPlaceBtnsContainer, and within it PlaceButtonChoice is given the two buttons to
        // choose between.
        var placing = bar.Row(Theme.Medium).Named("Placing").EasingIn().Hidden();
        placing.IconButton(Icons.TurnLeft, () => ui.RotatePlacingItem(-1), Theme.OverWorld, Height).WithKey(Controls.RotateLeft);
        placing.IconButton(Icons.TurnRight, () => ui.RotatePlacingItem(1), Theme.OverWorld, Height).WithKey(Controls.RotateRight);
        hud.PlaceButton = placing.Button("Place", ui.PlaceDynamicItem, icon: Icons.Place).Tall(Height).WithKey(Controls.SecondAction);
        // Calls the same method as Place; the caption, the look and the key are what differ.
        var putDown = placing.Button("Put Down", ui.PlaceDynamicItem, Theme.OverWorld, Icons.Place).Tall(Height)
            .WithKey(Controls.PutBoxDown);
        // Reads ui.boxOpenBtn, so this has to come after the Open Box button has been stored
        // above.
        placing.Owner.Add(new PlaceButtonChoice
        {
            openButton = ui.boxOpenBtn,
            forItems = hud.PlaceButton.Owner,
            forBoxes = putDown.Hidden().Owner,
        });
        ui.dynamicPlaceBtnsContainer = placing.Owner;
    }

    static void BuildHoverLabel(UiComponent parent, UIController ui)
    {
        var layer = parent.Layer("Hover layer");
        layer.Owner.Add(new RepaintHint { fade = layer.Fade() });
        // With its pivot at the top, the chip keeps its upper edge 34 below the centre and grows
        // downwards, so a name that wraps at the width of 520 doesn't climb over the crosshair.
        var chip = layer.Chip("Hover").At(Anchor.Center, y: UnderCrosshair, pivot: Anchor.Top).AtMost(520).EasingIn(1).Hidden();
        // Gets the same offset that the chip was placed with, so the two must stay equal.
        layer.Owner.Add(new LabelOffSigns { label = chip.Rect, under = UnderCrosshair });
        ui.hoverLabel = chip.Owner.Add(new HoverLabel
        {
            hoverIcon = chip.Icon(Icons.Tap, 20, Theme.Reward),
            hoverItemNameText = chip.Text(style: Theme.Strong).Wrapping(),
            hoverInsImgs = [Icons.Tap, Icons.Warning, Icons.Toolbox, Icons.Cart],
        });
        // Sits on the walking HUD itself and not on the hover layer, so that layer's fade leaves
        // it alone. The bottom pivot makes it grow upwards from 24 above the centre.
        ui.sellMachinePriceText = parent.Text(style: Theme.Title, color: Theme.Good).Outlined()
            .At(Anchor.Center, y: -24, pivot: Anchor.Bottom);
    }

    static void BuildInteractButton(UiComponent bar, UIController ui)
    {
        var disc = bar.Area("Interact").Sized(60, 60).OnPlate(Color.White, Theme.Round).Floating().Bordered(Theme.Panel, 3).Hidden();
        disc.Plate.Shading = 0.1f;
        var button = disc.Clickable(ui.OnInteractBtnPressed);
        var icon = disc.Icon(Icons.Tap, 30, Theme.Panel);
        // WithKey has to come first, since Require fetches the Hotkey from the button's object.
        button.WithKey(Controls.Interact).Owner.Require<Hotkey>().OnlyWhilePointerIsFree = true;
        // On a plate of its own, clear of the disc, as an outline closes up small text over a bright box.
        var warning = disc.Row(0, new Edges(Theme.Small, 2), Align.Center).Named("Throw").OnPlate(Theme.Glass, Theme.Round)
            .At(Anchor.Top, y: -6, pivot: Anchor.Bottom).Hidden();
        var caption = warning.Caption("Throw", Theme.Tag with { Size = 13, Weight = FontWeight.Bold }, Theme.Ink);
        // Placed on the disc and not on the warning, so it doesn't sit on the very object that it
        // hides.
        disc.Owner.Add(new ShownWhile { widget = warning.Owner, condition = static () => Hands.Item is not null });
        disc.Owner.Add(new ThrowCaption { label = caption });
        ui.pickButton = disc.Owner.Add(new InteractButton
        {
            background = disc.Plate,
            icon = icon,
            interactButtons = [Icons.Tap, Icons.Throw],
        });
    }

    /// <summary>
    /// The chip and its reset button are hidden separately and stored in separate fields, so
    /// showing the counter doesn't by itself bring up the button. The minimum width of 32 keeps the
    /// chip steady while short numbers change.
    /// </summary>
    static void BuildPaintCounter(UiComponent bar, UIController ui)
    {
        var chip = bar.Chip("Paint").Tall(Height).EasingIn().Hidden();
        chip.Icon(Icons.Drop, 24, Theme.AccentInk);
        ui.paintCountText = chip.Text("0", Theme.Title).Centered().Counting().AtLeast(32);
        ui.resetPaintBtn = chip.IconButton(Icons.DustBin, ui.OnPressResetPaint, size: 34).Named("Empty the brush").Hidden().Owner;
        ui.paintCountContainer = chip.Owner;
    }
}
