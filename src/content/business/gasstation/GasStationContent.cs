/*
 * Describes the gas station as one business entry, made once when the class is first used. The
 * scene, the page and the card's gauge are delegates, run later with the objects they need, while
 * the tutorial places are worked out at once from the site's pumps and canopy, so at least one
 * pump must exist by then.
 */
namespace Kestoria.Content;

/// <summary>The gas station in the scene, its emblem, its fuel tab, the gauge on its card, and where its chapter sends the player.</summary>
static class GasStationContent
{
    public static BusinessContent Entry { get; } = new(Businesses.GasStation, Icons.Fuel, Palette.WarningRed,
        static scene => GasStationSetup.Build(scene.Root, scene.Staff))
    {
        RobPoint = new Spot(-34, 22, Spot.West),
        Page = new(ComputerTab.Fuel, "Fuel", Icons.Fuel, FuelPage.Build),
        CardExtra = static (card, ui) =>
        {
            // The text and the bar land in the controller's fields, so this has to run before the
            // controller can show the reserve on the card.
            var gauge = card.Row(Theme.Small).Named("Fuel gauge");
            gauge.Icon(Icons.Fuel, 16, Theme.Muted);
            ui.gasReserveText = gauge.Text(style: Theme.Note);
            card.ProgressBar(out ui.gasReserveBar, Palette.WarningRed, 6).Wide(160);
        },
        Places = new Dictionary<string, TutorialPlace>
        {
            ["StationForecourt"] = new(Site.GasStation.Pumps[0].Ahead(3).Position + Vector3.UnitY)
            {
                Volume = Site.Span(Site.GasStation.Canopy.Min.X, 0, Site.GasStation.Canopy.Min.Z, Site.GasStation.Canopy.Max.X, 3, Site.GasStation.Canopy.Max.Z),
            },
            ["StationLock"] = new(Site.GasStation.Pumps[0].Ahead(0.6f).Position + Vector3.UnitY * 2.2f),
            ["StationPump"] = new(Site.GasStation.Pumps[0].Position + Vector3.UnitY * 2.4f) { Volume = Site.GasStation.Area(0) },
        },
        Switch = "StationSwitch",
    };
}
