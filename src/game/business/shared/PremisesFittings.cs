namespace Kestoria.Game;

/// <summary>
/// What the scene gives every place bought at its door: the lock's board on whatever shuts the place until it is bought, and the
/// trash and dust that must be cleared before it opens. A business's properties derive from it, under the names its rules know them
/// by where those differ; a manager that keeps its scene's parts as fields of its own holds one as it is.
/// </summary>
public class PremisesFittings
{
    /// <summary>Its root is everything that goes with the purchase: the boards across the way in, with the lock's sign on them.</summary>
    public LockBoard lockBoard = new();

    public WorldObject trashContainer = null!;
    public WorldObject dustContainer = null!;

    /// <summary>The trash and the dust, each counted in its entry of the owner's record and said with the count after its event as each piece goes.</summary>
    public (CountedLitter Trash, CountedLitter Dust) Litter(CountedLitter.Counter trashRemoved, string trashEvent, CountedLitter.Counter dustRemoved,
        string dustEvent) =>
        (new(new(trashContainer), trashRemoved, trashEvent), new(new(dustContainer), dustRemoved, dustEvent));
}

/// <summary>What the scene gives a place fitted out as a whole besides: where the items placed in it are kept, and the paint's sound.</summary>
public abstract class FitOutFittings : PremisesFittings
{
    public WorldObject placedItemParent = null!;
    public Sound? paintToolSound;
}
