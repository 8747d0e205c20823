namespace Kestoria.Game;

/// <summary>Buys an expansion of the storage room.</summary>
public sealed class ExpansionUnlockCollider() : PieceUnlockTarget("Unlock Expansion!")
{
    public int expansionIndex;

    protected override int PieceIndex => expansionIndex;

    protected override bool Buy(int index) => StorageRoomManager.instance.UnlockExpension(index);
}
