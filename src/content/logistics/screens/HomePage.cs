namespace Kestoria.Content;

/// <summary>The computer's first page: the businesses with their switches, and ways into the other tabs.</summary>
static class HomePage
{
    public static void Build(UiRect page, UIController ui)
    {
        var column = page.Column(Theme.Large, new Edges(Theme.Huge * 2, Theme.Huge)).Filling();
        column.Caption("Your businesses", Theme.Title);
        foreach (var business in Businesses.All.Where(static business => business.Card is not null))
            Card(column, ui, business.Id, business.Card!);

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

    static void Card(ColumnLayout parent, UIController ui, BusinessId business, HomeCard home)
    {
        var card = parent.Row(Theme.Huge, Theme.Huge).Named(home.Title).OnPlate(Theme.Card);
        var (icon, tint) = (BusinessContents.Of(business).Icon, BusinessContents.Of(business).Tint);
        card.Emblem(icon, out _, tint, 88);

        var naming = card.Column().Growing();
        InputField? nameField = null;
        if (home.Name is { } name)
        {
            naming.Caption(name.Caption, Theme.Note);
            var row = naming.Row();
            nameField = row.Field().Wide(340);
            nameField.OnSubmit = _ => ui.OnUpdateBusinessName(business);
            row.Button("Rename", () => ui.OnUpdateBusinessName(business), Theme.Secondary, Icons.Pencil);
        }
        else
        {
            naming.Caption(home.Title, Theme.Heading);
        }

        var opening = card.Column(across: Align.Center);
        opening.Caption(home.OpenCaption, Theme.Note);
        var toggle = opening.Icon(Icons.SwitchOff).Named($"{home.Title} switch").Sized(96, 52);
        toggle.Radius = Theme.Round;
        toggle.Owner.Add(new Button { OnClick = () => ui.OnPressOpenBusiness(business) }).Responsive();
        ui.businessCards.Add(card.Owner.Add(new BusinessCard
        {
            business = business,
            toggle = toggle.Owner.Add(new BusinessSwitch { toggleImage = toggle, toggleSprite = [Icons.SwitchOff, Icons.SwitchOn] }),
            nameField = nameField,
        }));
    }
}
