/*
 * Checks the rules for selling pieces of a business, with a stub piece and plain lists in place of
 * saved data. A PieceSale reaches the pieces, the purchase record and the ad counts through
 * delegates, so the tests steer it by changing captured variables. Buying passes through owner,
 * level and price in turn, while ads lower the price or buy the piece outright. After a change of
 * level the tests call UpdateLockState before they read the signs.
 */
namespace Kestoria.Game.Tests;

public class PieceSaleTests
{
    sealed class Bay : ISalePiece
    {
        public int RequiredLevel { get; init; }

        public int Price { get; init; }

        public bool IsBought { get; set; }

        public WorldObject Lock { get; } = new("Wall");

        public LockBoard[] Boards { get; init; } = [];

        public WorldObject[] AdOffers { get; init; } = [];

        public Label[] AdsLeftTexts { get; init; } = [];
    }

    static LockBoard Board()
    {
        var root = new WorldObject("Sign");
        return new() { root = root, image = root.Add(new Image()), text = root.Add(new Label()) };
    }

    static string Toast => UIController.instance.toast.instructionsText.Text;

    [Fact]
    public void A_piece_waits_for_its_business_then_its_level_then_its_price_and_is_bought_once()
    {
        using var play = Playing.From(new PreparedSave(cash: 500, level: 2));
        List<string> events = [];
        play.App.Local.Analytics.Logged += events.Add;
        Bay[] bays = [new() { Price = 0 }, new() { RequiredLevel = 3, Price = 400, Boards = [Board(), Board()] }];
        var (ownerBought, saved, opened) = (false, new List<int>(), new List<int>());
        // The sale appends bought indexes to the list that boughtIndexes returns. The lambda
        // captures the variable, not the list, so assigning a new list to saved later swaps the
        // record the sale reads.
        var sale = new PieceSale<Bay>(() => bays, new("Buy The Yard First!", static level => $"Bay Will Unlock At Level {level}", "BayEarly_", "NoCshBay_", "Bay Unlocked!", "Bay_"))
        {
            isOwnerBought = () => ownerBought,
            boughtIndexes = () => saved,
            tellsUnlocked = static index => index > 0,
            onBought = (index, _) => opened.Add(index),
        };
        sale.UpdateLockState();
        Assert.Equal(["Level 3", "Level 3"], bays[1].Boards.Select(board => board.text.Text));

        Assert.False(sale.Buy(1));
        Assert.Equal("Buy The Yard First!", Toast);
        ownerBought = true;
        Assert.False(sale.Buy(-1));
        Assert.False(sale.Buy(2));
        Assert.False(sale.Buy(1));
        Assert.Equal("Bay Will Unlock At Level 3", UIController.instance.notificationPopupPanel.notificationText.Text);
        PlayerDataManager.instance.UpdateLevel(3);
        sale.UpdateLockState();
        Assert.Equal(["$400", "$400"], bays[1].Boards.Select(board => board.text.Text));
        // 500 less 200 leaves 300, short of the 400 asked; the 200 given back below makes 500
        // again, and the purchase leaves 100.
        PlayerDataManager.instance.UpdateCash(-200);
        Assert.False(sale.Buy(1));

        // The first comes with the business and is not told; the second is.
        Assert.True(sale.Buy(0));
        Assert.NotEqual("Bay Unlocked!", Toast);
        PlayerDataManager.instance.UpdateCash(200);
        Assert.True(sale.Buy(1));
        Assert.False(sale.Buy(1));
        Assert.Equal(("Bay Unlocked!", 100), (Toast, Purse.Cash));
        Assert.Equal([0, 1], saved);
        Assert.Equal([0, 1], opened);
        Assert.All(bays, bay => Assert.False(bay.Lock.Active));
        Assert.All(bays[1].Boards, board => Assert.False(board.root.Active));
        // The refusals for the missing business, the bad indexes and the repeated purchase log
        // nothing with Bay in the name, so one early and one no-cash event stand before the two
        // purchases.
        Assert.Equal(["BayEarly_1", "NoCshBay_1", "Bay_0_prchsd", "Bay_1_prchsd"], events.Where(name => name.Contains("Bay")));

        // A record is read back as it stands, an index that no piece has is passed over; the upgrades screen buys through the same sale.
        var restored = new List<int>();
        (saved, sale.onRestored) = ([1, 7], (index, _) => restored.Add(index));
        sale.Restore();
        // Restore overwrites the flags from the record: bay 0, bought above, is absent from it and
        // is for sale again.
        Assert.Equal([false, true], bays.Select(bay => bay.IsBought));
        Assert.Equal([1], restored);
        var rows = sale.Upgrades(static _ => "Bay", static _ => null).ToList();
        Assert.Equal([LockState.Purchasable, LockState.Owned], rows.Select(row => row.State));
    }

    [Fact]
    public void Ads_take_their_share_off_the_full_price_however_often_the_signs_are_redrawn_and_the_last_one_buys_the_piece()
    {
        using var play = Playing.From(new PreparedSave(cash: 100, level: 2));
        var offer = new WorldObject("Offer");
        var bay = new Bay { RequiredLevel = 3, Price = 5000, Boards = [Board()], AdOffers = [offer], AdsLeftTexts = [new WorldObject("Left").Add(new Label())] };
        var (saved, watched, told) = (new List<int>(), new List<int> { 0 }, new List<int>());
        var sale = new PieceSale<Bay>(() => [bay], new("", static level => $"Bay Will Unlock At Level {level}", "BayEarly_", "NoCshBay_", "Bay Unlocked!", "Bay_"))
        {
            boughtIndexes = () => saved,
            adsWatched = index => watched[index],
            countAd = index => watched[index]++,
            onBought = (index, _) => told.Add(index),
        };

        // Below the level no offer is made, and the last ad is refused like a purchase.
        sale.UpdateLockState();
        Assert.False(offer.Active);
        sale.CountAd(0);
        sale.CountAd(0);
        // Ads are counted even below the level. Two of seven take off 5000 * 2 / 7 = 1428 in whole
        // dollars, which leaves 3572.
        Assert.Equal((7, 3572), (sale.AdUnlock(0).Required, sale.PriceDue(0)));
        Assert.False(sale.UnlockByAd(0));
        Assert.NotEqual("Bay Unlocked!", Toast);

        // The argument is added to the level, so 2 + 1 reaches the required 3.
        PlayerDataManager.instance.UpdateLevel(1);
        // Repeated redraws would shrink the figure further if the discount were taken from the
        // price on the sign instead of the full one. The ads left are 7 - 2 = 5.
        for (var refresh = 0; refresh < 3; refresh++)
            sale.UpdateLockState();
        Assert.True(offer.Active);
        Assert.Equal(("$3572", "5"), (bay.Boards[0].text.Text, bay.AdsLeftTexts[0].Text));
        Assert.Equal(3572, sale.Upgrades(static _ => "Bay", static _ => null).Single().Price());

        // This path takes no cash, so the 100 stays, yet it records and reports the piece as a
        // purchase does; the second call is refused because the piece is already owned.
        Assert.True(sale.UnlockByAd(0));
        Assert.False(sale.UnlockByAd(0));
        Assert.Equal(("Bay Unlocked!", 100, true), (Toast, Purse.Cash, bay.IsBought));
        Assert.Equal([0], saved);
        Assert.Equal([0], told);
    }
}
