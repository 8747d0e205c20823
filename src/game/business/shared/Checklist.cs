namespace Kestoria.Game;

/// <summary>One step of a checklist: its id, what the HUD says of it, and whether it is done.</summary>
public sealed record ChecklistStep(string Id, Func<Phrase> Text, Func<bool> IsMet);

/// <summary>
/// What makes a place ready, in the order that the player does it: litter, paint, the items that it must have, then whatever the
/// business adds. The first step not done is the one that the HUD shows. A business may hold one list for its preparation and
/// another for what follows.
/// </summary>
public sealed class Checklist
{
    readonly List<Func<IEnumerable<ChecklistStep>>> sources = [];

    /// <summary>Every step, in order. Steps over item slots follow the slots, which grow as spare items are placed.</summary>
    public IEnumerable<ChecklistStep> Steps => sources.SelectMany(source => source());

    /// <summary>The first step not done, or none.</summary>
    public ChecklistStep? FirstUnmet() => Steps.FirstOrDefault(step => !step.IsMet());

    /// <summary>The HUD's rows of the steps, as they stand now.</summary>
    public IEnumerable<AreaProgressTask> Tasks() =>
        Steps.Select(step => new AreaProgressTask { taskId = step.Id, taskText = step.Text(), isTaskComplete = step.IsMet() });

    public Checklist Step(string id, Func<Phrase> text, Func<bool> isMet)
    {
        var step = new ChecklistStep(id, text, isMet);
        sources.Add(() => [step]);
        return this;
    }

    /// <summary>Litter to clear. The text takes the pieces removed and their number; the step is done when none is left, unless it says otherwise.</summary>
    public Checklist Litter(string id, string text, LitterPile pile, Func<bool>? isMet = null) =>
        Step(id, () => new Phrase(text, pile.Removed, pile.Total), isMet ?? pile.CheckForCleaning);

    /// <summary>Litter counted in a save record. The text takes the count and the number of pieces.</summary>
    public Checklist Litter(string id, string text, CountedLitter litter) =>
        Step(id, () => new Phrase(text, litter.Removed, litter.Total), () => litter.IsCleaned);

    /// <summary>Pieces to paint. The text takes the pieces painted and their number.</summary>
    public Checklist Paint(string id, string text, PaintedSurface surface) =>
        Step(id, () => new Phrase(text, surface.PaintCount, surface.Total), () => surface.IsComplete);

    /// <summary>A step for each item slot, whose id is followed by the slot's index. The text takes what kind of item fills it.</summary>
    public Checklist Items(string id, string text, ItemSlots slots)
    {
        sources.Add(() => slots.Slots.Select((slot, index) =>
            new ChecklistStep(id + index, () => new Phrase(text, new Phrase(slot.KindName)), () => slot.IsFilled)));
        return this;
    }
}
