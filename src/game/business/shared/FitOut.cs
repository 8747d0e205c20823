namespace Kestoria.Game;

/// <summary>
/// A business that is one place, bought, cleared of its trash and dust, painted and fitted out before it opens, as the cafe and the
/// gym are. It is that place's work area: its litter, paint pieces and placed items report to it, and it runs the checklist after
/// each. The owner builds the premises, the checklist and the surfaces, and keeps everything that is saved in its own record.
/// </summary>
public sealed class FitOut<TStatus> : IWorkArea
    where TStatus : struct
{
    public Premises premises = null!;
    public ChecklistRun<TStatus> checklistRun = null!;
    public CountedLitter trash = null!, dust = null!;

    /// <summary>The painted surfaces, each by the sub-category of the paints it takes, and the event said once it is all painted.</summary>
    public (int SubCatId, PaintedSurface Surface, string DoneEvent)[] surfaces = [];

    /// <summary>The items to place, and the spare ones placed after them.</summary>
    public ItemSlots items = null!;

    public WorldObject? placedItemParent;
    public Sound? paintSound;

    /// <summary>Whether walking in counts as work on the place, so that a ready place is announced on arrival.</summary>
    public bool arrivalPrepares = true;

    /// <summary>The analytics events of opening and closing.</summary>
    public (string Opened, string Closed) openEvents;

    public bool IsAround => checklistRun.isAround;

    /// <summary>
    /// The place's parts as the scene gives them, its trash and dust each counted in its entry of the owner's record, and the analytics
    /// events named after the place: "TrashRmv" and "DustRmv" with the count as each piece goes, "Opened" and "Closed" as it opens and
    /// closes.
    /// </summary>
    public FitOut<TStatus> Fitted(string place, FitOutFittings parts, CountedLitter.Counter trashRemoved, CountedLitter.Counter dustRemoved)
    {
        (placedItemParent, paintSound) = (parts.placedItemParent, parts.paintToolSound);
        (trash, dust) = parts.Litter(trashRemoved, $"{place}TrashRmv", dustRemoved, $"{place}DustRmv");
        openEvents = ($"{place}Opened", $"{place}Closed");
        return this;
    }

    public PaintedSurface Surface(int subCatId) => surfaces.First(each => each.SubCatId == subCatId).Surface;

    /// <summary>Every piece of the surface has paint; said to analytics on every check that finds it so.</summary>
    public bool IsPainted(int subCatId)
    {
        var (_, surface, doneEvent) = surfaces.First(each => each.SubCatId == subCatId);
        if (!surface.IsComplete)
            return false;
        GameManager.instance.CallFireBase(doneEvent);
        return true;
    }

    /// <summary>The first step not done, which moves a bought place between not ready and ready, then what to do once it is open.</summary>
    public void Check(bool isPreparing) => checklistRun.Check(isPreparing);

    /// <summary>Brings the board, its price and the ad offer up to date. The price is always worked out from the full price.</summary>
    public void Refresh() => premises.SetLockStatus();

    /// <summary>Brings back from the record what the owner's load has just put in place: the board, the litter and the paint.</summary>
    public void Restore(params List<int>[] savedPaint)
    {
        Refresh();
        trash.Restore();
        dust.Restore();
        for (var i = 0; i < surfaces.Length; i++)
            surfaces[i].Surface.Restore(savedPaint[i], WorkAreas.Only);
    }

    /// <summary>The open switch has moved, and the owner's record holds it already: the event, and the boost's signs once open.</summary>
    public void Opened(bool open, DoubleEarningClock boost)
    {
        GameManager.instance.CallFireBase(open ? openEvents.Opened : openEvents.Closed);
        if (open)
            boost.EnableDoubleEarningTag();
        if (IsAround)
            Check(true);
    }

    /// <summary>Tells the business's chapter that the place is clear once its litter is gone, and fitted out once it is ready.</summary>
    public void ReportToChapter(string area, bool isReady, (string Task, string SubTask) cleared, (string Task, string SubTask) fitted)
    {
        var tutorial = GameTutorialManager.instance;
        if (trash.IsCleaned && dust.IsCleaned)
            tutorial.ReportDone(area, cleared.Task, cleared.SubTask);
        if (isReady)
            tutorial.ReportDone(area, fitted.Task, fitted.SubTask);
    }

    public void StorePaint(int subCatId, int piece, int paintId)
    {
        Surface(subCatId).Store(piece, paintId);
        SoundController.instance.OnPlayInteractionSound(paintSound);
    }

    public void OnPlayerAround(bool isAround) => checklistRun.UpdateAroundTrigger(isAround, arrivalPrepares);

    WorldObject? IWorkArea.PlacedItemParent => placedItemParent;

    /// <summary>Planks across the way in are only knocked off: nothing counts them, but the checklist runs as after any work.</summary>
    void IWorkArea.OnLitterRemoved(Litter piece)
    {
        if (piece is not RemovableWoods)
            (piece is RemovableDust or BusinessDust ? dust : trash).OnRemove();
        Check(true);
    }

    void IWorkArea.CheckProgress() => checklistRun.CheckWork();

    void IWorkArea.OnPainted(PaintableSurface piece) =>
        StorePaint(surfaces.Any(each => each.SubCatId == piece.SubCatId) ? piece.SubCatId : surfaces[0].SubCatId, piece.indexInRoomList, piece.itemId);

    bool IWorkArea.OnPlaceItem(CategoryName category, int subCatId, int itemId)
    {
        items.Place(category, subCatId, itemId);
        return true;
    }

    void IWorkArea.OnPlaceSavedItem(CategoryName category, int subCatId, int itemId) => items.Place(category, subCatId, itemId);

    void IWorkArea.OnRemoveItem(CategoryName category, int subCatId, int itemId)
    {
        items.Remove(category, subCatId, itemId);
        if (IsAround)
            Check(true);
    }
}
