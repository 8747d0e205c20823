/*
 * Photographs each wanted tool twice in a small world made for it, with only the map, an eye with
 * a camera, and the hands. The list of swings pairs a tool's name with the animator call that
 * starts its motion, and that name also finds the tool under the hands and names its pictures.
 */
using Kestoria.Game;

namespace Kestoria.Playtest;

/// <summary>Each tool as the player sees it, at rest and at the height of its swing.</summary>
static class ToolTour
{
    static readonly (string Tool, Action<Animator> Swing)[] swings =
    [
        (ToolName.DustBin, animator => animator.SetTrigger(ToolAnimations.DustBin)),
        (ToolName.Mop, animator => animator.SetTrigger(ToolAnimations.Mop)),
        (ToolName.PaintBrush, animator => animator.SetBool(ToolAnimations.Painting, true)),
        (ToolName.Hammer, animator => animator.SetTrigger(ToolAnimations.Hammer)),
        (ToolName.SellMachine, animator => animator.SetTrigger(ToolAnimations.SellMachine)),
    ];

    public static void Play(Session session)
    {
        // Filtering comes before the world is built, so a run that wants no tool costs no world.
        var wanted = swings.Where(entry => session.Options.Wants(ShotName(entry.Tool))).ToList();
        if (wanted.Count == 0)
            return;

        using var world = session.NewWorld();
        World.Build(() => MapSetup.Build());
        var eye = Site.PlayerStart.Mark(new WorldObject("Player"), "Feet").AddChild("Eye", Vector3.UnitY * 1.8f);
        var hands = eye.AddChild("Hands");
        eye.Add(new Camera { Hands = hands });
        eye.Add<Atmosphere>();
        ToolsSetup.Build(eye, hands);

        foreach (var (name, swing) in wanted)
        {
            var tool = hands.Find(name)!;
            tool.Active = true;
            session.Skip(0.1f);
            session.Shoot(ShotName(name));
            swing(tool.Require<Animator>());
            // A short skip stops the swing partway, where the second picture is taken.
            session.Skip(0.13f);
            session.Shoot(ShotName(name) + "-swing");
            // Put away again so that the next tool is seen alone.
            tool.Active = false;
        }
    }

    static string ShotName(string tool) => "tools/" + tool.Replace(' ', '-');
}
