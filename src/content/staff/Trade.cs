namespace Kestoria.Content;

/// <summary>How one kind of worker looks, moves and behaves. There is one of its people for each tier.</summary>
public sealed record Trade(string Title, Picture Icon, IReadOnlyList<Person> People, AnimationGraph Moves, Func<Employee> Rules)
{
    /// <summary>Fits a worker of this trade out with what its work needs, on its figure.</summary>
    public Action<WorldObject, Employee>? Equip { get; init; }

    const float SlowestWalk = 2.3f, FasterEachTier = 0.2f;

    public Template Worker(int tier) => new(People[tier].Name, root =>
    {
        Figure.Build(root, People[tier], Moves);
        Walkers.SetUp(root, Tags.Employee, People[tier]).Speed = SlowestWalk + FasterEachTier * tier;

        var clock = OverHead(root, "Duty", Theme.Glass);
        clock.Icon(Icons.Clock, 16, Theme.AccentInk);
        var worker = root.Add(Rules());
        worker.timerCanvas = clock.Owner.Parent!;
        worker.remaningutyTimeText = clock.Text(style: Theme.Strong).Counting();
        Equip?.Invoke(root, worker);
    });

    public Picture Portrait(int tier) =>
        new(People[tier].Name, 512, new Template(People[tier].Name, root => Figure.BuildBust(root, People[tier])));

    /// <summary>A pill above a figure's head that always faces the player.</summary>
    public static RowLayout OverHead(WorldObject figure, string name, Color plate) =>
        figure.WorldScreen(name, new(0, 2.06f, 0), metresPerUnit: 0.0048f, facesCamera: true)
            .Row(6, new Edges(Theme.Medium, 5)).At(Anchor.Center).OnPlate(plate, Theme.Round);
}
