namespace Kestoria.Game;

public enum CarWasherVehicleStatus
{
    Idle,
    MoveToCarWasher,
    MoveToWaitPos,
    InQueue,
    MoveToWashPos,
    Washing,
    LeavingWasherShed,
    Exiting,
}

/// <summary>
/// A dirty car that comes to be washed: it drives to its shed's queue place, onto the wash place when that is free, and there loses
/// its dirt wherever water lands on it. Once clean enough, or finished by a worker or the machine, it glows, pays, backs out and
/// leaves. Its dirt is a mask over its paint that the water's contacts clear pixel by pixel. Where the drive meets the highway it
/// takes its turn through the junction, turning in and pulling out alike (<see cref="HubCrossing"/>).
/// </summary>
public sealed class CarWasherVehicle : Component, IParticleListener
{
    const float ReachedDistance = 0.2f;
    const float SparkleSeconds = 2.5f;
    const float GlowPerSecond = 3, HighlightPerSecond = 4, HighlightSeconds = 3;

    public int carIndexInShed;

    /// <summary>Metres a second, and degrees a second.</summary>
    public float vehicleSpeed = 4, rotationSpeed = 90;

    public bool canWashWithGun = true;
    public CarWasherVehicleStatus vehicleStatus;
    public int shedIndex;

    public WorldObject? targetPoint;
    public int routeCounter;
    public Action? onReachPath;
    public List<WorldObject> routeTransform = [];
    public bool stopCar;
    public bool isReversing;

    public int stainLevel;

    /// <summary>The half-axes of the brush that the water cleans with, in pixels of the mask.</summary>
    public int ovalWidth = 4, ovalHeight = 4;

    /// <summary>The paint: the pixels that are not see-through are those to be washed.</summary>
    public Picture _mainTexture = null!;

    /// <summary>The dirt that each wash starts from, of the paint's size.</summary>
    public Picture dirtMaskBase = null!;

    /// <summary>From 0 to 1; a car is done once more than its square has been cleared.</summary>
    public float requiredCleanPercentage = 0.8f;

    /// <summary>The name of the object that carries the car's mesh collider and its look.</summary>
    public string objectName = "";

    public WorldObject? sparkleEffect;
    public WorldObject? washCompleteBarCanvas;
    public Image? washCompleteBarImg;

    /// <summary>The mesh whose material carries the dirt.</summary>
    public MeshView body = null!;

    public WorldObject? raycastPoint;
    public bool isCompleted;
    /// <summary>The car's own material, made when the car is.</summary>
    public Material? material;
    public Picture? templateDirtMask;
    public Color[]? dirtPixels;
    public int rayDistance;
    public int totalPixels, cleanedPixels;
    public float cleanedPercentage, totalRequiredPercentage;
    public LayerMask layerMask = new(4);
    public bool isTempTextureCreate;
    public bool isReachedToQueue;
    public bool canGiveXps = true;

    /// <summary>A worker washes it: the dirt cleared alone does not finish it.</summary>
    public bool isOccupied;

    /// <summary>Whether it was counted among the cars waiting, so that it is taken off that count only once.</summary>
    bool isCountedWaiting;

    Routine? highlight;

    /// <summary>Its way through the junction with the highway, still to be driven or being driven, if it has one.</summary>
    HubCrossing? crossing;

    static CarWasherManager Manager => CarWasherManager.instance;

    CarWashShed Shed => Manager.carWashShed[shedIndex];

    protected override void OnCreate()
    {
        material = body.Material.WithOwnInputs();
        body.Material = material;
        material.Inputs!.SetTexture(SurfaceInputs.DirtMask, dirtMaskBase);
    }

    /// <summary>Sent to a shed, with its place in the queue, along the car wash's approach.</summary>
    public void OnSpawnVehicle(int shed, int queuePosition, CarWasherProperties properties)
    {
        (carIndexInShed, shedIndex) = (queuePosition, shed);
        Traffic.ComeOnto(Owner, Owner);
        GetPathFromParentTransform(properties.carWasherPoints);
        if (routeTransform.Count == 0)
            return;
        (targetPoint, routeCounter, vehicleStatus, stopCar) = (routeTransform[0], 1, CarWasherVehicleStatus.MoveToCarWasher, false);
        onReachPath = OnReachApproachEnd;
        crossing = Crossing(properties.junction, properties.approachStopLine, properties.approachLegs);
    }

    /// <summary>The way through the junction from the stop line on the route, if the car wash has a junction and the route the line.</summary>
    HubCrossing? Crossing(LaneClaims? junction, WorldObject? stopLine, int legs)
    {
        var at = stopLine is null ? -1 : routeTransform.IndexOf(stopLine);
        return junction is not null && at >= 0 ? new(junction, routeTransform, at, legs) : null;
    }

    protected override void OnStart() => Traffic.Enter(Owner);

    protected override void OnUpdate()
    {
        if (stopCar || targetPoint is null
            || vehicleStatus is CarWasherVehicleStatus.Idle or CarWasherVehicleStatus.InQueue or CarWasherVehicleStatus.Washing)
            return;
        Drive(Time.Delta);
    }

    void Drive(float seconds)
    {
        var car = Owner;
        var target = targetPoint!.Position;
        if (Traffic.BackOff(car))
            return;
        if (crossing is not null && !crossing.MayDriveOn(car, routeCounter - 1))
            return;
        var onRoute = routeCounter > 0 && routeCounter <= routeTransform.Count && routeTransform[routeCounter - 1] == targetPoint;
        var speed = Traffic.SpeedLimit(car, vehicleSpeed, isReversing, onRoute ? routeTransform : [targetPoint!], onRoute ? routeCounter - 1 : 0);
        if (speed <= 0)
            return;
        var position = Maths.MoveTowards(car.Position, target, speed * seconds);
        var (toTarget, rotation) = (target - position, car.Rotation);
        var distance = toTarget.Length();
        if (!isReversing && distance > 0.00001f)
        {
            var wanted = Rotations.Look(toTarget with { Y = 0 });
            rotation = Rotations.TurnTowards(rotation, wanted, (rotationSpeed + distance * 10 * seconds) * seconds);
        }
        if (!Traffic.Move(car, position, rotation))
            return;

        if (distance >= ReachedDistance)
            return;
        if (routeCounter < routeTransform.Count)
        {
            targetPoint = routeTransform[routeCounter++];
            return;
        }

        (stopCar, vehicleStatus) = (true, CarWasherVehicleStatus.Idle);
        var reached = onReachPath;
        onReachPath = null;
        reached?.Invoke();
    }

    /// <summary>Appends the children of a route part, or the part itself when it has none.</summary>
    public void GetPathFromParentTransform(WorldObject parent)
    {
        if (parent.ChildCount == 0)
            routeTransform.Add(parent);
        else
            routeTransform.AddRange(parent.Children);
    }

    // The route's end at each part sets the car going on the next, as the state table has it.
    void GoOn(CarWasherVehicleStatus status, Action next)
    {
        (vehicleStatus, stopCar, onReachPath) = (status, false, next);
        if (routeCounter < routeTransform.Count)
            targetPoint = routeTransform[routeCounter++];
    }

    void OnReachApproachEnd()
    {
        GetPathFromParentTransform(Shed.waitingPoints);
        GoOn(CarWasherVehicleStatus.MoveToWaitPos, OnReachQueue);
    }

    void OnReachQueue()
    {
        vehicleStatus = CarWasherVehicleStatus.InQueue;
        isReachedToQueue = true;
        isCountedWaiting = true;
        Manager.UpdateCustomersInWait(1);
        if (!Manager.IsCarWashingInShed(shedIndex))
        {
            Manager.SetCarShedInUseOrNot(shedIndex, true);
            OnShedFree();
        }
    }

    /// <summary>
    /// The wash place is free for it. A car let through before it reached the queue place drives on through the queue points, and is
    /// not counted as waiting.
    /// </summary>
    public void OnShedFree()
    {
        var waiting = Shed.waitingPoints;
        if (!routeTransform.Contains(waiting.ChildCount > 0 ? waiting.Child(0) : waiting))
            GetPathFromParentTransform(waiting);
        GetPathFromParentTransform(Shed.washPoints);
        var isStanding = stopCar;
        (vehicleStatus, stopCar, onReachPath) = (CarWasherVehicleStatus.MoveToWashPos, false, OnReachWashPlace);
        if (isStanding && routeCounter < routeTransform.Count)
            targetPoint = routeTransform[routeCounter++];
    }

    void OnReachWashPlace()
    {
        vehicleStatus = CarWasherVehicleStatus.Washing;
        Owner.Get<BoxCollider>()?.Enabled = false;
        Owner.LocalRotation = Quaternion.Identity;
        GetPathFromParentTransform(Shed.exitPoints);
        Log.Info("Vehicle Arrived At Car Washer");
        OnWashingStart();
        Manager.UpdateWashPointEmployeeVehicle(shedIndex, this);
        Manager.CheckCarWasherProgress(shedIndex, true);
    }

    void OnWashingStart()
    {
        CreateDirtPixels();
        if (Manager.CheckShedHasMachine(shedIndex))
        {
            raycastPoint = Shed.machineRayCastPoint;
            Shed.canStartAutoWash = true;
        }
        else
        {
            raycastPoint = Shed.washerGun?.waterParticlePos;
            EnableWashCompleteCanvas(true);
            UpdateBar();
        }
    }

    void CreateDirtPixels()
    {
        cleanedPixels = 0;
        rayDistance = Manager.rayDistance;
        layerMask = new LayerMask(~layerMask.Bits);
        ReturnDirt();
        dirtPixels = Manager.TakeDirt(dirtMaskBase);
        templateDirtMask = new Picture($"{objectName} dirt", dirtMaskBase.Width, dirtMaskBase.Height);
        templateDirtMask.WritePixels(dirtPixels);
        material!.Inputs!.SetTexture(SurfaceInputs.DirtMask, templateDirtMask);
        totalPixels = CountRelevantPixels(_mainTexture);
        isTempTextureCreate = true;
    }

    /// <summary>The pixels of a picture that are not wholly see-through.</summary>
    public static int CountRelevantPixels(Picture picture)
    {
        var bytes = picture.Bitmap.GetPixelSpan();
        var count = 0;
        for (var i = 3; i < bytes.Length; i += 4)
            count += bytes[i] != 0 ? 1 : 0;
        return count;
    }

    public void OnParticleContacts(ParticleEmitter emitter, IReadOnlyList<ParticleContact> contacts)
    {
        if (isCompleted || !isTempTextureCreate || dirtPixels is null || templateDirtMask is null)
            return;

        // Only the patch that the drops have cleaned is written again, and nothing when they fell where it was clean already.
        var (firstRow, endRow, firstColumn, endColumn) = (int.MaxValue, int.MinValue, int.MaxValue, int.MinValue);
        for (var i = 0; i < contacts.Count; i++)
        {
            var uv = TextureCoordOf(contacts[i].Point);
            if (uv.LengthSquared() < 1e-10f || !PaintClean(uv))
                continue;
            var (column, row) = ((int)(uv.X * templateDirtMask.Width), (int)(uv.Y * templateDirtMask.Height));
            (firstRow, endRow) = (Math.Min(firstRow, row - ovalHeight), Math.Max(endRow, row + ovalHeight + 1));
            (firstColumn, endColumn) = (Math.Min(firstColumn, column - ovalWidth), Math.Max(endColumn, column + ovalWidth + 1));
        }

        if (endRow > firstRow)
            templateDirtMask.WritePixels(dirtPixels, firstRow, endRow, firstColumn, endColumn);
        CheckCleanedPercentage();
    }

    /// <summary>Where on the texture a ray from the spray's origin to the contact meets this car; zero when it meets anything else.</summary>
    public Vector2 TextureCoordOf(Vector3 contact)
    {
        if (raycastPoint is null)
            return Vector2.Zero;
        var from = raycastPoint.Position;
        var direction = contact - from;
        direction = direction.Length() < 0.00001f ? Vector3.Zero : direction.Normalized();
        return Physics.Raycast(from, direction, rayDistance, layerMask, out var hit, hitTriggers: false) && hit.Collider.Owner.Name == objectName
            && hit.Collider.Owner.IsWithin(Owner)
            ? hit.TextureCoord
            : Vector2.Zero;
    }

    /// <summary>
    /// Clears the oval brush around the point of the mask at that texture coordinate, counting each dirty pixel once. False if it
    /// was clean there already.
    /// </summary>
    public bool PaintClean(Vector2 uv)
    {
        if (dirtPixels is null || templateDirtMask is null)
            return false;
        var cleanedBefore = cleanedPixels;
        var (width, height) = (templateDirtMask.Width, templateDirtMask.Height);
        var (x, y) = ((int)(uv.X * width), (int)(uv.Y * height));
        for (var i = -ovalWidth; i <= ovalWidth; i++)
        {
            for (var j = -ovalHeight; j <= ovalHeight; j++)
            {
                if (!((float)j * j / ((float)ovalHeight * ovalHeight) + (float)i * i / ((float)ovalWidth * ovalWidth) <= 1))
                    continue;
                var (px, py) = (x + i, y + j);
                if (px < 0 || py < 0 || px >= width || py >= height)
                    continue;
                ref var pixel = ref dirtPixels[px + py * width];
                if (pixel.G <= 0)
                    continue;
                cleanedPixels++;
                // Clear, not black: a cleaned pixel must fade into the paint where the mask is filtered, not leave a dark rim.
                pixel = default;
            }
        }
        return cleanedPixels != cleanedBefore;
    }

    public void CheckCleanedPercentage()
    {
        if (IsRequiredWashingDone() && !isOccupied)
            SetDirtMaskToBlack();
    }

    /// <summary>More than the square of the required share is clean. The wash bar fills as it nears that.</summary>
    public bool IsRequiredWashingDone()
    {
        var share = totalPixels > 0 ? cleanedPixels / (float)totalPixels : 0;
        var required = requiredCleanPercentage;
        (cleanedPercentage, totalRequiredPercentage) = (share, share / required);
        UpdateBar();
        return share / required > required && !isCompleted;
    }

    void UpdateBar() => washCompleteBarImg?.Fill = Maths.Clamp01(cleanedPercentage / requiredCleanPercentage / requiredCleanPercentage);

    /// <summary>Finishes the car: clean all over, it glows and then pays.</summary>
    public void SetDirtMaskToBlack()
    {
        if (isCompleted)
            return;
        isCompleted = true;
        material!.Inputs!.SetTexture(SurfaceInputs.DirtMask, Manager.blackTexture);
        cleanedPercentage = 1;
        UpdateBar();
        ReturnDirt();
        templateDirtMask = null;
        Manager.carWashShed[shedIndex].carAtWashPoint = null;
        OnDustRemoveComplete();
    }

    public void OnDustRemoveComplete() => Run(FinishingGlow());

    void ReturnDirt()
    {
        if (dirtPixels is not null)
            CarWasherManager.instance?.GiveBackDirt(dirtPixels);
        dirtPixels = null;
    }

    IEnumerator<Wait> FinishingGlow()
    {
        var inputs = material!.Inputs!;
        inputs.SetFloat(SurfaceInputs.Shine, 1);
        yield return Wait.For(Ramp(SurfaceInputs.Shining, 0, 1, GlowPerSecond));
        yield return Wait.For(Ramp(SurfaceInputs.Shining, 1, 0, GlowPerSecond));
        inputs.SetFloat(SurfaceInputs.Shine, 0);
        yield return Wait.For(LeaveWashed());
    }

    /// <summary>Moves one of the material's inputs from one value to the other, frame by frame, and leaves it there.</summary>
    IEnumerator<Wait> Ramp(string input, float from, float to, float perSecond)
    {
        var inputs = material!.Inputs!;
        var value = from;
        while (value != to)
        {
            value = Maths.MoveTowards(value, to, perSecond * Time.Delta);
            inputs.SetFloat(input, value);
            yield return Wait.Frame;
        }
    }

    IEnumerator<Wait> LeaveWashed()
    {
        Manager.GiveCashAndXpsOnWashComplete(canGiveXps, shedIndex);
        EnableWashCompleteCanvas(false);
        foreach (var collider in Owner.GetAll<MeshCollider>())
            collider.Enabled = false;
        targetPoint = routeCounter < routeTransform.Count ? routeTransform[routeCounter++] : null;
        vehicleStatus = CarWasherVehicleStatus.LeavingWasherShed;
        onReachPath = OnBackedOut;
        sparkleEffect?.Active = true;
        stopCar = true;
        yield return Wait.Seconds(SparkleSeconds);
        sparkleEffect?.Active = false;
        (stopCar, isReversing) = (false, true);
        if (isCountedWaiting)
            Manager.UpdateCustomersInWait(-1);
        isCountedWaiting = false;
    }

    void OnBackedOut()
    {
        vehicleStatus = CarWasherVehicleStatus.Idle;
        Manager.OnCompleteWash(shedIndex, this);
        DriveAway(Manager.carWasherProperties);
    }

    /// <summary>Leaves by the car wash's way out, from wherever it is on it, and is gone at its end.</summary>
    public void DriveAway(CarWasherProperties properties)
    {
        GetPathFromParentTransform(properties.carExitPoint);
        crossing = Crossing(properties.junction, properties.exitStopLine, properties.exitLegs);
        isReversing = false;
        GoOn(CarWasherVehicleStatus.Exiting, () => Owner.Destroy());
    }

    /// <summary>Lights up the dirt left for a few seconds.</summary>
    public void HighlightTheDustPart()
    {
        if (isCompleted)
            return;
        highlight?.Stop();
        highlight = Run(Highlight());
    }

    IEnumerator<Wait> Highlight()
    {
        var inputs = material!.Inputs!;
        inputs.SetFloat(SurfaceInputs.ShowDirt, 1);
        yield return Wait.For(Ramp(SurfaceInputs.DirtShowing, 0, 1, HighlightPerSecond));
        yield return Wait.Seconds(HighlightSeconds);
        yield return Wait.For(Ramp(SurfaceInputs.DirtShowing, 1, 0, HighlightPerSecond));
        inputs.SetFloat(SurfaceInputs.ShowDirt, 0);
    }

    public bool GetWashingStatus() => isCompleted;

    public float CleanedPercentage() => cleanedPercentage;

    public bool IsVehicleAtWashPoint() => vehicleStatus == CarWasherVehicleStatus.Washing;

    public void EnableWashCompleteCanvas(bool show) => washCompleteBarCanvas?.Active = show;

    public void UpdateOvalWidthAndHeight(int width, int height) => (ovalWidth, ovalHeight) = (width, height);

    protected override void OnDestroy()
    {
        ReturnDirt();
        crossing?.Release(Owner);
        if (CarWasherManager.instance is { } manager && shedIndex < manager.carWashShed.Length)
        {
            manager.RemoveCarFromShed(shedIndex, this);
            if (manager.carWashShed[shedIndex].carAtWashPoint == this)
                manager.carWashShed[shedIndex].carAtWashPoint = null;
        }
    }
}
