namespace Kestoria.Content;

/// <summary>The computer's first page: the businesses with their switches, and ways into the other tabs.</summary>
static class HomePage
{
    public static void Build(UiRect page, UIController ui)
    {
        var column = page.Column(Theme.Large, new Edges(Theme.Huge * 2, Theme.Huge)).Filling();
        column.Caption("Your businesses", Theme.Title);
        MotelCard(column, ui);

        column.Caption("What would you like to do?", Theme.Title);
        var links = column.Row(Theme.Large, across: Align.Stretch).Growing().AtMost(height: 260);
        Link(ComputerTab.Shop, Icons.Cart, Theme.AccentInk, "Order goods", "Furniture, fittings and paint, brought by truck.");
        Link(ComputerTab.Management, Icons.Staff, Palette.NeonPink, "Hire staff", "Let others check guests in and clean up.");
        Link(ComputerTab.Upgrades, Icons.Upgrade, Theme.Reward, "Grow the motel", "More rooms to rent and more space to store.");
        Link(ComputerTab.Trucks, Icons.Truck, Theme.Good, "Choose a truck", "A bigger truck brings more boxes at once.");

        void Link(ComputerTab tab, Picture icon, Color color, string title, string note)
        {
            var card = links.Column(Theme.Medium, Theme.Huge, along: Align.Center).Named(title).Wide(200).Growing().OnPlate(Theme.Card);
            card.Emblem(icon, out _, color, 76);
            card.Caption(title, Theme.Heading).Centered();
            card.Caption(note, Theme.Note).Centered().Wrapping();
            card.Clickable(() => ui.OnPcTabPressed(tab));
        }
    }

    static void MotelCard(ColumnLayout parent, UIController ui)
    {
        var card = parent.Row(Theme.Huge, Theme.Huge).Named("Motel").OnPlate(Theme.Card);
        card.Emblem(Icons.Bed, out _, Theme.Reward, 88);

        var naming = card.Column().Growing();
        naming.Caption("Motel name", Theme.Note);
        var row = naming.Row();
        ui.motelNameField = row.Field().Wide(340);
        ui.motelNameField.OnSubmit = _ => ui.OnUpdateMotelName();
        row.Button("Rename", ui.OnUpdateMotelName, Theme.Secondary, Icons.Pencil);

        var opening = card.Column(across: Align.Center);
        opening.Caption("Open for guests", Theme.Note);
        var toggle = opening.Icon(Icons.SwitchOff).Named("Motel switch").Sized(96, 52);
        toggle.Radius = Theme.Round;
        toggle.Owner.Add(new Button { OnClick = ui.OnPressOpenMotelToggle }).Responsive();
        ui.motelToggleImage =
            toggle.Owner.Add(new BusinessSwitch { toggleImage = toggle, toggleSprite = [Icons.SwitchOff, Icons.SwitchOn] });
    }
}
