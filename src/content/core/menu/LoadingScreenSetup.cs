/*
 * Builds the loading screen once and hands its changing parts to a LoadingScreen component: the
 * picture, the caption and the tip, with the lists of postcards and tips to draw from. The cover
 * fills the screen and blocks clicks, so nothing behind it can be pressed meanwhile.
 */
namespace Kestoria.Content;

/// <summary>The loading screen: a postcard from the highway, with the caption and a tip below it.</summary>
static class LoadingScreenSetup
{
    public static void Build()
    {
        var screen = Containers.Screen("Loading", ScreenOrder.Loading);
        var cover = screen.Layer("Cover").OnPlate(Theme.Panel, 0).FreeingPointer();
        (cover.Plate.BlocksClicks, cover.Plate.Shading) = (true, 0.35f);
        cover.Owner.Add(new Curtain());

        var card = cover.Column(padding: 14).Named("Postcard").At(Anchor.Center, y: -72).OnPlate(Palette.Cream, 6).Floating(22);
        // Half of the drawn size in both directions, which keeps the postcard's proportions.
        var picture = card.Icon(null).Sized(Postcards.Width / 2, Postcards.Height / 2);
        var greeting = picture.Text("KESTORIA", Theme.Display with { Size = 52 }).At(Anchor.TopLeft, 28, 16);
        (greeting.Outline, greeting.OutlineColor) = (0.08f, Palette.NeonPink);

        var status = cover.Row(Theme.Medium).Named("Status").At(Anchor.Center, y: 212);
        status.Spinner(24);
        // The component sits on the screen and not on the cover it controls, so hiding the cover
        // doesn't switch off the object that has to show it again.
        screen.Owner.Add(new LoadingScreen
        {
            loadingPanel = cover.Owner,
            loadingPicture = picture,
            loadingImages = Postcards.All,
            loadingIns = status.Text(style: Theme.Heading),
            loadingTips = cover.Text(color: Theme.Muted).Centered().Wrapping().Wide(860).At(Anchor.Center, y: 266),
            gameTips = Tips.All,
        });
    }
}
