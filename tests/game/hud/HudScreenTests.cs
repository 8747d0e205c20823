/*
 * Checks where the HUD's parts land on screens of several sizes, and which panel Esc acts on. The
 * two tests of sample panels build a HUD in a bare World and step it by hand; the others start a
 * whole game from a prepared save and drive it through the bot. Layout is judged after some steps,
 * by intersecting screen boxes with Within: a box equal to its intersection lies wholly inside,
 * and an empty intersection means no overlap.
 */
namespace Kestoria.Game.Tests;

public sealed class HudScreenTests
{
    /// <summary>
    /// Read afresh on each use, because every test makes its own world and a stored controller
    /// could belong to an earlier one.
    /// </summary>
    static UIController Ui => UIController.instance;

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    [InlineData(3440, 1440)]
    public void Every_panel_keeps_its_texts_whole_and_on_the_screen(int width, int height)
    {
        foreach (var (name, show) in SampleHud.Panels)
        {
            // A new world for each panel keeps one panel's labels out of the next one's search,
            // which covers the whole world.
            using var world = new World(seed: 1);
            Input.Feed.ScreenSize = new Vector2(width, height);
            show(SampleHud.Build(new WorldObject("Sample")));
            // 23 steps of 0.1 s let 2.3 s of game time pass before anything is measured.
            for (var frame = 0; frame < 23; frame++)
                world.Step(0.1f);

            var screen = new UiBox(0, 0, width, height);
            // A label is spoilt if it clips its text or if any part of its box lies outside the
            // screen. Labels that are empty or not running are skipped.
            var spoilt = world.FindAll<Label>().Where(label => label.IsRunning && label.Text.Length > 0)
                .Where(label => label.IsClipped || label.Rect.ScreenBox.Within(screen) != label.Rect.ScreenBox);
            Assert.Empty(spoilt.Where(label => !IsFadedOut(label.Owner)).Select(label => $"{name}: {label.Text}"));
        }
    }

    /// <summary>The right column's height stands for an objective of many lines in a long language, with the delivery's countdown.</summary>
    [Theory]
    [InlineData(1280, 720, 0)]
    [InlineData(1024, 768, 0)]
    [InlineData(1920, 1080, 0)]
    [InlineData(1280, 720, 240)]
    [InlineData(1024, 768, 240)]
    [InlineData(1920, 1080, 240)]
    [InlineData(1280, 720, 320)]
    public void A_workers_hiring_card_keeps_clear_of_the_right_column_and_of_the_offers_on_the_right_edge(int width, int height, int column)
    {
        using var world = new World(seed: 1);
        Input.Feed.ScreenSize = new Vector2(width, height);
        var hud = SampleHud.Build(new WorldObject("Sample"));
        var ui = hud.Controller;
        var offer = ui.hiringRvPanel;
        (offer.Owner.Active, offer.hiringHeadingText.Text, offer.hiringTimeText.Text, offer.rvCountText.Text) =
            (true, "Hire A Car Wash Operator", "24:00h", "3");
        // Both buttons are switched on so that the card is tested against a right edge with its
        // offers showing.
        ui.thiefBusterBtn.Active = ui.recoverTheftMoneyBtn.Active = true;
        // Zero leaves the column at the height that the sample gives it.
        if (column > 0)
            hud.Objectives.Area("Long objective").Tall(column);
        for (var frame = 0; frame < 23; frame++)
            world.Step(0.1f);

        var card = offer.Owner.Get<UiRect>()!.ScreenBox;
        Assert.True(card.Within(new UiBox(0, 0, width, height)) == card, $"The hiring card {card} runs off the screen");
        Assert.True(card.Within(hud.RightColumn.Rect.ScreenBox).IsEmpty, $"The right column lies over the hiring card {card}");
        // The crosshair stands at the middle of the screen, for example at (640, 360) on 1280 by
        // 720.
        Assert.False(card.Contains(new Vector2(width, height) / 2), $"The hiring card {card} covers the crosshair");
        foreach (var button in (WorldObject[])[ui.thiefBusterBtn, ui.recoverTheftMoneyBtn])
            Assert.True(card.Within(button.Get<UiRect>()!.ScreenBox).IsEmpty, $"{button.Name} lies over the hiring card {card}");
    }

    [Theory]
    [MemberData(nameof(ScreenSizes.Pages), MemberType = typeof(ScreenSizes))]
    public void Each_tab_of_the_store_shows_whole_cards_at_rest_whatever_the_width_of_the_screen(int width, int height)
    {
        using var play = Playing.From(new PreparedSave(), new PlaySettings { ScreenSize = new(width, height) }.WithoutInterstitials());
        play.Bot.OpenComputer(ComputerTab.Premium);
        // The button handler takes a position in the list, so each tab is paired with its index.
        foreach (var (tab, index) in IAPUiManager.Instance.iapSubPanels.Select(static (tab, index) => (tab, index)))
        {
            IAPUiManager.Instance.OnSubPanelBtnPressed(index);
            play.Step(3);
            // The container's parent is the window that the cards are seen through. Both boxes are
            // rounded so that a fraction of a pixel does not count as a cut.
            var view = tab.iapProductContainer.Parent!.Require<UiRect>().ScreenBox.Rounded();
            var cards = tab.iapProductContainer.Children.Where(static card => card.ActiveInWorld)
                .Select(static card => card.Require<UiRect>().ScreenBox.Rounded()).ToList();
            // A card may be wholly in view or wholly out of it, waiting to be scrolled to; only
            // one that straddles the edge fails.
            Assert.All(cards, card => Assert.True(card.Within(view) is var seen && (seen == card || seen.IsEmpty),
                $"{tab.subPanel.Name}: a card at {card} is cut by the view's edge at {view}"));
            // Without this a tab with no cards, or with all of them out of view, would pass the
            // check above.
            Assert.Contains(cards, card => card.Within(view) == card);
        }
    }

    /// <summary>A player who opens a later business looks for its card there; none may wait below a scroll's edge.</summary>
    [Theory]
    [MemberData(nameof(ScreenSizes.Pages), MemberType = typeof(ScreenSizes))]
    public void The_home_page_shows_every_business_card_whole_without_scrolling(int width, int height)
    {
        using var play = Playing.From(new PreparedSave(level: 6).WithLaundryOpen(), new PlaySettings { ScreenSize = new(width, height) }.WithoutInterstitials());
        play.Bot.OpenComputer(ComputerTab.Home);
        play.Step(3);

        var cards = Ui.businessCards.Select(static card => (card.business, Box: card.Owner.Require<UiRect>().ScreenBox.Rounded())).ToList();
        // The visible window is two levels above a card: first the content that holds the cards,
        // then the view around it.
        var view = Ui.businessCards[0].Owner.Parent!.Parent!.Require<UiRect>().ScreenBox.Rounded();
        // A card missing from the list could not fail the check on edges, so the number is
        // compared first.
        Assert.Equal(Businesses.All.Count(static business => business.Card is not null), cards.Count);
        Assert.All(cards, card => Assert.True(card.Box.Within(view) == card.Box, $"{card.business}'s card at {card.Box} is cut by the list's edge at {view}"));
    }

    /// <summary>Aimed at the price in the middle of a door's board, and at its edges, the label names the board without covering it.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_hover_label_keeps_off_a_price_board_and_comes_back_under_the_crosshair_after(int width, int height)
    {
        using var play = Playing.From(new PreparedSave(level: 8), new PlaySettings { ScreenSize = new(width, height) }.WithoutInterstitials());
        var board = World.Current.FindAll<GymUnlockCollider>().Single().Owner;
        var label = Ui.hoverLabel.Owner.Require<UiRect>();
        play.Bot.Approach(board);
        var size = board.Require<BoxCollider>().Size;
        // The aims are in the board's own space, measured from its middle. The edge is at half the
        // size, so 0.4 stays just inside: on a board 2 high it is 0.8 up, of 1.
        foreach (var aim in (Vector3[])[Vector3.Zero, new(0, size.Y * 0.4f, 0), new(0, -size.Y * 0.4f, 0), new(size.X * 0.4f, 0, 0)])
        {
            play.Bot.LookAt(board.ToWorld(aim));
            play.Step(3);
            Assert.Equal("Unlock Gym!", Ui.hoverLabel.hoverItemNameText.Text);
            // The face is measured again for each aim, since turning the camera moves the board on
            // the screen.
            var (face, shown) = (Seen(board, size), label.ScreenBox);
            Assert.True(shown.Within(face).IsEmpty, $"aimed at {aim}, the label at {shown} lies on the board at {face}");
            Assert.True(shown.Within(new UiBox(0, 0, width, height)) == shown, $"aimed at {aim}, the label at {shown} is off the screen");
        }

        // The ad offer below it has no price of its own to keep clear: the label is back in its place under the crosshair.
        play.Bot.LookAt(World.Current.FindAll<UnlockGymByAd>().Single().Owner.Position);
        play.Step(3);
        Assert.Equal("Unlock Gym By Ad!", Ui.hoverLabel.hoverItemNameText.Text);
        // The label's top edge must lie between the middle and a tenth of the height below it:
        // from 360 to 432 on a screen 720 high.
        Assert.InRange(label.ScreenBox.Min.Y - height / 2f, 0, height / 10f);

        static UiBox Seen(WorldObject board, Vector3 size)
        {
            // The three bits of the number choose the sign on each axis, so 0 to 7 give all eight
            // corners: 5, binary 101, is +x, -y, +z. A corner without a screen position throws and
            // fails the test.
            var corners = Enumerable.Range(0, 8).Select(corner => Camera.Current!.ToScreen(board.ToWorld(size / 2 * new Vector3(
                (corner & 1) == 0 ? -1 : 1, (corner & 2) == 0 ? -1 : 1, (corner & 4) == 0 ? -1 : 1)))!.Value).ToList();
            // The smallest and largest coordinates make the upright box around the corners, which
            // is larger than the board itself when it is seen at a slant.
            return new UiBox(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        }
    }

    [Fact]
    public void Esc_closes_panels_from_the_front_before_it_pauses_and_the_pointer_is_free_until_then()
    {
        using var play = Playing.From(new PreparedSave(), new PlaySettings().WithoutInterstitials());
        play.Bot.Press(Controls.Computer);
        // The no-cash panel opens over the computer, so the first Esc must close it alone and
        // leave the computer up.
        Ui.EnableNoCashPanel();
        WorldObject[] panels = [Ui.notEnoughCashPanel, Ui.pcClickPanel, Ui.pausePanel];

        AssertAfterEsc(open: Ui.pcClickPanel);
        AssertAfterEsc(open: null);
        AssertAfterEsc(open: Ui.pausePanel);
        // The computer key is pressed with the pause panel up; a single Esc must still leave none
        // of the three panels open.
        play.Bot.Press(Controls.Computer);
        AssertAfterEsc(open: null);

        void AssertAfterEsc(WorldObject? open)
        {
            play.Bot.Press(Controls.Close);
            // SingleOrDefault throws when two panels are active, so this also proves that no other
            // of the three is open.
            Assert.Equal(open, panels.SingleOrDefault(panel => panel.Active));
            Assert.Equal(open is null, Pointer.IsCaptured);
        }
    }

    /// <summary>
    /// A fade hides everything beneath it, so the search climbs through the parents until it meets
    /// an opacity of exactly 0 or runs out of them.
    /// </summary>
    static bool IsFadedOut(WorldObject? part) => part is not null && (part.Get<Fade>() is { Opacity: 0 } || IsFadedOut(part.Parent));
}
