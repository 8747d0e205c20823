namespace Kestoria.Content;

/// <summary>The computer's first page: the businesses with their switches, and ways into the other tabs.</summary>
static class HomePage
{
    /// <summary>A business card's least width and its height: two to a row on a wide screen, one on a narrow one. Low enough that
    /// all eight rows of two stand over the links on the shortest page, so that a business opened late is not hidden below.</summary>
    static readonly Vector2 CardCell = new(500, 80);

    const float CardGap = Theme.Small;

    public static void Build(UiRect page, UIController ui)
    {
        // The business cards come in whole rows, and what is left of the height is shared above and below rather than left in a
        // band at the foot.
        var column = page.Column(Theme.Large, new Edges(Theme.Huge * 2, Theme.Large), along: Align.Center).Filling();
        column.Caption("Your businesses", Theme.Title);

        // However many businesses there are, they scroll above the links rather than push them off the page.
        var listed = Businesses.All.Where(static business => business.Card is not null).ToList();
        var rows = MathF.Ceiling(listed.Count / 2f);
        // Whole rows of cards, however tall the screen: a row cut in half by the scroll's edge looks broken rather than scrolled.
        var list = column.ScrollGrid(out var cards, CardCell.X, CardCell.Y, CardGap).Growing().AtMost(height: rows * (CardCell.Y + CardGap) - CardGap);
        list.Rect.Rows = (CardCell.Y + CardGap, CardGap);
        foreach (var business in listed)
            Card(cards, ui, business.Id, business.Card!);

        column.Caption("What would you like to do?", Theme.Title);
        var links = column.Row(Theme.Large, new Edges(0, 0, Theme.Medium, 0), across: Align.Stretch).Tall(100);
        Link(ComputerTab.Shop, Icons.Cart, Theme.AccentInk, "Order goods", "Furniture, fittings and paint, brought by truck.");
        Link(ComputerTab.Management, Icons.Staff, Palette.NeonPink, "Hire staff", "Let others check guests in and clean up.");
        Link(ComputerTab.Upgrades, Icons.Upgrade, Theme.Reward, "Grow the motel", "More rooms to rent and more space to store.");
        Link(ComputerTab.Trucks, Icons.Truck, Theme.Good, "Choose a truck", "A bigger truck brings more boxes at once.");

        void Link(ComputerTab tab, Picture icon, Color color, string title, string note)
        {
            // The emblem beside the words rather than over them, which keeps the row low enough to leave the cards whole.
            var card = links.Row(Theme.Medium, Theme.Medium).Named(title).Wide(180).Growing().OnPlate(Theme.Card);
            card.Emblem(icon, out _, color, 40);
            var words = card.Column(Theme.Tiny).Growing();
            words.Caption(title, Theme.Heading);
            words.Caption(note, Theme.Note).Wrapping();
            card.Clickable(() => ui.OnPcTabPressed(tab));
        }
    }

    static void Card(GridLayout parent, UIController ui, BusinessId business, HomeCard home)
    {
        var plate = parent.Row(Theme.Large, new Edges(Theme.Large, Theme.Small)).Named(home.Title).OnPlate(Theme.Card);
        var look = BusinessContents.Of(business);
        plate.Emblem(look.Icon, out _, look.Tint, 60);

        // Before the business is bought, its name, the level it waits for or that it is for sale, in place of a switch that
        // could only say so.
        var notYours = plate.Column(4).Named("Not yours").Growing().Hidden();
        notYours.Caption(home.Title, Theme.Heading);
        var note = notYours.Row(6);
        note.Icon(Icons.Lock, 16, Theme.Muted);
        var noteText = note.Text(style: Theme.Note).Wrapping();

        var card = plate.Row(Theme.Large).Named("Owned").Growing();
        InputField? nameField = null;
        Image toggle;
        if (home.Name is { } name)
        {
            // The captions share the top line and the field, its button and the switch the one below, so that a long word for
            // "open" or "rename" has the card's width to itself rather than pushing the switch over the button.
            var lines = card.Column().Growing();
            var captions = lines.Row(Theme.Medium);
            captions.Caption(name.Caption, Theme.Note).Growing();
            captions.Caption(home.OpenCaption, Theme.Note);
            var controls = lines.Row(Theme.Small);
            nameField = controls.Field().Growing();
            nameField.OnSubmit = _ => ui.OnUpdateBusinessName(business);
            // Capped so that a long word for it shrinks its caption rather than the field.
            controls.Button("Rename", () => ui.OnUpdateBusinessName(business), Theme.Secondary, Icons.Pencil).AtMost(160);
            toggle = Switch(controls, home);
            look.CardExtra?.Invoke(lines, ui);
        }
        else
        {
            var naming = card.Column().Growing();
            naming.Caption(home.Title, Theme.Heading);
            look.CardExtra?.Invoke(naming, ui);
            var opening = card.Column(across: Align.Center);
            opening.Caption(home.OpenCaption, Theme.Note);
            toggle = Switch(opening, home);
        }

        toggle.Owner.Add(new Button { OnClick = () => ui.OnPressOpenBusiness(business) }).Responsive();
        ui.businessCards.Add(plate.Owner.Add(new BusinessCard
        {
            business = business,
            toggle = toggle.Owner.Add(new BusinessSwitch { toggleImage = toggle, toggleSprite = [Icons.SwitchOff, Icons.SwitchOn] }),
            nameField = nameField,
            owned = card.Owner,
            notYours = notYours.Owner,
            notYoursText = noteText,
        }));
    }

    static Image Switch(UiComponent parent, HomeCard home)
    {
        var toggle = parent.Icon(Icons.SwitchOff).Named($"{home.Title} switch").Sized(80, 44);
        toggle.Radius = Theme.Round;
        return toggle;
    }
}
