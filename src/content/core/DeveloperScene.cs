namespace Kestoria.Content;

/// <summary>
/// A scene for the developers' own trials, reached only with the --developer-scene switch, away from the game scene where its keys
/// walk. A and S switch the sky, D lowers the test panel and moves the cut-out, Space sends the walker to the flag, F moves the cut-out
/// to the last place, and F1 goes to the menu.
/// </summary>
public static class DeveloperScene
{
    static readonly Bounds Floor = Site.Span(-12, 0, -12, 12, 3, 12);

    public static void Build()
    {
        var root = new WorldObject("Developer tests");
        var scenery = new Scenery(root.AddChild("Scenery"));
        scenery.Show("Ground", new Model().Block(new(0, -0.1f, 0), new(Floor.Size.X, 0.1f, Floor.Size.Z), Palette.Sand));
        scenery.Solid(Tags.Floor, Floor.Between(-1, 0));
        Navigation.Current.Bake(Floor, root);

        var sky = EnvironmentSetup.Sky(root);
        var camera = root.AddChild("Camera", new Vector3(0, 9, -14)).Add(new Camera());
        camera.Owner.Rotation = Rotations.Look(new Vector3(0, -9, 14));

        var flag = new Spot(6, 5).Mark(root, "Flag");
        new Model().Cylinder(Vector3.Zero, 0.05f, 2, Palette.Chrome).Box(new(0.3f, 1.8f, 0), new(0.6f, 0.4f, 0.04f), Palette.NeonPink).ShowOn(flag);
        var walker = new Spot(-6, -4).Mark(root, "Walker");
        new Model().Cylinder(new(0, 0.9f, 0), 0.3f, 1.8f, Palette.Coral).ShowOn(walker);
        walker.Add(new NavAgent { Speed = 3 });
        walker.Add(new TestAgent { target = flag });

        var screen = Containers.Screen("Test screen", ScreenOrder.Hud, root);
        var panel = screen.Panel("Test panel").At(Anchor.TopRight, -Theme.Huge, Theme.Huge);
        panel.Text("Developer tests", Theme.Heading);
        panel.Text("A, S: day and night\nD: lower this panel\nA, S, D, F: move the star\nSpace: walk to the flag\nF1: the menu");
        var places = screen.Layer("Places");
        UiRect[] positions = [.. Enumerable.Range(0, 4).Select(i => places.Area($"Place {i}").At(Anchor.BottomLeft, 40 + 150 * i, -40).Sized(120, 120))];
        foreach (var place in positions)
            place.Owner.Add(new Image { Color = Theme.Card });
        var cutOuts = screen.Layer("Cut-outs");
        var cutOut = cutOuts.Area("Cut-out").Sized(120, 120);
        cutOut.Owner.Add(new Image { Picture = Icons.Star });

        root.Add(new EnvTesting { testPanel = panel.Rect, atmosphere = sky });
        root.Add(new Testing { positions = positions, hallowImgs = [Icons.Star, Icons.Heart], cutOutImg = cutOut, cutOutParent = cutOuts });
        root.Add(new BuildManager());
        root.Add(new DictionaryExample
        {
            pairsList = [new() { key = "exampleKey", value = 7 }, new() { key = "exampleKey", value = 9 }, new() { key = "other", value = 1 }],
        });
    }
}
