namespace Kestoria.Game;

/// <summary>One swimmer's lane: the points it swims between in turn, and the spot beside the pool where it dries off before leaving.</summary>
public sealed class PoolCustomerPath
{
    public string pathName = "";

    /// <summary>A swimmer holds it, from its arrival until it sets off home.</summary>
    public bool isOccupied;

    /// <summary>Its children, in order, are the points in the water.</summary>
    public WorldObject poolInnerPointsPrnt = null!;

    /// <summary>Its first child is where the swimmer waits beside the pool.</summary>
    public WorldObject poolOuterPointsPrnt = null!;
}

/// <summary>
/// Sends swimmers in while the pool is open, one to each free lane. They pay at the counter by themselves and nobody serves them.
/// Swimmers are not saved: a restart begins with an empty pool.
/// </summary>
public sealed class PoolCustomerManager : CustomerSpawner<PoolCustomerManager>
{
    /// <summary>A try that found every lane taken is made again this much later.</summary>
    public const float RetrySeconds = 3;

    const float Spread = 2;

    /// <summary>Where a swimmer pays.</summary>
    public WorldObject counterPoint = null!;

    public WorldObject[] poolExitPaths = [];

    /// <summary>As many swimmers come as there are lanes.</summary>
    public PoolCustomerPath[] customerPoolPaths = [];

    /// <summary>The time to the next try, which runs while the pool is open and the game has started.</summary>
    public ArrivalClock arrivals = null!;

    public PoolCustomerManager() => approxCustomerSpawnDelay = 8;

    public bool startSpawning
    {
        get => arrivals.startSpawning;
        set => arrivals.startSpawning = value;
    }

    protected override void OnCreate() =>
        arrivals = new(new ArrivalGap(Spread, approxCustomerSpawnDelay, approxCustomerSpawnDelay + Spread));

    protected override void OnUpdate()
    {
        arrivals.gameStarted = PoolManager.instance.gameStarted;
        if (arrivals.IsDue(Time.Delta))
            SpawnCustomer();
    }

    /// <summary>Lets a swimmer in on the first free lane, or tries again shortly when every lane is taken.</summary>
    public void SpawnCustomer()
    {
        arrivals.Restart(RetrySeconds);
        if (GetPoolCustomerPath() is not (>= 0 and var path) || avlCustomers.Length == 0)
            return;

        SpawnNext<PoolCustomer>().OnSpawn(counterPoint, customerPoolPaths[path], Rng.Pick(poolExitPaths));
        arrivals.Arrived(approxCustomerSpawnDelay);
    }

    /// <summary>The first lane that nobody holds, or -1.</summary>
    public int GetPoolCustomerPath() => Array.FindIndex(customerPoolPaths, path => !path.isOccupied);

    /// <summary>The swimmers in the yard now, whatever they are doing.</summary>
    public IEnumerable<PoolCustomer> Swimmers => spawnedCustomerParent.Children.Select(child => child.Get<PoolCustomer>()).OfType<PoolCustomer>();
}
