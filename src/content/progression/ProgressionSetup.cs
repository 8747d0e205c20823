/*
 * Puts the objective and level managers on one root and builds their HUD panels, between the
 * tutorial and the contest.
 */
namespace Kestoria.Content;

/// <summary>The tutorial, the objectives and the levels.</summary>
public static class ProgressionSetup
{
    public static void Build(WorldObject scene, Hud hud)
    {
        var root = scene.AddChild("Progression");
        TutorialSetup.Build(root, hud);
        // A bad row in the table throws here, during the build.
        root.Add(new GameObjectiveManager { gameObjectives = ObjectiveTable.All });
        root.Add(new LevelManager { levels = LevelTable.All });
        ObjectivesPanel.Build(hud);
        LevelUpScreen.Build(hud);
        ContestSetup.Build(root, hud);
    }
}
