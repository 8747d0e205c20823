namespace Kestoria.Game;

/// <summary>One of a business's numbered pieces that is bought on its own: a till, an expansion.</summary>
public interface ISalePiece
{
    int RequiredLevel { get; }

    int Price { get; }

    bool IsBought { get; set; }

    /// <summary>What shuts it off until it is bought.</summary>
    WorldObject Lock { get; }

    /// <summary>The signs on it, each with its image and its text.</summary>
    LockBoard[] Boards { get; }
}

/// <summary>
/// What one kind of piece says when it is bought or refused, and the analytics events it sends. <see cref="TooEarly"/> says it for the
/// level needed; each event is followed by the piece's index, and the purchase's by "_prchsd" after it.
/// </summary>
public sealed record PieceTexts(string BuyFirst, Func<int, Phrase> TooEarly, string TooEarlyEvent, string NoCashEvent, string Unlocked, string BoughtEvent);

/// <summary>
/// The sale of a business's numbered pieces, whose index is their id everywhere: the business must be bought first, then each piece
/// behind its level and for its cash. The owner keeps the indexes bought, in the order of purchase, in its own save record.
/// </summary>
public sealed class PieceSale<TPiece>(Func<IReadOnlyList<TPiece>> pieces, PieceTexts texts)
    where TPiece : ISalePiece
{
    /// <summary>Whether the business that the pieces belong to is bought; none is sold before.</summary>
    public Func<bool> isOwnerBought = static () => true;

    /// <summary>The saved indexes of the pieces bought.</summary>
    public Func<List<int>> boughtIndexes = null!;

    /// <summary>Whether the purchase of the piece with that index is told; one that comes with the business is not.</summary>
    public Func<int, bool> tellsUnlocked = static _ => true;

    /// <summary>Told when a piece is bought, and for each piece bought when the record is loaded.</summary>
    public Action<int, TPiece>? onBought, onRestored;

    public IReadOnlyList<TPiece> Pieces => pieces();

    /// <summary>Buys the piece with that index, or tells the player why not. False for one bought already or with no such index.</summary>
    public bool Buy(int index)
    {
        if (!isOwnerBought())
        {
            UIController.instance.DisplayInstructions(texts.BuyFirst);
            return false;
        }

        if (index < 0 || Pieces.ElementAtOrDefault(index) is not { IsBought: false } piece
            || !Premises.HasLevel(piece.RequiredLevel, texts.TooEarly(piece.RequiredLevel), texts.TooEarlyEvent + index)
            || !Purse.TryPay(piece.Price, texts.NoCashEvent + index))
            return false;

        boughtIndexes().Add(index);
        piece.IsBought = true;
        ShowLock(piece);
        onBought?.Invoke(index, piece);
        if (tellsUnlocked(index))
            UIController.instance.DisplayInstructions(texts.Unlocked);
        GameManager.instance.CallFireBase($"{texts.BoughtEvent}{index}_prchsd");
        return true;
    }

    /// <summary>Marks bought the pieces that the record lists, and no others; an index with no piece is passed over.</summary>
    public void Restore()
    {
        var bought = boughtIndexes();
        foreach (var (index, piece) in Pieces.Index())
        {
            piece.IsBought = bought.Contains(index);
            if (piece.IsBought)
                onRestored?.Invoke(index, piece);
        }
    }

    /// <summary>Shuts off every piece not bought, and brings every sign up to date with the player's level.</summary>
    public void UpdateLockState()
    {
        foreach (var piece in Pieces)
            ShowLock(piece);
    }

    /// <summary>The rows of the upgrades screen, one per piece in index order.</summary>
    public IEnumerable<Upgrade> Upgrades(Func<TPiece, Phrase> name, Func<TPiece, Picture?> picture) =>
        Pieces.Select((piece, index) =>
            new Upgrade(name(piece), picture(piece), piece.RequiredLevel, () => piece.Price, () => piece.IsBought, () => Buy(index)));

    static void ShowLock(TPiece piece)
    {
        piece.Lock.Active = !piece.IsBought;
        foreach (var board in piece.Boards)
            board.Show(piece.IsBought, piece.RequiredLevel, piece.Price);
    }
}

/// <summary>The target in front of one numbered piece: a tap buys it, and the upgrades screen shows it bought.</summary>
public abstract class PieceUnlockTarget(Phrase hover) : UnlockTarget
{
    protected abstract int PieceIndex { get; }

    protected abstract bool Buy(int index);

    public override void OnHoverItems() => Hover.Offer(hover, HoverInstructionType.Unknown);

    public override void OnInteract()
    {
        if (Buy(PieceIndex))
            UpgradesUIManager.instance.UpdateLockStatus();
    }
}
