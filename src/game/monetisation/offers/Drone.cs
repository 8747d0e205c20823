namespace Kestoria.Game;

/// <summary>Flies the delivery drone along its route and back, straight from point to point and never turning.</summary>
public sealed class Drone : Component
{
    const float Arrived = 0.1f;

    public Vector3[] waypoints = [];

    /// <summary>Metres a second.</summary>
    public float speed = 5;

    public bool isMoving = true;
    public int currentPointIndex;
    public bool isReversing;

    /// <summary>The two loads, shown under the drone until it drops one.</summary>
    public WorldObject briefcase = null!;
    public WorldObject Safe = null!;

    public Speaker sound = null!;

    /// <summary>The cycle of deliveries that this flight belongs to.</summary>
    public int cycle;

    public void SetWaypoints(Vector3[] points)
    {
        waypoints = points;
        currentPointIndex = 0;
        isReversing = false;
    }

    public void SetMovement(bool move)
    {
        isMoving = move;
        if (move)
            sound.Play();
    }

    protected override void OnUpdate()
    {
        if (!isMoving || waypoints.Length == 0)
            return;

        var target = waypoints[currentPointIndex];
        var step = speed * Time.Delta;
        var toTarget = target - Owner.Position;
        Owner.Position = toTarget.Length() <= step ? target : Owner.Position + Vector3.Normalize(toTarget) * step;
        if (Vector3.Distance(Owner.Position, target) >= Arrived)
            return;

        if (!isReversing)
            GoOut();
        else
            ComeBack();
    }

    void GoOut()
    {
        if (++currentPointIndex < waypoints.Length)
            return;

        currentPointIndex = waypoints.Length - 1;
        isReversing = true;
        MonetizationManager.instance.SpawnMoneyBox(waypoints[^1], Quaternion.Identity);
        briefcase.Active = Safe.Active = false;
    }

    void ComeBack()
    {
        if (--currentPointIndex >= 0)
            return;

        currentPointIndex = 0;
        isReversing = isMoving = false;
        MonetizationManager.instance.StartNextDroneDeliveryTimer(cycle);
        sound.Stop();
        Owner.Active = false;
    }
}
