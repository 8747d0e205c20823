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
        where TCustomer : Component =>
        CustomerTurns.Spawn<TCustomer>(avlCustomers, ref spawnedCustomerIndex, spawnedCustomerParent, position, Quaternion.Identity);
}

/// <summary>
/// Customers made from a business's templates by turns. A <see cref="CustomerSpawner{T}"/> makes its own here; so does a business whose
/// customers come at a point of their own choosing, or whose manager is already another kind of manager, as the gym's is.
/// </summary>
public static class CustomerTurns
{
    /// <summary>The customer whose turn it is, made under the parent, to place itself; the turn moves on to the next template.</summary>
    public static TCustomer Spawn<TCustomer>(IReadOnlyList<Template> templates, ref int turn, WorldObject parent)
        where TCustomer : Component => Take(templates, ref turn).Spawn(parent).Require<TCustomer>();

    /// <summary>The customer whose turn it is, made under the parent at that pose; the turn moves on to the next template.</summary>
    public static TCustomer Spawn<TCustomer>(IReadOnlyList<Template> templates, ref int turn, WorldObject parent, Vector3 position,
        Quaternion rotation)
        where TCustomer : Component => Take(templates, ref turn).Spawn(position, rotation, parent).Require<TCustomer>();

    static Template Take(IReadOnlyList<Template> templates, ref int turn)
    {
        var template = templates[turn];
        turn = (turn + 1) % templates.Count;
        return template;
    }
}
