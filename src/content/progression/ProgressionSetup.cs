namespace Kestoria.Content;

/// <summary>The tutorial, the objectives and the levels.</summary>
public static class ProgressionSetup
{
    public static void Build(WorldObject scene, Hud hud)
    {
        var root = scene.AddChild("Progression");
        var tutorial = root.Add(new GameTutorialManager());
        tutorial.highlight = TutorialOverlay.Build(root, hud, tutorial);
        root.Add(new GameObjectiveManager());
        root.Add(new LevelManager());
        ObjectivesPanel.Build(hud);
        LevelUpScreen.Build(hud);
    }
}
