namespace Kestoria.Content;

/// <summary>The menu scene: a view of the motel, the menu over it, and the objects that outlive every scene.</summary>
public static class MenuScene
{
    const float Dusk = 0.42f;

    static readonly Model Name = new Model().TubeLetters("KESTORIA", new(0, 0, 0.04f), 0.62f, Palette.SunYellow.Glowing());

    public static void Build(LocalServices local)
    {
        AppSetup.Build(local);

        var root = new WorldObject("Menu");
        MapSetup.Build(root);
        NameTheMotel(root);
        EnvironmentSetup.Sky(root).Night = Dusk;
        root.AddChild("Camera").Add(new Camera()).Owner.Add(new DriftingView { view = Site.MenuView });
        MenuScreen.Build(root, local.Settings);
        UpdateScreen.Build(root, local.Settings);
    }

    static void NameTheMotel(WorldObject root)
    {
        foreach (var board in Site.NameBoards)
            Name.ShowOn(board.Mark(root, "Name board"));
    }
}
