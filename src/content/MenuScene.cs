namespace Kestoria.Content;

/// <summary>The menu scene: a view of the motel, the menu over it, and the objects that outlive every scene.</summary>
public static class MenuScene
{
    const float Dusk = 0.42f;

    public static void Build(LocalServices local)
    {
        AppSetup.Build(local);

        var root = new WorldObject("Menu");
        MapSetup.Build(root);
        EnvironmentSetup.Sky(root).Night = Dusk;
        root.AddChild("Camera").Add(new Camera()).Owner.Add(new DriftingView { view = Site.MenuView });
        MenuScreen.Build(root, local.Settings);
        UpdateScreen.Build(root, local.Settings);
    }
}
