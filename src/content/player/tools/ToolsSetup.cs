/*
 * Build puts the tools manager on the rig and one child object per tool under the mount. Each tool
 * goes through Hold, which makes the object, shows its model under a grip joint and gives it an
 * animator. Build then hangs loose parts such as the mop's strands under that grip and adds the
 * tool's own component, which gets the same animator.
 */
namespace Kestoria.Content;

/// <summary>The five tools, each in a gloved hand at the lower right of the view.</summary>
public static class ToolsSetup
{
    /// <summary>
    /// One instance serves both the brush's model and the tool's defaultMaterial, so the two stay
    /// the same material.
    /// </summary>
    static readonly Material dryBristles = new("Dry bristles") { Color = Palette.Pine };

    public static void Build(WorldObject rig, WorldObject mount)
    {
        var tools = rig.Add(new ToolsManager
        {
            equipSound = Sounds.TakeTool,
            autoUseTint = new(0.36f, 0.84f, 0.54f),
            toolsDistance =
            [
                new(ToolName.Mop, 0.8f),
                new(ToolName.DustBin, 0.5f),
                new(ToolName.Hammer, 0.3f),
                new(ToolName.PaintBrush, 4),
                new(ToolName.SellMachine, 1.5f),
            ],
        });

        var mop = Hold(mount, ToolName.Mop, new(0.3f, -0.29f, 0.52f), ToolModels.Mop(), ToolSwings.Mop);
        ToolModels.MopStrands().ShowUnder(mop.Grip, ToolSwings.Strands, ToolModels.MopHead);
        mop.Tool.Add(new BrushTool { animator = mop.Animator, toolSound = Sounds.Mop });

        var bin = Hold(mount, ToolName.DustBin, new(0.42f, -0.25f, 0.68f), ToolModels.DustBin(), ToolSwings.DustBin);
        ToolModels.DustBinLid().ShowUnder(bin.Grip, ToolSwings.Lid, ToolModels.DustBinHinge);
        bin.Tool.Add(new DustBinTool { animator = bin.Animator, toolSound = Sounds.DustBin });

        var hammer = Hold(mount, ToolName.Hammer, new(0.31f, -0.26f, 0.58f), ToolModels.Hammer(), ToolSwings.Hammer);
        hammer.Tool.Add(new HammerTool { animator = hammer.Animator, toolSound = Sounds.Hammer });

        var brush = Hold(mount, ToolName.PaintBrush, new(0.3f, -0.25f, 0.56f), ToolModels.PaintBrush(dryBristles), ToolSwings.PaintBrush);
        // The manager was added before any tool existed, so its brush is filled in only now.
        tools.brush = brush.Tool.Add(new PaintBrushTool
        {
            animator = brush.Animator,
            brushMesh = brush.Grip.Require<MeshView>(),
            defaultMaterial = dryBristles,
            toolSound = Sounds.Paint,
        });

        var scanner = Hold(mount, ToolName.SellMachine, new(0.27f, -0.25f, 0.56f), ToolModels.SellMachine(), ToolSwings.SellMachine);
        var rays = ToolModels.SellMachineRays().ShowUnder(scanner.Grip, "Rays");
        // The rays start hidden, and the tool holds the object itself as machineRays.
        rays.Active = false;
        scanner.Tool.Add(new SellMachineTool { animator = scanner.Animator, machineRays = rays, toolSound = Sounds.Sell });

        // This comes after every Hold and ShowUnder, since a mesh added later would be missed.
        foreach (var view in mount.GetAllInChildren<MeshView>())
            view.CastsShadow = false;
    }

    static (WorldObject Tool, WorldObject Grip, Animator Animator) Hold(
        WorldObject mount, string name, Vector3 fist, Model model, AnimationGraph swings)
    {
        // The name has to be a ToolName, as in the manager's distance list.
        var tool = mount.AddChild(name);
        (tool.Tag, tool.Active) = (Tags.Tool, false);
        // The fist offset goes to the grip, not to the tool object that carries the animator.
        return (tool, model.ShowUnder(tool, ToolSwings.Grip, fist), tool.Add(new Animator { Graph = swings }));
    }
}
