/*
 * Tests the promotion cards and the poster for another game as the player sees them on the screen.
 * The cards share one place, so the tests check that a room's checklist hides them, that two never
 * show together, and that none touches the left column or the crosshair at any tested size or
 * language. The poster test follows one tap from the hover label to the address panel and the
 * logged event. Visibility is read through ActiveInWorld after a step or two, which gives the
 * interface time to react.
 */
namespace Kestoria.Game.Tests;

public class PromoTests
{
    const string Address =
        "store://details?id=com.kestoria.roadhouse&utm_source=motel_game&utm_medium=in_app&utm_campaign=motel_to_roadhouse_promo";

    static UIController Hud => UIController.instance;

    [Fact]
    public void A_promotion_stands_back_while_a_room_s_checklist_is_unfolded_and_comes_back_when_it_is_folded()
    {
        using var play = Playing.From(new PreparedSave().WithRoom(1));
        play.Bot.EnterRoom(Bot.Rooms[0]);
        IAPUiManager.Instance.EnableHolidayPackPromotionalPanel();
        var card = IAPUiManager.Instance.holidayPackPromo.promoPanel;
        play.Step(2);
        Assert.True(card.ActiveInWorld);

        play.Bot.Press(Key.H);
        play.Step(2);
        Assert.True(Hud.areaProgressCntnr.AreTasksShown);
        // The card is hidden but not dismissed: folding the list brings it back with no new
        // request.
        Assert.False(card.ActiveInWorld);

        play.Bot.Press(Key.H);
        play.Step(2);
        Assert.True(card.ActiveInWorld);
    }

    /// <summary>Each card in each language, beside the left column with its timers folded out, which reach down past the card's top.</summary>
    [Theory]
    [MemberData(nameof(ScreenSizes.Pages), MemberType = typeof(ScreenSizes))]
    public void A_promotion_keeps_clear_of_the_left_column_and_the_crosshair_and_whole_in_every_language(int width, int height)
    {
        using var play = Playing.From(new PreparedSave(), new PlaySettings { ScreenSize = new(width, height) }.WithoutInterstitials());
        var store = IAPUiManager.Instance;
        (Hud.SpeedBoostTimerContainer.Active, Hud.playerVehicleTimerContainer.Active, Hud.theifTimeContainer.Active) = (true, true, true);
        Hud.EnableTimerContainerBtn();
        var column = Hud.timerCntnrBtn.Owner.Parent!.Require<UiRect>();
        // The crosshair sits in the middle of the screen, so half the screen size gives its
        // position.
        var (screen, crosshair) = (new UiBox(0, 0, width, height), new Vector2(width, height) / 2);
        var cards = store.employeePromoPanels.Concat(store.vehiclesPromoPanels).Append(store.holidayPackPromo).ToList();
        for (var language = 0; language < LocalizationManager.instance.GetLanguagesList()!.Count; language++)
        {
            LocalizationManager.instance.OnUpdateLocalization(language, true);
            foreach (var (card, index) in cards.Select(static (card, index) => (card, index)))
            {
                // Switches on this card alone, so that a label or a box of another card cannot
                // affect the result.
                cards.ForEach(other => other.promoPanel.Active = other == card);
                // Employee cards come first in the list, so an index below their number is also
                // the department's number. The remaining cards are only switched on.
                if (index < store.employeePromoPanels.Length)
                    store.DisplayEmployeePromoPanel(index);
                Hud.TimerContainerBtnPressed();
                // The boxes are measured after this wait, once the new language, the card and the
                // unfolded column have had time to settle.
                play.Wait(0.6f);

                var box = card.promoPanel.Require<UiRect>().ScreenBox;
                var where = $"language {language}, card {index} at {box}";
                Assert.True(box.Within(column.ScreenBox).IsEmpty, $"{where}: the left column at {column.ScreenBox} lies over it");
                // Within gives the overlap of two boxes: an empty one means that the card is clear
                // of the column, and one equal to the card means that the card lies wholly on the
                // screen.
                Assert.True(box.Within(screen) == box && !box.Contains(crosshair), $"{where}: off the screen or over the crosshair");
                // Lists each clipped label with its language and card, so a failure names the
                // texts that do not fit.
                Assert.Empty(card.promoPanel.GetAllInChildren<Label>().Where(static label => label.Text.Length > 0 && label.IsClipped)
                    .Select(label => $"{where}: {label.Text}"));
            }
        }
    }

    [Fact]
    public void Offers_that_come_together_take_their_one_place_in_turn_rather_than_lie_over_each_other()
    {
        using var play = Playing.From(new PreparedSave());
        var store = IAPUiManager.Instance;
        var cards = store.employeePromoPanels.Concat(store.vehiclesPromoPanels).Append(store.holidayPackPromo).ToList();
        // Asks for the offers of all departments with no step in between, so they compete for the
        // place in the same frame.
        for (var department = 0; department < store.employeePromoPanels.Length; department++)
            store.DisplayEmployeePromoPanel(department);
        play.Step(2);
        Assert.Single(cards, card => card.promoPanel.ActiveInWorld);

        store.EnableHolidayPackPromotionalPanel();
        play.Step(2);
        // The holiday offer takes the place over from the employee card within two steps, and the
        // employee card gives way to it.
        Assert.Equal([store.holidayPackPromo], cards.Where(card => card.promoPanel.ActiveInWorld));
    }

    [Fact]
    public void The_lobby_poster_names_our_other_game_and_a_tap_shows_its_tagged_store_address_and_opens_nothing()
    {
        using var play = Playing.From(new PreparedSave());
        List<string> events = [];
        // Subscribed before the tap, so that its event is caught.
        play.App.Local.Analytics.Logged += events.Add;
        var poster = World.Current.FindAll<OtherGamesPromo>().Single();

        play.Bot.Approach(poster.Owner);
        play.Step();
        Assert.Equal("Try Roadhouse, our diner game!", Hud.hoverLabel.hoverItemNameText.Text);
        play.Bot.Press(Key.MouseLeft);
        play.Step(2);

        Assert.True(Hud.storeAddressPanel.ActiveInWorld);
        // The panel breaks the long address over several lines, so the breaks are removed before
        // comparing.
        Assert.Equal(Address, Hud.storeAddressText.Text.Replace("\n", ""));
        Assert.Single(events, "cross_promo_click");
        play.Bot.Press(Key.Enter);
        play.Step(2);
        Assert.False(Hud.storeAddressPanel.ActiveInWorld);

        // A sign without an id does nothing at all.
        poster.url = null;
        play.Bot.Approach(poster.Owner);
        play.Bot.Press(Key.MouseLeft);
        play.Step(2);
        Assert.False(Hud.storeAddressPanel.ActiveInWorld);
        // Counts only the events with this name. It is still one, so the tap on the poster without
        // an address logged nothing.
        Assert.Single(events, "cross_promo_click");
        Assert.True(iOSReviewRequest.iosreviewRequest.Exists(), "the review request outlives the menu");
    }
}
