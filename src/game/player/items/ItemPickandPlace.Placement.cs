using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

// Free placement: the object floats where the player looks, as a trigger that rays pass through, until it is put down or thrown.
public partial class ItemPickandPlace
{
    public enum ObjectRotationAxis
    {
        X = 0,
        Y = 1,
        Z = 2,
    }

    const float RotationStep = 45;

    /// <summary>Frames for a fixture to settle before its own box lets rays through to what it holds.</summary>
    const int SettlingFrames = 3;

    /// <summary>Held as a preview in the world rather than in the hand.</summary>
    public bool canPlaceDynamically;

    public ObjectRotationAxis rotationAxis = ObjectRotationAxis.Y;
    public float currentRotation;

    /// <summary>How far ahead the preview stands while the look meets nothing.</summary>
    public float initialplayerDistance = 4;

    public bool isObjectInteracting;
    public bool canPlaceObject;
    public int defaultLayer;

    IReadOnlyList<Material>? defaultMaterials;
    IReadOnlyList<Material>? invalidPlacerMaterials;
    bool isTutorialPiece;

    protected bool IsPreviewing => canPlaceDynamically && isObjectInteracting;

    /// <summary>Takes note of its own layer and look. Comes before any preview.</summary>
    public virtual void SetDefaultValues()
    {
        defaultLayer = Owner.Layer;
        defaultMaterials = Owner.Get<MeshView>()?.Materials;
        invalidPlacerMaterials = defaultMaterials?.Select(_ => GameController.instance.invalidPlacerMaterial).ToArray();
        ForgetOverlaps();
        areaTriggers.Clear();
        SetChildColliders(false);
    }

    /// <summary>Starts the preview. The caller makes it the held item.</summary>
    public void OnStartItemPlacement()
    {
        isObjectInteracting = true;
        canPlaceObject = false;
        isTutorialPiece = TutorialKey == Items.Bed;
        BecomePreview();
        ForgetOverlaps();
        Owner.Layer = Layers.IgnoreRays;
        UpdatePreviewObjectRotation();
        UIController.instance.OnChangeInteraction(InteractIcon.Tap, true);
        UIController.instance.EnableDynamicPlacingBtns(true);
        Play(itemPickSound);
    }

    /// <summary>Follows the look, standing on the floor that it meets or on the floor in front of whatever else it meets.</summary>
    public virtual void RepositionObject(IReadOnlyList<PlacementRayHitData> hits)
    {
        var footing = Footing(hits.Count > 0 ? hits[0] : null);
        ShowPreview(footing is not null);
        if (footing is { } spot)
            Owner.Position = spot;

        canPlaceObject = footing is not null && invalidTriggeredColliders.Count == 0;
        UpdateItemVisibility(canPlaceObject);
        if (canPlaceObject && isTutorialPiece)
            ReportPlaceable();
    }

    public virtual void UpdateItemVisibility(bool canBePlaced)
    {
        ShowMaterials(canBePlaced ? defaultMaterials : invalidPlacerMaterials);
        Owner.SetOutline(canBePlaced);
    }

    /// <param name="direction">1 or -1.</param>
    public void UpdateItemRotation(int direction)
    {
        if (!IsPreviewing)
            return;

        currentRotation += direction * RotationStep;
        UpdatePreviewObjectRotation();
        Play(itemRotateSound);
    }

    public void UpdatePreviewObjectRotation()
    {
        var angles = Vector3.Zero;
        angles[(int)rotationAxis] = currentRotation;
        Owner.Angles = angles;
    }

    /// <summary>Puts it down where the preview stands, if it may stand there.</summary>
    public virtual void OnPlaceItemDynamically()
    {
        if (!ConfirmSpot())
            return;

        var areaId = AreaIdAround();
        if (areaId < 0 || TryEnterArea(areaId, eventNamesArea: false))
            FinishPlacement();
    }

    public void OnEndPlacement()
    {
        isObjectInteracting = false;
        ShowPreview(true);
        Owner.SetOutline(false);
        UIController.instance.EnableDynamicPlacingBtns(false);
    }

    /// <summary>Makes it solid again and gives it its own look: standing still if it is placed right, else loose.</summary>
    public virtual void ResetDynamicItemColliders(bool isPlacedRight, bool enableChildColliders)
    {
        SetOwnColliders(enabled: true, asTriggers: false);
        if (enableChildColliders)
            SetChildColliders(true);

        if (Owner.Get<Body>() is { } body)
        {
            body.IsKinematic = isPlacedRight;
            body.UseGravity = true;
        }

        ShowPreview(true);
        ShowMaterials(defaultMaterials);
    }

    /// <summary>Takes it out of the hand or off the ground, to float as a trigger at full size.</summary>
    protected void BecomePreview()
    {
        Owner.SetParent(null);
        Owner.LocalScale = new(normalScale);
        SetOwnColliders(enabled: true, asTriggers: true);
        SetChildColliders(false);
        if (Owner.Get<Body>() is { } body)
        {
            body.IsKinematic = false;
            body.UseGravity = false;
            body.Velocity = body.AngularVelocity = Vector3.Zero;
        }
    }

    /// <summary>Whether the preview may be put down where it stands. If it may not, the player is told so.</summary>
    protected bool ConfirmSpot()
    {
        if (!IsPreviewing)
            return false;

        RefreshOverlaps();
        if (canPlaceObject && invalidTriggeredColliders.Count == 0)
            return true;

        UIController.instance.DisplayInstructions("Selected Place Is Occupied");
        return false;
    }

    /// <summary>Leaves it standing where the preview was, solid and saved, and the hands empty.</summary>
    protected void FinishPlacement()
    {
        ResetDynamicItemColliders(isPlacedRight: true, enableChildColliders: true);
        Owner.Layer = defaultLayer;
        GameController.instance.currentPicketItem = null;
        SavePose();
        OnEndPlacement();
        PlayerInteraction.instance.MoveDustParticle(Owner);
        Play(itemPlaceSound);
    }

    /// <summary>
    /// Once a fixture stands, its own box is only a trigger: rays pass to what it holds, and a solid child keeps it in the way. One that
    /// is lifted again meanwhile keeps its box as it is.
    /// </summary>
    protected IEnumerator<Wait> SettleIntoTrigger(Func<bool> isMoving)
    {
        for (var frame = 0; frame < SettlingFrames; frame++)
            yield return Wait.Frame;
        if (isMoving())
            yield break;
        foreach (var collider in Owner.GetAll<Collider>())
            collider.IsTrigger = true;
    }

    void HandleDynamicPlacement()
    {
        if (IsPreviewing)
            RepositionObject(PlayerInteraction.instance.GetItemPlacementColliders());
    }

    void ShowMaterials(IReadOnlyList<Material>? materials)
    {
        if (materials is not null)
            Owner.Require<MeshView>().Materials = materials;
    }

    void ReportPlaceable()
    {
        isTutorialPiece = false;
        if (GameTutorialManager.instance.TryComplete(Areas.Room1Item, Tasks.Place(Items.Bed), SubTasks.ItemPlaceable(Items.Bed)))
            Controlsmanager.instance.StopMovementAndRotation();
    }
}
