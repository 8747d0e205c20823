/*
 * Gives PaintableSurface the wall's paint subcategory, prompts and tutorial steps, and adds a
 * further hover step for repainting.
 */
using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

/// <summary>A paintable piece of a room's walls.</summary>
public sealed class Walls() : PaintableSurface(kind)
{
    static readonly Kind kind = new(
        SubCategory: 0,
        "Select Paint Brush To Paint Walls!",
        "Tap To Paint Walls!",
        "Buy Wall Paint To Paint Walls!",
        Tasks.PaintWalls,
        SubTasks.WallPaint0,
        SubTasks.WallPaint1);


    protected override void ReportHover(PaintBrushTool brush)
    {
        base.ReportHover(brush);

        var tutorial = GameTutorialManager.instance;
        // Once WallPaint2 is complete, aiming at a wall with a paint other than its present one
        // completes WallPaint3.
        if (brush.ItemId != itemId && tutorial.IsAreaTutorialComplete(Areas.Room1, Tasks.PaintWalls, SubTasks.WallPaint2))
            tutorial.TryComplete(Areas.Room1, Tasks.PaintWalls, SubTasks.WallPaint3);
    }
}
