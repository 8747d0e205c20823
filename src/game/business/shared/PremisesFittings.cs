namespace Kestoria.Game;

/// <summary>
/// What the scene gives every place bought at its door: the lock's board on whatever shuts the place until it is bought, and the
/// trash and dust that must be cleared before it opens. A business's properties derive from it, under the names its rules know them
/// by where those differ.
/// </summary>
public abstract class PremisesFittings
{
    /// <summary>Its root is everything that goes with the purchase: the boards across the way in, with the lock's sign on them.</summary>
    public LockBoard lockBoard = new();

    public WorldObject trashContainer = null!;
    public WorldObject dustContainer = null!;
}

/// <summary>What the scene gives a place fitted out as a whole besides: where the items placed in it are kept, and the paint's sound.</summary>
public abstract class FitOutFittings : PremisesFittings
{
    public WorldObject placedItemParent = null!;
    public Sound? paintToolSound;
}
