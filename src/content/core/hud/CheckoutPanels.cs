/*
 * Builds the checkout's controls and hands them to the UIController. Build nests a till layer in a
 * mode layer, puts the leave button and both payment panels in the till, and switches the mode
 * layer off last. The panels start switched off too, so a payment needs both the mode layer and
 * one panel turned on. Button presses go to the controller, which also receives the buttons as two
 * arrays whose order is fixed here.
 */
namespace Kestoria.Content;

/// <summary>
/// The supermarket's checkout at the HUD. The counter's view keeps the desk in the middle, so the change and the card panels stand
/// over the belt, which is empty by then, one at a time, so the register stays in sight; the leave button is at the bottom left.
/// Clicks beside the panels fall through to the desk.
/// </summary>
static class CheckoutPanels
{
    const float PanelWidth = 300;
    const float KeyHeight = 48;

    /// <summary>The notes and coins, in the order of the till's change buttons, and the keys that press them.</summary>
    static readonly (string Face, Key Key)[] Faces =
    [
        ("50", Key.Digit1), ("20", Key.Digit2), ("10", Key.Digit3), ("5", Key.Digit4), ("1", Key.Digit5),
        ("0.5", Key.Digit6), ("0.25", Key.Digit7), ("0.1", Key.Digit8), ("0.05", Key.Digit9), ("0.01", Key.Digit0),
    ];

    public static void Build(Hud hud)
    {
        var ui = hud.Controller;
        var mode = hud.Counters.Layer("Checkout").FreeingPointer();
        var till = mode.Layer("Till");
        (ui.counterModePanel, ui.counterCheckOutContainer) = (mode.Owner, till.Owner);

        // Belongs to the till and not to a panel, so it's there whichever panel is open, and also
        // when neither is.
        ui.leaveCounterBtn = till.Button("Leave", ui.OnLeaveCashCounter, Theme.OverWorld, Icons.Exit)
            .WithKey(Controls.Close, Controls.SecondAction).Named("Leave counter").At(Anchor.BottomLeft, Hud.Margin, -Hud.Margin).Owner;
        BuildCashPanel(till, ui);
        BuildCardPanel(till, ui);
        mode.Owner.Active = false;
    }

    static void BuildCashPanel(UiRect till, UIController ui)
    {
        var panel = till.Panel("Change", Theme.Large, Theme.Medium).Wide(PanelWidth).At(Anchor.Left, Hud.Margin).EasingIn(1, x: -40);
        Header(panel, Icons.Cash, "Give Change", "Hand back what the shopper is owed, then confirm.");

        // Two columns share what the panel's padding and the one gap between them leave of its
        // width, so the ten faces make five rows.
        var faces = panel.Grid((PanelWidth - 2 * Theme.Large - Theme.Small) / 2, 40, Theme.Small, 2);
        var buttons = new List<WorldObject>();
        foreach (var (i, (face, key)) in Faces.Index())
        {
            var index = i;
            // The controller is told the position in Faces and not the amount: "50" sends 0 and
            // "0.01" sends 9. Reordering Faces would therefore change what a press means. The
            // first five, 50 down to 1, get the Buying look, and the amounts below 1 the Secondary
            // one.
            var button = faces.Button("", () => ui.OnExchangeCurrencyPressed(index), i < 5 ? Theme.Buying : Theme.Secondary)
                .Named(face).WithKey(key);
            button.CaptionLabel.Text = face;
            buttons.Add(button.Owner);
        }

        var commands = panel.Row(Theme.Small);
        commands.Button("Undo", ui.OnUndoExchangeCash, Theme.Secondary, Icons.TurnLeft).Growing().WithKey(Key.Backspace);
        var reset = commands.Button("Reset", ui.OnResetExchangeCurrency, Theme.Secondary, Icons.Close).Growing().WithKey(Key.Delete);
        var confirm = panel.Button("Confirm", ui.OnConfirmCash, Theme.Primary, Icons.Check).WithKey(Key.Enter);
        // Faces take 0 to 9, Confirm 10 and Reset 11, which isn't their order on the screen. Undo
        // is left out of the array.
        ui.cashPaymentBtns = [.. buttons, confirm.Owner, reset.Owner];

        ui.centAnimationRef = Hint(panel, "Count the coins too: cents are still off.");
        ui.cashBillingPanel = panel.Owner;
        panel.Owner.Active = false;
    }

    /// <summary>
    /// Stands in the same place as the change panel and listens to many of the same keys, so the
    /// two must not be open together: the 1 key hands out a 50 there and types a 1 here, and Enter
    /// confirms in both.
    /// </summary>
    static void BuildCardPanel(UiRect till, UIController ui)
    {
        var panel = till.Panel("Card", Theme.Large, Theme.Medium).Wide(PanelWidth).At(Anchor.Left, Hud.Margin).EasingIn(1, x: -40);
        Header(panel, Icons.Tag, "Card Payment", "Type the bill shown on the register.");

        var display = panel.Row(padding: new Edges(Theme.Large, 0), along: Align.End).Named("Amount").Tall(52).OnPlate(Theme.Well);
        display.Text("$", Theme.Title, Theme.Muted);
        ui.cardEnterAmountText = display.Text("0", Theme.Title, Theme.AccentInk);

        // The index is part of the contract with the controller: 0 to 9 are the digits themselves,
        // 10 is the point, 11 is OK and 12 is Clear. The array is filled out of order below, and
        // all 13 places must end up set.
        var keys = new WorldObject[13];
        var pad = panel.Column(Theme.Small).Named("Keypad");
        foreach (var row in (int[][])[[7, 8, 9], [4, 5, 6], [1, 2, 3]])
        {
            var line = pad.Row(Theme.Small);
            foreach (var digit in row)
                keys[digit] = KeypadKey(line, digit.ToString(), Key.Digit0 + digit, ui);
        }
        var last = pad.Row(Theme.Small);
        keys[10] = KeypadKey(last, ".", Key.Period, ui);
        // Two shares against the point's one, so that two keys fill a row that holds three above.
        keys[0] = KeypadKey(last, "0", Key.Digit0, ui, share: 2);

        var commands = panel.Row(Theme.Small);
        keys[12] = commands.Button("Clear", () => ui.OnCardBtnPressed("Clear"), Theme.Danger).Growing().WithKey(Key.Delete).Owner;
        keys[11] = commands.Button("OK", () => ui.OnCardBtnPressed("OK"), Theme.Primary, Icons.Check).Growing().WithKey(Key.Enter).Owner;
        ui.cardPaymentBtns = keys;

        ui.cardAnimationRef = Hint(panel, "Mind the decimal point.");
        ui.cardBillingPanel = panel.Owner;
        panel.Owner.Active = false;
    }

    /// <summary>
    /// Keypad presses reach the controller as text through one method, the same that takes "Clear"
    /// and "OK", so the text passed here is what it has to recognise.
    /// </summary>
    static WorldObject KeypadKey(RowLayout row, string text, Key key, UIController ui, float share = 1)
    {
        var button = row.Button("", () => ui.OnCardBtnPressed(text), Theme.Secondary).Named(text).Tall(KeyHeight).Growing(share).WithKey(key);
        button.CaptionLabel.Text = text;
        return button.Owner;
    }

    static void Header(ColumnLayout panel, Picture icon, string title, string note)
    {
        var header = panel.Row(Theme.Medium);
        header.Emblem(icon, out _, Theme.Accent);
        // Growing gives the lines the width left beside the emblem, within which the note wraps.
        var lines = header.Column(gap: 0).Growing();
        lines.Caption(title, Theme.Heading);
        lines.Caption(note, Theme.Note).Wrapping();
    }

    /// <summary>A line that flashes under the panel's buttons while the amount misses by a little.</summary>
    static WorldObject Hint(ColumnLayout panel, string text)
    {
        var hint = panel.Row(Theme.Small, new Edges(Theme.Medium, Theme.Small)).Named("Hint").OnPlate(Theme.Reward.WithAlpha(0.16f));
        hint.Icon(Icons.Warning, 20, Theme.Reward);
        hint.Caption(text, Theme.Note, Theme.Reward).Wrapping().Growing();
        hint.EasingIn(0.9f);
        // Handed back switched off, for the controller to turn on when the amount is nearly right.
        hint.Owner.Active = false;
        return hint.Owner;
    }
}
