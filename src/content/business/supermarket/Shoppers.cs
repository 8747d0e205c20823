using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>
/// The supermarket's shoppers. Each carries, out of sight until it is wanted, a card and a fold of notes in the right hand and a full
/// bag in the left.
/// </summary>
public static class Shoppers
{
    public const string Card = "Card", Cash = "Cash", Note = "Note", Bag = "Bag";

    static readonly Color[] CardColours = [Teal, Navy, Plum, SunYellow];

    /// <summary>Card and notes are a little larger than life, so that they can be told apart from the till.</summary>
    const float HeldLarger = 1.35f;

    static readonly Model Notes = BuildNote();

    /// <summary>Made once for each look and shared by everyone who carries it, as shoppers come all day.</summary>
    static readonly Model[] Cards = [.. CardColours.Select(BuildCard)];

    static readonly Model[] Bags = [BuildBag(0), BuildBag(1)];

    public static IReadOnlyList<Template> All { get; } = [.. People.Shoppers.Select(Shopper)];

    /// <summary>The same shoppers as they look at the till, with card, cash and bag in hand at once.</summary>
    public static IReadOnlyList<Template> Shown { get; } = [.. People.Shoppers.Select((person, i) => new Template(person.Name, root =>
    {
        Figure.Build(root, person, new AnimationGraph(FigureClips.HoldOut));
        foreach (var part in Dress(root, i))
            part.Active = true;
    }))];

    static Template Shopper(Person person, int index) => new(person.Name, root =>
    {
        Figure.Build(root, person, FigureMoves.Guest);
        Walkers.SetUp(root, Tags.Customer, person);
        Dress(root, index);
    });

    /// <summary>Puts the card, the cash and the bag in the figure's hands, all hidden. They come back in that order.</summary>
    public static WorldObject[] Dress(WorldObject figure, int look)
    {
        var (right, left) = (figure.Find(Joints.RightHand)!, figure.Find(Joints.LeftForearm)!);

        var card = Cards[look % Cards.Length].ShowUnder(right, Card, new(0, -0.05f, 0.06f));
        (card.LocalAngles, card.LocalScale) = (new(-20, 0, 0), new(HeldLarger));
        Hold(card, new(0.09f, 0.11f, 0.04f));

        var cash = right.AddChild(Cash, new(0, -0.05f, 0.06f));
        (cash.LocalAngles, cash.LocalScale) = (new(-20, 0, 0), new(HeldLarger));
        foreach (var (i, yaw) in ((float[])[-14, 0, 12]).Index())
        {
            var note = Notes.ShowUnder(cash, Note, new(0, 0, 0.002f * i));
            note.LocalAngles = new(0, 0, yaw);
            note.Add(new Outline { Color = Highlights.Usable });
        }
        Hold(cash, new(0.14f, 0.13f, 0.04f));

        var bag = Bags[look % Bags.Length].ShowUnder(left, Bag, new(0, -0.3f, 0.02f));
        foreach (var part in (WorldObject[])[card, cash, bag])
            part.Active = false;
        return [card, cash, bag];
    }

    /// <summary>What is held out at the till is tapped there, so it is given a box a little larger than itself.</summary>
    static void Hold(WorldObject held, Vector3 size)
    {
        held.Add(new BoxCollider { Size = size, IsTrigger = true });
        held.Add(new Outline { Color = Highlights.Usable });
    }

    static Model BuildCard(Color colour) => new Model()
        .Box(new(0, 0, 0), new(0.054f, 0.086f, 0.004f), colour.Glossy(), 0.004f)
        .Box(new(-0.01f, 0.012f, 0.0025f), new(0.014f, 0.011f, 0.001f), Brass)
        .Box(new(0, -0.03f, 0.0025f), new(0.04f, 0.004f, 0.001f), Cream);

    static Model BuildNote() => new Model()
        .Box(Vector3.Zero, new(0.07f, 0.14f, 0.002f), CashGreen.Lighter(0.25f))
        .Box(new(0, 0, 0.0012f), new(0.04f, 0.04f, 0.0005f), CashGreen.Darker(0.2f))
        .Box(new(0, 0, -0.0012f), new(0.04f, 0.04f, 0.0005f), CashGreen.Darker(0.2f));

    /// <summary>A paper bag with handles, a loaf and a bottle showing over its top.</summary>
    static Model BuildBag(int look)
    {
        var paper = (look == 0 ? Cardboard : Cream).Lighter(0.05f);
        var model = new Model().Block(new(0, -0.3f, 0), new(0.14f, 0.3f, 0.26f), paper, 0.01f)
            .Box(new(0.071f, -0.16f, 0), new(0.002f, 0.08f, 0.12f), Teal);
        model.Mirror(() => model.Rod(new(0.0f, 0.0f, 0.07f), new(0, -0.02f, 0.1f), 0.006f, paper.Darker(0.2f), 4));
        model.Rod(new(0, -0.02f, -0.07f), new(0, 0.02f, 0), 0.006f, paper.Darker(0.2f), 4)
            .Rod(new(0, 0.02f, 0), new(0, -0.02f, 0.07f), 0.006f, paper.Darker(0.2f), 4);
        using (model.At(new(0.02f, -0.2f, -0.05f), new Vector3(-75, 0, 0)))
            model.Add(Bakery.Baguette());
        return model.Add(Bottles.Cola(), new(-0.03f, -0.22f, 0.07f));
    }
}
