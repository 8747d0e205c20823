namespace Kestoria.Game;

/// <summary>
/// On the second child of every trolley. While that trolley is the one pushed, what it runs into stops the player, and a step tips it
/// up until it is over.
/// </summary>
public sealed class TrolleyCollision : Component, IContactListener, ITriggerListener
{
    const float PushingSpeed = 4.5f;
    const float RecheckSeconds = 1.5f;

    public bool isTilting;
    public bool isResetting;

    /// <summary>The mount ahead of the player that carries a pushed trolley, found when this starts. Tipping moves it.</summary>
    public WorldObject? trolley;

    public Vector3 trolleyInitialPos;
    public Quaternion trolleyInitialRotation = Quaternion.Identity;
    public Vector3 tiltedPosition;
    public Quaternion tiltedRotation = Quaternion.Identity;
    public float tiltDuration = 0.5f;
    public float tiltProgress;
    public Vector3 originalScale = Vector3.One;
    public Vector3 scaledDown = new(0.6f, 0.6f, 0.6f);
    public float scaleProgress;
    public float recheckTime;

    /// <summary>What the pushed trolley touches now. It cannot move on, or be left, while there is any.</summary>
    public readonly List<Collider> invalidColliders = [];

    int stepsInside;

    /// <summary>Standing on a step, tipped, on the way there or still coming back level, in which it must not be left.</summary>
    public bool IsTipped => stepsInside > 0 || isTilting || isResetting;

    static PlayervehicleInteraction Rider => Controlsmanager.instance.playervehicleInteraction;

    /// <summary>Whether this trolley is the one that the player pushes.</summary>
    bool IsPushed => GameController.instance.isMountedOnTrolley && Rider.GetRidingVehicle() is { } ridden && Owner.IsWithin(ridden);

    protected override void OnStart()
    {
        trolley = Rider.trollyParent;
        invalidColliders.Clear();
        (trolleyInitialPos, trolleyInitialRotation, originalScale) = (trolley.LocalPosition, trolley.LocalRotation, trolley.LocalScale);
        tiltedPosition = trolleyInitialPos with { Y = 1 };
        tiltedRotation = Rotations.FromAngles(new(-45, 0, 0));
    }

    /// <summary>The bumper is a volume: a solid thing that it overlaps is in the way, and a step's volume tips the trolley.</summary>
    public void OnTriggerEnter(Collider other)
    {
        if (other.IsTrigger)
            EnterStep(other);
        else
            OnContactBegin(other);
    }

    public void OnTriggerLeave(Collider other)
    {
        if (other.IsTrigger)
            LeaveStep(other);
        else
            OnContactEnd(other);
    }

    public void OnContactBegin(Collider other)
    {
        if (!IsPushed || IsHarmless(other))
            return;
        if (!invalidColliders.Contains(other))
            invalidColliders.Add(other);
    }

    public void OnContactEnd(Collider other)
    {
        if (!IsHarmless(other))
            invalidColliders.Remove(other);
    }

    void EnterStep(Collider other)
    {
        if (other.Owner.Tag != Tags.TiltTrolley || !IsPushed)
            return;
        stepsInside++;
        if (isTilting)
            return;
        Log.Info("Tilting trolley.");
        (tiltProgress, isTilting, isResetting, scaleProgress) = (0, true, false, 0);
    }

    void LeaveStep(Collider other)
    {
        if (other.Owner.Tag != Tags.TiltTrolley || stepsInside == 0)
            return;
        if (--stepsInside > 0 || isResetting)
            return;
        Log.Info("Resetting trolley.");
        (tiltProgress, isTilting, isResetting, scaleProgress) = (0, false, true, 0);
    }

    protected override void OnUpdate()
    {
        recheckTime += Time.Delta;
        if (recheckTime > RecheckSeconds)
        {
            invalidColliders.RemoveAll(collider => !collider.Exists() || !collider.Owner.ActiveInWorld);
            recheckTime = 0;
        }

        if (isTilting)
            Tilt(tiltedPosition, tiltedRotation, scaledDown);
        else if (isResetting)
            Tilt(trolleyInitialPos, trolleyInitialRotation, originalScale);

        if (!IsPushed)
            return;
        if (invalidColliders.Count > 0)
            Controlsmanager.instance.StopPlayer();
        else if (Rider.VehicleType == VehicleType.Trolly)
            Controlsmanager.instance.charactercontroller.MaxStableMoveSpeed = PushingSpeed;
    }

    /// <summary>The player, what a trolley carries, and any trolley, this one included, are never in its way.</summary>
    static bool IsHarmless(Collider other) => other.Owner.Tag is Tags.Trolley or Tags.Player
        || other.Owner.GetInParents<ItemPickandPlace>() is not null
        || other.Owner.GetInParents<PlayerVechicle>() is { vechicleType: VehicleType.Trolly };

    void Tilt(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var trolley = this.trolley!;
        tiltProgress += Time.Delta / tiltDuration;
        var t = Math.Clamp(tiltProgress, 0, 1);
        trolley.LocalPosition = Vector3.Lerp(trolley.LocalPosition, position, t);
        trolley.LocalRotation = Quaternion.Slerp(trolley.LocalRotation, rotation, t);
        if (tiltProgress >= 1)
        {
            if (isTilting)
                isTilting = false;
            else
                isResetting = false;
        }

        scaleProgress += Time.Delta / tiltDuration;
        trolley.LocalScale = Vector3.Lerp(trolley.LocalScale, scale, Math.Clamp(scaleProgress, 0, 1));
        if (scaleProgress >= 1)
            scaleProgress = 1;
    }
}
