namespace Kestoria.Game;

/// <summary>
/// Every business in the scene, in the order the game loads them. The load sequence, the level-up, the reopening after a load, the
/// upgrades tab, the computer's home page and the computer's choice of page all walk this list.
/// </summary>
public static class Businesses
{
    public static BusinessEntry Motel { get; } = MotelBusiness.Entry;

    public static BusinessEntry Storage { get; } = StorageBusiness.Entry;

    public static BusinessEntry GasStation { get; } = GasStationBusiness.Entry;

    public static BusinessEntry SuperStore { get; } = SuperStoreBusiness.Entry;

    public static BusinessEntry Laundry { get; } = LaundryBusiness.Entry;

    public static BusinessEntry CarWash { get; } = CarWashBusiness.Entry;

    public static BusinessEntry Cafe { get; } = CafeBusiness.Entry;

    public static BusinessEntry Gym { get; } = GymBusiness.Entry;

    public static BusinessEntry Pool { get; } = PoolBusiness.Entry;

    public static IReadOnlyList<BusinessEntry> All { get; } = [Motel, Storage, GasStation, SuperStore, Laundry, Gym, Pool, CarWash, Cafe];

    public static BusinessEntry Of(BusinessId id) => All.Single(business => business.Id == id);

    /// <summary>The business that the player stands in, if any.</summary>
    public static BusinessEntry? PlayerIsIn => All.FirstOrDefault(business => business.IsPlayerInside());
}
