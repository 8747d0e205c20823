namespace Kestoria.Content;

/// <summary>The game's screen: its layers, for other screens to be built on, and the parts of it that the tutorial points at.</summary>
public sealed class Hud
{
    /// <summary>The room between the window's edge and what lies along it.</summary>
    public const float Margin = Theme.Large;

    public const float ColumnWidth = 316;

    /// <summary>How far down the two side columns begin.</summary>
    public const float ColumnTop = Margin + Theme.ControlHeight + Theme.Small;

    public Hud(UiRect screen)
    {
        Controller = screen.Owner.Add(new UIController());

        // The quest banner joins these and moves among them: to the very back, or to just behind the last two.
        Layers = screen.Layer("Layers");
        Walking = Layers.Layer("Walking");
        Balances = Layers.Layer("Balances");
        RightColumn = Balances.Column().Named("Right column").Wide(ColumnWidth).At(Anchor.TopRight, -Margin, ColumnTop + Theme.Medium);
        Objectives = RightColumn.Column().Named("Objectives");
        Counters = Layers.Layer("Counters");
        Computer = Layers.Layer("Computer");
        Dialogs = Layers.Layer("Dialogs");
        Tutorial = Layers.Layer("Tutorial");
        Rewards = Layers.Layer("Rewards");
        Messages = Layers.Layer("Messages");
    }

    public UIController Controller { get; }

    public UiRect Layers { get; }

    /// <summary>Put away while the player works a counter.</summary>
    public UiRect Walking { get; }

    public UiRect Balances { get; }

    /// <summary>Cards under the balances.</summary>
    public ColumnLayout RightColumn { get; }

    /// <summary>The top of the right column.</summary>
    public ColumnLayout Objectives { get; }

    /// <summary>The offers that stand along the right edge below the column, which the cards beside the crosshair keep clear of.</summary>
    public List<WorldObject> AlongTheRightEdge { get; } = [];

    public UiRect Counters { get; }

    public UiRect Computer { get; }

    /// <summary>Panels that the tutorial's overlay can point into.</summary>
    public UiRect Dialogs { get; }

    public UiRect Tutorial { get; }

    /// <summary>Panels that must be answered even while the tutorial's overlay is up.</summary>
    public UiRect Rewards { get; }

    /// <summary>The pause panel and the toasts.</summary>
    public UiRect Messages { get; }

    /// <summary>
    /// Hidden. While shown it lies over the tools button and opens the panel, which that refuses until the motel is open.
    /// </summary>
    public Button TutorialToolsButton { get; set; } = null!;

    /// <summary>Hidden; the same for the computer.</summary>
    public Button TutorialComputerButton { get; set; } = null!;

    /// <summary>By <see cref="ToolName"/>.</summary>
    public Dictionary<string, Button> ToolButtons { get; } = [];

    public Button EmptyHandsButton { get; set; } = null!;

    public WorldObject Crosshair { get; set; } = null!;

    public Button ChecklistButton { get; set; } = null!;

    public Button PlaceButton { get; set; } = null!;

    public Button RoomStatsButton { get; set; } = null!;

    /// <summary>Hidden. Asks a new player for the motel's name.</summary>
    public WorldObject NamePrompt { get; set; } = null!;
}
