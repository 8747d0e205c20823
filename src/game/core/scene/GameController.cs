namespace Kestoria.Game;

public delegate void ChangeGameStatus(bool started);

/// <summary>Runs the game scene: loads it, saves it, opens its businesses, and knows what the player is holding.</summary>
public sealed partial class GameController : Manager<GameController>
{
    /// <summary>Real minutes in one game day.</summary>
    public int dayCycleMinutes = 4;
    public Camera gameMainCamera = null!;
    public Material invalidPlacerMaterial = null!;

    /// <summary>The mount in front of the player's view that a held item hangs from.</summary>
    public WorldObject parentOFPickedObj = null!;
    public WorldObject FurnitureParent = null!;

    /// <summary>The mount of the held tool; its children are the tools.</summary>
    public WorldObject toolParent = null!;

    public WorldObject? currentPicketItem;
    public WorldObject? currentPickedTool;
    public bool canPickItem = true;

    /// <summary>The player pushes a trolley.</summary>
    public bool isMountedOnTrolley;
    public GameData gameData = new();
    public bool gameStarted;

    /// <summary>Raised once, with true, when the scene has finished loading.</summary>
    public event ChangeGameStatus? changeGameStatus;

    /// <summary>How many rewarded ads unlock a business of that price.</summary>
    public int CalculateAdsRequired(int price) => price switch
    {
        < 1000 => 1,
        < 2000 => 2,
        < 10000 => price / 1000 + 2,
        _ => price / 1000,
    };

    public void OnOpenMotel(bool open) => OnOpenBusiness(Businesses.Motel, open);

    public void OnOpenFuelStation(bool open) => OnOpenBusiness(Businesses.GasStation, open);

    public void OnOpenSuperStore(bool open) => OnOpenBusiness(Businesses.SuperStore, open);

    public void OnOpenLaundary(bool open) => OnOpenBusiness(Businesses.Laundry, open);

    /// <summary>Saves the business's open flag, then tells the business.</summary>
    public void OnOpenBusiness(BusinessEntry business, bool open)
    {
        var opening = business.Opening ?? throw new ArgumentException($"The {business.Id} never closes.", nameof(business));
        opening.Flag(gameData) = open;
        opening.Open(open);
    }

    public void UpdateMotelName(string name)
    {
        gameData.motelName = name;
        RoomManager.instance.SetMotelName(name);
    }

    public void OnMotelCustomerServed() => gameData.motelCustomerServed++;

    public bool CanPurchaseSellMachine() => !gameData.sellmachinePurchased;

    public void OnPurchaseSellMachine()
    {
        gameData.sellmachinePurchased = true;
        ToolsManager.instance.UpdateSellMachineStatus(true);
    }

    public void CanPickItem(bool canPick) => canPickItem = canPick;

    /// <summary>The player's hands are full, or may take nothing just now.</summary>
    public bool IsAlreadyPickedItem() => currentPicketItem.Exists() || !canPickItem;

    public void UpdateCurrentPickedItem(WorldObject? item) => currentPicketItem = item;

    public void UpdateCurrentPickedTool(WorldObject? tool) => currentPickedTool = tool;

    public void SetTrolleyMounting(bool mounted) => isMountedOnTrolley = mounted;

    public bool IsMountedOnTrolley() => isMountedOnTrolley;

    public void UpdatePlayerSensitivity(float value) => Controlsmanager.instance.UpdateSensitivity(value);

    public void UpdateGameQualitySettings(int level) => (gameMainCamera.FieldOfView, gameMainCamera.FarPlane) = level switch
    {
        1 => (45, 60),
        2 => (55, 75),
        3 => (60, 300),
        _ => (gameMainCamera.FieldOfView, gameMainCamera.FarPlane),
    };

    protected override void OnStart()
    {
        parentOFPickedObj.Active = true;
        Time.Scale = 1;
        Run(LoadOrGoBack());
    }
}
