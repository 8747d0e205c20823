namespace Kestoria.Content;

/// <summary>The waiting guest's request. It rides on top of the reception's panel, and so shows only at the counter.</summary>
public static class GuestCard
{
    public static CustomerRequestPanel Build(UiComponent panel)
    {
        var card = panel.Chip("Guest").At(Anchor.TopLeft, y: -Theme.Small, pivot: Anchor.BottomLeft).EasingIn(1, y: 12).Hidden();
        (card.Padding, card.Gap) = (new Edges(Theme.Large, Theme.Small), Theme.Medium);
        card.Emblem(Icons.Person, out _, Theme.AccentInk);
        var lines = card.Column(0);
        var name = lines.Text(style: Theme.Heading);
        var stay = lines.Row(6);
        stay.Caption("Wants a room for", Theme.Note);
        var time = stay.Text(style: Theme.Strong, color: Theme.Reward);
        return card.Owner.Add(new CustomerRequestPanel { customerName = name, stayTimeTxt = time });
    }
}
