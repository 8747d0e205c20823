namespace Kestoria.Game;

/// <summary>
/// The rewarded-ad attractions of the game scene: the delivery drone with its money boxes, and the free hoverboards that stand about
/// the map, ridden after a rewarded ad: hidden while one is in use, and back after a wait.
/// </summary>
public sealed partial class MonetizationManager : Manager<MonetizationManager>
{
    const float ShortWait = 15, ReturnDelay = 1;
    const int RidesBeforeLongWait = 3;

    /// <summary>Each with a <see cref="PlayerVechicle"/> of kind <see cref="VehicleType.HoverBoard"/>.</summary>
    public WorldObject[] hoverboardlist = [];

    /// <summary>Seconds until the hoverboards come back. The scene's value is the long wait.</summary>
    public float reSpawnTimerVehicle = 120;

    public float reSpawnTimerVehicleInitial;
    public bool startResponeVehicleTimer;

    /// <summary>Hoverboard rides taken by ad since the last long wait.</summary>
    public int totalHoverBoardsAdsWatched;

    public bool hoverboardInstructionDisplayed;

    static PlayervehicleInteraction Rider => Controlsmanager.instance.playervehicleInteraction;

    public void InitilizeMonetizationManager()
    {
        RVincremental = FirstBoxCash;
        reSpawnTimerVehicleInitial = reSpawnTimerVehicle;
        if (PlayerDataManager.instance.playerData.playerTotalSpending < 0)
            Run(StartDroneDelivery());
        foreach (var collider in hoverboardlist.SelectMany(board => board.GetAll<BoxCollider>()))
            Controlsmanager.instance.AddToIgnoreCollision(collider);
        Run(EnableAllVehicle(true, ReturnDelay));
        reSpawnDroneTimerInitial = reSpawnDroneTimer;
    }

    public void DisableAllHoverBoardsVehicle()
    {
        foreach (var board in hoverboardlist)
            board.Active = false;
    }

    public void StartResponeTimer()
    {
        reSpawnTimerVehicle = totalHoverBoardsAdsWatched >= RidesBeforeLongWait ? reSpawnTimerVehicleInitial : ShortWait;
        startResponeVehicleTimer = true;
    }

    /// <summary>Once a scene: the hint that a hoverboard can be had for an ad.</summary>
    public void DisplayHoverBoardInstruction()
    {
        if (hoverboardInstructionDisplayed)
            return;
        hoverboardInstructionDisplayed = true;
        UIController.instance.hoverboardInstructionPanel.Active = true;
        GameManager.instance.CallFireBase("hvrBrdInsDsply");
    }

    public void HideHoverboardInstruction() => UIController.instance.hoverboardInstructionPanel.Active = false;

    protected override void OnUpdate()
    {
        CountDownToDrone();
        if (!startResponeVehicleTimer)
            return;
        reSpawnTimerVehicle -= Time.Delta;
        if (reSpawnTimerVehicle > 0)
            return;

        startResponeVehicleTimer = false;
        reSpawnTimerVehicle = reSpawnTimerVehicleInitial;
        if (totalHoverBoardsAdsWatched > RidesBeforeLongWait - 1)
            totalHoverBoardsAdsWatched = 0;
        Run(EnableAllVehicle(true, ReturnDelay));
    }

    /// <summary>Shows or hides every free hoverboard, then puts them back where they began, except one whose ride is still on.</summary>
    IEnumerator<Wait> EnableAllVehicle(bool state, float delay)
    {
        yield return Wait.Seconds(delay);
        if (Playervehiclemanager.Instance.IsVehiclePurchased(VehicleType.HoverBoard))
            yield break;

        // The board under the player's feet stays with the player.
        foreach (var board in hoverboardlist.Where(board => board != Rider.GetRidingVehicle()))
            board.Active = state;
        yield return Wait.Frame;
        foreach (var board in hoverboardlist)
        {
            var vehicle = board.Require<PlayerVechicle>();
            var stillRidden = Rider.acquireTime > 0 && Rider.recentAcquiredVehicleId == vehicle.vehicleId;
            if (!stillRidden)
            {
                board.LocalPosition = vehicle.GetInitialPosition();
                board.Get<Animator>()?.Enabled = true;
            }
            board.SetOutline(true);
        }
    }
}
