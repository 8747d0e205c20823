/*
 * Gives PaintableSurface the ceiling's paint subcategory, prompts and tutorial steps; the base
 * does the painting and accepts only a brush whose paint matches.
 */
using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

/// <summary>A paintable piece of a room's ceiling.</summary>
public sealed class Ceiling() : PaintableSurface(kind)
{
    static readonly Kind kind = new(
        SubCategory: 2,
        "Select Paint Brush To Paint Ceilings!",
        "Tap To Paint Ceilings!",
        "Buy Ceiling Paint To Paint Ceilings!",
        Tasks.PaintCeiling,
        SubTasks.CeilingPaint0,
        SubTasks.CeilingPaint1);
}
