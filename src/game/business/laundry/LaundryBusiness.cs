namespace Kestoria.Game;

/// <summary>The laundry as the rest of the game sees it.</summary>
static class LaundryBusiness
{
    public static readonly BusinessEntry Entry = new(BusinessId.Laundry, new(static () => Laundry.InitializeLaundaryData(), "Loading Laundry Data"))
    {
        SaveKeys = static () => [Game.SaveKeys.Laundry],
        Workers =
        [
            new(static () => LaundrymanManager.instance.EnableAllLaundrymanUponRequiredLevelReached()),
            new(static () => LaundrymanManager.instance.EnableLaundrymanRV()),
            new(static () => LaundryReceptionistManager.instance.EnableAllLaundryReceptionistUponRequiredLevelReached()),
            new(static () => LaundryReceptionistManager.instance.EnableLaundryReceptionistRV()),
        ],
        LevelUp = static () =>
        {
            Laundry.UpdateLaundaryLockStatus();
            LaundrymanManager.instance.EnableAllLaundrymanUponRequiredLevelReached();
            LaundryReceptionistManager.instance.EnableAllLaundryReceptionistUponRequiredLevelReached();
        },
        Opening = new(static game => ref game.laundaryOpenStatus, static open => Laundry.OpenLaundary(open)),
        Card = new HomeCard("Laundry", "Open for customers", static () => Laundry.CanOpenLaundary(),
            new("Laundry Opened!", "LaundaryOpened"), new("Laundry Closed!", "LaundaryClosed"), "LaundaryNotReady"),
        IsPlayerInside = static () => Laundry.isAroundLaundary,
        OpenComputerInside = static () => UIController.instance.OpenGameStorePanel(ComputerTab.Shop, CategoryName.Laundary),
    };

    static LaundaryManager Laundry => LaundaryManager.instance;
}
