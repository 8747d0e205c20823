/*
 * Lays out the top edge of the HUD and gives the controller the displays it updates. The level and
 * the clock hang under hud.Walking, but the balances under hud.Balances, so the two sides can be
 * shown independently. Cash, Blitz and XP all end in Display, which pairs a label with a hidden
 * text for the latest change; Balance makes the chip for the first two, while BuildLevel brings
 * its own.
 */
namespace Kestoria.Content;

/// <summary>The top edge: level and clock at the left, balances and the pause button at the right.</summary>
static class StatusBar
{
    public static void Build(Hud hud)
    {
        var ui = hud.Controller;
        var left = hud.Walking.Row().Named("Status").At(Anchor.TopLeft, Hud.Margin, Hud.Margin);
        BuildLevel(left, ui);
        ui.clock = Clock(left);

        // Shifted left by a control's height and a small gap, which is the room of the pause
        // button in the corner.
        var balances = hud.Balances.Row().Named("Money").At(Anchor.TopRight, -Hud.Margin - Theme.ControlHeight - Theme.Small, Hud.Margin);
        ui.CashText = Balance(balances, "Cash", Icons.Cash, Theme.Good, width: 138);
        // Display puts the BalanceDisplay on the chip's own object, so Require finds the chip
        // there and the whole chip becomes clickable.
        ui.CashText.Owner.Require<UiComponent>().Clickable(ui.OnPressCashContainer).WithKey(Controls.Store);
        ui.BlitzText = Balance(balances, "Blitz", Icons.Blitz, Palette.NeonPink, width: 92);

        hud.Walking.IconButton(Icons.Pause, ui.OnPressPause, Theme.OverWorld).At(Anchor.TopRight, -Hud.Margin, Hud.Margin)
            .WithKey(Controls.Close);
    }

    static void BuildLevel(UiComponent parent, UIController ui)
    {
        var chip = parent.Chip("Level").Sized(182, Theme.ControlHeight);
        chip.Padding = new Edges(Theme.Tiny, 0, Theme.Medium, 0);
        var star = chip.Icon(Icons.Star, 42);
        ui.motelLevelText = star.Text("1", Theme.Heading with { Size = 15 }, Theme.Panel).Centered().Filling(new Edges(10, 4, 10, 0));

        var progress = chip.Column(3).Growing();
        var figures = progress.Row();
        figures.Caption("XP", Theme.Tag);
        var amount = figures.Text(style: Theme.Tag, color: Theme.Ink).Aligned(Align.End).Growing();
        progress.ProgressBar(out ui.xpBar);
        ui.XPText = Display(chip, amount, Theme.Reward);

        // Beyond the clock, since the checklist hangs right under this chip.
        ui.XPText.popText.At(Anchor.TopLeft, Hud.ColumnWidth + Theme.Medium, Theme.Small);
    }

    static ClockDisplay Clock(UiComponent parent)
    {
        // Takes what the level chip leaves of the column: its 182 and a small gap are subtracted,
        // so both together are as wide as Hud.ColumnWidth. The 182 is repeated from BuildLevel,
        // and the two must change together.
        var chip = parent.Chip("Clock").Sized(Hud.ColumnWidth - 182 - Theme.Small, Theme.ControlHeight);
        chip.Padding = new Edges(Theme.Small, 0);
        var lines = chip.Column(-2).Growing();
        // Initializers run in the order written and each adds its label to the column, so the time
        // stands above the day; swapping the two lines would swap them on screen.
        return chip.Owner.Add(new ClockDisplay
        {
            timeDisplay = lines.Text(style: Theme.Strong with { Size = 15 }).Centered().Counting(),
            dayDisplay = lines.Text(style: Theme.Tag with { Weight = FontWeight.Medium }).Centered(),
        });
    }

    /// <summary>
    /// The width is a minimum, so a long amount widens the chip instead of being squeezed.
    /// </summary>
    static BalanceDisplay Balance(UiComponent parent, string name, Picture icon, Color color, float width)
    {
        var chip = parent.Chip(name).AtLeast(width).Tall(Theme.ControlHeight);
        chip.Icon(icon, 26);
        return Display(chip, chip.Text("0", Theme.Heading with { Size = 20 }).Aligned(Align.End).Counting().Growing(), color);
    }

    static BalanceDisplay Display(UiComponent chip, Label balance, Color gain)
    {
        // Hangs from the chip's lower right corner, starting 2 below its edge, and is marked as on
        // top so that what lies beneath the bar doesn't cover it. BuildLevel moves its own copy
        // elsewhere afterwards.
        var pop = chip.Text(style: Theme.Title with { Size = 22 }).Outlined().Named("Change").Hidden();
        pop.At(Anchor.BottomRight, -Theme.Medium, 2, pivot: Anchor.TopRight).Rect.OnTop = true;
        pop.Owner.Add(new GainOrLossTint { label = pop, gain = gain });
        return chip.Owner.Add(new BalanceDisplay { balanceText = balance, popText = pop, popAnimator = pop.Animate(HudMotion.Pop) });
    }
}
