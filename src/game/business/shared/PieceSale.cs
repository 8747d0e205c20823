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

    /// <summary>The offers to buy it with rewarded ads instead, shown once its level is reached; a piece sold for cash alone has none.</summary>
    WorldObject[] AdOffers => [];

    /// <summary>The labels that count the ads still to be watched for it.</summary>
    Label[] AdsLeftTexts => [];
}

/// <summary>
/// A piece that keeps its own bought flag, what shuts it off and the signs on it, as a pump, a till and an expansion do; each says
/// where its level and its price are kept.
/// </summary>
public abstract class LockedPiece : ISalePiece
{
    /// <summary>Bought.</summary>
    public bool isActive;

    /// <summary>What shuts it off until it is bought.</summary>
    public WorldObject lockImage = null!;

    /// <summary>The signs on it.</summary>
    public LockBoard[] lockBoards = [];

    protected abstract int RequiredLevel { get; }

    protected abstract int Price { get; }

    int ISalePiece.RequiredLevel => RequiredLevel;

    int ISalePiece.Price => Price;

    bool ISalePiece.IsBought { get => isActive; set => isActive = value; }

    WorldObject ISalePiece.Lock => lockImage;

    LockBoard[] ISalePiece.Boards => lockBoards;
}

/// <summary>The pieces of a sale that may also be bought one rewarded ad at a time.</summary>
public interface IPieceAdSale
{
    /// <summary>Counts one more ad watched for the piece, and brings its signs and price up to date.</summary>
    AdUnlock CountAd(int index);

    /// <summary>The last ad has been watched: the piece is the player's without pay. False when it cannot be had yet.</summary>
    bool UnlockByAd(int index);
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
public sealed class PieceSale<TPiece>(Func<IReadOnlyList<TPiece>> pieces, PieceTexts texts) : IPieceAdSale
    where TPiece : ISalePiece
{
    /// <summary>Whether the business that the pieces belong to is bought; none is sold before.</summary>
    public Func<bool> isOwnerBought = static () => true;

    /// <summary>A gate of the owner's own, asked before anything else; it tells the player why not.</summary>
    public Func<bool> mayBuy = static () => true;

    /// <summary>
    /// The saved count of ads watched towards the piece with that index, and the owner's way to raise it. A sale that sets no
    /// <see cref="countAd"/> is for cash alone.
    /// </summary>
    public Func<int, int> adsWatched = static _ => 0;

    public Action<int>? countAd;

    /// <summary>The saved indexes of the pieces bought.</summary>
    public Func<List<int>> boughtIndexes = null!;

    /// <summary>Whether the purchase of the piece with that index is told; one that comes with the business is not.</summary>
    public Func<int, bool> tellsUnlocked = static _ => true;

    /// <summary>Told when a piece is bought, and for each piece bought when the record is loaded.</summary>
    public Action<int, TPiece>? onBought, onRestored;

    /// <summary>The tutorial's chapter that a piece bought starts, for a business bought piece by piece (<see cref="Premises.chapter"/>).</summary>
    public string? chapter;

    public IReadOnlyList<TPiece> Pieces => pieces();

    /// <summary>Buys the piece with that index, or tells the player why not. False for one bought already or with no such index.</summary>
    public bool Buy(int index)
    {
        if (!mayBuy())
            return false;
        if (!isOwnerBought())
        {
            UIController.instance.DisplayInstructions(texts.BuyFirst);
            return false;
        }

        if (index < 0 || Pieces.ElementAtOrDefault(index) is not { IsBought: false } piece || !HasLevel(index, piece)
            || !Purse.TryPay(PriceDue(index), texts.NoCashEvent + index))
            return false;

        Grant(index, piece);
        return true;
    }

    /// <summary>Where buying the piece by ads stands. Always worked out from the full price, so a refresh never takes a share twice.</summary>
    public AdUnlock AdUnlock(int index)
    {
        var price = Pieces[index].Price;
        return countAd is null ? new(price, 0, 0) : new(price, GameController.instance.CalculateAdsRequired(price), adsWatched(index));
    }

    /// <summary>What the piece costs in cash: its price, less the shares of the ads watched for it.</summary>
    public int PriceDue(int index) => countAd is null ? Pieces[index].Price : AdUnlock(index).PriceDue;

    public AdUnlock CountAd(int index)
    {
        countAd?.Invoke(index);
        ShowLock(index, Pieces[index]);
        return AdUnlock(index);
    }

    public bool UnlockByAd(int index)
    {
        if (index < 0 || Pieces.ElementAtOrDefault(index) is not { IsBought: false } piece || !HasLevel(index, piece))
            return false;
        Grant(index, piece);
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
        foreach (var (index, piece) in Pieces.Index())
            ShowLock(index, piece);
    }

    /// <summary>The rows of the upgrades screen, one per piece in index order.</summary>
    public IEnumerable<Upgrade> Upgrades(Func<TPiece, Phrase> name, Func<TPiece, Picture?> picture) =>
        Pieces.Select((piece, index) =>
            new Upgrade(name(piece), picture(piece), piece.RequiredLevel, () => PriceDue(index), () => piece.IsBought, () => Buy(index)));

    bool HasLevel(int index, TPiece piece) => Premises.HasLevel(piece.RequiredLevel, texts.TooEarly(piece.RequiredLevel), texts.TooEarlyEvent + index);

    void Grant(int index, TPiece piece)
    {
        boughtIndexes().Add(index);
        piece.IsBought = true;
        ShowLock(index, piece);
        onBought?.Invoke(index, piece);
        Premises.StartChapter(chapter);
        if (tellsUnlocked(index))
            UIController.instance.DisplayInstructions(texts.Unlocked);
        GameManager.instance.CallFireBase($"{texts.BoughtEvent}{index}_prchsd");
    }

    void ShowLock(int index, TPiece piece)
    {
        piece.Lock.Active = !piece.IsBought;
        var due = PriceDue(index);
        foreach (var board in piece.Boards)
            board.Show(piece.IsBought, piece.RequiredLevel, due);

        // The offers stand under the lock, so they go with it; until the level is reached they are not made.
        var offered = countAd is not null && !piece.IsBought && LevelManager.PlayerLevel >= piece.RequiredLevel;
        foreach (var offer in piece.AdOffers)
            offer.Active = offered;
        foreach (var label in piece.AdsLeftTexts)
            label.Text = AdUnlock(index).AdsLeft.ToString();
    }
}

/// <summary>The offer on one numbered piece to buy it one rewarded ad at a time, from the sale that <paramref name="sale"/> finds.</summary>
public abstract class PieceAdOffer(UnlockByAdTexts texts, Func<IPieceAdSale> sale) : UnlockByAdOffer(texts)
{
    protected abstract int PieceIndex { get; }

    protected override AdUnlock CountAd() => sale().CountAd(PieceIndex);

    protected override void Unlock()
    {
        if (sale().UnlockByAd(PieceIndex))
            UpgradesUIManager.instance.UpdateLockStatus();
    }
}

/// <summary>The target in front of one numbered piece: a tap buys it, and the upgrades screen shows it bought.</summary>
public abstract class PieceUnlockTarget(Phrase hover, HoverInstructionType icon = HoverInstructionType.Unknown) : UnlockTarget
{
    protected abstract int PieceIndex { get; }

    protected abstract bool Buy(int index);

    public override void OnHoverItems() => Hover.Offer(hover, icon);

    public override void OnInteract()
    {
        if (Buy(PieceIndex))
            UpgradesUIManager.instance.UpdateLockStatus();
    }
}
