/*
 * Checks that what the game builds from the list of businesses agrees with it: the save keys, the
 * computer's cards and upgrade categories, the notes on locked cards and the page the computer
 * opens on. Expected values come from Businesses.All where they can, and are written out where the
 * player reads the text.
 */
namespace Kestoria.Game.Tests;

public class BusinessListTests
{
    [Fact]
    public void Every_business_is_saved_under_keys_of_its_own()
    {
        using var play = Playing.From(new PreparedSave(), new PlaySettings().WithoutInterstitials());
        // Saving first puts a value under the keys, so a null fetched below means a key that no
        // save writes.
        GameController.instance.SaveData(false);

        var keys = Businesses.All.SelectMany(static business => business.SaveKeys()).ToList();
        Assert.Equal(keys.Count, keys.Distinct().Count());
        Assert.All(keys, static key => Assert.NotNull(PlayServicesManager.instance.FetchData<object>(key)));
    }

    [Fact]
    public void The_computer_shows_a_card_and_an_upgrades_category_for_each_business_that_has_one()
    {
        using var play = Playing.From(new PreparedSave(), new PlaySettings().WithoutInterstitials());

        // Both sequences are compared in order, so the cards must also follow the order of the
        // list.
        var withCards = Businesses.All.Where(static business => business.Card is not null).Select(static business => business.Id);
        Assert.Equal(withCards, UIController.instance.businessCards.Select(static card => card.business));

        var categories = UpgradesUIManager.instance.upgradeCatBtnsCntnr.Children.Select(static button => button.Name);
        Assert.Equal(["Motel", "Gas Station", "Supermarket", "Storage"], categories);
    }

    [Fact]
    public void A_card_says_what_a_business_waits_for_in_place_of_its_switch_until_it_is_bought()
    {
        using var play = Playing.From(new PreparedSave(level: 6).WithLaundryOpen(), new PlaySettings().WithoutInterstitials());
        play.Bot.OpenComputer(ComputerTab.Home);
        // Null stands for an owned business. At level 6 the gas station and the store are within
        // reach and ask for a purchase, while the gym and those after it still name their level.
        Assert.Equal(
            [
                (BusinessId.Motel, null), (BusinessId.GasStation, "Purchase A Fuel Machine First!"), (BusinessId.SuperStore, "Purchase Super Store First!"),
                (BusinessId.Laundry, null), (BusinessId.Gym, "Gym Will Unlock At Level 8"), (BusinessId.Pool, "Pool Will Unlock At Level 10"),
                (BusinessId.CarWash, "Car Wash Will Unlock At Level 12"), (BusinessId.Cafe, "Cafe Will Unlock At Level 14"),
            ],
            UIController.instance.businessCards.Select(static card => (card.business, Note(card))));

        // Reaching level 8 changes the gym's note from its level to its purchase, without a
        // restart.
        PlayerDataManager.instance.UpdateLevel(8);
        play.Step();
        Assert.Equal("Purchase Gym First!", Note(UIController.instance.CardOf(BusinessId.Gym)));

        static string? Note(BusinessCard card)
        {
            // Exactly one of the two panels may show, so a null note proves that the owned panel
            // is visible.
            Assert.NotEqual(card.owned.ActiveInWorld, card.notYours.ActiveInWorld);
            return card.notYours.ActiveInWorld ? card.notYoursText.Text : null;
        }
    }

    [Fact]
    public void The_computer_opens_on_the_page_of_the_business_that_the_player_stands_in()
    {
        using var play = Playing.From(new PreparedSave().WithReadyRooms(1), new PlaySettings().WithoutInterstitials());
        var computer = UIController.instance.computer;
        play.Bot.Press(Controls.Computer);
        Assert.Equal(ComputerTab.Home, computer.CurrentTab);

        // The computer is closed and opened again because the page is chosen on opening, from
        // where the player then stands.
        play.Bot.Press(Controls.Close);
        play.Bot.EnterRoom(Bot.Rooms[0]);
        play.Bot.Press(Controls.Computer);
        Assert.Equal(ComputerTab.Shop, computer.CurrentTab);
    }
}
