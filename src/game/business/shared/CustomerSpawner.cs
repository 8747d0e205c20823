namespace Kestoria.Game;

/// <summary>
/// Lets a business's customers in by turns: each comes as the next of the business's customers, at the next of its spawn points,
/// and is made under one parent. The two lists turn separately, so a customer does not always come at the same point.
/// </summary>
public abstract class CustomerSpawner<T> : Manager<T>
    where T : CustomerSpawner<T>
{
    public Template[] avlCustomers = [];
    public WorldObject[] customerSpawnPoints = [];

    /// <summary>The middle of the gap between two customers.</summary>
    public float approxCustomerSpawnDelay = 12;

    public WorldObject spawnedCustomerParent = null!;
    public int spawnedCustomerIndex;
    public int spawnPointIndex;

    /// <summary>The next customer, at the next spawn point.</summary>
    protected TCustomer SpawnNext<TCustomer>()
        where TCustomer : Component
    {
        var spawn = customerSpawnPoints[spawnPointIndex];
        spawnPointIndex = (spawnPointIndex + 1) % customerSpawnPoints.Length;
        return SpawnNextAt<TCustomer>(spawn.Position);
    }

    /// <summary>The next customer, here, with the spawn points left as they are.</summary>
    protected TCustomer SpawnNextAt<TCustomer>(Vector3 position)
        where TCustomer : Component
    {
        var customer = avlCustomers[spawnedCustomerIndex].Spawn(position, Quaternion.Identity, spawnedCustomerParent).Require<TCustomer>();
        spawnedCustomerIndex = (spawnedCustomerIndex + 1) % avlCustomers.Length;
        return customer;
    }
}
