namespace Kestoria.Game;

public readonly record struct PlacementRayHitData(Vector3 hitPoint, Collider hitCollider, Vector3 hitNormal);

/// <summary>Sits on the player's camera, finds what is looked at and passes taps on to it.</summary>
public sealed class PlayerInteraction : Manager<PlayerInteraction>
{
    const float PlacingReach = 7;
    const float LevelEnough = 0.95f;
    const float SeamWidth = 0.001f;

    /// <summary>How far off a thing can be and still look near enough to click, so that a click on it beyond the reach is answered.</summary>
    const float SightDistance = 10;

    const string StepCloser = "Step closer";

    /// <summary>How far into a piece of furniture the look of a tool starts again, to find what lies beneath it.</summary>
    const float IntoTheFurniture = 0.01f;

    public float envInteractionDistance;

    /// <summary>The held tool's extra reach.</summary>
    public float toolDistance;

    public LayerMask interactingLayer;
    public LayerMask placingLayer;
    public ParticleEmitter dustParticle = null!;
    public ParticleEmitter sellParticle = null!;
    public ParticleEmitter paintParticle = null!;

    readonly List<PlacementRayHitData> placementHits = [];
    Vector3 hoveredPoint;

    public InteractableObjects? currentInteractingObj { get; private set; }

    readonly record struct Sighting(InteractableObjects? Target, Vector3 Point);

    protected override void OnUpdate()
    {
        var target = FindTarget();
        if (target is null || target != currentInteractingObj)
            LetGoOfTarget();

        currentInteractingObj = target;
        target?.OnHoverItems();
    }

    /// <summary>The door whose doorway the player stands in, told by its sensor.</summary>
    public DoorOpen? doorAtHand;

    /// <summary>
    /// Taps what is looked at; with nothing there, throws what is held. A thing that is seen but out of reach says so, since its label
    /// shows only from where a click works, and a click aimed at it, at a door across the room, say, throws nothing. Nor does a click
    /// from a doorway towards its door, which has opened for the player or is looked at below its leaf: that click is the door's.
    /// </summary>
    public void OnInteract()
    {
        if (currentInteractingObj.Exists())
            currentInteractingObj.OnInteract();
        else if (IsOutOfReach())
            UIController.instance.DisplayInstructions(StepCloser);
        else if (Hands.Tool is not null || Hands.Item is not { } held)
            return;
        else if (doorAtHand.Exists() && doorAtHand.IsFacedFrom(Owner.Position, Owner.Forward))
            doorAtHand.OnTapFromDoorway();
        else
            held.ThrowPickedObjects();
    }

    /// <summary>The reach of the bare hand and of the tool that is held: what is looked at within it is labelled and can be used.</summary>
    public float Reach => envInteractionDistance + toolDistance;

    /// <summary>Where the placement ray lands: one hit or none. The list is reused by the next call.</summary>
    public IReadOnlyList<PlacementRayHitData> GetItemPlacementColliders()
    {
        placementHits.Clear();
        if (PlacementRay(Owner.Position, Owner.Forward, PlacingReach) is { } hit)
            placementHits.Add(hit);

        return placementHits;
    }

    /// <summary>What a ray that can see only surfaces to place things on, or against, meets first.</summary>
    public PlacementRayHitData? PlacementRay(Vector3 from, Vector3 direction, float reach) =>
        Physics.Raycast(from, direction, reach, placingLayer, out var hit) && !IsFlankOfFloor(hit)
            ? new(hit.Point, hit.Collider, hit.Normal)
            : null;

    /// <summary>Forgets a target that has taken itself out of the world.</summary>
    public void UpdateCurrentInteractingObj() => currentInteractingObj = null;

    public void MoveDustParticle(WorldObject at) => Burst(dustParticle, at.Position);

    public void MoveSellParticle(WorldObject at) => Burst(sellParticle, at.Position);

    /// <summary>Flicks drops of paint off the spot that is looked at.</summary>
    public void SplashPaint() => Burst(paintParticle, hoveredPoint);

    /// <summary>
    /// The side of a step and the underside of the gallery belong to floors too, but nothing can stand on them. A look that lands on
    /// the seam between two floor tiles may meet the side of one of them at its top edge, which is floor all the same.
    /// </summary>
    static bool IsFlankOfFloor(RayHit hit) =>
        Tags.IsFloor(hit.Collider.Owner.Tag) && hit.Normal.Y < LevelEnough && hit.Point.Y < hit.Collider.Bounds.Max.Y - SeamWidth;

    static void Burst(ParticleEmitter effect, Vector3 position)
    {
        effect.Owner.Position = position;
        effect.Play();
    }

    InteractableObjects? FindTarget()
    {
        if (Look(Owner.Position, Owner.Forward, Reach) is not { } look)
            return null;

        hoveredPoint = look.Point;
        return look.Target;
    }

    /// <summary>What the crosshair would land on within that reach, were the player's eye there and looking that way.</summary>
    public InteractableObjects? TargetAlong(Vector3 eye, Vector3 direction, float reach) => Look(eye, direction, reach)?.Target;

    Sighting? Look(Vector3 eye, Vector3 direction, float reach)
    {
        if (!Physics.Raycast(eye, direction, reach, interactingLayer, out var hit))
            return null;

        var target = hit.Collider.Owner.GetInParents<InteractableObjects>();
        if (target is IHoldsPickables shelves && shelves.PickedNear(hit.Point) is { } picked)
            return new(picked, hit.Point);

        return IsFurniture(target) && SoughtUnderFurniture() is { } sought && !sought(target!)
            && Under(hit, direction, reach, sought) is { } under
            ? under
            : new(target, hit.Point);
    }

    /// <summary>
    /// What the held tool works on that may lie under furniture, which the tool itself can do nothing with: a guest's mess under a
    /// table for a bin or a mop, and for the brush the floor under a bed that was set down before the floor was painted.
    /// </summary>
    static Func<InteractableObjects, bool>? SoughtUnderFurniture() =>
        Hands.Holds(ToolName.DustBin) || Hands.Holds(ToolName.Mop) ? target => target is Litter
        : Hands.Holds(ToolName.PaintBrush) ? target => target is PaintableSurface
        : null;

    /// <summary>
    /// The look goes on through furniture to what the held tool seeks beneath it. With nothing of that kind there the furniture stays
    /// the target, and a tap says what is in the way.
    /// </summary>
    Sighting? Under(RayHit furniture, Vector3 direction, float reach, Func<InteractableObjects, bool> sought)
    {
        var from = furniture.Point + direction * IntoTheFurniture;
        reach -= furniture.Distance + IntoTheFurniture;
        while (reach > 0 && Physics.Raycast(from, direction, reach, interactingLayer, out var hit))
        {
            var target = hit.Collider.Owner.GetInParents<InteractableObjects>();
            if (target is not null && sought(target))
                return new(target, hit.Point);
            if (!IsFurniture(target))
                return null;

            (from, reach) = (hit.Point + direction * IntoTheFurniture, reach - hit.Distance - IntoTheFurniture);
        }
        return null;
    }

    // The pieces of a room's lining are placeables too, but the look never goes through a wall into the next room.
    static bool IsFurniture(InteractableObjects? target) => target is (ItemPickandPlace and not PaintableSurface) or PlacedItem;

    // A room's walls, floor and ceiling are always around, and nobody walks up to one to find out what it is.
    bool IsOutOfReach() =>
        Physics.Raycast(Owner.Position, Owner.Forward, SightDistance, interactingLayer, out var hit)
        && hit.Distance > Reach
        && hit.Collider.Owner.GetInParents<InteractableObjects>() is not (null or PaintableSurface);

    void LetGoOfTarget()
    {
        Hover.Hide();

        // The brush keeps its button, which switches automatic painting with or without a target.
        if (Hands.Item is null && !ToolsManager.IsPaintBrushActive())
            UIController.instance.OnChangeInteraction(InteractIcon.Tap, false);

        if (currentInteractingObj.Exists())
            currentInteractingObj.TurnOffOutline();
    }
}
