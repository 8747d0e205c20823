/*
 * Follows the delivery drone from its first flight to the payout of its money boxes. One prepared
 * game is started for each test, since xUnit builds the class anew, and it is closed in Dispose.
 * The first test lets the drone fly by itself, while the others call MonetizationManager directly
 * to spawn boxes or to end a delivery. A drone carries the number of the cycle it was sent out in,
 * and this number decides whether its delivery still counts.
 */
namespace Kestoria.Game.Tests;

/// <summary>The drone's cycle of three deliveries and the money boxes it drops.</summary>
public sealed class DroneTests : IDisposable
{
    readonly Playing play = Playing.From(
        new PreparedSave().With<PlayerData>(SaveKeys.Player, player => player.playerTotalSpending = -1), new PlaySettings().WithoutInterstitials());

    static MonetizationManager Drones => MonetizationManager.instance;

    static Drone Drone => Drones.deliveryDrone.Require<Drone>();

    public void Dispose() => play.Dispose();

    [Fact]
    public void Past_500_the_drone_flies_at_load_and_its_box_lands_glowing_and_pays_after_its_ads()
    {
        play.Until(() => Drones.deliveryDrone.Active, 3);
        play.Until(() => World.Current.FindAll<Moneyboxes>().Count == 1, 60);
        var box = World.Current.FindAll<Moneyboxes>()[0];
        // The body turns kinematic once the box has landed, so the glow and the texts are checked
        // only after that.
        play.Until(() => box.Owner.Get<Body>() is { IsKinematic: true }, 10);
        Assert.True(box.glowEffect.Owner.Active);
        Assert.Equal(150, box.cashReward);
        Assert.Equal(box.requiredRVToUnlocked.ToString(), box.totalAdsText.Text);

        var cash = PlayerDataManager.instance.playerData.playerCash;
        for (var ad = 0; ad < box.requiredRVToUnlocked; ad++)
            box.OnSuccessRV();
        play.Wait(1.2f);
        Assert.False(box.Owner.Exists());
        Assert.Equal(cash + 150, PlayerDataManager.instance.playerData.playerCash);
        // The counter goes up by one for the whole box, however many ads it took to open.
        Assert.Equal(1, Drones.totalMoneyBoxesAdsWatched);
    }

    [Fact]
    public void A_box_holds_a_fifth_more_than_the_last_until_past_1000()
    {
        var rewards = new List<int>();
        for (var drop = 0; drop < 13; drop++)
        {
            // The earlier boxes stay in the world, so the new one is found as the one missing from
            // this set.
            var before = World.Current.FindAll<Moneyboxes>().ToHashSet();
            Drones.SpawnMoneyBox(new(27, 8 + drop, 31.5f), Quaternion.Identity);
            rewards.Add(World.Current.FindAll<Moneyboxes>().Single(box => !before.Contains(box)).cashReward);
        }
        // The growing amount keeps its fraction and only the reward is cut: 259.2 * 1.2 = 311.04
        // gives 311, whereas 259 * 1.2 = 310.8 would give 310. Having passed 1000 at 1114, the
        // amount stays there.
        Assert.Equal([150, 180, 216, 259, 311, 373, 447, 537, 644, 773, 928, 1114, 1114], rewards);
    }

    [Fact]
    public void A_drone_sent_out_before_the_cycle_restarts_is_not_counted_in_the_next()
    {
        play.Until(() => Drones.deliveryDrone.Active, 3);
        (Drones.totalDroneArrived, Drones.totalMoneyBoxesAdsWatched) = (2, 3);
        var flying = Drone.cycle;
        Drones.CheckForDronCoolDown();
        Assert.Equal((0, 0), (Drones.totalDroneArrived, Drones.totalMoneyBoxesAdsWatched));
        Assert.True(Drones.startResponeDroneTimer);

        // The drone's cycle ended with the cool-down, so its delivery changes neither the count
        // nor the timer; the tolerance covers time already run off. The next cycle's number is
        // accepted and sets the timer to 40.
        Drones.StartNextDroneDeliveryTimer(flying);
        Assert.Equal(0, Drones.totalDroneArrived);
        Assert.Equal(Drones.reSpawnDroneTimerInitial, Drones.reSpawnDroneTimer, 0.5f);

        Drones.StartNextDroneDeliveryTimer(flying + 1);
        Assert.Equal(1, Drones.totalDroneArrived);
        Assert.Equal(40, Drones.reSpawnDroneTimer);
    }
}
