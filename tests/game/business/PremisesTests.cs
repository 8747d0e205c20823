/*
 * Exercises a business's checklist and its premises, meaning the lock, price and ad offer in front
 * of a place. Each test starts a game from a prepared save, then drives the objects directly and
 * reads back their state, the purse or the text on screen. The premises are tried in two forms:
 * those of the storage room, reached through its manager, and a set built here over a small record
 * of its own. Level comes before purchase throughout, and a place can be bought once.
 */
namespace Kestoria.Game.Tests;

public class PremisesTests
{
    [Fact]
    public void The_first_step_not_done_is_the_one_shown_and_item_steps_follow_the_slots()
    {
        using var play = Playing.From(new PreparedSave());
        var litter = new WorldObject("Litter");
        WorldObject[] pieces = [litter.AddChild("Can"), litter.AddChild("Box")];
        // One required slot for the kind, empty at the start, so the checklist begins with a
        // single item step.
        var slots = new ItemSlots([new(CategoryName.Furniture, 0)]);
        var signed = false;
        var checklist = new Checklist()
            .Litter("Trash", "Trash {0}/{1}", new LitterPile(litter))
            .Items("Item", "Place {0}", slots)
            .Step("Sign", () => "Sign the lease", () => signed);

        Assert.Equal(("Trash", "Trash 0/2"), Shown());
        // A piece of litter counts as collected once it is inactive, so switching off one of two
        // moves the text from 0/2 to 1/2.
        pieces[0].Active = false;
        Assert.Equal(("Trash", "Trash 1/2"), Shown());
        pieces[1].Active = false;
        Assert.Equal("Item0", Shown().Id);

        // The first item fills the required slot and the second is a spare. Each filled slot gives
        // a step, so Item1 appears beside Item0, both already done, and Sign is next.
        slots.Place(CategoryName.Furniture, 0, 5);
        slots.Place(CategoryName.Furniture, 0, 6);
        Assert.Equal(["Trash", "Item0", "Item1", "Sign"], checklist.Steps.Select(step => step.Id));
        Assert.Equal("Sign", Shown().Id);
        signed = true;
        Assert.Null(checklist.FirstUnmet());

        // The spare takes the place of the one that goes, and only the last one leaves the slot empty.
        slots.Remove(CategoryName.Furniture, 0, 5);
        Assert.Null(checklist.FirstUnmet());
        // With both items gone the list shrinks back to one empty slot. The lease is still signed,
        // so Item0 is the step shown again.
        slots.Remove(CategoryName.Furniture, 0, 6);
        Assert.Equal(["Trash", "Item0", "Sign"], checklist.Steps.Select(step => step.Id));
        Assert.Equal("Item0", Shown().Id);

        (string Id, string Text) Shown() => checklist.FirstUnmet() is { } step ? (step.Id, step.Text().ToString()) : default;
    }

    [Fact]
    public void The_open_switch_asks_for_the_level_then_the_purchase_then_what_the_business_needs()
    {
        using var play = Playing.From(new PreparedSave(cash: 10_000, level: 1));
        var premises = StorageRoomManager.instance.premises;
        premises.texts = premises.texts with { PurchaseFirst = "Buy it first" };
        var stocked = false;
        List<string> refusals = [];
        // Every pass records the refusal and then removes just the obstacle that caused it, so the
        // list holds the order in which the conditions are checked. The toast has to be read
        // before the state changes.
        while (!premises.CanOpen(() => stocked, "Stock it first"))
        {
            refusals.Add(UIController.instance.toast.instructionsText.Text);
            if (!premises.IsLevelReached)
                PlayerDataManager.instance.UpdateLevel(premises.reqLevel);
            else if (!premises.isBought())
                Assert.True(premises.TryBuy());
            else
                stocked = true;
        }

        Assert.Equal([$"Storage Room Will Unlock At Level {premises.reqLevel}", "Buy it first", "Stock it first"], refusals);
        Assert.False(premises.TryBuy());
        Assert.Equal(10_000 - StorageRoomManager.instance.storageRoomPrice, Purse.Cash);
    }

    [Fact]
    public void The_level_refusal_reads_in_the_players_language_with_the_level_in_it()
    {
        using var play = Playing.From(new PreparedSave(cash: 10_000, level: 1));
        LocalizationManager.instance.OnUpdateLocalization(2, false);
        // The change of language brings up the loading screen, and the refusal is tried once that
        // has gone.
        play.Until(() => !LoadingScreen.instance.IsShown);
        var premises = StorageRoomManager.instance.premises;

        Assert.False(premises.TryBuy());
        Assert.Equal($"Das Lager wird ab Level {premises.reqLevel} freigeschaltet", UIController.instance.notificationPopupPanel.notificationText.Text);
    }

    [Fact]
    public void A_place_whose_record_keeps_a_flag_goes_on_sale_at_its_level_and_is_bought_with_what_the_ads_leave()
    {
        using var play = Playing.From(new PreparedSave(cash: 10_000, level: 1));
        var lease = new Lease();
        var sign = new WorldObject("Board");
        var board = new LockBoard { root = sign, image = sign.Add(new Image()), text = sign.Add(new Label()) };
        var offer = new WorldObject("Ad offer");
        var adsLeft = offer.Add(new Label());
        var toldBought = 0;
        // The last two arguments return references to the fields of the lease, so the premises
        // read and write the record itself, with no copy to keep in step.
        var premises = Premises.OfFlag(4000, 3, board, new("Opens at level {0}", "early", "poor", "Yours!"), () => toldBought++, (adsLeft, offer),
            () => ref lease.bought, () => ref lease.adsWatched);

        premises.SetLockStatus();
        Assert.False(offer.Active);
        Assert.False(premises.TryBuy());
        Assert.False(premises.UnlockByAd());

        PlayerDataManager.instance.UpdateLevel(3);
        // The ad offer follows the level when the lock status is set, hence the second call after
        // the level has risen.
        premises.SetLockStatus();
        Assert.True(offer.Active);
        var unlock = premises.CountAd();
        Assert.Equal(1, lease.adsWatched);
        Assert.Equal((premises.RequiredAds - 1).ToString(), adsLeft.Text);

        Assert.True(premises.TryBuy());
        Assert.True(lease.bought);
        // The one ad counted above has already taken its share off the 4000, so the purse pays the
        // remainder.
        Assert.Equal(10_000 - (4000 - unlock.PricePerAd), Purse.Cash);
        Assert.Equal(1, toldBought);
        Assert.False(sign.Active || offer.Active);
        Assert.False(premises.TryBuy() || premises.UnlockByAd());
        // The refused second purchase and refused ad unlock must not report the sale again.
        Assert.Equal(1, toldBought);
    }

    sealed class Lease
    {
        /// <summary>
        /// These are fields because the premises take them by reference, which a property does not
        /// allow.
        /// </summary>
        public bool bought;
        public int adsWatched;
    }
}
