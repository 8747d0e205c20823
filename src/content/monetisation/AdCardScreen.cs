/*
 * Builds the ad screen and hands its parts to an AdCard, which then shows or hides them in each
 * late update as the stage's state changes. The dialog's close control and both buttons all call
 * stage.Close, so nothing here tells the stage which of them was used.
 */
namespace Kestoria.Content;

/// <summary>The card and the banner that stand in for ads, and say so.</summary>
static class AdCardScreen
{
    const string StandInNote = "This is a stand-in. No real ad is shown and nothing is sent anywhere.";

    public static void Build(WorldObject app, AdStage stage)
    {
        var screen = Containers.Screen("Ads", ScreenOrder.Ads, app);
        var banner = screen.Chip("Banner").At(Anchor.Top).Hidden();
        banner.Icon(Icons.Video, 16, Theme.Reward);
        banner.Caption("Stand-in Ad", Theme.Note);

        var card = screen.Dialog("Stand-in Ad", Icons.Video, Theme.Reward, StandInNote, 460).Closable(stage.Close);
        var countdown = card.Body.Column(along: Align.Center).Named("Countdown").Tall(Theme.ControlHeight);
        var seconds = countdown.Text(style: Theme.Strong).Centered().Counting();
        countdown.ProgressBar(out var progress);
        // It sits on the screen rather than on the card or banner, whose Active it sets. Both
        // buttons take Enter without clashing, as AdCard shows one for rewarded ads and the other
        // for interstitials.
        screen.Owner.Add(new AdCard
        {
            stage = stage,
            card = card.Root,
            banner = banner.Owner,
            countdown = countdown.Owner,
            secondsLabel = seconds,
            progress = progress,
            collectButton = card.Body.Button("Collect Reward", stage.Close, Theme.Rewarding, Icons.Gift)
                .WithKey(Key.Enter, Key.E, Key.V).Owner,
            continueButton = card.Body.Button("Continue", stage.Close).WithKey(Key.Enter).Owner,
        });
    }
}
