/*
 * Gives PaintableSurface the floor's prompts, tutorial steps and subcategory 1, which the paint in
 * the brush must match before the base applies it.
 */
using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

/// <summary>A paintable piece of a room's floor.</summary>
public sealed class Floor() : PaintableSurface(kind)
{
    static readonly Kind kind = new(
        SubCategory: 1,
        "Select Paint Brush To Paint Floors!",
        "Tap To Paint Floors!",
        "Buy Floor Paint To Paint Floors!",
        Tasks.PaintFloor,
        SubTasks.FloorPaint0,
        SubTasks.FloorPaint1);
}
