/*
 * Lays out the two entries of the management page, Worker as a row and Tier as a card. Each adds
 * its view component first and then stores the labels, images and buttons in that component's
 * fields, leaving most texts and pictures blank here. Both share Portrait for the framed bust and
 * Rank for the tag pill, which hand back their inner parts through out parameters.
 */
namespace Kestoria.Content;

/// <summary>How a worker is shown on the management page: a row once hired, a card before.</summary>
static class StaffCards
{
    /// <summary>
    /// Also the cell size of the grid in ManagementPage.TierList, so a change here resizes the
    /// cells there.
    /// </summary>
    public static readonly Vector2 TierSize = new(290, 450);

    public static void Worker(UiComponent parent)
    {
        var row = parent.CardRow(Theme.Large);
        var view = row.Owner.Add(new EmployeeUIBtn());
        // The bust is 104 units in a frame of 84, so the frame has something to cut off.
        Portrait(row, out view.employeeDisplayImg, 104).Sized(84, 84);

        var lines = row.Column(Theme.Tiny).Growing();
        var title = lines.Row(Theme.Medium);
        view.employeeHeading = title.Text(style: Theme.Heading);
        Rank(title, out view.employeeTagImg, out view.tagText);
        view.remTimeText = lines.Text(style: Theme.Note).Counting();
        view.fireBtn = row.Button("Fire", style: Theme.Danger).AtLeast(110);
    }

    public static void Tier(UiComponent parent)
    {
        var card = parent.Card();
        // Both icons are handed over here because the price may be in cash or in ads, and
        // cashIconImg below starts out without a picture.
        var view = card.Owner.Add(new EmployeeDisplayButton { cashIcon = Icons.Cash, rvIcon = Icons.Video });
        var portrait = Portrait(card, out view.displayImg, 330).Growing();
        var onStaff = portrait.Row(4, new Edges(Theme.Small, 2)).Named("On staff").At(Anchor.TopLeft, 6, 6).OnPlate(Theme.Good, Theme.Round);
        onStaff.Icon(Icons.Check, 14, Theme.Panel);
        view.onStaffTxt = onStaff.Text(style: Theme.Tag, color: Theme.Panel);
        view.onStaffTag = onStaff.Owner;

        var title = card.Row();
        view.empTypeTxt = title.Text(style: Theme.Title).Growing();
        Rank(title, out view.tagImg, out view.tagTxt);
        view.empDescTxt = card.Text(style: Theme.Note).Wrapping().Tall(38);
        view.empDescTxt.VerticalAlign = Align.Start; // one line or two, every card's text starts at the same height

        var speed = card.Row(6);
        speed.Icon(Icons.Speed, 18, Theme.AccentInk);
        view.responseTimeTxt = speed.Text(style: Theme.Strong);

        var terms = card.Row();
        view.cashIconImg = terms.Icon(null, 24);
        view.priceTxt = terms.Text(style: Theme.Heading, color: Theme.Good).Growing();
        view.employeeHireBtn = terms.Button("Hire").AtLeast(100);
        view.lockImg = card.LockCover(out view.lockLevTxt).Owner;
    }

    /// <summary>The bust is larger than its frame, which cuts it off at the chest.</summary>
    static UiRect Portrait(UiComponent parent, out Image bust, float size)
    {
        var frame = parent.Area("Portrait").OnPlate(Palette.Teal.Lighter(0.25f), Theme.Small);
        (frame.Plate.Shading, frame.Clips) = (0.25f, true);
        // Measured from the bust, not the frame: 69 units across for a bust of 104.
        frame.Area("Sun").Sized(size * 0.66f, size * 0.66f).At(Anchor.Center).OnPlate(Palette.Sand, Theme.Round);
        // Sinks the bust by about a quarter of its size. At 104 that is 27 units, which leaves 77
        // showing in the worker row's frame of 84.
        bust = frame.Area("Bust").Sized(size, size).At(Anchor.Bottom, y: size * 0.26f).Owner.Add(new Image());
        return frame;
    }

    static void Rank(UiComponent parent, out Image icon, out Label text)
    {
        var pill = parent.Row(Theme.Tiny, new Edges(Theme.Small, 3)).Named("Rank").OnPlate(Theme.Well, Theme.Round);
        // Made without a picture; the caller's view keeps the image and the label.
        icon = pill.Icon(null, 14, Theme.Reward);
        text = pill.Text(style: Theme.Tag, color: Theme.Reward);
    }
}
