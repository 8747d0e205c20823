namespace Kestoria.Content;

/// <summary>The gas station in the scene, its emblem, its fuel tab and the gauge on its card.</summary>
static class GasStationContent
{
    public static BusinessContent Entry { get; } = new(Businesses.GasStation, Icons.Fuel, Palette.WarningRed,
        static scene => GasStationSetup.Build(scene.Root, scene.Staff))
    {
        Page = new(ComputerTab.Fuel, "Fuel", Icons.Fuel, FuelPage.Build),
        CardExtra = static (card, ui) =>
        {
            var gauge = card.Row(Theme.Small).Named("Fuel gauge");
            gauge.Icon(Icons.Fuel, 16, Theme.Muted);
            ui.gasReserveText = gauge.Text(style: Theme.Note);
            card.ProgressBar(out ui.gasReserveBar, Palette.WarningRed, 6).Wide(160);
        },
        Buttons = new Dictionary<string, TutorialButton>
        {
            ["StationSwitch"] = new(Find: hud => hud.Controller.CardOf(BusinessId.GasStation).toggle.Owner),
        },
    };
}
